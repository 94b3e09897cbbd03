/*
 * Builds the lucky wheel's popup and the round button that stands for it on the display. Build
 * makes the WheelShow and has Stage lay out the popup's content, and the methods below Stage each
 * make one piece of it. On the way they hand the popup its items, curve, face and buttons, and the
 * show its bulbs and pointer, so both are wired once the tree stands. The items come first, since
 * the wheel and the jackpot sign are made from them.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The lucky wheel: a fairground stand on the beach at dusk, and its button on the display.</summary>
static class WheelWindow
{
    const float Width = 500;
    const float StageHeight = 690;
    const float WheelSize = 464;
    /// <summary>
    /// Smaller than WheelSize, so that the rim, which is a sibling and does not turn with the face,
    /// frames it.
    /// </summary>
    const float FaceSize = 400;
    /// <summary>
    /// How far the wheel's centre lies above the stage's. The stand and the rays are placed
    /// relative to it, so they move along when it changes.
    /// </summary>
    const float WheelHeight = 22;
    const int Bulbs = 18;

    /// <summary>A hard push, then a long crawl past the last pegs.</summary>
    static readonly Curve Turn = new(
        new(0, 0),
        new(0.08f, 0.15f, 3.6f, 3.6f),
        new(0.4f, 0.84f, 1.02f, 1.02f),
        new(0.7f, 0.984f, 0.15f, 0.15f),
        new(1, 1)
    );

    public static SceneObject Button()
    {
        var button = new ButtonSpin { onClick = () => SoundManager.Instance.PlayButtonSound() };
        return RoundButton(Icons.Wheel, button, HudDocks.ButtonSize, Tone.Gold)
            .Named("Wheel")
            .Holding(
                Footnote(Keys.Spin_Wheel),
                Tag(Keys.Spin_FREE, Tone.Green).CenteredOn(Anchor.Bottom, 0, -2).Pulsing().As(out button.textFree),
                Badge().As(out button.iconNotice)
            )
            .PoppingIn();
    }

    public static SceneObject Build()
    {
        // Made before the popup, because Stage fills in both while the popup is being built. It
        // joins the window only afterwards.
        var show = new WheelShow();
        var window = Popup<SpinPopup>(Keys.Spin_Lucky_Wheel, popup => Stage(popup, show), Tone.Coral, Width);
        return window.With(show);
    }

    static SceneObject[] Stage(SpinPopup popup, WheelShow show)
    {
        (show.popup, popup.curve) = (popup, Turn);
        // An item's index is its slot number on the face, so the order of the tuning data is the
        // order around the wheel.
        popup.items = [.. Tuning.Wheel.datas.Select(data => new SpinItem { Data = data })];
        // The data must hold a jackpot: without one this is -1, and looking up the item for the
        // sign throws.
        var jackpot = Array.FindIndex(popup.items, item => item.Data is SpinItemJackpotData);
        return
        [
            Backdrop(),
            Group(
                    "Stage",
                    Art("stand", 384, 160).Sized(312, 130).At(0, WheelHeight - 226, 0),
                    Wheel(popup, show, jackpot).At(0, WheelHeight, 0),
                    Marquee(popup.items[jackpot]).CenteredOn(Anchor.Top, 0, -20),
                    Buttons(popup).CenteredOn(Anchor.Bottom, 0, 24)
                )
                .Sized(WheelSize - 16, StageHeight),
        ];
    }

    /// <summary>
    /// The sunburst is wider than the window, so it sits in a group of its own with a clipper that
    /// cuts it off at the edges.
    /// </summary>
    static SceneObject Backdrop() =>
        Group(
                "Backdrop",
                [
                    Art("sky", 482, 758),
                    Group("Rays", Sunburst(860, Color.Hex(0xffe9b8, 0.34f)).At(0, WheelHeight - 14, 0))
                        .Filling(2)
                        .With(new Clipper()),
                    Art("shore", 482, 300).Pinned(Anchor.Bottom),
                    Star(-205, 305, 24, 1.3f),
                    Star(-168, 250, 15, 1.9f),
                    Star(-216, 196, 20, 1.6f),
                    Star(198, 292, 17, 1.7f),
                    Star(172, 242, 25, 1.4f),
                    Star(220, 186, 14, 2.1f),
                ]
            )
            .Filling(new Insets(9, 9, 9, 15));

    /// <summary>
    /// Each star is given a different period, so they do not pulse in step.
    /// </summary>
    static SceneObject Star(float x, float y, float size, float period) =>
        Icon(Icons.Sparkle, size).At(x, y, 0).Pulsing(0.4f, period);

    /// <summary>
    /// The amount is bound to the same item that sits on the wheel, so sign and slot show one
    /// value.
    /// </summary>
    static SceneObject Marquee(SpinItem jackpot) =>
        Row(
                12,
                Plate(
                        Sprite.Box(
                            new BoxStyle
                            {
                                Radius = 14,
                                Top = Color.Hex(0x1f1760),
                                Bottom = Color.Hex(0x3b2794),
                            }
                        )
                    )
                    .Filling(new Insets(7, 7, 7, 11)),
                Headline(Keys.Spin_Jackpot, 28),
                Amount(Icons.Gem, Bound(jackpot, nameof(jackpot.Data), nameof(jackpot.Data.DisplayValue)), 32)
            )
            .Named("Jackpot")
            .Padded(new Insets(26, 0, 26, 4))
            .AtLeast(290)
            .Tall(70)
            .Backed(Tone.Gold.Slab(20));

    static SceneObject Wheel(SpinPopup popup, WheelShow show, int slotOnTop)
    {
        // The face starts turned by as much as the chosen slot is turned back, so that slot stands
        // upright under the pointer: for slot 3, three steps forward and three back make 0.
        var face = Art("face", 512, 512)
            .Sized(FaceSize, FaceSize)
            .Holding(popup.items.Select(Slot))
            .Turned(0, 0, slotOnTop * SpinPopup.SlotDegrees)
            .As(out popup.spin);
        SceneObject[] bulbs = [.. Enumerable.Range(0, Bulbs).Select(Bulb)];
        // Kept in their order around the rim, which is what makes the lights run round it.
        show.bulbs = [.. bulbs.Select(bulb => bulb.Require<Image>())];
        return Group(
                "Wheel of fortune",
                [
                    face,
                    Art("rim", 512, 512).Sized(WheelSize, WheelSize),
                    .. bulbs,
                    Art("hub", 128, 128).Sized(88, 88),
                    Art("pointer", 128, 192).Sized(84, 126).At(0, WheelSize / 2 - 10, 0).As(out show.pointer),
                ]
            )
            .Sized(WheelSize, WheelSize);
    }

    /// <summary>
    /// The half step keeps the top free for the pointer: 18 bulbs stand 20 degrees apart, the first
    /// at 10 and the last at 350. The radius is measured in the rim's drawing, 512 wide, and scaled
    /// with it: 464 * 232 / 512 = 210.25.
    /// </summary>
    static SceneObject Bulb(int index) =>
        Art("bulb", 64, 64)
            .Sized(46, 46)
            .At(Rotations.Euler(0, 0, -360f * (index + 0.5f) / Bulbs).Rotate(Vector3.UnitY) * WheelSize * 232 / 512);

    /// <summary>
    /// Picture and label are placed straight above the wheel's centre, and turning the whole group
    /// about that centre swings them to their slot. The group carries the item, which reports a
    /// change whenever the income does, so that bound amounts are read again.
    /// </summary>
    static SceneObject Slot(SpinItem item, int slot)
    {
        var amount = Bound(item, nameof(item.Data), nameof(item.Data.DisplayValue));
        var picture = Icon(item.Data.icon, 84).Picturing(item, nameof(item.Data), nameof(item.Data.icon));
        if (item.Data.bonusIcon is { } sign)
            picture.AddChild(Icon(sign, 36).CenteredOn(Anchor.Right, -2, 12));
        // The jackpot's slot shows its name only; its amount stands on the sign above the wheel.
        var label = item.Data is SpinItemJackpotData ? Headline(Keys.Spin_Jackpot, 27) : Caption(amount, 28);
        return Group($"Slot {slot + 1}", picture.At(0, 102, 0), label.AtMost(128).At(0, 158, 0))
            .Turned(0, 0, -slot * SpinPopup.SlotDegrees)
            .With(item)
            .OnChangeOf(nameof(Parameters.IncomePerSecond), item.TriggerChanged);
    }

    /// <summary>
    /// Both buttons lead to the popup's Spin, the second by way of an AdsButton. The popup receives
    /// each of them and the row, so it can treat them separately.
    /// </summary>
    static SceneObject Buttons(SpinPopup popup) =>
        Row(
                0,
                BuyButton(WithSound(popup.Spin), Caption(Keys.Spin_SPIN, 34))
                    .Named("Spin free")
                    .AtLeast(260, 78)
                    .Holding(Tag(Keys.Spin_FREE, Tone.Coral, 19).CenteredOn(Anchor.TopRight, -20, -4).Turned(0, 0, -10))
                    .Pulsing(0.035f)
                    .As(out popup.buttonSpinFree),
                VideoButton(
                        new AdsButton { adType = Mediation.VideoHandler.Type.wheel, onClick = popup.Spin },
                        Caption(Keys.Spin_SPIN, 34)
                    )
                    .Named("Spin for a video")
                    .AtLeast(260, 78)
                    .Pulsing(0.025f)
                    .As(out popup.buttonSpinAds)
            )
            .Named("Spin buttons")
            .PoppingIn()
            .As(out popup.buttonSpinGroup);

    /// <summary>
    /// The size given here is the one the drawing is made at. Callers that size the result again
    /// only scale it, as with the hub, made at 128 and shown at 88.
    /// </summary>
    static SceneObject Art(string name, float width, float height) =>
        Icon(Sprite.Svg($"pictures/wheel/{name}.svg", new Vector2(width, height))).Sized(width, height);
}
