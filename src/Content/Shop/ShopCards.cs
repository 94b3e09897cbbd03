/*
 * Builds the cards that ShopWindow sets on its shelves. Each factory creates the component that
 * drives its card, has As(out ...) fill that component's fields during layout, and attaches it to
 * the finished card. Ware is the frame they share, and BoostCard adds the glow and the factor sign
 * for the free and the paid boost. FreeBoost and FreeGems also store their cell in the popup,
 * while TimeWarp and Booster serve as templates that a list view copies.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The shop's cards. Each is a title, a picture on a lit tile, and a button.</summary>
static class ShopCards
{
    const float CardWidth = 145;
    const float ButtonHeight = 46;
    const float TitleSize = 22;

    static readonly Color[] FactorColors = [Color.Hex(0xffe45c), Palette.Orange, Palette.Pink, Palette.Pool];

    /// <summary>
    /// The picture is discarded because this cell is not given it, so the rocket stays as drawn.
    /// Booster passes the same picture to its cell, along with three sprites.
    /// </summary>
    public static SceneObject FreeBoost(ShopPopup popup)
    {
        var cell = popup.freeValueBoostSpeed = new CellBoostSpeed();
        var video = new ButtonAdsBoostSpeed { adType = Mediation.VideoHandler.Type.rocket_30, onClick = cell.OnClick };
        return BoostCard(cell, Tone.Green, ForVideo(video).Named("Free boost"), out _).Flexible();
    }

    public static SceneObject FreeGems(ShopPopup popup)
    {
        // The cell only receives the title; the reward itself goes through popup.AddGem.
        var cell = popup.cellBuyDiamond = new CellBuyDiamond();
        var video = new AdsButton { adType = Mediation.VideoHandler.Type.diamond_30, onClick = popup.AddGem };
        return Ware(
                Tone.Green,
                Icon(Icons.GemPack(1), 84),
                Amount(Icons.Gem, Plain(), TitleSize).As(out cell.title),
                ForVideo(video).Named("Free gems")
            )
            .Flexible()
            .With(cell);
    }

    public static SceneObject Wheel()
    {
        // One link drives two displays: Offered shows or hides the whole card, Notify just the
        // badge on its button.
        var link = new SpinPopupButton();
        var button = Small(PushButton(Tone.Gold, WithSound(link.OnClicked), Caption(Keys.Spin_SPIN, 21)))
            .Named("To the wheel")
            .Holding(Badge(22).ShownWhen(link, nameof(link.Notify)));
        var wheel = Icon(Icons.Wheel, 78);
        return Ware(Tone.Green, wheel, Caption(Keys.Spin_Lucky_Wheel, 19), button)
            .Flexible()
            .With(link)
            .ShownWhen(link, nameof(link.Offered));
    }

    /// <summary>
    /// The gold on offer has to follow the park's income, so ShowGold runs again whenever
    /// IncomePerSecond changes.
    /// </summary>
    public static SceneObject TimeWarp()
    {
        var cell = new CellTimeWarp { sprites = [Icons.Hourglass, Icons.TimeWarp, Icons.GoldPile] };
        return Ware(
                Tone.Gold,
                Icon(Icons.TimeWarp, 72).As(out cell.icon),
                Amount(Icons.Gold, Plain(), TitleSize).As(out cell.title),
                ForGems(cell.StartTimeWarp, out cell.diamondButton).Named("Time warp"),
                Pill(24, Icon(Icons.Clock, 20), Text(Plain(), 15, Color.White).As(out cell.text))
                    .Spaced(2)
                    .Padded(new Insets(4, 0, 8, 0))
                    .CenteredOn(Anchor.Top, 0, 0)
            )
            .With(cell)
            .OnChangeOf(nameof(Parameters.IncomePerSecond), cell.ShowGold);
    }

    public static SceneObject Booster()
    {
        var cell = new CellDiamondBoostSpeed { sprites = [Icons.Speed, Icons.Rocket, Icons.Rockets] };
        return BoostCard(
            cell,
            Tone.Aqua,
            ForGems(cell.OnClick, out cell.diamondButton).Named("Booster"),
            out cell.icon
        );
    }

    /// <summary>
    /// Two components look up the same id: the provider on the card supplies picture and gems, the
    /// button its own price. The gem count is grouped, so 1200 reads 1,200 in English. Without
    /// praise an empty array is passed and the tile gets no tag.
    /// </summary>
    public static SceneObject GemPack(string productId, Words? praise = null)
    {
        var product = new ProductDataProvider { productId = productId };
        var buy = new ProductButton { productId = productId };
        var price = Caption(Bound(buy, nameof(Inventory.Product.LocalizedPriceString)), 21);
        return Ware(
                Tone.Violet,
                Icon(null, 88).Picturing(product, nameof(Inventory.Product.icon)),
                Amount(Icons.Gem, Bound(product, nameof(Inventory.Product.GemBonus)).Format("{0:N0}"), TitleSize),
                Small(BuyButton(buy, price)).Named(productId),
                praise is null ? [] : [Tag(praise).CenteredOn(Anchor.Top, 0, 1).Pulsing(0.04f)]
            )
            .With(product);
    }

    /// <summary>
    /// The sign is stored in the cell and attached to the card as well, so the cell can reach the
    /// view that holds the glow, the factor text and the colors.
    /// </summary>
    static SceneObject BoostCard(CellBoostSpeed cell, Tone tone, SceneObject button, out Image icon)
    {
        var sign = cell.boostSpeedIconView = new BoostSpeedIconView { colors = FactorColors };
        var picture = Group("Boost", Glow(110).As(out sign.image), Icon(Icons.Rocket, 78).As(out icon)).Sized(78, 78);
        return Ware(
                tone,
                picture,
                Amount(Icons.Clock, Plain(), TitleSize).As(out cell.title),
                button,
                Caption(Plain(), 27).As(out sign.text).Pinned(Anchor.TopLeft, 8, -1)
            )
            .With(cell, sign);
    }

    /// <summary>
    /// The marks are placed within the tile, not the card, so their anchors refer to the tile's
    /// edges.
    /// </summary>
    static SceneObject Ware(
        Tone tone,
        SceneObject picture,
        SceneObject title,
        SceneObject button,
        params SceneObject[] marks
    )
    {
        // The top color moves 35% of the way to white: a channel of 0.4 becomes 0.4 + 0.35 * 0.6 =
        // 0.61.
        var lit = new BoxStyle
        {
            Radius = 13,
            Top = Color.Lerp(tone.Top, Color.White, 0.35f),
            Bottom = tone.Bottom,
        };
        // At the least card width of 145, the side padding of 7 + 7 leaves a tile of 131. The
        // title may take 145 - 22 = 123 of it, which keeps 4 free on either side.
        var tile = Group(
                "Tile",
                [
                    Sunburst(128, Color.White.WithAlpha(0.55f)).At(0, 8, 0),
                    picture.At(0, 14, 0),
                    title.AtMost(CardWidth - 22).CenteredOn(Anchor.Bottom, 0, 17),
                    .. marks,
                ]
            )
            .Tall(122)
            .Stretched()
            .Backed(Sprite.Box(lit));
        return Card(tile, button).Padded(new Insets(7, 7, 7, 12)).AtLeast(CardWidth).Stretched();
    }

    static SceneObject ForVideo(AdsButton button) =>
        Small(PushButton(Tone.Blue, button, Icon(Icons.Video, 30), Caption(Keys.Spin_FREE, 20)));

    static SceneObject ForGems(Action buy, out DiamondButton button)
    {
        // The button must be created before the caption, whose text is written into one of its
        // fields.
        button = new DiamondButton { onClick = buy };
        return Small(BuyButton(button, Icon(Icons.Gem, 28), Caption(Plain(), 22).As(out button.text)));
    }

    /// <summary>
    /// A minimum width of 0 lets the button shrink with its card, and the fixed height keeps the
    /// buttons of a row level.
    /// </summary>
    static SceneObject Small(SceneObject button) =>
        button.Spaced(4).Padded(new Insets(8, 0, 8, 6)).AtLeast(0).Tall(ButtonHeight).Stretched();
}
