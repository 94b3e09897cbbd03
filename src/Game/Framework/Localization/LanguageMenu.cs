namespace Vorle;

/// <summary>Fills itself with one button for each supported language.</summary>
public sealed class LanguageMenu : Component
{
    /// <summary>Must come from a template, so that it can be copied.</summary>
    public LanguageButton tmpl = null!;

    public void CreateMenu()
    {
        tmpl.Owner.SetActive(false);
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            var button = Template.Copy(tmpl, Owner);
            button.Owner.SetActive(true);
            button.Language = language;
        }
    }

    protected override void OnCreated() => CreateMenu();
}
