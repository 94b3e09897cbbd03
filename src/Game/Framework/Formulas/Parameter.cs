namespace Vorle;

/// <summary>A settable value. Every write is announced, also of the value it already has.</summary>
public sealed class Parameter(string name = "", SecuredDouble value = default) : AbstractParameter(name, value)
{
    public override SecuredDouble Value
    {
        get => value;
        set
        {
            this.value = value;
            OnChanged();
        }
    }
}
