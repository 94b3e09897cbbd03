namespace Tidemoor.Progression;

// Decides when the experience and speed offers come up, one at a time, and takes them away again.
public sealed partial class RightPanel
{
    const float MakeWaySeconds = 0.5f;

    public VideoX2Xp videoX2Xp = null!;
    public VideoX2Speed videoX2Speed = null!;

    /// <summary>The column's other buttons, which move down to make way for an offer.</summary>
    public UiRect otherBtnGroup = null!;
    public float otherBtnUpY = 73;
    public float otherBtnDownY = -145;

    Routine? routine;
    bool adsAvailable;

    // Seconds: how long the offer on screen has been clickable, and each offer's wait so far and in all.
    float countdown;
    float countdownXp;
    float nextTimeXp;
    float countdownSpeed;
    float nextTimeSpeed;

    /// <summary>The share of the offer's time that is left.</summary>
    public float CountDownRatio => 1 - countdown / PowerUpManager.Instance.VideoCountDownTime;

    public bool OfferOrBoostIsOn => videoX2Xp.ShowingOrActivated || videoX2Speed.ShowingOrActivated;

    public void OnAdsChange(bool available) => adsAvailable = available;

    public void OnWatchVideoButton() => HideX2();

    /// <summary>Brings up an offer that is due and allowed, if there is one.</summary>
    public void Show()
    {
        var xp = countdownXp >= nextTimeXp && videoX2Xp.RewardedAvaiable;
        var speed = countdownSpeed >= nextTimeSpeed && videoX2Speed.RewardedAvaiable;
        if (xp && (!speed || Chance.Value > 0.5f))
            ShowX2Xp();
        else if (speed)
            ShowX2Speed();
    }

    public void ShowX2Xp()
    {
        countdown = countdownXp = 0;
        videoX2Xp.Show();
    }

    public void ShowX2Speed()
    {
        countdown = countdownSpeed = 0;
        videoX2Speed.Show();
    }

    public void HideX2()
    {
        countdown = 0;
        if (videoX2Speed.ShowingOrActivated)
        {
            videoX2Speed.Hide();
            nextTimeSpeed = videoX2Speed.DrawInterval();
        }
        if (videoX2Xp.ShowingOrActivated)
        {
            videoX2Xp.Hide();
            nextTimeXp = videoX2Xp.DrawInterval();
        }
    }

    public void HideX2Immediately()
    {
        videoX2Xp.HideImmediately();
        videoX2Speed.HideImmediately();
        OtherBtnGroupUpImmediately();
        nextTimeXp = videoX2Xp.DrawInterval();
        nextTimeSpeed = videoX2Speed.DrawInterval();
    }

    public void OtherBtnGroupDown() => MoveOtherButtons(otherBtnDownY);

    public void OtherBtnGroupUp() => MoveOtherButtons(otherBtnUpY);

    public void OtherBtnGroupUpImmediately() => otherBtnGroup.AnchoredY = otherBtnUpY;

    // On the executor, so that the offers keep their schedule while the column is hidden.
    protected override void OnCreated() => routine = Executor.Instance.StartRoutine(DoUpdate());

    protected override void OnDestroyed() => routine?.Stop();

    IEnumerator<Wait> DoUpdate()
    {
        videoX2Xp.RightPanel = videoX2Speed.RightPanel = this;
        HideX2Immediately();
        while (true)
        {
            AdvanceOffers();
            yield return Wait.Frame;
        }
    }

    void AdvanceOffers()
    {
        if (!videoX2Xp.ShowingOrActivated)
            countdownXp += Time.Delta;
        if (!videoX2Speed.ShowingOrActivated)
            countdownSpeed += Time.Delta;

        if (videoX2Xp.Clickable || videoX2Speed.Clickable)
        {
            countdown += Time.Delta;
            Announce();
            if (CountDownRatio <= 0 || !adsAvailable)
                HideX2();
        }
        else if (adsAvailable && !OfferOrBoostIsOn && Settings.DoneTutorial)
            Show();
    }

    void MoveOtherButtons(float y)
    {
        otherBtnGroup.Owner.KillTweens();
        otherBtnGroup.LiftTo(y, MakeWaySeconds);
    }
}
