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

    // The time away ends with this run, so income that is left unclaimed would never be offered again.
    protected override void OnQuit()
    {
        if (!Unclaimed)
            return;
        Settings.AddGold(Bonus);
        LifecycleHelper.SaveAllData();
    }
}
