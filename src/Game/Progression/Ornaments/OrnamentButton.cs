namespace Tidemoor.Progression;

/// <summary>
/// The button that opens the decorations of the place in view, with a badge while one can be bought. The badge is
/// judged again only when the button is told that the place in view, or what it can buy, has changed.
/// </summary>
public sealed class OrnamentButton : Component
{
    public SceneObject notify = null!;

    Upgradable[] ornaments = [];

    public void OpenOrnamentPopup()
    {
        SoundManager.Instance.PlayButtonSound();
        if (AttractionManager.Instance.ActiveUpgradeModel is AttractionData)
            PopupController.Instance.OpenOrnament();
        else
            PopupController.Instance.OpenPortOrnament();
    }

    public void OnAttractionChanged()
    {
        ornaments = AttractionManager.Instance.ActiveUpgradeModel.Ornaments;
        ChangeNotify();
    }

    public void ChangeNotify() =>
        notify.SetActive(Array.Exists(ornaments, static ornament => ornament.CanUpgrade(Settings.Gold)));
}
