/*
 * Switches its object on or off by comparing its language with the current one, once on creation
 * and again at each LanguageChanged event until it is destroyed.
 */
namespace Vorle;

/// <summary>Shows its object only while one language is current.</summary>
public sealed class LocaleToggle : Component
{
    public SystemLanguage language;

    public void Localize() => Owner.SetActive(language == Localizer.Instance.Language);

    protected override void OnCreated()
    {
        // Listening lasts from creation to destruction, not just while enabled as in LocaleToken:
        // Localize may switch off this very object, which must still hear the event that shows it
        // again.
        EventDispatcher.Instance.AddListener(EventType.LanguageChanged, OnLanguageChanged);
        Localize();
    }

    protected override void OnDestroyed() =>
        EventDispatcher.Instance.RemoveListener(EventType.LanguageChanged, OnLanguageChanged);

    void OnLanguageChanged(EventType kind, object? data) => Localize();
}
