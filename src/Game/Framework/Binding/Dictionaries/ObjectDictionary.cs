namespace Vorle;

/// <summary>Texts by name, in a form that a data file can hold.</summary>
public sealed class ObjectDictionary : StoredDictionary<string, string, ObjectKvp>;

/// <summary>An entry that is stored as "name" and "value".</summary>
public sealed class ObjectKvp : IStoredPair<string, string>
{
    public string name = "";
    public string value = "";

    string IStoredPair<string, string>.Key
    {
        get => name;
        set => name = value;
    }
    string IStoredPair<string, string>.Value
    {
        get => value;
        set => this.value = value;
    }
}
