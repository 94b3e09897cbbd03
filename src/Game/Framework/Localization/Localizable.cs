namespace Vorle;

/// <summary>Writes localized values into members of a scene, and again whenever the language changes.</summary>
public sealed class Localizable : Component, IVerifiable
{
    public List<Target> targets = [];
    public int priority;

    public void Localize()
    {
        foreach (var target in targets)
            target.Localize();
    }

    public void RebindTarget()
    {
        foreach (var target in targets)
            target.Init(Owner);
    }

    public IEnumerable<string> Problems() =>
        targets.SelectMany(target => target.target.Problems().Concat(Keys.Problems(target.key)));

    protected override void OnCreated() => RebindTarget();

    protected override void OnEnabled()
    {
        // Listening first: when this is the first lookup of the run, the language it announces is heard too.
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged, priority);
        Localize();
    }

    protected override void OnDisabled() =>
        EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);

    void OnLanguageChanged(EventType kind, object? data) => Localize();

    /// <summary>One key and the member that shows it.</summary>
    public sealed class Target(string key, DataBinder.Member target, DataConverter? converter = null)
    {
        [LocaleKey(labelWidth: 60)]
        public string key = key;

        [MemberSelector]
        public DataBinder.Member target = target;
        public DataConverter converter = converter ?? new();

        SceneObject? gameObject;

        public void Init(SceneObject owner)
        {
            target.Init();
            gameObject = owner;
        }

        public void Localize()
        {
            if (!target.IsValid)
                Logger.Error<Localizable>("Target is not valid (key={0}, gameObject={1})", key, gameObject?.Name);
            else if (Localizer.Instance.Get(key) is { } entry)
                converter.Write(entry.Value, target);
            else
                Logger.Error<Localizable>("No translation (key={0}, gameObject={1})", key, gameObject?.Name);
        }
    }
}
