using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>What the tutorial lays over the park and the display, and under the popups. None of it takes a press.</summary>
static class TutorialScreen
{
    /// <summary>Tells the hand pointing into the park from the one pointing at the display.</summary>
    public const int Layer = 9;

    const int SortingOrder = (Hud.SortingOrder + PopupLayer.SortingOrder) / 2;

    const float OverDocks = UpgradeCards.Height + 104;

    static readonly Color Keyword = Color.Hex(0xe8552f);

    public static TutorialManager Build()
    {
        var tutorial = new TutorialManager();
        var words = ScreenCanvas(
                "Words",
                SortingOrder,
                BoatNews(Keys.Tutorial_Meet_the_boat).As(out tutorial.vipBoatHasArrived),
                BoatNews(Keys.Tutorial_Boat_brings_gift).As(out tutorial.vipBoatHasArrivedInAtt1),
                TapHint().At(88, -184, 0).Hidden().As(out tutorial.tapToSpeedUpView)
            )
            .With(new AlphaGroup { BlocksPointer = false });
        // Side by side rather than one in the other, so that hiding the pointers hides them.
        return new SceneObject("Tutorial").Holding(words, Pointers(tutorial)).OnLayer(Layer).Add(tutorial);
    }

    /// <summary>The hands, over the notices. The hand that points at the display is drawn by itself.</summary>
    static SceneObject Pointers(TutorialManager tutorial) =>
        ScreenCanvas(
                "Pointers",
                SortingOrder + 1,
                TutorialHands.Dragging().At(0, 130, 0).Hidden().As(out tutorial.dragView),
                TutorialHands.Pointing().Hidden().As(out tutorial.handPointerView)
            )
            .With(new AlphaGroup { BlocksPointer = false })
            .As(out tutorial.tutorialCamera);

    static SceneObject TapHint()
    {
        var hint = new TapToSpeedUp();
        return Group(
                "Tap hint",
                TutorialHands.Tapping(seconds: 0.42f),
                Headline(Keys.Tutorial_Tap, 50).At(-86, -56, 0).Pulsing(0.06f, 0.42f),
                // The longer wording lies over the short one.
                Row(0, Caption(Keys.Tutorial_Tap_to_speed_up, 28))
                    .Padded(new Insets(24, 0, 24, 7))
                    .Tall(64)
                    .AtLeast(250)
                    .Backed(Tone.Coral.Slab(24, outline: 2.5f))
                    .At(-156, -56, 0)
                    .As(out hint.bgText)
            )
            .With(hint);
    }

    static SceneObject BoatNews(string advice) =>
        Bubble(Paragraph(Keys.Tutorial_Vip_boat_arrives, 24, Align.Start, Keyword), Paragraph(advice, 19, Align.Start))
            .Named("VIP boat news")
            .Pinned(Anchor.Bottom, 0, OverDocks);

    /// <summary>The lifeguard, leaning over a card with her words.</summary>
    static SceneObject Bubble(params SceneObject[] lines) =>
        Card(lines)
            .Spaced(0)
            .Padded(new Insets(128, 12, 16, 16))
            .Justified(Align.Center)
            .Wide(500)
            .AtLeast(0, 96)
            .Backed(Tone.Cream.Slab(26, lip: 6, shadow: 12, outline: 3))
            .Holding(Icon(Sprite.Svg("pictures/lifeguard.svg", new Vector2(128)), 124).Pinned(Anchor.BottomLeft, -4, 8))
            .Hidden();
}
