/*
 * Shows an amount of gems and adds it to the player's on Buy; before Setup the amount is zero.
 */
namespace Tidemoor.Progression;

/// <summary>The shop's gift of gems.</summary>
public sealed class CellBuyDiamond : Component
{
    public Label title = null!;

    int diamond;

    public void Setup(int diamond)
    {
        this.diamond = diamond;
        title.Text = FormattableString.Invariant($"{diamond}");
    }

    public void Buy() => Settings.Gem.Value += diamond;
}
