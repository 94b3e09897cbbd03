namespace Vorle;

/// <summary>
/// Writes a localized format, filled with the value it is handed, into a member. After a change of language the member
/// keeps its text until the next value comes.
/// </summary>
public sealed class LocaleToken : Component, IVerifiable
{
    [LocaleKey]
    public string key = "";
    public int priority;
    public string format = "{0}";

    [MemberSelector]
    public DataBinder.Member target = null!;

    string _token = "{0}";

    /// <summary>The cached format must be made again.</summary>
    bool dirty = true;
    bool didInit;

    /// <summary>The localized format. Without a translation the value is shown bare.</summary>
    public string Token
    {
        get
        {
            if (dirty)
                (_token, dirty) = (Logger.Fill(format, [Localizer.Instance.Get(key)?.Value ?? "{0}"]), false);
            return _token;
        }
    }

    public void Set(object? data)
    {
        if (!didInit)
            target.Init();
        didInit = true;

        if (target.IsValid)
            target.SetValue(Logger.Fill(Token, [data]));
        else
            Logger.Error<LocaleToken>("Target is not valid (gameObject={0})", Owner.Name);
    }

    public IEnumerable<string> Problems() => target.Problems().Concat(Keys.Problems(key));

    protected override void OnEnabled()
    {
        // It may have been handed a value, and missed a change of language, while it was hidden.
        dirty = true;
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged, priority);
    }

    protected override void OnDisabled()
    {
        EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);
        dirty = true;
    }

    void OnLanguageChanged(EventType kind, object? data) => dirty = true;
}
