namespace Vorle;

/// <summary>What one key stands for in one language.</summary>
public sealed class LocaleEntry(string key)
{
    [LocaleKey(editable: false, labelWidth: 105)]
    public readonly string key = key;
    public BindingData data = new();

    public object? Value => data.Value;

    public void CopyFrom(LocaleEntry other) => data.CopyFrom(other.data);
}
