/*
 * Sets up the three decorations that can be bought for the harbour, both as stands on the plaza
 * and as offers in a popup. A stand and its offer are joined only by the name of a PortData field,
 * which both take through nameof. Stands passes each model to Stand, which derives the customers'
 * place from the model's position, while Window has Offer make a button, its price and its words
 * for each decoration.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The three stands on the harbour's plaza, and the window in which they are bought.</summary>
static class HarbourDecorations
{
    /// <summary>
    /// Each model must be placed before it goes to Stand, which reads its local position to put the
    /// customers 1 unit to the side of it, at the promenade's edge.
    /// </summary>
    public static OrnamentViewManager Stands() =>
        Decorations.Managed(
            Stand<OrnamentViewWithCustomer>(
                nameof(PortData.iceCream),
                Decorations.IceCreamVan().At(HarbourPlan.IceCreamStand)
            ),
            Stand<OrnamentViewWithCustomer>(
                nameof(PortData.vending),
                Decorations.VendingMachines().At(HarbourPlan.VendingStand)
            ),
            Stand<OrnamentViewBalloons>(
                nameof(PortData.ballons),
                Decorations.BalloonCart().At(HarbourPlan.BalloonStand)
            )
        );

    public static SceneObject Window() =>
        Popup<PortOrnamentPopup>(
            Keys.Ornament_Ornament,
            popup =>
                [
                    Offer(popup, nameof(PortData.iceCream), Tone.Coral, DearerTickets),
                    Offer(popup, nameof(PortData.vending), Tone.Gold, DearerTickets),
                    Offer(popup, nameof(PortData.ballons), Tone.Violet, MoreBoats),
                ],
            ribbon: Tone.Violet,
            width: 500
        );

    /// <summary>Customers stand on the promenade's edge, and pay the dearest of the booths' fares.</summary>
    static OrnamentView Stand<TStand>(string decoration, SceneObject model)
        where TStand : OrnamentViewWithCustomer, new() =>
        Decorations.Stand<TStand>(
            decoration,
            model,
            new(model.LocalPosition.X - 1, 0, HarbourPlan.South - 0.6f),
            nameof(PortParameters.MaxEffectiveTicketValue),
            PortParameters.Name
        );

    /// <summary>
    /// The benefit comes as a function because its words bind to the button, which exists only once
    /// this method has made it. The decoration's name goes into the upgrader, so it must be the
    /// same name that the stand was given.
    /// </summary>
    static SceneObject Offer(
        PortOrnamentPopup popup,
        string decoration,
        Tone tone,
        Func<PortOrnamentUpgradeButton, Words> benefit
    )
    {
        var button = new PortOrnamentUpgradeButton
        {
            upgrader = new(PortParameters.Name, decoration),
            onUpgraded = popup.OnUngraded,
        };
        var price = UpgradeWidgets.Price(button, 128, 56).Named("Buy").Buying(button);
        // Entry writes the icon into the button's own field, so the button must be the one that
        // the price and the benefit were built for.
        return DecorationWindow.Entry(button, tone, benefit(button), price, out button.icon);
    }

    /// <summary>
    /// Bound in two steps, through the button's Ornament to its ValueNextPercent, so the words
    /// speak of the next level's gain.
    /// </summary>
    static Words DearerTickets(PortOrnamentUpgradeButton button) =>
        Bound(button, nameof(button.Ornament), nameof(PortOrnament.ValueNextPercent)).In(Keys.Ornament_Ticket_0);

    /// <summary>
    /// Reads the button itself and not its ornament, because the balloons are sold on boats an hour
    /// and not on a percentage.
    /// </summary>
    static Words MoreBoats(PortOrnamentUpgradeButton button) =>
        Bound(button, nameof(button.BoatsPerHourNext)).In(Keys.Harbour_0_an_hour);
}
