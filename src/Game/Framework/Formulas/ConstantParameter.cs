/*
 * Keeps the number given at construction. A write logs an error and changes nothing, yet still
 * raises Changed, so subscribers run again with the old value.
 */
namespace Vorle;

/// <summary>A value that refuses every write.</summary>
public sealed class ConstantParameter(string name, SecuredDouble constant) : AbstractParameter(name, constant)
{
    public ConstantParameter(SecuredDouble constant)
        : this("", constant) { }

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            Log.Error($"Cannot change value of {GetType().FullName}");
            OnChanged();
        }
    }
}
