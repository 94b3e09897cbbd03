/*
 * Offers the first of the new attractions on a sliding panel and, on a tap, puts it into the park.
 * Refresh runs on creation and on level changes while enabled; it remembers the offer in
 * newAttraction and hands it to Show. A tap runs in a fixed order: the panel hides, the view is
 * created with its model hidden, the camera is sent to it, and Reveal shows the model after
 * RevealDelay.
 */
namespace Tidemoor.Park;

/// <summary>Without construction sites: the panel that slides in to unlock the next attraction at once.</summary>
public sealed class NewAttractionUI : DataProvider
{
    const float HiddenX = -378;
    const float RevealDelay = 0.5f;

    public UiRect rtf = null!;
    public Image icon = null!;
    public SceneObject unlockBtn = null!;

    /// <summary>Whether the unlock button has grown to its size.</summary>
    public bool interactable { get; private set; }

    public AttractionData? newAttraction { get; private set; }

    public void Refresh()
    {
        if (Settings.UseNewUnderContruction || AttractionManager.Instance.NewAttractions is not [var next, ..])
            return;
        // The same offer again leaves the panel as it is; otherwise each level gained would replay
        // the slide-in.
        if (next == newAttraction)
            return;
        newAttraction = next;
        Show(next);
    }

    public void OnUnlockBtnClicked()
    {
        var globals = Globals.instance;
        if (globals.cameraSnap.LockSnap)
            return;
        // The button is only there to tap once the panel has been given an attraction.
        var attraction = newAttraction!;
        SoundManager.Instance.PlayUpgradeButtonSound();
        Hide();
        var slot = AttractionManager.Instance.IndexOfAttraction(attraction);
        var view = globals.waterParkViewManager.CurrentWaterPark.ShowAttraction(attraction, slot, fillCustomer: false);
        // Stays hidden until Reveal, so the attraction appears only after the camera's callback
        // and a further half second.
        view.HideModel();
        globals.cameraSnap.SnapToNewAttractionAnchor(view, () => globals.Invoke(() => Reveal(view), RevealDelay));
        Analytics.OnAttractionUnlocked(attraction);
    }

    protected override void OnCreated()
    {
        HideImmediately();
        Refresh();
    }

    protected override void OnEnabled() => EventDispatcher.Instance.AddListener(EventType.LevelChanged, OnLevelChanged);

    protected override void OnDisabled() =>
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, OnLevelChanged);

    static void Reveal(AttractionView view)
    {
        view.ShowModel();
        ShadowCaster.Instance?.Create();
        SoundManager.Instance.PlayNewWaterSlideSound();
        view.PlayEvolvedParticles();
    }

    void OnLevelChanged(EventType kind, object? data) => Refresh();

    void Show(AttractionData attraction)
    {
        // Starts from a known state, at HiddenX with the button at scale 0, and stops tweens that
        // would pull against the new slide.
        HideImmediately();
        icon.Sprite = attraction.Icon;
        Announce();
        rtf.SlideTo(0, 0.3f).Eased(Ease.OutBack);
        // The button grows between 0.2 and 0.4 seconds after the start, and interactable turns
        // true only at the end of that.
        unlockBtn.ScaleTo(1, 0.2f).Delay(0.2f).Eased(Ease.OutBack).OnComplete(() => interactable = true);
    }

    void Hide()
    {
        unlockBtn.SetActive(false);
        rtf.SlideTo(HiddenX, 0.3f).Eased(Ease.InBack);
        interactable = false;
    }

    void HideImmediately()
    {
        rtf.Owner.KillTweens();
        rtf.AnchoredX = HiddenX;
        unlockBtn.Scaled(0).SetActive(true);
        interactable = false;
    }
}
