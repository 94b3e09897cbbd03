using Vorle.Serialization;

namespace Vorle;

/// <summary>
/// A value that a file holds in a form the game cannot have, such as text where a number belongs, or a number that no
/// play can reach. It is read as absent, so that the rest of the file still counts.
/// </summary>
/// <param name="Key">Where it is: the key of the entry, and the field within it for a record's field.</param>
/// <param name="Reason">What is wrong, as a clause: "its type is String, not SecuredInt".</param>
public readonly record struct Misfit(string Key, string Reason)
{
    public static string OfType(object? value, Type expected) =>
        value is null
            ? $"it holds nothing, not a value of type {expected.Name}"
            : $"its type is {SavedTypes.NameOf(value.GetType())}, not {expected.Name}";
}
