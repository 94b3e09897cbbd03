namespace Tidemoor.Park;

/// <summary>The strip of upgrade cards. It turns a purchase that reaches an evolve level into the evolution.</summary>
public sealed class UpgradePanel : Component
{
    public List<UpgradeButton> Buttons => Owner.GetAllInChildren<UpgradeButton>();

    public void OnUpgraded(Upgradable upgradable)
    {
        if (
            upgradable
            is not WaterSlideCapacityUpgrader
            {
                EvolvedLevel: >= 1 and <= AttractionManager.SliderEvolveCount and var level,
                AttractionData: { } attraction
            } slide
        )
            return;
        SoundManager.Instance.PlayNewWaterSlideSound();
        Globals.instance.waterParkViewManager.CurrentWaterPark.UpgradeAttraction(attraction, level);
        PopupController.Instance.OpenStationEvolved(attraction, level);
        Analytics.OnEvolved(slide, level);
    }
}
