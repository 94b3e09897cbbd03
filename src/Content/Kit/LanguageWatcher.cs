namespace Tidemoor.Content;

/// <summary>Rewrites a text when it is shown, and once everything else has heard of a change of language.</summary>
sealed class LanguageWatcher(Action rewrite) : Component
{
    SystemLanguage language;

    protected override void OnEnabled()
    {
        language = Localizer.Instance.Language;
        rewrite();
    }

    protected override void OnLateUpdate()
    {
        if (language != Localizer.Instance.Language)
            OnEnabled();
    }
}
