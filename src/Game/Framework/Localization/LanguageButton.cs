namespace Vorle;

/// <summary>Offers its language to bindings and switches the game to it.</summary>
public sealed class LanguageButton : DataProvider
{
    public SystemLanguage Language
    {
        get;
        set
        {
            field = value;
            Announce();
        }
    }

    public bool Activated => Language == Localizer.Instance.Language;

    public void Activate() => Localizer.Instance.Language = Language;
}
