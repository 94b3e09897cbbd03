/*
 * Builds the shop popup and the two buttons that open it. Build hands the popup to Shelves, which
 * stores the list views and the gem pack group in its fields while it lays out the rows. Time
 * warps and boosters are each given as one template card plus a list view; the free cards and gem
 * packs are placed one by one. The timer, the purse and the waiting panel are each tied to a
 * component that is created here too.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The shop: shelves of cards under an awning, and the ways into it.</summary>
static class ShopWindow
{
    const float Width = 504;
    const float ListHeight = 684;
    /// <summary>
    /// Three cards of at least 145 with two gaps of 8 need 451, and the window offers 504 - 2 * 22
    /// = 460. A fourth column would need 604.
    /// </summary>
    const int Columns = 3;

    public static SceneObject Button(RightPanel panel) =>
        RoundButton(Icons.Shop, panel.OpenShop, HudDocks.ButtonSize, Tone.Violet)
            .Named("Shop")
            .Holding(Footnote(Keys.Shop_Shop))
            .PoppingIn()
            .With(new ShopElement());

    /// <summary>The small plus on the gem counter.</summary>
    public static SceneObject MoreGems(HeaderMenu header) =>
        RoundButton(Icons.Plus, header.OpenShop, 24, Tone.Green).Named("More gems").With(new ShopElement());

    public static SceneObject Build()
    {
        // Created first because the content lambda captures it and sets its target. It is attached
        // to the root, since the waiting panel it points to starts hidden.
        var indicator = new PurchaseIndicator();
        var root = Popup<ShopPopup>(
            Keys.Shop_Shop,
            popup =>
                [
                    ScrollList(ListHeight, Shelves(popup)),
                    Icon(Sprite.Svg("pictures/shop/awning.svg", new Vector2(512, 96)))
                        .Sized(Width + 20, 98)
                        .Pinned(Anchor.Top, 0, 8),
                    Purse().CenteredOn(Anchor.Bottom, 0, 12),
                    Waiting().As(out indicator.target),
                ],
            Tone.Violet,
            Width
        );
        // The name must match the one Popup gives its frame. The top padding is larger than the
        // rest because the awning hangs there; at 524 wide, it juts out 10 on either side of the
        // window.
        root.Find("Window")!.Padded(new Insets(22, 66, 22, 22));
        return root.With(indicator);
    }

    /// <summary>
    /// The gem packs and their heading share one column, so that iapGroup gives the popup a single
    /// object for both.
    /// </summary>
    static SceneObject[] Shelves(ShopPopup popup) =>
        [
            Gap(8),
            Heading(Icons.Gift, Keys.Shop_Free_value, Tone.Green),
            Row(8, ShopCards.FreeBoost(popup), ShopCards.FreeGems(popup), ShopCards.Wheel()).Stretched(),
            Heading(Icons.TimeWarp, Keys.Shop_Time_warp, Tone.Gold, Keys.Shop_Income_at_once),
            Shelf(popup.timeWrapListItemView = new(), ShopCards.TimeWarp),
            Heading(Icons.Speed, Keys.Shop_Boosters, Tone.Aqua, Keys.Shop_A_faster_park).Holding(BoostTimer()),
            Shelf(popup.boosterListView = new(), ShopCards.Booster),
            Column(
                    10,
                    Heading(Icons.Gem, Keys.Shop_Diamonds, Tone.Violet),
                    Grid(
                            Columns,
                            8,
                            ShopCards.GemPack(ProductIDs.GemPack1),
                            ShopCards.GemPack(ProductIDs.GemPack2),
                            ShopCards.GemPack(ProductIDs.GemPack3, Keys.Shop_Popular),
                            ShopCards.GemPack(ProductIDs.GemPack4),
                            ShopCards.GemPack(ProductIDs.GemPack5),
                            ShopCards.GemPack(ProductIDs.GemPack6, Keys.Shop_Best_value)
                        )
                        .Stretched()
                )
                .Named("Gem packs")
                .Stretched()
                .As(out popup.iapGroup),
            Gap(14),
        ];

    /// <summary>
    /// The type of the list's template field decides which component As takes from the card, so the
    /// card must carry a TCell. The list view sits on the grid itself, next to the cells.
    /// </summary>
    static SceneObject Shelf<TCell>(CellListView<TCell> list, Func<SceneObject> cell)
        where TCell : Component =>
        Grid(Columns, 8, Template.Copyable(cell).As(out list.template)).Stretched().With(list);

    /// <summary>
    /// The spring takes up the spare width and keeps icon and title at the start. The note is held
    /// by the finished heading instead of joining the row, which lets BoostTimer lie over it.
    /// </summary>
    static SceneObject Heading(Sprite icon, Words title, Tone tone, Words? note = null)
    {
        var heading = Row(6, Icon(icon, 32), Caption(title, 22), Spring())
            .Named("Heading")
            .Padded(new Insets(8, 0, 14, 3))
            .Tall(40)
            .Stretched()
            .Backed(tone.Slab(12, lip: 3, shadow: 0));
        return note is null ? heading : heading.Holding(Text(note, 16));
    }

    /// <summary>Lies over a heading's note while the speed boost runs.</summary>
    static SceneObject BoostTimer()
    {
        // The power-up is selected by member name, and nameof keeps that string right when the
        // member is renamed.
        var boost = new PowerUpDataProvider { powerUp = new PowerUpSelector(nameof(PowerUpManager.videoSpeed)) };
        var timer = Row(8, Caption(Keys.Shop_Activated, 17), Caption(Bound(boost, nameof(PowerUp.RemainingString)), 19))
            .Named("Boost timer")
            .Padded(new Insets(12, 0, 12, 3))
            .Filling()
            .Backed(Tone.Coral.Slab(16, lip: 3))
            .PoppingIn()
            .ShownWhen(boost, nameof(PowerUp.Activated));
        // The provider goes on the outer group, which stays active, and not on the row that its
        // Activated value shows and hides.
        return Group("Running boost", timer).Sized(204, 36).Pinned(Anchor.Right, -4, 1).With(boost);
    }

    static SceneObject Purse()
    {
        var gems = new GenView();
        return Row(8, Icon(Icons.Gem, 36), Text(Plain(), 25).As(out gems.textView))
            .Named("Purse")
            .Padded(new Insets(20, 0, 24, 4))
            .AtLeast(140)
            .Tall(52)
            .Backed(Tone.Cream.Slab(24, lip: 4, outline: 2.5f))
            .With(gems);
    }

    /// <summary>
    /// Starts hidden and fills the popup when shown; Build hands it to the purchase indicator as
    /// its target.
    /// </summary>
    static SceneObject Waiting() =>
        Column(
                12,
                Icon(Icons.Tube, 72).With(new Rotator { speed = 2, rotary = -Vector3.UnitZ }),
                Caption(Keys.Shop_Waiting_for_the_store, 24)
            )
            .Named("Waiting")
            .Backed(Rounded(30))
            .Tinted(Palette.Ink.WithAlpha(0.6f))
            .Filling()
            .Hidden();
}
