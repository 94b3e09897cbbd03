/*
 * Builds the interface of a construction and wires it to the object that drives it. OnSite fills
 * in the fields of a NewConfig it is given, while ForDisplay makes its own menu and adds it to the
 * panel. In both, As(out ...) stores views in the driver's fields as the tree is built, and the
 * panels start hidden.
 */
using Tidemoor.Progression.UnderContruction;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The panels that follow a construction: its time, the video that cuts it, and the invitation to open.</summary>
public static class SitePanels
{
    /// <summary>
    /// Names the button of the panel in the park; the display's button has a name of its own.
    /// </summary>
    public const string SkipButtonName = "Skip construction";
    public const string OpenButtonName = "Open attraction";

    /// <summary>Stands in the park, in front of the site.</summary>
    public static SceneObject OnSite(NewConfig site)
    {
        // Must be set before the panel is built, since VideoButton is handed this same object.
        site.buttonSkip = new RVKButton { onClick = site.ClickSkipTime };
        // Both captions start as Plain() and are kept in timeView and skipTimePerAd, through which
        // the site can write the times.
        site.timeBox = Panel(
                Row(
                    8,
                    Icon(Icons.Helmet, 34),
                    Text(Keys.Attraction_Constructing, 21),
                    Plaque(32, Caption(Plain(), 20).As(out site.timeView)).AtLeast(190, 32)
                ),
                VideoButton(site.buttonSkip, Caption(Plain(), 24).As(out site.skipTimePerAd))
                    .Named(SkipButtonName)
                    .AtLeast(290, 64)
            )
            .Spaced(8)
            .PoppingIn();
        site.openBox = Column(
                8,
                Headline(Keys.Attraction_Completed),
                BuyButton(site.OnClickUnlock, Icon(Icons.Sparkle, 38), Caption(Keys.Attraction_OPEN, 32))
                    .Named(OpenButtonName)
                    .AtLeast(240, 78)
                    .Pulsing()
            )
            .PoppingIn();
        // Both boxes share one column without a gap, and each is hidden separately, so the site
        // can show either in the same place.
        return WorldCanvas("Construction panel", Column(0, site.timeBox.Hidden(), site.openBox.Hidden()))
            .As(out site.canvas);
    }

    /// <summary>The same for the head-up display, hidden until it is given an attraction to follow.</summary>
    public static UnderContructionMenu ForDisplay()
    {
        // Made first, because the buttons call its methods and the texts are stored in its fields.
        var menu = new UnderContructionMenu();
        menu.buttonSkip = new RVKButton { onClick = menu.ClickSkipTime };
        // Starts disabled, so it does nothing until interactable is set.
        menu.buttonBuild = new RVKButton { onClick = menu.ClickBuild, interactable = false };
        return Panel(
                Row(12, Text(Plain(), 22).As(out menu.statusView), Text(Plain(), 22).As(out menu.timeView)),
                Row(
                    10,
                    VideoButton(menu.buttonSkip, Icon(Icons.FastForward, 36)).Named("Hasten construction"),
                    BuyButton(menu.buttonBuild, Caption(Keys.Attraction_OPEN, 26)).Named("Open construction")
                )
            )
            .Named("Construction menu")
            .Pinned(Anchor.Bottom, 0, 8)
            .Hidden()
            .Add(menu);
    }
}
