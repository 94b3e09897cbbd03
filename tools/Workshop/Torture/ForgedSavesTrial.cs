using System.Reflection;

namespace Tidemoor.Workshop;

/// <summary>
/// Plays saves whose checksum is right and whose values are not, as an edited file or another version leaves them:
/// values of another type, records in the wrong places, and numbers that no play can reach. Each start must open the
/// park, play and earn, read every forged profile value as absent with one warning that names it, and keep the file
/// as it was read aside once. The first starts forge each absurd value in turn, alone, so that none is left to
/// chance; the rest mix one to three faults at random.
/// </summary>
sealed class ForgedSavesTrial(Random random, List<string> problems)
{
    const double SecondsPlayed = 60;

    static readonly string[] ProfileKeys =
    [
        SaveKeys.Level,
        SaveKeys.Gold,
        SaveKeys.Gem,
        SaveKeys.Xp,
        SaveKeys.VipBoatShown,
        SaveKeys.CustomerCheckedIn,
        SaveKeys.CustomerSlide,
        SaveKeys.CustomerCollected,
        SaveKeys.Taps,
        SaveKeys.GrantedPurchases,
    ];

    static readonly object[] NotFinite =
    [
        Masked(double.NaN),
        Masked(double.PositiveInfinity),
        Masked(double.NegativeInfinity),
    ];

    /// <summary>For each profile key, values of its own type that no play can give it.</summary>
    static readonly (string Key, object[] Values)[] Absurdities =
    [
        (SaveKeys.Level, [new SecuredInt(-7), new SecuredInt(int.MaxValue), new SecuredInt(int.MinValue)]),
        (SaveKeys.VipBoatShown, [new SecuredInt(-7), new SecuredInt(int.MaxValue), new SecuredInt(int.MinValue)]),
        // Spending may leave gold below 0, but never this far.
        (SaveKeys.Gold, [.. NotFinite, Masked(-1e300), Masked(-1e31)]),
        (SaveKeys.Gem, [.. NotFinite, Masked(-5), Masked(1e308)]),
        (SaveKeys.Xp, [.. NotFinite, Masked(-5), Masked(1e308)]),
        (SaveKeys.Taps, [-7L, long.MinValue]),
        (SaveKeys.CustomerCheckedIn, [new SecuredLong(-7), new SecuredLong(long.MinValue)]),
        (SaveKeys.CustomerSlide, [new SecuredLong(-7), new SecuredLong(long.MinValue)]),
        (SaveKeys.CustomerCollected, [new SecuredLong(-7), new SecuredLong(long.MinValue)]),
    ];

    /// <summary>How many starts forge one absurd value each before the random ones.</summary>
    public static int SweptStarts => Absurdities.Sum(absurd => absurd.Values.Length);

    public void Run(int starts)
    {
        using var game = new GameRun();
        game.Boot();
        Settings.Gem.Value = 40;
        Settings.Level = 3;
        game.Quit();
        var path = Path.Combine(game.DataDir, GameDataStorage.FileName);
        var real = File.ReadAllBytes(path);
        List<string> warnings = [];
        game.Logged = (level, line) =>
        {
            if (level == LogLevel.Warning)
                warnings.Add(line);
        };

        var swept = Absurdities.SelectMany(absurd => absurd.Values.Select(value => (absurd.Key, value))).ToArray();
        for (var start = 1; start <= starts; start++)
        {
            File.WriteAllBytes(path, real);
            var (forged, faults) =
                start <= swept.Length
                    ? ForgeOne(new GameDataStorage(path), swept[start - 1])
                    : Forge(new GameDataStorage(path));
            forged.Save();
            var asForged = File.ReadAllBytes(path);
            game.Errors.Clear();
            warnings.Clear();
            if (Play(game, path, asForged, warnings, faults) is { } problem)
                problems.Add($"Forged save {start}, with {string.Join("; ", faults)}: {problem}");
            foreach (var aside in Directory.EnumerateFiles(game.DataDir, "*.damaged*"))
                File.Delete(aside);
        }
    }

