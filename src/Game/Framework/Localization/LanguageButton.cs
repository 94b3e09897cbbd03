namespace Vorle;

/// <summary>Offers its language to bindings and switches the game to it.</summary>
public sealed class LanguageButton : DataProvider
{
    static readonly List<string> _bindingFilters = ["default"];

    /// <summary>For tools that offer members to bind: a button has only the one set.</summary>
    public static IReadOnlyList<string> BindingFilters => _bindingFilters;

    SystemLanguage language;

    public SystemLanguage Language
    {
        get => language;
        set
        {
            language = value;
            Announce();
        }
    }

    public bool Activated => Language == Localizer.Instance.Language;

    public void Activate() => Localizer.Instance.Language = Language;
}
