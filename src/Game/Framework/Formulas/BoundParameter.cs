namespace Vorle;

/// <summary>A settable value kept within a range. It starts at its minimum.</summary>
public sealed class BoundParameter(string name, SecuredDouble min, SecuredDouble max) : AbstractParameter(name, min)
{
    readonly SecuredDouble minValue = min;
    readonly SecuredDouble maxValue = SecuredDouble.Max(min, max);

    public BoundParameter()
        : this("", 0, 1) { }

    public override SecuredDouble Value
    {
        get => value;
        set
        {
            this.value = SecuredDouble.Clamp(value, minValue, maxValue);
            OnChanged();
        }
    }
}
