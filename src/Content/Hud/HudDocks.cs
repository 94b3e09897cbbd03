using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The places round the park where features hang their buttons. A dock closes up over a hidden one.</summary>
static class HudDocks
{
    /// <summary>The size of a round button in a dock.</summary>
    public const float ButtonSize = 62;

    const float Margin = 8;
    const float UnderHeader = -80;
    const float OverCards = UpgradeCards.Height + 26;

    /// <summary>Places to go and visitors to greet, from the top down.</summary>
    public static SceneObject Left(Menu menu) =>
        Column(
                16,
                MapWindow.Button(),
                ShopWindow.Button(menu.rightPanel),
                WheelWindow.Button(),
                VipScreens.BoatButton(menu)
            )
            .Named("Left dock")
            .Aligned(Align.Start)
            .Pinned(Anchor.TopLeft, Margin, UnderHeader);

    /// <summary>News, from the top down, under the corner where offers and a boost's timer come out.</summary>
    public static SceneObject Right() =>
        Column(16)
            .Named("Right dock")
            .Aligned(Align.End)
            .Pinned(Anchor.TopRight, -Margin, UnderHeader - OfferWidgets.CornerHeight);

    /// <summary>Boosts, from the cards upwards.</summary>
    public static SceneObject LowerLeft(Menu menu) =>
        Column(10, OfferWidgets.GoldPanel(menu))
            .Named("Boost dock")
            .Aligned(Align.Start)
            .Pinned(Anchor.BottomLeft, Margin, UpgradeCards.Height + Margin);

    /// <summary>What else there is to buy where the camera rests. There is nothing at a construction site.</summary>
    public static SceneObject LowerRight(Menu menu, ActiveUpgradeModelDataProvider model) =>
        Row(12, (menu.ornamentButton = DecorationWindow.Button()).Owner, TowerWindow.Button(menu.rightPanel, model))
            .Named("Purchase dock")
            .Aligned(Align.End)
            .Pinned(Anchor.BottomRight, -Margin - 4, OverCards)
            .ShownWhen(menu.rightPanel, nameof(RightPanel.ShouldShowOrnamentButton));
}
