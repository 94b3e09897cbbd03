/*
 * Builds two views of the next attraction, each driven by a component made first so that its
 * handlers can be wired and its fields filled while the view is put together. Hud.Build puts the
 * round notice into the right dock and the card under the left one. Menu must already be attached
 * to its object, since Notice subscribes through menu.Owner.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The two ways in which the display tells of the next attraction.</summary>
static class AttractionNews
{
    /// <summary>A round notice for a dock.</summary>
    public static SceneObject Notice(Menu menu, UiRect dock)
    {
        const float size = HudDocks.ButtonSize + 6;
        var notice = new NewAttractionNotify { parent = dock };
        // On the root, since the notice must hear these while it is hidden.
        menu.Owner.On(EventType.LevelChanged, notice.OnLevelUp).On(EventType.AnchorChanged, notice.OnAnchorChange);
        var button = RoundButton(Icons.Hammer, notice.OnClicked, size, Tone.Gold)
            .Named("New attraction")
            .IconAs(out notice.icon)
            .Holding(Tag(Keys.General_New, Tone.Coral, 15).CenteredOn(Anchor.Bottom))
            .Pulsing();
        // The component sits on the outer group with the rect it is given, while FitToParent works
        // on the face inside, which holds both the rays and the button.
        return Group("Attraction notice", Group("Face", Sunburst(size * 1.9f), button).With(new FitToParent(size)))
            .Sized(size, size)
            .As(out notice.rect)
            .With(notice);
    }

    /// <summary>A card that slides in from the left edge, under whatever the dock there holds.</summary>
    public static SceneObject UnlockPanel(UiRect dock)
    {
        var offer = new NewAttractionUI();
        // Centred 4 below the card's bottom edge, the 52 tall button covers the card by 22 and
        // hangs 30 below it.
        var unlock = BuyButton(offer.OnUnlockBtnClicked, Caption(Keys.Attraction_Unlock, 22))
            .Named("Unlock attraction")
            .AtLeast(0)
            .Sized(140, 52)
            .CenteredOn(Anchor.Bottom, 48, -4)
            .As(out offer.unlockBtn);
        // The tile starts without a picture; its icon is handed to the offer, while the name is
        // read through the binding.
        var card = Row(
                10,
                Tile(null, 76, Tone.Gold).IconAs(out offer.icon),
                Column(
                        -2,
                        Text(Keys.Hud_New_attraction, 16, Tone.Coral.Lip),
                        Text(Bound(offer, nameof(offer.newAttraction), nameof(AttractionData.DisplayName)), 21),
                        Gap(18)
                    )
                    .Flexible(),
                unlock
            )
            .Padded(new Insets(12, 10, 12, 14))
            .Wide(280)
            .Backed(Tone.Cream.Slab(22))
            .Pinned(Anchor.TopLeft)
            .As(out offer.rtf);
        // The group has no size and serves as a point for the card to hang from. The follower sits
        // here and the offer holds the card's own rect, so following the dock and sliding the card
        // don't share a rect.
        return Group("Unlock offer", card)
            .Sized(0, 0)
            .Pinned(Anchor.Left, 8)
            .With(
                offer,
                new AutoFollowUpperAnchor
                {
                    upperAnchors = [dock],
                    worldDeltaY = -22,
                    speed = 900,
                }
            );
    }
}
