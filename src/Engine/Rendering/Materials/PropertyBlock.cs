namespace Tidemoor.Engine;

/// <summary>
/// Named inputs of a shader. A renderer's own block holds over its material's values, and those over
/// <see cref="Shader.Globals"/>.
/// </summary>
public class PropertyBlock
{
    // A block holds a handful of values under literal names, which a scan finds sooner than a hash would.
    readonly List<Entry> entries = [];
    Dictionary<string, Matrix4x4>? matrices;

    readonly record struct Entry(string Name, Vector4 Numbers, Texture? Texture);

    public int Count => entries.Count;

    /// <summary>Grows whenever a value changes, and only then, so that a picture made with these values knows when it is stale.</summary>
    public int Version { get; private set; }
    public bool IsEmpty => entries.Count == 0;

    public string NameAt(int index) => entries[index].Name;

    public bool Has(string name) => IndexOf(name) >= 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector4());

    public void SetVector(string name, Vector4 value) => Set(new Entry(name, value, null));

    public void SetTexture(string name, Texture? value) => Set(new Entry(name, default, value));

    public void SetMatrix(string name, Matrix4x4 value)
    {
        Set(new Entry(name, default, null));
        matrices ??= [];
        if (matrices.TryGetValue(name, out var old) && old == value)
            return;
        matrices[name] = value;
        Version++;
    }

    /// <summary>The value of that name; like the other getters, zero or null when there is none.</summary>
    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name) => Color.From(GetVector(name));

    public Vector4 GetVector(string name) => TryGetVector(name, out var value) ? value : default;

    public bool TryGetVector(string name, out Vector4 value)
    {
        var index = IndexOf(name);
        value = index < 0 ? default : entries[index].Numbers;
        return index >= 0;
    }

    public Texture? GetTexture(string name) => IndexOf(name) is >= 0 and var index ? entries[index].Texture : null;

    public Matrix4x4 GetMatrix(string name) => matrices?.GetValueOrDefault(name) ?? default;

    public void Clear()
    {
        if (entries.Count == 0)
            return;
        entries.Clear();
        matrices?.Clear();
        Version++;
    }

    /// <summary>Replaces every value with those of another block.</summary>
    public void CopyFrom(PropertyBlock other)
    {
        if (other == this || HasSameValues(other))
            return;
        entries.Clear();
        entries.AddRange(other.entries);
        matrices = other.matrices is null ? null : new(other.matrices);
        Version++;
    }

    // Some renderers are handed the same block every frame.
    bool HasSameValues(PropertyBlock other)
    {
        if (entries.Count != other.entries.Count)
            return false;
        for (var i = 0; i < entries.Count; i++)
            if (entries[i] != other.entries[i] || other.GetMatrix(entries[i].Name) != GetMatrix(entries[i].Name))
                return false;
        return true;
    }

    void Set(Entry entry)
    {
        var index = IndexOf(entry.Name);
        if (index < 0)
            entries.Add(entry);
        else if (entries[index] != entry)
            entries[index] = entry;
        else
            return;
        Version++;
    }

    int IndexOf(string name)
    {
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].Name == name)
                return i;
        return -1;
    }
}
