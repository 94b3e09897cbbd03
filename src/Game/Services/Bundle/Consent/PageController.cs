/*
 * Base of the consent pages, holding what GDPRController hands over before a page starts. Derived
 * pages use gdprController to change page, record choices or validate, and share the link handling
 * here.
 */
namespace SDKBundle;

/// <summary>One page of the consent popup.</summary>
public class PageController : Component
{
    public string abTest { get; private set; } = "";
    public int pageNumber { get; private set; }
    protected GDPRController gdprController { get; private set; } = null!;
    protected Canvas? canvas { get; private set; }

    public void SetPageNumber(int number) => pageNumber = number;

    public virtual void SetABTest(string test) => abTest = test;

    public void SetGDPRController(GDPRController controller) => gdprController = controller;

    public void SetCanvas(Canvas popupCanvas) => canvas = popupCanvas;

    /// <summary>The identifier of a link in the page texts is the address that it opens.</summary>
    protected static void OpenLinkUnder(PointerEvent pointer, Label text)
    {
        // A click outside any link yields null and is only logged. Otherwise the link's identifier
        // goes to the device unchanged, so the page text must carry a complete address.
        if (text.LinkAt(pointer.Position) is not { } address)
        {
            Log.Info("in Link Index == -1");
            return;
        }
        Log.Info("in Link Index != -1 ");
        Log.Info($"LinkID = {address}");
        Host.Get<IDeviceServices>().OpenUrl(address);
    }

    protected void LogCanvas() => Log.Info(canvas is null ? "Canvas null ???" : "Canvas not null");
}
