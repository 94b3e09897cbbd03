namespace Tidemoor.Services;

/// <summary>Marks the room that a banner would take. It hides itself unless it is asked for.</summary>
public sealed class EditorBannerAd : Component
{
    public static readonly BannerSize BannerPhone = new(320, 50);
    public static readonly BannerSize BannerTablet = new(728, 90);

    public UiRect phone = null!;
    public UiRect tablet = null!;
    public bool alwaysShow;

    public static EditorBannerAd? Banner => Scenes.Find<EditorBannerAd>(includeInactive: true);

    public Vector2 CanvasSize => Owner.GetAllInParents<Canvas>()[^1].Owner.Rect().Size;

    /// <summary>From points on a device to the units of a canvas, by way of the device's whole pixels.</summary>
    public static BannerSize ActualBannerSize(Screenshoter.Resolution resolution, BannerSize size, Vector2 canvasSize)
    {
        var pixels = (int)((float)size.width / resolution.widthDp * resolution.width);
        var width = (int)(canvasSize.X * pixels / resolution.width);
        return new(width, (int)((float)width / size.width * size.height));
    }

    public void SetShown(bool shown) => Owner.SetActive(alwaysShow = shown);

    protected override void OnEnabled()
    {
        if (!alwaysShow)
        {
            Owner.SetActive(false);
            return;
        }
        var device = Screenshoter.DefaultResolutions.MinBy(known => MathF.Abs(known.Aspect - Screen.Aspect))!;
        var wide = device.widthDp >= BannerTablet.width;
        var (width, height) = ActualBannerSize(device, wide ? BannerTablet : BannerPhone, CanvasSize);
        (wide ? tablet : phone).SizeDelta = new Vector2(width, height);
        phone.Owner.SetActive(!wide);
        tablet.Owner.SetActive(wide);
    }

    public readonly record struct BannerSize(int width, int height)
    {
        public override string ToString() => $"{width}x{height}";
    }
}
