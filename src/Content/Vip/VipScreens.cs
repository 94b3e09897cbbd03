/*
 * Assembles the VIP popups and display buttons as trees of scene objects and ties them to the
 * components that run them. Each popup gives Popup a function that takes the popup component and
 * returns its rows, which use the component's methods as click handlers and its property names as
 * conditions. For the buttons the component is made first, wired into the button, and then
 * attached. The boat popup shows the same yacht model as the park, through VipTemplates.Yacht.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The VIPs' popups, and their buttons in the display.</summary>
static class VipScreens
{
    /// <summary>
    /// IsOldView and IsNewView pick the video offer, while the prize and the collect button show in
    /// either case. Conditions are passed as property names, so nameof keeps them right when a
    /// property is renamed.
    /// </summary>
    public static SceneObject VisitorPopup() =>
        Popup<VipCustomerPopup>(
            Keys.Ads_Vip_Customer,
            popup =>
                [
                    Showcase(Sprite.Svg("pictures/vip-visitor.svg", new Vector2(256)), 190),
                    RewardWindows.Prize(popup, Keys.Ads_Reward_from_Vip_Customer),
                    RewardWindows
                        .VideoForMultiple(popup, popup.WatchVideo, nameof(popup.Multiplier))
                        .ShownWhen(popup, nameof(popup.IsOldView)),
                    RewardWindows
                        .VideoForSum(popup, popup.WatchVideo, nameof(popup.Multiplier), nameof(popup.X3Bonus))
                        .ShownWhen(popup, nameof(popup.IsNewView)),
                    QuietButton(Keys.Ads_Collect, popup.Collect),
                ],
            Tone.Violet,
            width: 440,
            // The visitor is gone by now, so closing it would lose the reward.
            closable: false
        );

    /// <summary>
    /// IsFree brings up the collect button, and IsNeedAds the video offer with its refusal; with
    /// neither true, the rows hold no button.
    /// </summary>
    public static SceneObject BoatPopup() =>
        Popup<VipBoatPopup>(
            Keys.Ads_Vip_Boat,
            popup =>
                [
                    Portrait(Posed(YachtOnWater(), scale: 16.5f, turn: 122, y: -44), 340, 210),
                    RewardWindows.Prize(popup, Keys.Ads_Reward_from_VIP_Boat),
                    BuyButton(Keys.Ads_Collect, popup.OnFreeBtnClicked)
                        .AtLeast(240, 72)
                        .Pulsing(RewardWindows.Beckoning)
                        .ShownWhen(popup, nameof(popup.IsFree)),
                    RewardWindows.VideoForPrize(popup.OnYesBtnClicked).ShownWhen(popup, nameof(popup.IsNeedAds)),
                    QuietButton(Keys.General_No_Thanks, popup.OnNoBtnClicked).ShownWhen(popup, nameof(popup.IsNeedAds)),
                ],
            Tone.Violet,
            width: 440
        );

    /// <summary>Shown while a VIP visitor is in the park.</summary>
    public static SceneObject VisitorNotice(bool labelled)
    {
        // Made ahead of the button, which needs its OnClick and fills in its image.
        var notice = new ButtonSelectNoticeVip();
        var button = RoundButton(Icons.Vip, WithSound(notice.OnClick), 50, Tone.Gold)
            .Named("VIP notice")
            .IconAs(out notice.image)
            .Holding(labelled ? [Footnote(Keys.General_VIP)] : [])
            .With(notice);
        return Group("VIP badge", Group("Pulse", button).With(new NotiVipCustomer())).Sized(52, 52).PoppingIn();
    }

    public static SceneObject BoatButton(Menu menu)
    {
        var button = menu.vipBoatButton = new VipBoatButton();
        // The handlers are registered on the menu's owner, not on the button's own object.
        menu.Owner.On(EventType.VipBoatMoveIn, button.OnVipBoatMoveIn)
            .On(EventType.VipBoatMoveOut, button.OnVipBoatMoveOut);
        // Shared by the outer place and FitToParent, which must agree on it.
        const float height = HudDocks.ButtonSize + 4;
        var face = RoundButton(Icons.VipBoat, button.OnClicked, HudDocks.ButtonSize, Tone.Violet)
            .Named("VIP boat")
            .Holding(Footnote(Keys.General_VIP), Badge())
            .Pulsing(0.04f)
            .With(new FitToParent(height));
        return Group("VIP boat's place", face).Sized(HudDocks.ButtonSize, height).As(out button.rect).With(button);
    }

    /// <summary>Seen from a little above, as in the park.</summary>
    static SceneObject Posed(SceneObject model, float scale, float turn, float y) =>
        new SceneObject("Pose").At(0, y, 0).Turned(-18, 0, 0).Scaled(scale).Holding(model.Turned(0, turn, 0));

    /// <summary>
    /// The paler disc is 0.95 of the foam disc and lies 0.1 above it, so a thin rim of foam shows,
    /// about 0.38 wide at the sides and 0.58 at the ends. Stretched to 7.5 by 11.5, the water
    /// reaches past the yacht's half width of 3.2 and half length of 9.5.
    /// </summary>
    static SceneObject YachtOnWater() =>
        Models
            .Moving(
                "Yacht's water",
                () =>
                    (
                        Shapes.Disc(1, 36).Lift(-0.1f).Paint(Palette.Foam)
                        + Shapes.Disc(0.95f, 36).Paint(Palette.Shallows)
                    )
                        .Scale(7.5f, 1, 11.5f)
                        .Glowing(0.6f)
            )
            .Holding(VipTemplates.Yacht());
}
