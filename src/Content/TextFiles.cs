/*
 * Registers the loaders for the localizer and the text keys. Load gathers the text files into one
 * English and one Chinese resource, where Add files each text under a category taken from its key.
 */
namespace Tidemoor.Content;

/// <summary>Reads the files under assets/texts, each of which maps keys to their text in every language.</summary>
public static class TextFiles
{
    public static void Register()
    {
        Assets.Register(Localizer.Path, Load);
        Assets.Register(Keys.Path, () => new Keys());
    }

    /// <summary>
    /// English is required for each key; a missing Chinese text is simply not added. A key may
    /// stand in one file only, and fileOfKey remembers which, so that the error can name both.
    /// </summary>
    static Localizer Load()
    {
        LocaleResource english = new(SystemLanguage.English);
        LocaleResource chinese = new(SystemLanguage.ChineseSimplified);
        Dictionary<string, string> fileOfKey = [];
        foreach (var file in Assets.Files("texts", "*.json"))
        {
            foreach (var (key, texts) in Assets.ReadJson<Dictionary<string, Texts>>(file))
            {
                if (!fileOfKey.TryAdd(key, file))
                    throw new AssetException($"{file}: \"{key}\" is already in {fileOfKey[key]}.");
                Add(english, key, texts.En ?? throw new AssetException($"{file}: \"{key}\" has no English text."));
                if (texts.Zh is not null)
                    Add(chinese, key, texts.Zh);
            }
        }
        return new Localizer(english, chinese);
    }

    static void Add(LocaleResource resource, string key, string text)
    {
        // "General/Loading" goes to the category "General"; a key without a slash is its own
        // category.
        var name = key.Split('/')[0];
        if (resource.Categories.Find(category => category.name == name) is not { } home)
            resource.Categories.Add(home = new(name));
        home[key] = new(key) { data = { text = text } };
    }

    sealed record Texts(string? En, string? Zh);
}
