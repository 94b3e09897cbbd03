namespace SDKBundle;

/// <summary>The consent page that explains what is collected.</summary>
public sealed class PageTwoController : PageController
{
    public RippleButton? learnMoreZone;

    public void ShowThirdPage() => gdprController.AddPageInPopup(3);

    protected override void OnStart() => learnMoreZone?.onClick += ShowThirdPage;
}
