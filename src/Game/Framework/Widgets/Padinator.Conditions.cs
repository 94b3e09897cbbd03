using System.Reflection;

namespace Vorle;

public sealed partial class Padinator
{
    /// <summary>The facts about a device on which a layout can depend: every public static flag of this class.</summary>
    public static class Conditions
    {
        public static bool Android => Device.IsAndroid;

        public static bool iOS => Device.IsIPhone;

        public static bool iPhoneX => Device.iPhoneX;

        public static bool Tablet => Device.IsTablet;

        public static bool AspectBasedTablet => Device.Aspect > 0.7f;

        public static bool LongDevice => Device.Aspect <= 0.5f;

        [Condition("Has", "Not Has")]
        public static bool BannerAds => Mediation.ShouldShowAds;

        // Gathered once; a scene names its conditions by these names.
        public static IReadOnlyList<ConditionPropertyInfo> Infos { get; } =
        [
            .. typeof(Conditions)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(bool))
                .Select(ConditionPropertyInfo.Of),
        ];

        public static IEnumerable<string> Names => Infos.Select(info => info.name);

        public static ConditionPropertyInfo? Property(string name) => Infos.FirstOrDefault(info => info.name == name);
    }

    /// <summary>The words by which a condition is shown when it holds and when it is negated.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class ConditionAttribute(string positive, string negative) : Attribute
    {
        public readonly string positive = positive;
        public readonly string negative = negative;
    }

    /// <summary>A condition's test and the words by which it is shown.</summary>
    public sealed class ConditionPropertyInfo(
        string name,
        Func<bool> holds,
        string positive = "Is",
        string negative = "Not"
    )
    {
        public readonly string name = name;
        public readonly string positive = positive;
        public readonly string negative = negative;

        public bool Value => holds();

        internal static ConditionPropertyInfo Of(PropertyInfo property)
        {
            var holds = property.GetMethod!.CreateDelegate<Func<bool>>();
            return property.GetCustomAttribute<ConditionAttribute>() is { } words
                ? new(property.Name, holds, words.positive, words.negative)
                : new(property.Name, holds);
        }
    }

    /// <summary>One of the <see cref="Conditions"/> by name, or its opposite.</summary>
    public sealed class ConditionInfo
    {
        public bool negate;
        public string propertyName = "";

        // Looked up when first needed, since scenes fill in the name after making the object.
        ConditionPropertyInfo? _property;

        public ConditionInfo() { }

        public ConditionInfo(string propertyName, bool negate = false) =>
            (this.propertyName, this.negate) = (propertyName, negate);

        public bool IsKnown => Property is not null;

        public bool Value => (Property is { } property && property.Value) != negate;

        ConditionPropertyInfo? Property => _property ??= Conditions.Property(propertyName);

        public override string ToString() => $"{(negate ? Property?.negative : Property?.positive)} {propertyName}";
    }
}
