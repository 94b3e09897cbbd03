/*
 * Gives each debug button a method that calls straight into the game's settings, popups or scene
 * objects. The gold amount is the one value kept here: Inc and Dec scale it, UpdateText shows it
 * and AddGold pays it out. Commands that need a scene object do nothing when it is not found.
 */
namespace Tidemoor.Progression;

/// <summary>The developer's commands: riches, levels, the timed features at once, and a fresh start.</summary>
public sealed class DebugUI : DataProvider
{
    const double GoldStep = 100;
    const int Gems = 100;

    public Label goldText = null!;

    /// <summary>What <see cref="AddGold"/> adds.</summary>
    public SecuredDouble gold = 1000;

    public bool VIPBoatEnabled => Parameters.Instance.CFRewardedVIPAvailable.Value.AsBool();
    public bool VipCustomerEnable => VipCustomerManager.Available;
    public bool AdmobEnabled => Device.IsAndroid;

    /// <summary>The right column, unless an offer is showing there or its boost is running.</summary>
    static RightPanel? FreeColumn => Scenes.Find<RightPanel>() is { OfferOrBoostIsOn: false } column ? column : null;

    public void UpdateText() => goldText.Text = gold.ToString();

    public void Inc()
    {
        // A step that would overflow to infinity is dropped, and the amount stays as it was.
        if (double.IsFinite(gold.Value * GoldStep))
            gold = gold.Value * GoldStep;
        UpdateText();
    }

    public void Dec()
    {
        // The amount never falls below 1: 1000 goes to 10, then to 1.
        gold = Math.Max(gold.Value / GoldStep, 1);
        UpdateText();
    }

    public void AddGold() => Settings.AddGold(gold);

    public void AddDiamond() => Settings.Gem.Value += Gems;

    public void LevelUp() => Settings.LevelUp();

    public void Reset() => LifecycleHelper.EraseAndRestart();

    /// <summary>
    /// TryShow skips the wait, the video check and the tutorial check of her own loop, but still
    /// refuses during a visit or while the feature is off.
    /// </summary>
    public void Cocktail() => Scenes.Find<FairyController>()?.TryShow();

    public void Rocket()
    {
        // Needs both a free column and an available video, otherwise the command is ignored.
        if (FreeColumn is { videoX2Speed.RewardedAvaiable: true } column)
            column.ShowX2Speed();
    }

    public void Xp()
    {
        if (FreeColumn is { videoX2Xp.RewardedAvaiable: true } column)
            column.ShowX2Xp();
    }

    public void SummonVIP() => VipBoat.Instance?.ShowNow();

    public void ShowVipCustomer() => Globals.instance.waterParkViewManager.CurrentWaterPark.ShowVipCustomerTest();

    public void OnParamClicked() => PopupController.Instance.OpenJSONPopup();

    public void OnABViewClicked() => PopupController.Instance.OpenJSONViewerPopup();

    public void Hide() => Owner.SetActive(false);

    protected override void OnStart() => UpdateText();
}
