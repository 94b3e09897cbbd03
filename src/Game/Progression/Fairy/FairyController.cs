namespace Tidemoor.Progression;

/// <summary>
/// The fairy who now and then flies through the picture with a bonus. Her parent is centred on her camera's view, and
/// between visits she waits outside it.
/// </summary>
public sealed partial class FairyController : Component, IPressHandler
{
    const Mediation.VideoHandler.Type Placement = Mediation.VideoHandler.Type.cocktail;
    const int PlainVideo = 1;
    const int LabelledVideo = 3;

    public Camera cam = null!;
    public BonusCoconut bonusContainer = null!;

    bool adsAvaiable;

    /// <summary>Seconds since she came, or since she left.</summary>
    float countdown;
    float nextShowTime;
    bool mouseDown;
    bool clickable;

    /// <summary>What her label has promised.</summary>
    SecuredDouble cachedBonus;

    /// <summary>Whether a visit is under way.</summary>
    public bool Showing { get; private set; }

    static int TapType => Parameters.Instance.CFRewardCocktailType.Value.AsInt();

    public void OnAdsChange(bool available) => adsAvaiable = available;

    public void OnPress() => mouseDown = clickable;

    public void TryShow()
    {
        if (Showing || !Parameters.Instance.CFRewardedCocktailAvailable.Value.AsBool())
            return;
        countdown = 0;
        Showing = clickable = true;
        Analytics.OnFairyShown();
    }

    /// <summary>Ends the visit without a flight.</summary>
    public void Hide()
    {
        EndVisit();
        target = null;
        Owner.LocalPosition = GetOutsidePos();
    }

    public SecuredDouble GetBonus() => TapType == LabelledVideo ? cachedBonus : Parameters.Instance.Fairy.Value;

    // Her visits are kept by the executor, so that they keep time while her object is put away; they end with her.
    protected override void OnCreated()
    {
        bonusContainer.Owner.SetActive(TapType == LabelledVideo);
        Executor.Instance.StartRoutine(
            Parameters.Instance.CFRewardCocktailMovement.Value.AsInt() == Wandering ? Wander() : Drift()
        );
    }

    protected override void OnUpdate()
    {
        if (mouseDown && InputUtils.PointerOverNothing(TouchPhase.Began))
            OnTapped();
        mouseDown = false;
    }

    void OnTapped()
    {
        if (TapType is PlainVideo or LabelledVideo)
        {
            if (RewardedOffer.Watch(Placement, Pay, Hide))
                clickable = false;
            return;
        }
        Hide();
        PopupController.Instance.OpenCoconutPopup(GetBonus());
    }

    void Pay()
    {
        Hide();
        BonusCoinPopup.Pay(GetBonus());
    }

    /// <summary>The wait runs through the tutorial too, but she comes only once it is done.</summary>
    void AwaitVisit()
    {
        countdown += Time.Delta;
        if (nextShowTime <= countdown && adsAvaiable && Settings.DoneTutorial)
            TryShow();
    }

    void EndVisit()
    {
        Showing = flying = false;
        countdown = 0;
        flySinRoutine?.Stop();
        Owner.KillTweens();
        SetNextShowTime();
    }

    void SetNextShowTime() =>
        nextShowTime = Chance.Range(
            Parameters.Instance.CFCocktailFrequencyMin.Value.AsFloat(),
            Parameters.Instance.CFCocktailFrequencyMax.Value.AsFloat()
        );

    void CacheBonus()
    {
        cachedBonus = Parameters.Instance.Fairy.Value;
        if (TapType == LabelledVideo)
            bonusContainer.UpdateData(cachedBonus);
    }
}