    static string? Play(GameRun game, string path, byte[] asForged, List<string> warnings, List<Fault> faults)
    {
        try
        {
            game.Boot();
            var gold = Settings.Gold.Value;
            game.Pointer.Back();
            game.RunFor(SecondsPlayed);
            if (game.Errors.Count > 0)
                return $"{game.Errors.Count} errors, the first: {game.Errors[0]}";
            if (!(Settings.Gold > gold))
                return $"gold went from {gold} to {Settings.Gold.Value} in {SecondsPlayed} s of play";
            if (!(Settings.Gem.Value >= 0 && Settings.Level is { Value: >= 1 and <= ProfileDataStorage.MaxLevel }))
                return $"the profile holds {Settings.Gem.Value} gems and level {Settings.Level}";

            foreach (var key in faults.Select(fault => fault.What).Where(ProfileKeys.Contains))
            {
                if (warnings.Count(line => line.StartsWith($"The saved {key} in ", StringComparison.Ordinal)) != 1)
                    return $"{key} was not named in one warning: {string.Join('\n', warnings)}";
            }
            var kept = Directory.GetFiles(game.DataDir, "*.damaged*");
            var keeps = faults.Exists(fault => fault.Warns);
            if (kept.Length != (keeps ? 1 : 0) || keeps && !File.ReadAllBytes(kept[0]).SequenceEqual(asForged))
                return $"the file as it was read was kept aside as {kept.Length} files";
            game.Quit();

            warnings.Clear();
            game.Boot().Quit();
            if (warnings.Find(line => line.StartsWith("The saved ", StringComparison.Ordinal)) is { } again)
                return $"the next start still found: {again}";
            return null;
        }
        catch (Exception failure)
        {
            return failure.ToString();
        }
        finally
        {
            game.Quit();
            File.Delete(path);
        }
    }

    static (GameDataStorage Forged, List<Fault> Faults) ForgeOne(
        GameDataStorage save,
        (string Key, object Value) absurd
    )
    {
        save[absurd.Key] = absurd.Value;
        return (save, [new(absurd.Key, Warns: true)]);
    }

    /// <summary>
    /// One to three faults, each named in the list: a profile key, or what was done to the records. A fault that the
    /// game must warn of is marked.
    /// </summary>
    (GameDataStorage Forged, List<Fault> Faults) Forge(GameDataStorage save)
    {
        List<Fault> faults = [];
        var records = save
            .Data.Where(entry => entry.Value is AbstractPersistentData)
            .Select(entry => entry.Key)
            .ToList();
        for (var count = random.Next(1, 4); faults.Count < count; )
        {
            switch (random.Next(4))
            {
                case 0:
                    var key = Any(ProfileKeys);
                    save[key] = OtherType(key, save[Any(records)]);
                    faults.Add(new(key, Warns: true));
                    break;
                case 1:
                    key = Any(ProfileKeys);
                    save[key] = Absurd(key);
                    faults.Add(new(key, Warns: true));
                    break;
                case 2:
                    var (first, second) = (Any(records), Any(records));
                    (save[first], save[second]) = (save[second], save[first]);
                    // Each owner takes only a record of its own kind: a foreign one is its default, with a warning.
                    var foreign = save[first]?.GetType() != save[second]?.GetType();
                    faults.Add(new($"the records of {first} and {second} swapped", Warns: foreign));
                    break;
                default:
                    var record = Any(records.Where(key => Numbers(save[key]!).Length > 0));
                    faults.Add(new($"{record}'s {SpoilANumber(save[record]!)} not finite", Warns: true));
                    break;
            }
        }
        return (save, faults);
    }

    object? OtherType(string key, object? record)
    {
        object?[] values =
        [
            "x",
            null,
            true,
            5,
            5L,
            2.5,
            new SecuredInt(5),
            new SecuredLong(5),
            new SecuredDouble(5),
            new[] { 1, 2 },
            record,
        ];
        var value = Any(values);
        // One that happens to have the key's own type would be no fault.
        return Fits(key, value) ? "x" : value;

        static bool Fits(string key, object? value) =>
            (key, value) switch
            {
                (SaveKeys.Taps, long) => true,
                (SaveKeys.Level or SaveKeys.VipBoatShown, SecuredInt) => true,
                (SaveKeys.Gold or SaveKeys.Gem or SaveKeys.Xp, SecuredDouble) => true,
                (_, SecuredLong) when key.StartsWith("__customer", StringComparison.Ordinal) => true,
                _ => false,
            };
    }

    /// <summary>A value of the key's own type that no play can give it.</summary>
    object Absurd(string key) =>
        Array.Find(Absurdities, absurd => absurd.Key == key) is { Values: { } values }
            ? Any(values)
            // A list of ids has no value of its own type that play cannot give it.
            : new List<string> { "gem_pack_1" };

    /// <summary>Gives one of the record's numbers a value that is not finite, and names it.</summary>
    string SpoilANumber(object record)
    {
        var field = Any(Numbers(record));
        field.SetValue(record, Any(NotFinite));
        return field.Name;
    }

    static object Masked(double value) => new SecuredDouble(value);

    static FieldInfo[] Numbers(object record) =>
        [.. record.GetType().GetFields().Where(field => field.FieldType == typeof(SecuredDouble))];

    T Any<T>(IEnumerable<T> choices)
    {
        var all = choices as IReadOnlyList<T> ?? [.. choices];
        return all[random.Next(all.Count)];
    }

    readonly record struct Fault(string What, bool Warns)
    {
        public override string ToString() => What;
    }
}
