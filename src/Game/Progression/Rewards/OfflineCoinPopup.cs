namespace Tidemoor.Progression;

/// <summary>Greets a returning player with what the park earned meanwhile.</summary>
public sealed class OfflineCoinPopup : ClaimPopup
{
    public override SecuredDouble Multiplier => AttractionManager.Instance.OfflineVideoBonus;

    public override SecuredDouble X3Bonus => Bonus * 3;

    protected override Mediation.VideoHandler.Type Placement => Mediation.VideoHandler.Type.offline;

    protected override SecuredDouble BonusFor(object? data) => base.BonusFor(data).Ceil();

    protected override void Claim(SecuredDouble x)
    {
        Payout.Gold(Bonus * x);
        Dismiss(animated: false);
    }

    // A video watched to its end has earned its multiple, which would be lost if the game closed before it arrived.
    protected override void OnQuit()
    {
        if (!TakeEarnedVideo())
            return;
        Settings.AddGold(Bonus * Multiplier);
        LifecycleHelper.SaveAllData();
    }
}
