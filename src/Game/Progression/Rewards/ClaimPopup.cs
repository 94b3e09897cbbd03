namespace Tidemoor.Progression;

/// <summary>A reward that is claimed once per showing: as it is, or multiplied after a video.</summary>
public abstract class ClaimPopup : BonusPopup
{
    bool clickable;

    /// <summary>Changes with every showing and every claim, which voids a video that is still pending.</summary>
    int ticket;

    public abstract SecuredDouble Multiplier { get; }

    /// <summary>The sum on the video button.</summary>
    public abstract SecuredDouble X3Bonus { get; }

    public bool RewardAvaiable { get; private set; }

    public bool IsNewView => Parameters.Instance.CFRewardedX3Shown.Value.AsBool();

    public bool IsOldView => !IsNewView;

    public bool ShowNewVideoX3 => IsNewView && RewardAvaiable;

    public bool ShowOldVideoX3 => IsOldView && RewardAvaiable;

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
        Redeem(ticket, 1);
    }

    public void WatchVideoButton()
    {
        if (!clickable)
            return;
        SoundManager.Instance.PlayButtonSound();
        if (!Mediation.IsRewardedAvailable)
        {
            Mediation.TellNoVideo(Placement);
            return;
        }
        clickable = false;
        var held = ticket;
        Mediation.ShowRewardedVideo(Placement, () => Redeem(held, Multiplier), () => clickable = true);
    }

    protected abstract void Claim(SecuredDouble x);

    protected override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        ticket++;
        clickable = true;
    }

    void Redeem(int held, SecuredDouble x)
    {
        if (held != ticket)
            return;
        ticket++;
        Claim(x);
    }
}
