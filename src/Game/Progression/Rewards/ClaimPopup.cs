namespace Tidemoor.Progression;

/// <summary>A reward that is claimed once per showing: as it is, or multiplied after a video.</summary>
public abstract class ClaimPopup : BonusPopup
{
    bool clickable;

    /// <summary>Counted, so that a video left over from one showing cannot pay for the next.</summary>
    int showing;

    /// <summary>The showing whose video was asked for last.</summary>
    int videoShowing;

    public abstract SecuredDouble Multiplier { get; }

    /// <summary>The sum on the video button.</summary>
    public abstract SecuredDouble X3Bonus { get; }

    public bool RewardAvaiable { get; private set; }

    public bool IsNewView => Parameters.Instance.CFRewardedX3Shown.Value.AsBool();

    public bool IsOldView => !IsNewView;

    public bool ShowNewVideoX3 => IsNewView && RewardAvaiable;

    public bool ShowOldVideoX3 => IsOldView && RewardAvaiable;

    /// <summary>This showing's reward is still to be had.</summary>
    protected bool Unclaimed { get; private set; }

    protected abstract Mediation.VideoHandler.Type Placement { get; }

    public void SetRewardedAvaiable(SecuredDouble value)
    {
        RewardAvaiable = value.AsBool();
        Announce();
    }

    /// <summary>The plain claim.</summary>
    public void Close()
    {
        clickable = false;
        SoundManager.Instance.PlayButtonSound();
        Redeem(showing, 1);
    }

    public void WatchVideoButton()
    {
        if (!clickable)
            return;
        SoundManager.Instance.PlayButtonSound();
        clickable = false;
        var current = videoShowing = showing;
        if (!RewardedOffer.Watch(Placement, () => Redeem(current, Multiplier), () => clickable = true))
            clickable = true;
    }

    protected abstract void Claim(SecuredDouble x);

    /// <summary>Whether a claim of that showing may still pay.</summary>
    protected virtual bool Redeemable(int claimedShowing) => Unclaimed && claimedShowing == showing;

    /// <summary>
    /// Takes this showing's reward when its video has been watched to its end and the reward is still on its way, as
    /// when the game closes in between.
    /// </summary>
    protected bool TakeEarnedVideo()
    {
        if (!Unclaimed || videoShowing != showing || !Mediation.RewardEarned || Mediation.LastPlacement != Placement)
            return false;
        Unclaimed = false;
        return true;
    }

    protected override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        showing++;
        clickable = Unclaimed = true;
    }

    void Redeem(int claimedShowing, SecuredDouble x)
    {
        if (!Redeemable(claimedShowing))
            return;
        Unclaimed = false;
        Claim(x);
    }
}
