/*
 * Grows a notice into view when the next attraction becomes news and shrinks it away once the
 * camera reaches a construction site or the level makes it stale. Init decides the state at start,
 * and afterwards level-ups, the dispatcher's event and anchor changes drive it. Hiding through
 * OnHide stores the attraction's id in the settings, which keeps Init from showing the same one
 * again.
 */
namespace Tidemoor.Park;

/// <summary>The notice of the next attraction. It announces each one once, and a tap leads to its construction site.</summary>
public sealed class NewAttractionNotify : Component
{
    const float ResizeSeconds = 0.5f;

    public UiRect rect = null!;
    public UiRect parent = null!;
    public Image icon = null!;

    /// <summary>
    /// True only from the end of showing until a tap or a hide, so a notice still growing or
    /// shrinking ignores taps.
    /// </summary>
    bool clickable;
    Vector2 originalSize;
    AttractionData? newAttraction;

    public Image Icon => icon;

    public void OnShow(AttractionData? attraction)
    {
        if (attraction is null)
            return;
        Present(attraction);
        Resize(originalSize).OnComplete(OnHaveEventShowNotify);
    }

    public void OnHide(AttractionData attraction)
    {
        clickable = false;
        Settings.NotifiedAttractionID = attraction.id;
        Resize(Vector2.Zero).OnComplete(() => Owner.SetActive(false));
    }

    public void OnLevelUp()
    {
        newAttraction = AttractionManager.Instance.NextAttractionWillUnlocked;
        if (newAttraction is not { } next)
            return;
        // With sign post level 8 and unlock level 10, the old flow shows the notice at 8 and hides
        // it at 10. The new flow shows it at 10, and the hiding branch is then never reached.
        if (Settings.Level == (Settings.UseNewUnderContruction ? next.LevelUnlock : next.levelShowSignPost))
            OnShow(next);
        else if (Settings.Level == next.LevelUnlock)
            OnHide(next);
    }

    public void OnClicked()
    {
        SoundManager.Instance.PlayButtonSound();
        var camera = Globals.instance.cameraSnap;
        if (!clickable || camera.LockSnap || newAttraction is null)
            return;
        // Blocks a second tap during the camera's move. The notice itself goes later, in
        // OnAnchorChange.
        clickable = false;
        // The notice shows only once the park has put up the site of the attraction it announces.
        camera.SnapToNewAttractionAnchor(
            Globals.instance.waterParkViewManager.CurrentWaterPark.CurrentUnderContructionView!
        );
    }

    public void OnAnchorChange()
    {
        if (newAttraction is not null && Globals.instance.cameraSnap.CurrentAnchor is UnderContructionView)
            OnHide(newAttraction);
    }

    public void Init()
    {
        // Must be read before OnHideImmediately sets the size to zero, since every later show
        // grows back to this value.
        originalSize = rect.SizeDelta;
        newAttraction = AttractionManager.Instance.NextAttractionWillUnlocked;
        if (newAttraction is { } next && IsNews(next) && Settings.DoneTutorial)
            OnShowImmediately(next);
        else
            OnHideImmediately();
        EventDispatcher.Instance.AddListener(EventType.ShowUnderContructionNofity, OnShowUnderContructionNotify);
    }

    protected override void OnStart() => Init();

    protected override void OnDestroyed() =>
        EventDispatcher.Instance.RemoveListener(EventType.ShowUnderContructionNofity, OnShowUnderContructionNotify);

    /// <summary>
    /// With sign post level 8 and unlock level 10, level 9 is news in the old flow and level 10 no
    /// longer is. In the new flow level 10 is news, and level 9 only if the site has already been
    /// created.
    /// </summary>
    static bool IsNews(AttractionData next) =>
        next.id != Settings.NotifiedAttractionID
        && (
            Settings.UseNewUnderContruction
                ? Settings.Level >= next.LevelUnlock || next.CreatedUnderContruction
                : (Settings.Level >= next.levelShowSignPost || next.CreatedUnderContruction)
                    && Settings.Level < next.LevelUnlock
        );

    /// <summary>
    /// A payload that is not an attraction becomes null, which OnShow ignores.
    /// </summary>
    void OnShowUnderContructionNotify(EventType kind, object? data) => OnShow(data as AttractionData);

    void OnShowImmediately(AttractionData attraction)
    {
        Present(attraction);
        rect.SizeDelta = originalSize;
        OnHaveEventShowNotify();
    }

    void OnHaveEventShowNotify()
    {
        clickable = true;
        if (Settings.UseNewUnderContruction)
            Globals.instance.tutorialManager.ShowTutorialNewUnderContructionIfNeed(this);
    }

    void OnHideImmediately()
    {
        clickable = false;
        rect.SizeDelta = Vector2.Zero;
        Owner.SetActive(false);
    }

    void Present(AttractionData attraction)
    {
        newAttraction = attraction;
        icon.Sprite = attraction.notifyIcon;
        Owner.SetActive(true);
    }

    Tween Resize(Vector2 size)
    {
        // Ends a resize still running, so that a show and a hide don't both drive the size.
        Tween.KillAll(this);
        return Tween
            .To(() => rect.SizeDelta, value => rect.SizeDelta = value, size, ResizeSeconds)
            .For(this)
            .OnUpdate(parent.MarkLayoutDirty);
    }
}
