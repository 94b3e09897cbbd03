/*
 * Mirrors one construction's remaining time and state onto labels and buttons by polling. Setup
 * only stores the attraction and Refresh waits for it, so enabling may come before or after Setup.
 * The listener and the routine both last from enabling to disabling.
 */
namespace Tidemoor.Progression;

/// <summary>A panel for the head-up display that follows one construction, with a video skip and a button that opens it.</summary>
public sealed class UnderContructionMenu : Component
{
    const float RefreshSeconds = 0.25f;

    public Label timeView = null!;
    public Label statusView = null!;
    public RVKButton buttonSkip = null!;
    public RVKButton buttonBuild = null!;

    AttractionData? data;

    public void Setup(AttractionData attraction) => data = attraction;

    public void ClickSkipTime()
    {
        // The callback keeps this attraction, so the reward goes to the one shown at the click
        // even if Setup replaces data during the video.
        if (data is { } attraction)
            Mediation.ShowRewardedVideo(
                Mediation.VideoHandler.Type.boost_15,
                () => attraction.BoostTimeUnlockFaster(attraction.constructionSkipAds)
            );
    }

    public void ClickBuild()
    {
        // The manager is asked at the click, and nothing opens if it has no next attraction or
        // that one is unfinished.
        if (AttractionManager.Instance.NextAttractionWillUnlocked is { Building: true, CanUnlock: true } next)
            GrandOpening.Of(next);
    }

    protected override void OnEnabled()
    {
        EventDispatcher.Instance.AddListener(EventType.IncentivizedAvailabilityChanged, UpdateButtonSkip);
        StartRoutine(Refresh());
    }

    protected override void OnDisabled()
    {
        EventDispatcher.Instance.RemoveListener(EventType.IncentivizedAvailabilityChanged, UpdateButtonSkip);
        StopAllRoutines();
    }

    /// <summary>
    /// The default arguments let Refresh call the event's handler directly.
    /// </summary>
    void UpdateButtonSkip(EventType key = EventType.None, object? _ = null)
    {
        if (data is not null)
            buttonSkip.OfferSkip(data);
    }

    IEnumerator<Wait> Refresh()
    {
        while (data is null)
            yield return Wait.Frame;
        while (true)
        {
            timeView.Text = data.SecondRemainToUnlockString;
            statusView.Text = data.CanUnlock ? "Built" : "Contrusting";
            buttonBuild.SetInteractable(data.CanUnlock);
            UpdateButtonSkip();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
