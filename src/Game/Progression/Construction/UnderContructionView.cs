using Tidemoor.Progression.UnderContruction;

namespace Tidemoor.Progression;

/// <summary>The site on which the next attraction will stand: either a notice of its level, or a timed construction.</summary>
public sealed class UnderContructionView : AbstractAttractionAnchor
{
    public OldConfig oldConfig = null!;
    public NewConfig newConfig = null!;
    public SceneObject logoView = null!;

    public override IUpgradePanelModel? UiInterface => null;

    public void Setup(AttractionData attraction)
    {
        var timed = Settings.UseNewUnderContruction;
        oldConfig.SetActive(!timed);
        newConfig.SetActive(timed);
        if (timed)
            newConfig.Setup(attraction, this);
        else
            oldConfig.Setup(attraction);
    }
}
