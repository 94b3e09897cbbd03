namespace Vorle;

/// <summary>A value that tells its subscribers every time it is set, even to what it already holds.</summary>
public sealed class EventNumber<TValue>(TValue defaultValue)
{
    TValue value = defaultValue;

    public event Action? OnValueChanged;

    public TValue Value
    {
        get => value;
        set
        {
            this.value = value;
            OnValueChanged?.Invoke();
        }
    }
}
