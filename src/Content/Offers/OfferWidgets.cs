/*
 * Builds two parts of the head-up display and wires them to the panels held by the Menu. Corner
 * fills the space over the dock with the XP and speed offers and the speed timer, and GoldPanel
 * makes the gold boost's button and timer. Both create the panel components first, because the
 * elements bind to them and hand references back through out arguments. The panels then react to
 * videos, parameters and game events, while Offer, Timer and Factor are shared pieces.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The boosts on the head-up display: the videos that offer them and the badges that count them down.</summary>
static class OfferWidgets
{
    /// <summary>
    /// The offer's rings and button are sized from this: 86 for the dark dial, 81 for the countdown
    /// and 66 for the button.
    /// </summary>
    const float OfferSize = 68;

    /// <summary>The height of the corner where offers come out, with their labels.</summary>
    public const float CornerHeight = 112;
    /// <summary>
    /// The width is also that of the whole corner, so a wider timer widens the corner too.
    /// </summary>
    static readonly Vector2 TimerSize = new(112, 38);
    /// <summary>
    /// The height also decides how far the gold timer steps up: 54 + 8 = 62 clears the button by 8.
    /// </summary>
    static readonly Vector2 GoldButtonSize = new(136, 54);

    /// <summary>
    /// The head of the right column, where an offer comes up and then its boost's timer stays, over the
    /// <paramref name="dock"/>. The dock keeps its place whatever comes and goes here, so that nothing ever comes out
    /// where a player has just seen one of its buttons.
    /// </summary>
    public static SceneObject Corner(Menu menu, SceneObject dock)
    {
        // The right panel must already exist on the menu, whereas the speed panel is created here.
        var panel = menu.rightPanel;
        // The dock must have been placed before this, since its position is read once. It serves
        // as both the up and the down position, so moving between the two leaves the dock where it
        // is.
        var below = dock.Rect().AnchoredPosition;
        (panel.otherBtnGroup, panel.otherBtnUpY, panel.otherBtnDownY) = (dock.Rect(), below.Y, below.Y);
        // The offers must exist before the group below, which binds to them and attaches them as
        // components.
        panel.videoX2Xp = new() { powerUp = new(nameof(PowerUpManager.videoXp)) };
        panel.videoX2Speed = new() { powerUp = new(nameof(PowerUpManager.videoSpeed)) };
        menu.videoSpeedPanel = new VideoSpeedPanel();
        var corner = Group(
            "Offers",
            TimerSlot(menu.videoSpeedPanel, Icons.Rocket, Tone.Coral).Pinned(Anchor.TopRight, 0, -4),
            Offer(panel, panel.videoX2Xp, Icons.Xp, Tone.Violet, Keys.Offers_Xp_x0).Named("XP offer"),
            Offer(panel, panel.videoX2Speed, Icons.Rocket, Tone.Coral, Keys.Offers_Speed_x0).Named("Speed offer")
        );
        // Lifts the corner by its own height so that its lower edge meets the top of the dock,
        // given that the dock is pinned by its top right too. With the dock at -150, the corner
        // runs from -38 down to -150.
        return corner
            .Sized(TimerSize.X, CornerHeight)
            .Pinned(Anchor.TopRight, below.X, below.Y + CornerHeight)
            .With(new VideoListener { listener = panel.OnAdsChange });
    }

    /// <summary>The video button of the gold boost, and its timer, which steps up over the button.</summary>
    public static SceneObject GoldPanel(Menu menu)
    {
        // The menu and the elements below share this one instance, which is also attached to the
        // group.
        var panel = menu.videoGoldPanel = new VideoGoldPanel
        {
            powerUp = new(nameof(PowerUpManager.videoGold)),
            adsButtonY = 0,
            timerY = 4,
            timerAsideY = GoldButtonSize.Y + 8,
        };
        // Follows a path from the panel to its PowerUp and on to the time remaining. The button
        // and the timer both start hidden in the same corner, and the panel receives both.
        var left = Bound(panel, nameof(panel.PowerUp), nameof(PowerUp.RemainingString));
        return Group(
                "Gold boost",
                Group("Gold offer", GoldButton(panel))
                    .Sized(GoldButtonSize.X, GoldButtonSize.Y)
                    .Pinned(Anchor.BottomLeft)
                    .As(out panel.adsButton)
                    .Hidden(),
                Timer(Icons.Gold, Tone.Gold, left).Pinned(Anchor.BottomLeft).As(out panel.timer).Hidden()
            )
            .Sized(GoldButtonSize.X, GoldButtonSize.Y)
            .With(panel)
            .Binding(panel, [nameof(panel.ShouldPromote)], panel, nameof(panel.AnimateAdsAndTimerButton))
            .With(new VideoListener { listener = panel.OnAdsChanged })
            .Following(nameof(Parameters.CFRewardedBoost5Available), panel, nameof(panel.SetRewardedAvaiable))
            .Following(nameof(Parameters.CFRewardedBoost15Available), panel, nameof(panel.SetRewardedAvaiable))
            .On(EventType.IncentivizedAvailabilityChanged, panel.TriggerChanged)
            .On(EventType.TutorialDone, panel.TriggerChanged);
    }

    /// <summary>
    /// The two captions for minutes show the same number and have opposite conditions on
    /// OffersExtension, so just one is seen: the full offer or the extension.
    /// </summary>
    static SceneObject GoldButton(VideoGoldPanel panel)
    {
        return Row(
                2,
                Icon(Icons.GoldPile, 42).Bobbing(2),
                Column(
                        -2,
                        Caption(Factor(panel).In(Keys.Offers_Gold_x0), 19),
                        Minutes(Keys.Ads_For_0_min).HiddenWhen(panel, nameof(panel.OffersExtension)),
                        Minutes(Keys.Offers_0_more_min).ShownWhen(panel, nameof(panel.OffersExtension))
                    )
                    .Flexible(),
                VideoMark().CenteredOn(Anchor.TopRight, 1, 1)
            )
            .Named("Watch for gold")
            .Padded(new Insets(6, 2, 10, 7))
            .Filling()
            .Backed(Tone.Blue.Slab(17, lip: 5, outline: 2.5f))
            .Pressable(panel.OnWatchVideoButton)
            .GreyWithoutVideo()
            .Pulsing(0.02f, 1.4f);

        // Drops a needless decimal before the number goes into the text: 5 gives "5" and 7.5 gives
        // "7.5".
        SceneObject Minutes(string key) =>
            Caption(Bound(panel, nameof(panel.EffectiveDurationMinutes)).Format("{0:0.#}").In(key), 14, Tone.Gold.Top);
    }

    /// <summary>
    /// The countdown dial is 5 smaller than the dark one, which leaves a rim of 2.5 all round. The
    /// centre lies 68 / 2 + 12 = 46 in from the corner, and as the dials reach 43 from it, 3 remain
    /// to the edge. Both offers take this same spot.
    /// </summary>
    static SceneObject Offer(RightPanel panel, VideoX2Offer offer, Sprite icon, Tone tone, string key) =>
        Group(
                "Offer",
                Sunburst(OfferSize * 2.1f, Palette.Halo),
                Dial(OfferSize + 18, Palette.Ink),
                Dial(OfferSize + 13, Palette.Sun).FilledBy(panel, nameof(panel.CountDownRatio)),
                RoundButton(icon, offer.OnClicked, OfferSize - 2, tone).Named("Watch").Pulsing(0.03f, 0.9f),
                VideoMark().CenteredOn(Anchor.TopLeft, 0, -6),
                Tag(Factor(offer).In(key), tone, 15).AtMost(96).CenteredOn(Anchor.Bottom, 0, -6)
            )
            .Sized(OfferSize, OfferSize)
            .CenteredOn(Anchor.TopRight, -OfferSize / 2 - 12, -OfferSize / 2 - 12)
            .With(offer);

    /// <summary>Room for a timer. It is mirrored, so that the badge comes and goes by the right edge of the screen.</summary>
    static SceneObject TimerSlot(VideoSpeedPanel panel, Sprite icon, Tone tone)
    {
        // The text starts plain, without a binding, because the panel receives the label and has
        // to write the time itself.
        var badge = Timer(icon, tone, Plain()).As(out panel.timmerView).As(out panel.text);
        var slot = Group($"{nameof(PowerUpManager.videoSpeed)} timer", badge).Sized(TimerSize.X, TimerSize.Y);
        // Two mirrorings cancel out, so the text reads the right way round, yet the badge's
        // movement within the slot is reversed. Changing only one of the scales would show the
        // badge backwards.
        slot.LocalScale = badge.LocalScale = new(-1, 1, 1);
        return slot.With(panel, new ButtonX2 { layoutElement = slot.Rect() });
    }

    /// <summary>
    /// The left padding of 42 keeps the text off the icon, which is 44 wide and centred at 19, and
    /// so ends at 41.
    /// </summary>
    static SceneObject Timer(Sprite icon, Tone tone, Words time) =>
        Row(
                0,
                Glow(64, Palette.Halo).CenteredOn(Anchor.Left, 19, 2).Pulsing(0.18f, 1),
                Icon(icon, 44).CenteredOn(Anchor.Left, 19, 2).Pulsing(0.06f, 1),
                Caption(time, 20)
            )
            .Named("Timer")
            .Padded(new Insets(42, 0, 8, 4))
            .Sized(TimerSize.X, TimerSize.Y)
            .With(new Image { Sprite = tone.Slab(TimerSize.Y / 2 - 1, lip: 4, shadow: 4) });

    static SceneObject VideoMark() => Icon(Icons.Video, 32).Turned(0, 0, -10);

    /// <summary>
    /// Works for any provider with a PowerUp, the gold panel and the two offers alike. The result
    /// is still BoundWords, so the caller can put it into a localized text.
    /// </summary>
    static BoundWords Factor(PowerUpDataProvider offer) =>
        Bound(offer, nameof(PowerUp), nameof(PowerUp.factor)).Format("{0:0.#}");
}
