using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The head-up display: the header, the docks of buttons round the park, and the upgrade cards.</summary>
public static class Hud
{
    public const int SortingOrder = 10;
    public const string DisplayName = "Display";

    public static SceneObject Build(UIParticles uiParticles)
    {
        var menu = new Menu
        {
            uiParticles = uiParticles,
            headerMenu = new HeaderMenu(),
            rightPanel = new RightPanel(),
        };
        var model = new ActiveUpgradeModelDataProvider();
        var root = new SceneObject("HUD")
            .With(
                new AutoAssignFields { component = menu },
                menu,
                model,
                menu.rightPanel,
                new VideoListener { listener = menu.OnAdsChange }
            )
            .On(EventType.AnchorChanged, menu.rightPanel.OnAnchorChanged);
        var (left, right) = (HudDocks.Left(menu), HudDocks.Right());
        var display = ScreenCanvas(
            DisplayName,
            SortingOrder,
            SafeArea(
                UpgradeCards.Phone(model).As(out menu.upgraderPanelPhone).As(out menu.upgradePanel),
                UpgradeCards.Tablet(model).As(out menu.upgraderPanelTablet).Hidden(),
                TitleBanner.Build(),
                left,
                right.Holding(AttractionNews.Notice(menu, right.Rect())),
                OfferWidgets.Corner(menu, right),
                AttractionNews.UnlockPanel(left.Rect()),
                HudDocks.LowerLeft(menu),
                HudDocks.LowerRight(menu, model),
                Header.Build(menu),
                (menu.underContructionMenu = SitePanels.ForDisplay()).Owner
            )
        );
        return root.Holding(display.With(new AlphaGroup()));
    }

    /// <summary>
    /// All of the display, kept clear of the screen's edges where a device has something there: on a phone with a
    /// notch, its cut-out and home bar, and on another long, thin phone its rounded corners and camera.
    /// </summary>
    static SceneObject SafeArea(params IEnumerable<SceneObject> content)
    {
        var notch = new Padinator.ConditionInfo(nameof(Padinator.Conditions.iPhoneX));
        var otherNotch = new Padinator.ConditionInfo(nameof(Padinator.Conditions.iPhoneX), negate: true);
        var longPhone = new Padinator.ConditionInfo(nameof(Padinator.Conditions.LongDevice));
        return Group("Safe area", content)
            .Filling()
            .With(
                new Padinator
                {
                    pads = [new(top: 44, bottom: 30, notch), new(top: 26, bottom: 12, longPhone, otherNotch)],
                }
            );
    }
}
