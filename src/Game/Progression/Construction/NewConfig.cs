/*
 * Takes one attraction from build offer to opening. Setup stores the attraction and starts
 * Refresh, which polls UpdateView; that picks a model from the attraction's progress, then shows
 * either the timer or the offer. The attraction holds the real state, and CurrentModel remembers
 * what is on display so that a poll can tell a new stage from an old one. Disabling stops the
 * polling and the listener, and Setup is what starts them again.
 */
namespace Tidemoor.Progression.UnderContruction;

/// <summary>The site as a timed construction: paid for, waited for through four models, and opened by a tap.</summary>
public sealed partial class NewConfig : AbstractConfig
{
    const float RefreshSeconds = 0.25f;
    const float FireworkSeconds = 5;

    public SceneObject uiAnchor = null!;
    public Canvas canvas = null!;
    public SceneObject timeBox = null!;
    public SceneObject openBox = null!;
    public Label timeView = null!;
    public Label skipTimePerAd = null!;
    public RVKButton buttonSkip = null!;
    public SceneObject particleCelebration = null!;
    public ButtonBuildUnderContruction buttonBuild = null!;
    public UnderContructionModel model1 = null!;
    public UnderContructionModel model2 = null!;
    public UnderContructionModel model3 = null!;
    public UnderContructionModel model4 = null!;

    AttractionData? attractionData;
    UnderContructionView? view;

    /// <summary>Videos watched for this site, counted on from the attraction's saved count.</summary>
    int watchAdTime;
    Routine? fireworks;

    /// <summary>
    /// The order matters: Setup numbers the models by their place here, and the analytics send that
    /// number plus one, with 0 for no model.
    /// </summary>
    public UnderContructionModel[] Models => [model1, model2, model3, model4];
    public UnderContructionModel? CurrentModel { get; private set; }
    public UnderContructionView View => view ?? throw NotSetUp();

    /// <summary>Seconds that the whole construction takes, as the attraction had them when the site was set up.</summary>
    public float ConstructionDuration { get; private set; }

    AttractionData Attraction => attractionData ?? throw NotSetUp();

    public void Setup(AttractionData attraction, UnderContructionView site)
    {
        foreach (var (index, model) in Models.Index())
            model.Index = index;
        (attractionData, view) = (attraction, site);
        (watchAdTime, ConstructionDuration) = (attraction.VideoSkipCount, attraction.constructionDuration);
        EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, OnAvailabilityChanged);
        // This clears CurrentModel, so the first UpdateView treats its model as new and sets it
        // up.
        HideAllModel();
        UpdateButtonSkip();
        StartRoutine(Refresh());
        UpdateView();
        UpdateSkipTimeView();
    }

    /// <summary>
    /// CanUnlock is tested before the shares, so a finished site gets model4 whatever its
    /// percentage. At 0.5 the first third is past and the second is not, which gives model2.
    /// </summary>
    public UnderContructionModel? GetModelShouldShow() =>
        Attraction switch
        {
            { Building: false } => null,
            { CanUnlock: true } => model4,
            { ConstructionPercent: < 1f / 3 } => model1,
            { ConstructionPercent: < 2f / 3 } => model2,
            _ => model3,
        };

    public void UpdateView()
    {
        if (Attraction.Unlocked)
            return;
        ShowModel(GetModelShouldShow());
        canvas.Enabled = Attraction.Building;
        if (Attraction.Building)
            ShowProgress();
        else
            ShowOffer();
    }

    public void ClickBuild()
    {
        if (Settings.Gold < Attraction.unlockCost)
        {
            Log.Error("Hey not gold enough");
            return;
        }
        Settings.SpendGold(Attraction.unlockCost);
        Attraction.StartBuild();
        // Redraws at once instead of leaving the offer up until the next poll.
        UpdateView();
        UpdateSkipTimeView();
        SoundManager.Instance.PlayButtonSound();
    }

    public void OnClickUnlock()
    {
        // The tap comes from the model and can arrive at any stage, so it counts only once the
        // wait is over.
        if (Attraction.CanUnlock)
            UnlockAttraction();
    }

    public void UnlockAttraction() => GrandOpening.Of(Attraction);

    public void ShowFireWork(float seconds)
    {
        // An earlier countdown would switch the new burst off too soon: 3 seconds into a 5 second
        // one, it would have only 2 left.
        fireworks?.Stop();
        particleCelebration.SetActive(true);
        fireworks = StartRoutine(Routines.After(Wait.Seconds(seconds), () => particleCelebration.SetActive(false)));
    }

    public void HideAllModel()
    {
        CurrentModel = null;
        foreach (var model in Models)
            model.InActive();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        EventDispatcher.Instance.RemoveListener(EventType.IncentivizedAvailabilityChanged, OnAvailabilityChanged);
    }

    IEnumerator<Wait> Refresh()
    {
        // ShowOffer calls Init only on a hidden button, so it starts hidden.
        buttonBuild.Owner.SetActive(false);
        UpdateView();
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            UpdateView();
        }
    }

    void ShowModel(UnderContructionModel? model)
    {
        // Polls repeat the same model, and this keeps them from restarting its fireworks. Models
        // are told apart by id, so each stage needs its own.
        if (model?.id == CurrentModel?.id)
            return;
        CurrentModel?.InActive();
        CurrentModel = model;
        if (model is null)
            return;
        // Setup copies the positions of the model's anchors, so the model has to be in place
        // first.
        model.Owner.LocalPosition = Vector3.Zero;
        model.Setup(this);
        model.Active();
        ShowFireWork(FireworkSeconds);
    }

    void ShowProgress()
    {
        var ready = Attraction.CanUnlock;
        canvas.Owner.Rotation = View.CameraAnchor.Rotation;
        timeBox.SetActive(!ready);
        openBox.SetActive(ready);
        if (!ready)
            timeView.Text = Attraction.SecondRemainToUnlockString;
        // The button is still up only on the first pass after building starts, so the shadows are
        // redrawn once and not at each poll.
        if (buttonBuild.Owner.ActiveSelf)
        {
            buttonBuild.Owner.SetActive(false);
            ShadowCaster.Instance?.Create();
        }
        UpdateButtonSkip();
    }

    void ShowOffer()
    {
        // Set ahead of the early return, so a changed cost also reaches a button that is already
        // shown.
        buttonBuild.Cost = Attraction.unlockCost;
        if (buttonBuild.Owner.ActiveSelf)
            return;
        buttonBuild.Owner.SetActive(true);
        buttonBuild.Init();
        ShadowCaster.Instance?.Create();
    }

    InvalidOperationException NotSetUp() => new($"{Owner.Path} has not been set up with an attraction.");
}
