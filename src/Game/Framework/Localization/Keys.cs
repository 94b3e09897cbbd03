namespace Vorle;

/// <summary>
/// The catalogue of localization keys: a category, a slash and a text. Each category has its texts in a
/// file of its name under assets/texts.
/// </summary>
public sealed partial class Keys
{
    public const string Path = "Localization/Keys";

    readonly string[] keys = [.. ReflectionUtils.GetStaticStringFieldValues(typeof(Keys)).Where(key => key != Path)];

    public static Keys Instance => Assets.Load<Keys>(Path);

    public IReadOnlyList<string> All => keys;

    public bool Contains(string key) => keys.Contains(key);

    /// <summary>One line if the key has no text.</summary>
    public static IEnumerable<string> Problems(string key) =>
        Localizer.Instance.Get(key) is null ? [$"There is no text for \"{key}\"."] : [];
}
