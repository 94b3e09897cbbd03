namespace Tidemoor.Park;

/// <summary>Texts such as "3/9". They change several times a second, so each is made only once.</summary>
static class FillText
{
    static readonly Dictionary<(int, int), string> made = [];

    public static string Of(int value, int capacity)
    {
        if (!made.TryGetValue((value, capacity), out var text))
            made[(value, capacity)] = text = FormattableString.Invariant($"{value}/{capacity}");
        return text;
    }
}
