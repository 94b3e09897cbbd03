namespace SDKBundle;

/// <summary>The consent page with the player's two choices.</summary>
public sealed class PageThreeController : PageController, IPointerClickHandler
{
    const float RoomForPlayButton = 250;

    public RippleButton playBtn = null!;
    public UiRect? scrollView;
    public Toggle? toggleAnalytics;
    public Toggle? toggleAds;
    public Label startingTextBloc = null!;

    public void OnPointerClick(PointerEvent e) => OpenLinkUnder(e, startingTextBloc);

    protected override void OnStart()
    {
        playBtn.onClick += gdprController.ValidateClick;
        if (toggleAnalytics is not null && toggleAds is not null)
        {
            Connect(toggleAnalytics, gdprController.trackAnalytics, gdprController.SetTrackAnalytics);
            Connect(toggleAds, gdprController.trackAds, gdprController.SetTrackAds);
        }
        LogCanvas();
    }

    // The toggle is set before it is listened to, so that showing a choice does not record one.
    void Connect(Toggle toggle, bool choice, Action<bool> record)
    {
        toggle.IsOn = choice;
        toggle.Changed += value =>
        {
            record(value);
            scrollView?.OffsetMin = scrollView.OffsetMin with { Y = RoomForPlayButton };
            playBtn.Owner.SetActive(true);
        };
    }
}
