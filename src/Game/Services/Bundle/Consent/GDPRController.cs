/*
 * Drives the consent popup from its first page to validation. AddPageInPopup replaces the current
 * page with a fresh copy and hands it this controller, through which the page's buttons and
 * toggles call back. The choices live here and in StoredConsent, so they outlast the page that
 * changed them. ValidateClick runs the static callback, reports the result and destroys the popup;
 * SetClickCallback must therefore be called before the player can validate.
 */
namespace SDKBundle;

/// <summary>Runs the consent popup: swaps its pages, keeps the player's two choices, and closes on validation.</summary>
public sealed class GDPRController : Component
{
    const float NotchMatch = 0.2f;

    public SceneObject popupBackground = null!;
    public RippleButton? closeBtn;
    public Canvas canvas = null!;

    /// <summary>
    /// Static, so it belongs to no single popup: it survives the popup's destruction and is cleared
    /// only by a reset or by another SetClickCallback.
    /// </summary>
    static Action? callback;

    /// <summary>The page shown, which the next one replaces.</summary>
    SceneObject? page;

    static GDPRController() => Statics.OnReset(() => callback = null);

    public bool trackAnalytics { get; private set; } = true;
    public bool trackAds { get; private set; } = true;

    public static string PagePath(int pageNumber) => $"GDPR/PAGES/Page{(pageNumber is 2 or 3 ? pageNumber : 1)}";

    /// <summary>Sets what validation runs.</summary>
    public static void SetClickCallback(Action? action) => callback = action;

    public bool GetAnalyticsStatus() => trackAnalytics;

    public bool GetAdsStatus() => trackAds;

    public void AddPageInPopup(int pageNumber)
    {
        RemovePage();
        var copy = Template.InertCopy(Assets.Load<SceneObject>(PagePath(pageNumber)));
        if (copy.Get<PageController>() is { } controller)
        {
            // The controller is handed over before the copy joins the popup, because the pages'
            // OnStart methods already use gdprController and would fail on null.
            controller.SetPageNumber(pageNumber);
            controller.SetGDPRController(this);
            controller.SetCanvas(canvas);
        }
        else
            SDKBundleLogs.LogWarning("Page Controller null");
        copy.Rect().OffsetMin = copy.Rect().OffsetMax = Vector2.Zero;
        page = popupBackground.AddChild(copy);
        page.SetAsFirstSibling();
        DisplayCloseBtn(pageNumber != 1);
    }

    public void RemovePage()
    {
        page?.Destroy();
        // Cleared so that a second call does not destroy the same page again. With no page shown,
        // only the close button is hidden.
        page = null;
        DisplayCloseBtn(false);
    }

    public void DisplayCloseBtn(bool display) => closeBtn?.Owner.SetActive(display);

    public void SetTrackAnalytics(bool value)
    {
        // Stored as soon as the toggle moves, not on validation. GDPRManager still answers no
        // under GDPR or CCPA until the agreement itself is stored.
        StoredConsent.Analytics = trackAnalytics = value;
        SDKBundleLogs.Debug($"SetTrackAnalytics called with value = {value}");
    }

    public void SetTrackAds(bool value)
    {
        StoredConsent.Ads = trackAds = value;
        SDKBundleLogs.Debug($"SetTrackAds called with value = {value}");
    }

    public void ValidateClick()
    {
        var flowId = Analytics.Text(Time.WallClock.Ticks);
        // Choices are read from the store, where the setters have already put them: ads on and
        // analytics off gives 1 and 0. In that case AnalyticsManager drops the event itself.
        Dictionary<string, object> parameters = new()
        {
            ["popup_flow_id"] = flowId,
            ["personalized_ads"] = StoredConsent.Ads ? 1 : 0,
            ["support_and_analysis"] = StoredConsent.Analytics ? 1 : 0,
        };
        SDKBundleLogs.Log("[Consent Controller] Validate click", SDKBundleLogs.LogLevel.INFO);
        SDKBundleLogs.Debug($"[Consent Controller] Popup Flow ID = {flowId}");
        SDKBundleLogs.Debug($"[Consent Controller] Ads tracking = {StoredConsent.Ads}");
        SDKBundleLogs.Debug($"[Consent Controller] Analytics tracking = {StoredConsent.Analytics}");

        // The agreement is stored first, or the analytics modules would drop the event.
        callback?.Invoke();
        SDKBundleManager.Live.analyticsManager.TrackEvent("popup_close_gdpr", parameters);
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        trackAnalytics = StoredConsent.Analytics;
        trackAds = StoredConsent.Ads;
        // The close button leads back to the first page; it does not close the popup.
        closeBtn?.onClick += () => AddPageInPopup(1);
        if (Screen.SafeArea.Height != Screen.Height)
        {
            Log.Info("iPhoneX with notch");
            canvas.Match = NotchMatch;
        }
    }
}
