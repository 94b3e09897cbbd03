namespace Tidemoor.Visitors;

/// <summary>The tuning of one kind of boat.</summary>
public sealed class BoatKind
{
    public string name = null!;

    /// <summary>The passengers that it brings.</summary>
    public int capacity = 1;

    /// <summary>The berths that it takes.</summary>
    public int slotToPark = 1;

    /// <summary>The asset path of the template that shows the kind of that name.</summary>
    public static string ModelPath(string name) => $"Boats/{name}";
}
