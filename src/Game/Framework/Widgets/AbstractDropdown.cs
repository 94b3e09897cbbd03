/*
 * SetUp copies the texts that a subclass supplies into the drop-down.
 */
namespace Vorle;

/// <summary>Fills a drop-down with options.</summary>
public abstract class AbstractDropdown : Component
{
    public Dropdown dropdown = null!;

    public abstract IEnumerable<string> Options { get; }

    public virtual void SetUp()
    {
        // Cleared first, so a repeated call does not list the options twice.
        dropdown.Options.Clear();
        dropdown.Options.AddRange(Options);
    }
}
