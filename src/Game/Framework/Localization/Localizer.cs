namespace Vorle;

/// <summary>Holds the texts of every language and knows the current one, which at start is always the device's.</summary>
public sealed class Localizer
{
    public const string Path = "Localization/Localizer";

    /// <summary>Whether the player's last choice, rather than the device, decides the language at start.</summary>
    public const bool PersistSetting = false;
    public const string LanguagePrefKey = "__current_language__";

    static Localizer? instance;

    readonly LocaleResource[] resources;
    SystemLanguage _language = SystemLanguage.English;

    static Localizer() => Statics.OnReset(() => instance = null);

    public Localizer(params LocaleResource[] resources)
    {
        this.resources = resources;
        Default = Current =
            Find(SystemLanguage.English) ?? throw new ArgumentException("The English texts are missing.");
    }

    public static Localizer Instance
    {
        get
        {
            if (instance is null)
            {
                // Kept before the language is set, since those who hear of it look texts up.
                instance = Assets.Load<Localizer>(Path);
                var wanted = PersistSetting && Prefs.HasKey(LanguagePrefKey) ? PrefLanguage : Device.Language;
                instance.SetLanguage(instance.ClosestTo(wanted));
            }
            return instance;
        }
    }

    public static SystemLanguage PrefLanguage
    {
        get => (SystemLanguage)Prefs.GetInt(LanguagePrefKey, 0);
        set => Prefs.SetInt(LanguagePrefKey, (int)value);
    }

    /// <summary>English, which stands in wherever the current language lacks a key.</summary>
    public LocaleResource Default { get; }

    public LocaleResource Current { get; private set; }

    public SystemLanguage Language
    {
        get => _language;
        set => SetLanguage(value);
    }

    public IEnumerable<SystemLanguage> SupportedLanguages => resources.Select(resource => resource.language);

    public static void Initialize() => _ = Instance;

    public bool Supported(SystemLanguage language) => Find(language) is not null;

    public LocaleEntry? Get(string key) => Current.Get(key) ?? Default.Get(key);

    public void SetLanguage(SystemLanguage language)
    {
        if (Find(language) is not { } resource)
        {
            Logger.Error<Localizer>("Language {0} not supported", language);
            return;
        }
        Current = resource;
        PrefLanguage = language;
        _language = language;
        EventDispatcher.Instance.Dispatch(EventType.LanguageChanged);
        Logger.Log<Localizer>("Set language {0}", language);
    }

    LocaleResource? Find(SystemLanguage language) => Array.Find(resources, resource => resource.language == language);

    SystemLanguage ClosestTo(SystemLanguage language) =>
        Supported(language) ? language
        : language == SystemLanguage.ChineseTraditional ? ClosestTo(SystemLanguage.ChineseSimplified)
        : SystemLanguage.English;
}
