/*
 * Stores one language's entries twice over: as lists grouped by category, which are filled first,
 * and as an index by full key, built from those lists on the first lookup. Get, Contains and
 * Entries use the index, while a category's indexer searches its own list.
 */
namespace Vorle;

/// <summary>Every entry of one language. It must not change after the first lookup.</summary>
public sealed class LocaleResource(SystemLanguage language)
{
    public readonly SystemLanguage language = language;

    public readonly List<Category> categories = [];

    /// <summary>
    /// Null until the first lookup. Nothing resets it, so an entry added to a category later is
    /// missing from Get and Contains.
    /// </summary>
    Dictionary<string, LocaleEntry>? entries;

    public List<Category> Categories => categories;

    /// <summary>
    /// Keys must be unique across all categories, since ToDictionary throws on a repeat. The field
    /// then stays null, and the next lookup tries again and fails the same way.
    /// </summary>
    public IReadOnlyDictionary<string, LocaleEntry> Entries =>
        entries ??= Categories.SelectMany(category => category.Translations).ToDictionary(entry => entry.key);

    /// <summary>
    /// Gives null for an unknown key, which callers such as LocaleToken rely on to choose their
    /// fallback.
    /// </summary>
    public LocaleEntry? Get(string key) => Entries.GetValueOrDefault(key);

    public bool Contains(string key) => Entries.ContainsKey(key);

    /// <summary>The entries whose keys share the part before the slash.</summary>
    public sealed class Category(string name)
    {
        [LocaleCategory]
        public readonly string name = name;

        public readonly List<LocaleEntry> translations = [];

        public List<LocaleEntry> Translations => translations;

        /// <summary>
        /// Reading may give null for a missing key, but a null must not be assigned.
        /// </summary>
        [System.Diagnostics.CodeAnalysis.DisallowNull]
        public LocaleEntry? this[string key]
        {
            // A linear search of the live list, so it also sees entries added after the index was
            // built.
            get => Translations.Find(entry => entry.key == key);
            set
            {
                // An existing entry is kept and overwritten, so the list gets no second entry for
                // the key.
                if (this[key] is not { } entry)
                    Translations.Add(entry = new(key));
                // Copies kind, text and asset into this category's own entry, which keeps its key
                // even if the value came from an entry with another one.
                entry.CopyFrom(value);
            }
        }
    }
}
