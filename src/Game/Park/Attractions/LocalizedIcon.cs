namespace Tidemoor.Park;

/// <summary>Chooses between the two versions of a picture that has lettering in it.</summary>
static class LocalizedIcon
{
    public static Sprite? Pick(Sprite? english, Sprite? chinese) =>
        Localizer.Instance.Language == SystemLanguage.ChineseSimplified ? chinese ?? english : english;
}
