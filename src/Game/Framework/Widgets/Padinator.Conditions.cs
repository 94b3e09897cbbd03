namespace Vorle;

public sealed partial class Padinator
{
    /// <summary>The facts about a device on which a layout can depend.</summary>
    public static class Conditions
    {
        public static bool Android => Device.IsAndroid;

        public static bool iOS => Device.IsIPhone;

        public static bool iPhoneX => Device.iPhoneX;

        public static bool Tablet => Device.IsTablet;

        public static bool AspectBasedTablet => Device.Aspect > 0.7f;

        public static bool LongDevice => Device.Aspect <= 0.5f;

        public static bool BannerAds => Mediation.ShouldShowAds;

        public static IReadOnlyList<ConditionPropertyInfo> Infos { get; } =
        [
            new(nameof(Android), () => Android),
            new(nameof(iOS), () => iOS),
            new(nameof(iPhoneX), () => iPhoneX),
            new(nameof(Tablet), () => Tablet),
            new(nameof(AspectBasedTablet), () => AspectBasedTablet),
            new(nameof(LongDevice), () => LongDevice),
            new(nameof(BannerAds), () => BannerAds, "Has", "Not Has"),
        ];

        public static IEnumerable<string> Names => Infos.Select(info => info.Name);

        public static ConditionPropertyInfo? Property(string name) => Infos.FirstOrDefault(info => info.Name == name);
    }

    /// <summary>A condition's test and the words by which it is shown.</summary>
    public sealed record ConditionPropertyInfo(
        string Name,
        Func<bool> Holds,
        string Positive = "Is",
        string Negative = "Not"
    );

    /// <summary>One of the <see cref="Conditions"/> by name, or its opposite.</summary>
    public sealed class ConditionInfo(string propertyName, bool negate = false)
    {
        readonly ConditionPropertyInfo? property = Conditions.Property(propertyName);

        public bool IsKnown => property is not null;

        public bool Value => (property is not null && property.Holds()) != negate;

        public override string ToString() => $"{(negate ? property?.Negative : property?.Positive)} {propertyName}";
    }
}
