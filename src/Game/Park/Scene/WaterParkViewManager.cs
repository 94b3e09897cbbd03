/*
 * Creates the park view and decides when the next attraction is announced. OnStart shows the park,
 * listens for level changes, then runs the checks once by hand for the level already reached.
 * After that, each LevelChanged event runs CheckShowUnderContruction and CheckShowSignPost. The
 * CreatedUnderContruction flag on the attraction keeps it announced and limits its notification to
 * one.
 */
namespace Tidemoor.Park;

/// <summary>Shows the park when its scene starts, and announces the next attraction as the player's level rises.</summary>
public sealed class WaterParkViewManager : Component
{
    public WaterParkView template = null!;

    WaterParkView? park;

    /// <summary>Re-raised from the park.</summary>
    public event Action? OnModelChanged;

    public bool IsShown => park is not null;

    public WaterParkView CurrentWaterPark => park ?? throw new InvalidOperationException("The park is not shown yet.");

    static AttractionManager Catalogue => AttractionManager.Instance;

    public void Show()
    {
        // Unhooked before the old park is dropped, so that its changes are no longer passed on.
        park?.OnModelChanged -= RaiseModelChanged;
        park?.InActive();
        park = Globals.instance.pooler.GetObj(template, Owner);
        // Subscribed before the attractions are shown, since showing them already raises the
        // event.
        park.OnModelChanged += RaiseModelChanged;
        park.Active();
        park.ShowAllUnlockedAttraction();
        if (PowerUpManager.Instance.videoSpeed.Activated)
            park.ShowFireworks();
    }

    /// <summary>
    /// The parameters match the dispatcher's listener signature and are not used. Their defaults
    /// let OnStart call this directly.
    /// </summary>
    public void CheckShowUnderContruction(EventType key = EventType.None, object? data = null)
    {
        if (Catalogue.NextAttractionWillUnlocked is not { underContructionView: { } site } next || !IsAnnounced(next))
            return;
        CurrentWaterPark.ShowUnderContruction(site);
        if (next.CreatedUnderContruction)
            return;
        // Set before the event goes out, so that a listener which leads back here does not send it
        // again.
        next.CreatedUnderContruction = true;
        EventDispatcher.Instance.Dispatch(EventType.ShowUnderContructionNofity, next);
    }

    public void CheckShowSignPost(EventType key = EventType.None, object? data = null)
    {
        if (Catalogue.NextAttractionWillUnlocked is not { } next)
            return;
        // With a threshold of 8, level 7 shows nothing and level 8 shows the post. At other levels
        // the post depends on the construction site having been announced.
        if (Settings.Level != AnnouncedAt(next) && !next.CreatedUnderContruction)
            return;
        // With three attractions unlocked the next has index 3. The cap keeps the index on the
        // last entry.
        var index = Math.Min(Catalogue.UnlockedAttractions.Length, Catalogue.AttractionCount - 1);
        if (!CurrentWaterPark.IsCreatedSignPost(index))
            CurrentWaterPark.ShowSignPost(index, next.flagView);
    }

    public void ShowAllSignPost()
    {
        var attractions = Catalogue.attractions;
        // Starts at 1 because the launcher activates entry 0 itself, which leaves nothing to
        // announce.
        for (var index = 1; index < attractions.Length; index++)
            if (IsAnnounced(attractions[index]))
                CurrentWaterPark.ShowSignPost(index, attractions[index].flagView);
    }

    protected override void OnStart()
    {
        TimerLogger.Log("WaterParkViewManager Starts Showing");
        Show();
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, CheckShowUnderContruction);
        EventDispatcher.Instance.AddListener(EventType.LevelChanged, CheckShowSignPost);
        CheckShowUnderContruction();
        ShowAllSignPost();
        StartRoutine(Routines.After(Wait.Frame, () => TimerLogger.Log("WaterParkViewManager Finished Showing")));
    }

    protected override void OnDestroyed()
    {
        // Without this the dispatcher would go on calling a destroyed component.
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, CheckShowUnderContruction);
        EventDispatcher.Instance.RemoveListener(EventType.LevelChanged, CheckShowSignPost);
    }

    static int AnnouncedAt(AttractionData attraction) =>
        Settings.UseNewUnderContruction ? attraction.LevelUnlock : attraction.levelShowSignPost;

    static bool IsAnnounced(AttractionData attraction) =>
        Settings.Level >= AnnouncedAt(attraction) || attraction.CreatedUnderContruction;

    void RaiseModelChanged() => OnModelChanged?.Invoke();
}
