namespace SDKBundle;

/// <summary>The first consent page: accept, or learn more.</summary>
public sealed class PageOneController : PageController, IPointerClickHandler
{
    public RippleButton? learnMoreZone;
    public RippleButton acceptButton = null!;
    public Label legalLink = null!;

    /// <summary>Goes straight to the choices.</summary>
    public void ChangePage(string abTest) => gdprController.AddPageInPopup(3);

    public void OnPointerClick(PointerEvent e) => OpenLinkUnder(e, legalLink);

    protected override void OnStart()
    {
        acceptButton.onClick += gdprController.ValidateClick;
        learnMoreZone?.onClick += () => ChangePage(abTest);
        LogCanvas();
    }
}
