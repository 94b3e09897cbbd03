/*
 * Lays out the shop for decorations, the popup that announces them and the round button that leads
 * to the shop. Build makes one Offer per decoration. Offer creates the upgrade button component,
 * binds a price or a lock to it and hands both to Entry, which lays out the row. Texts are bound
 * to members of the component by name, so the component has to exist before its widgets do.
 */
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.UpgradeWidgets;

namespace Tidemoor.Content;

/// <summary>The window in which decorations are bought, and the button that opens it.</summary>
public static class DecorationWindow
{
    public const string ButtonName = "Decorations";

    /// <summary>
    /// The decoration names are those that Decorations.AroundPlot gives to its views, so a new
    /// offer needs a view under the same name. Balloons alone show a plain value instead of a
    /// percentage.
    /// </summary>
    public static SceneObject Build() =>
        Popup<OrnamentPopup>(
            Keys.Ornament_Ornament,
            popup =>
                [
                    Offer(popup, nameof(AttractionData.icecreamCar), Tone.Coral, Keys.Ornament_Ticket_0),
                    Offer(popup, nameof(AttractionData.balloons), Tone.Violet, Keys.Ornament_Queue_0, percent: false),
                    Offer(popup, nameof(AttractionData.vendingMachine), Tone.Gold, Keys.Ornament_Ticket_0),
                    Offer(popup, nameof(AttractionData.parasailing), Tone.Aqua, Keys.Ornament_Speed_0),
                ],
            ribbon: Tone.Violet,
            width: 500
        );

    public static SceneObject News() =>
        Popup<NewOrnamentPopup>(
            Keys.General_New,
            _ => [Showcase(Icons.Decor, 130), Text(Keys.Ornament_Ornament, 28)],
            ribbon: Tone.Violet,
            width: 400
        );

    /// <summary>
    /// The component is made before its widgets, because the click, the badge and the three events
    /// all refer to it, and it is added last so that Add can return it. One handler serves
    /// upgrades, gold and level, as each can change what may be bought.
    /// </summary>
    public static OrnamentButton Button()
    {
        var button = new OrnamentButton { notify = Badge() };
        return RoundButton(Icons.Decor, button.OpenOrnamentPopup, HudDocks.ButtonSize, Tone.Violet)
            .Named(ButtonName)
            .Holding(Footnote(Keys.Ornament_Decor), button.notify)
            .On(EventType.UpgradeModelChanged, button.OnAttractionChanged)
            .On(EventType.GoldChanged, button.OnAttractionChanged)
            .On(EventType.LevelChanged, button.OnAttractionChanged)
            .PoppingIn()
            .Add(button);
    }

    /// <summary>A decoration in a list: picture, name, what its next level gives, and what to press at its right.</summary>
    /// <param name="icon">The picture, which flies into the park.</param>
    public static SceneObject Entry(
        UpgradeButton button,
        Tone tone,
        Words benefit,
        SceneObject price,
        out Image icon
    ) =>
        ListRow(
                Picture(button, Tile(null, 78, tone)).IconAs(out icon),
                Column(
                        2,
                        Text(Of(button, nameof(Upgradable.name)), 20).AtMost(176),
                        Text(benefit, 18, Tone.Green.Lip).AtMost(176),
                        Text(Level(button), 15, SoftInk)
                            .ShownWhen(button, nameof(button.Upgrader), nameof(Upgradable.CurrentLevel)),
                        Text(Keys.Hud_Not_built_yet, 15, SoftInk)
                            .HiddenWhen(button, nameof(button.Upgrader), nameof(Upgradable.CurrentLevel))
                    )
                    .Aligned(Align.Start),
                Spring(),
                price
            )
            .Named(button.upgrader.upgrader)
            .Selling(button);

    static SceneObject Offer(OrnamentPopup popup, string decoration, Tone tone, string benefit, bool percent = true)
    {
        // The upgrader has to be set here, before Entry runs, since Entry names the row after it.
        // The popup hears of each purchase through onUpgraded.
        var button = new OrnamentUpgradeButton { upgrader = new(upgrader: decoration), onUpgraded = popup.OnUngraded };
        // This is the name of a member, not a number: the text is bound to it through
        // button.Ornament.
        var value = percent ? nameof(Ornament.ValueNextPercent) : nameof(Ornament.ValueNext);
        // Price and lock share one place of 128 by 56, so the row keeps its layout whichever is
        // seen. They follow two separate properties, Unlocked and LockButtonEnabled, which must
        // not both be true or the two would overlap.
        var price = Group(
                "Price or lock",
                Price(button, 128, 56).Named("Buy").Buying(button).ShownWhen(button, nameof(button.Unlocked)),
                Row(
                        4,
                        Icon(Icons.Lock, 30),
                        Text(Bound(button, nameof(button.UnlockLevel)).In(Keys.General_Level_0), 17, SoftInk)
                    )
                    .Named("Locked")
                    .Sized(128, 56)
                    .ShownWhen(button, nameof(button.LockButtonEnabled))
            )
            .Sized(128, 56);
        // Entry writes the picture straight into button.icon, which therefore has to stay a field,
        // as C# takes no property for an out argument. A new level runs the same handler as a
        // change of gold, because the lock depends on the level.
        return Entry(button, tone, Bound(button, nameof(button.Ornament), value).In(benefit), price, out button.icon)
            .On(EventType.LevelChanged, button.OnGoldChanged);
    }
}
