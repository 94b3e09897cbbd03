namespace Tidemoor.Progression;

/// <summary>Raises the player's level and pays its reward.</summary>
public sealed class LevelUpPopup : ClaimPopup
{
    public override SecuredDouble Multiplier => AttractionManager.Instance.LevelUpVideoBonus;

    public override SecuredDouble X3Bonus => Bonus * Multiplier;

    public int NextLevel => Settings.Level + 1;

    protected override Mediation.VideoHandler.Type Placement => Mediation.VideoHandler.Type.level_up;

    public void LevelUp(SecuredDouble x)
    {
        if (!Parameters.Instance.ShouldLevelUp)
        {
            Log.Error("Not Enough XP");
            Dismiss(animated: false);
            return;
        }
        SoundManager.Instance.PlayCoindSound();
        Settings.LevelUp();
        Settings.AddGold(Bonus * x);
        // After the payment, so that the reward's own experience is dropped too.
        Settings.Reset();
        Analytics.OnLevelUp(Settings.Level);
        Menu.Instance.uiParticles.PlayCoinParticle();
        LifecycleHelper.SaveAllData();
        Dismiss(animated: false);
        if (GlobalConfig.Instance.ShouldShowRate(Settings.Level))
            PopupController.Instance.OpenDoYouLikePopup();
        else if (x <= 1)
            InterstitialStrategy.Instance.TriggerLevelUp(Settings.Level);
    }

    protected override SecuredDouble BonusFor(object? data) => Parameters.Instance.LevelUpBonus.Value;

    // Every claim weighs the experience itself, so a video that ends after the plain claim finds too little.
    protected override bool Redeemable(int claimedShowing) => true;

    protected override void Claim(SecuredDouble x) => LevelUp(x);
}
