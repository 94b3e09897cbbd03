using System.Globalization;
using Vorle.Serialization;

namespace Vorle;

/// <summary>The profile values that the saved game and its debug twin share, whatever the file's format.</summary>
public abstract class ProfileDataStorage : PersistentDataStorage, IGameDataStorage
{
    /// <summary>
    /// The highest level that play can reach: each level asks for more experience than the one before, and beyond
    /// this the rewards and requirements grow past what a number can hold long before a player gets there.
    /// </summary>
    public const int MaxLevel = 10_000;

    /// <summary>More gold or experience than any park earns, yet far from where a sum would stop being a number.</summary>
    public const double MaxAmount = 1e300;

    /// <summary>
    /// The lowest gold that play can leave. Every purchase is checked against the balance before it is paid, so the
    /// balance stays at 0 or above; spending itself does not check, and a purchase paid without that check would leave
    /// the balance at most one price below 0. No price comes near 1e30 (the dearest, the last level of an attraction's
    /// dearest upgrade, is about 2.4e18), so a debt deeper than that is one that no play gives.
    /// </summary>
    public const double LeastGold = -1e30;

    /// <summary>Gems and counts go up one by one, and a double holds each whole number up to this one exactly.</summary>
    public const double MaxCount = 1L << 53;

    // What each profile value must be for the game to go on with it: the type that its property reads, and the range
    // of values that play can give it. Anything else is read as absent.
    static readonly Dictionary<string, Expected> Values = new()
    {
        [SaveKeys.Level] = new(typeof(SecuredInt), value => ((SecuredInt)value).Value, MaxLevel),
        [SaveKeys.Gold] = new(typeof(SecuredDouble), value => ((SecuredDouble)value).Value, MaxAmount, LeastGold),
        [SaveKeys.Gem] = new(typeof(SecuredDouble), value => ((SecuredDouble)value).Value, MaxCount),
        [SaveKeys.Xp] = new(typeof(SecuredDouble), value => ((SecuredDouble)value).Value, MaxAmount),
        [SaveKeys.VipBoatShown] = new(typeof(SecuredInt), value => ((SecuredInt)value).Value, 1),
        [SaveKeys.CustomerCheckedIn] = new(typeof(SecuredLong), value => ((SecuredLong)value).Value, MaxCount),
        [SaveKeys.CustomerSlide] = new(typeof(SecuredLong), value => ((SecuredLong)value).Value, MaxCount),
        [SaveKeys.CustomerCollected] = new(typeof(SecuredLong), value => ((SecuredLong)value).Value, MaxCount),
        [SaveKeys.Taps] = new(typeof(long), value => (long)value, MaxCount),
        [SaveKeys.GrantedPurchases] = new(typeof(string[])),
    };

    protected ProfileDataStorage(string path, ISerializer serializer)
        : base(path, serializer)
    {
        if (Level == 0)
            Level = 1;
    }

    public SecuredDouble Gold
    {
        get => Get<SecuredDouble>(SaveKeys.Gold);
        set => this[SaveKeys.Gold] = value;
    }

    public SecuredDouble Gem
    {
        get => Get<SecuredDouble>(SaveKeys.Gem);
        set => this[SaveKeys.Gem] = value;
    }

    public SecuredDouble XP
    {
        get => Get<SecuredDouble>(SaveKeys.Xp);
        set => this[SaveKeys.Xp] = value;
    }

    public SecuredInt Level
    {
        get => Get<SecuredInt>(SaveKeys.Level);
        set => this[SaveKeys.Level] = value;
    }

    public bool VipBoatFirstTime
    {
        get => Get<SecuredInt>(SaveKeys.VipBoatShown) == 0;
        set => this[SaveKeys.VipBoatShown] = new SecuredInt(value ? 0 : 1);
    }

    /// <summary>
    /// A profile value of another type (an edited file, another version's, a record filed in the wrong place) or one
    /// that play cannot reach (no gold, but NaN; a level of -7) would stop the game at every start, or leave nothing
    /// affordable ever again: it is taken out, so that it reads as absent.
    /// </summary>
    protected override void Repair(Dictionary<string, object?> data, List<Misfit> misfits)
    {
        foreach (var (key, expected) in Values)
        {
            if (!data.TryGetValue(key, out var value))
                continue;
            if (expected.Fault(value) is not { } reason)
                continue;
            misfits.Add(new(key, reason));
            data.Remove(key);
        }
        foreach (var (key, value) in data)
        {
            if (value is AbstractPersistentData record)
                RepairRecord(key, record, misfits);
        }
    }

    // The owners of the records bound what they read, but no play gives any of them a number that is not finite.
    static void RepairRecord(string key, AbstractPersistentData record, List<Misfit> misfits)
    {
        foreach (var field in SavedTypes.FieldsOf(record.GetType()))
        {
            double? number = field.GetValue(record) switch
            {
                SecuredDouble masked => masked.Value,
                SecuredFloat masked => masked.Value,
                double plain => plain,
                float plain => plain,
                _ => null,
            };
            if (number is not { } found || double.IsFinite(found))
                continue;
            var reason = string.Create(CultureInfo.InvariantCulture, $"it is {found}, and play keeps it finite");
            misfits.Add(new($"{key}.{field.Name}", reason));
            field.SetValue(record, Activator.CreateInstance(field.FieldType));
        }
    }

    /// <summary>A value's type, and for a number the range of the plain number that it stands for.</summary>
    sealed record Expected(Type Type, Func<object, double>? Plain = null, double Most = 0, double Least = 0)
    {
        public string? Fault(object? value)
        {
            if (value?.GetType() != Type)
                return Misfit.OfType(value, Type);
            if (Plain is null)
                return null;
            var plain = Plain(value);
            return plain >= Least && plain <= Most
                ? null
                : string.Create(
                    CultureInfo.InvariantCulture,
                    $"it is {plain}, and play keeps it within {Least} to {Most}"
                );
        }
    }
}
