namespace Vorle;

public partial struct SecuredDouble
{
    /// <summary>A power of ten and the suffix written after a number scaled by it.</summary>
    public readonly record struct Unit(int exponent, string name)
    {
        public static Unit Zero => new(0, "");

        public static Unit Infinity => new(0, "(VeryBIG)");
    }

    /// <summary>K, M, B, T, then letter pairs: aa, ab … az, bb …</summary>
    public static class Unit0
    {
        static readonly Unit[] units = ByThousands(new[] { "", "K", "M", "B", "T" }.Concat(LetterPairs()).Take(120));

        public static Unit Find(double value) => Lookup(units, Magnitude(value) / 3);

        static IEnumerable<string> LetterPairs()
        {
            for (var first = 'a'; first <= 'z'; first++)
            for (var second = first; second <= 'z'; second++)
                yield return $"{first}{second}";
        }
    }

    /// <summary>K, M, B, T, then exponents: e15, e16 …</summary>
    public static class Unit1
    {
        const int FirstExponent = 15;
        const int LastExponent = 308;

        static readonly Unit[] units =
        [
            .. Enumerable.Range(FirstExponent, LastExponent - FirstExponent + 1).Select(e => new Unit(e, $"e{e}")),
        ];

        public static Unit Find(double value)
        {
            var magnitude = Magnitude(value);
            return magnitude < FirstExponent ? Unit0.Find(value) : Lookup(units, magnitude - FirstExponent);
        }
    }

    /// <summary>The short names that the game shows.</summary>
    public static class Unit2
    {
        static readonly string[] Signs = ["", .. "k m b t q Q s S o n d u Du Tr Qu Qi Sx Sp Oc No Vi Ce".Split(' ')];
        static readonly Unit[] units = ByThousands(Signs);

        public static Unit Find(double value) => Lookup(units, Magnitude(value) / 3);
    }

    static long Magnitude(double value) => (long)Math.Floor(Math.Log10(Math.Abs(value)));

    static Unit[] ByThousands(IEnumerable<string> names) => [.. names.Select((name, i) => new Unit(3 * i, name))];

    static Unit Lookup(Unit[] units, long index) =>
        index < 0 ? Unit.Zero
        : index < units.Length ? units[index]
        : Unit.Infinity;
}
