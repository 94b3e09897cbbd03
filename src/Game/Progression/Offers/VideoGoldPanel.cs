using Placement = Tidemoor.Services.Mediation.VideoHandler.Type;

namespace Tidemoor.Progression;

/// <summary>
/// The gold boost's corner of the display: a video button that starts the boost, or extends one that is running low,
/// and a badge with the time left. Both slide in from the left.
/// </summary>
public sealed class VideoGoldPanel : PowerUpDataProvider
{
    const float HiddenX = -310;
    const float Quickly = 0.5f;
    const float Slowly = 1;

    public UiRect adsButton = null!;
    public UiRect timer = null!;
    public float adsButtonY = 72;
    public float timerY = 27;

    /// <summary>Where the badge goes to make way for the video button.</summary>
    public float timerAsideY = -127;

    bool adsAvailable;
    bool clickable;
    Tween? timerLift;

    // Whether each is shown; unknown until the first layout.
    bool? activeAds;
    bool? activeTimer;

    public PowerUpGold PowerUp => (PowerUpGold)powerUp.Value!;

    public double ExtendedDuration => PowerUp.extendedDuration;

    public double ExtenedDurationMinutes => PowerUp.ExtenedDurationMinutes;

    /// <summary>Whether a video would now add to a boost that is running low, rather than start one.</summary>
    public bool OffersExtension => PowerUp.Activated && PowerUp.Remaining < PowerUp.duration;

    public double EffectiveDuration => OffersExtension ? ExtendedDuration : PowerUp.duration;

    public double EffectiveDurationMinutes => EffectiveDuration / 60;

    public bool ShouldPromote => adsAvailable && OfferAllowed && Settings.DoneTutorial;

    bool OfferAllowed =>
        PowerUp.Activated
            ? OffersExtension && Parameters.Instance.CFRewardedBoost15Available.Value.AsBool()
            : Parameters.Instance.CFRewardedBoost5Available.Value.AsBool();

    public override object GetData() => this;

    public override Type GetDataType() => typeof(VideoGoldPanel);

    public void OnAdsChanged(bool available)
    {
        adsAvailable = available;
        TriggerChanged();
    }

    public void SetRewardedAvaiable(SecuredDouble value) => TriggerChanged();

    public void InitBtn()
    {
        InitAdsBtn();
        InitTimerBtn();
    }

    /// <summary>Brings in or takes away whatever has changed. A shown video button leaves only after its video.</summary>
    public void AnimateAdsAndTimerButton(bool active)
    {
        if (activeAds is null || activeTimer is null)
            InitBtn();
        if (ShouldPromote != activeAds && ShouldPromote)
            ShowAdsBtn();
        if (activeTimer != PowerUp.Activated)
        {
            if (PowerUp.Activated)
                ShowTimerBtn();
            else
                HideTimerBtn();
        }
    }

    public void OnWatchVideoButton()
    {
        if (!clickable)
            return;
        SoundManager.Instance.PlayButtonSound();
        if (!Mediation.IsRewardedAvailable)
        {
            Mediation.TellNoVideo(Placement.boost_5);
            return;
        }
        clickable = false;
        var seconds = EffectiveDuration;
        var placement = seconds <= PowerUp.duration ? Placement.boost_5 : Placement.boost_15;
        Mediation.ShowRewardedVideo(placement, () => PowerUp.ExtendDuration(seconds), HideAdsBtn);
    }

    static void Stow(UiRect part, float y)
    {
        part.Owner.SetActive(false);
        part.AnchoredPosition = new(HiddenX, y);
    }

    static void SlideIn(UiRect part)
    {
        part.Owner.KillTweens();
        part.Owner.SetActive(true);
        part.SlideTo(0, Slowly);
    }

    static void SlideOut(UiRect part, Action done)
    {
        part.Owner.KillTweens();
        part.SlideTo(HiddenX, Quickly).OnComplete(done);
    }

    void InitAdsBtn()
    {
        activeAds = false;
        Stow(adsButton, adsButtonY);
    }

    void InitTimerBtn()
    {
        activeTimer = false;
        Stow(timer, timerY);
    }

    void ShowAdsBtn()
    {
        activeAds = clickable = true;
        SlideIn(adsButton);
        if (PowerUp.Activated)
            LiftTimer(timerAsideY, Quickly);
    }

    void HideAdsBtn()
    {
        activeAds = clickable = false;
        SlideOut(adsButton, () => adsButton.Owner.SetActive(false));
        LiftTimer(timerY, Slowly);
    }

    void ShowTimerBtn()
    {
        activeTimer = true;
        SlideIn(timer);
    }

    void HideTimerBtn()
    {
        activeTimer = false;
        SlideOut(timer, InitTimerBtn);
    }

    /// <summary>A new height replaces the one the badge was on its way to, or the slower move would win in the end.</summary>
    void LiftTimer(float y, float seconds)
    {
        timerLift?.Kill();
        timerLift = timer.LiftTo(y, seconds);
    }
}
