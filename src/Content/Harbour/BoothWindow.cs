/*
 * Builds the popup for whichever booth was tapped: its fare, the upgrades of ticket value and
 * speed, and its manager cards. Nothing here is fixed to one booth. The rows bind to properties of
 * the popup, and when these change the bindings pass the new parameter name or upgrader to the
 * row. The ticket row also swaps between buying, evolving and a locked notice, as its button's
 * state demands.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The window that a tap on a ticket booth opens.</summary>
static class BoothWindow
{
    public static SceneObject Build() =>
        Popup<PortUpgradePopup>(
            popup => Bound(popup, nameof(popup.BoothIndex)).In(Keys.Upgrades_Ticket_Booth_0),
            popup =>
                [
                    Fare(popup),
                    Ticket(popup),
                    Speed(popup),
                    ManagerCards.Section(popup.dataProvider).As(out popup.managerButtonsView),
                ],
            ribbon: Tone.Coral,
            width: 500,
            fitting: (popup, fit) => popup.autoResizeForPopup = fit
        );

    /// <summary>What one visitor pays, with every bonus counted in.</summary>
    static SceneObject Fare(PortUpgradePopup popup)
    {
        // The label is kept because the binder writes into its text. The format shows one decimal
        // at most and drops a zero: 12 stays "12", and 12.34 becomes "12.3".
        var amount = Amount(Icons.Gold, Plain(), 28).As(out Label label);
        var fare = new ParameterBinder
        {
            parameter = new(PortParameters.Name, popup.EffectiveTicketValueName),
            target = new(label, nameof(label.Text)),
            converter = new(DataConverter.Type.String, "{0:0.#}"),
        };
        // The binder watches one parameter by name, and each booth has its own. When the popup's
        // name changes, ChangeChild receives the new one; without this the row would go on showing
        // the fare of the booth it was built with.
        return Row(10, Icon(Icons.Booth, 48), Text(Keys.Upgrades_Ticket, 24), amount)
            .With(fare)
            .Binding(popup, [nameof(popup.EffectiveTicketValueName)], fare, nameof(fare.ChangeChild));
    }

    static SceneObject Speed(PortUpgradePopup popup)
    {
        // The button is told not to resolve an upgrader when enabled, as it gets one from the
        // popup's Speed through the binding below.
        var button = new UpgradeButton { resolveOnEnable = false };
        return UpgradeWidgets
            .ListEntry(button, Tone.Aqua)
            .Named("Booth speed")
            .Binding(popup, [nameof(popup.Speed)], button, nameof(button.Upgrader));
    }

    /// <summary>
    /// Several controls share the place of the price, and the button's properties decide which of
    /// them show. "Buy" hides while ShowEvolveButton holds; "Evolve", "No video" and the lock each
    /// follow a property of their own. A new state needs its condition checked against all of
    /// these, or two controls could show at once.
    /// </summary>
    static SceneObject Ticket(PortUpgradePopup popup)
    {
        var button = new PortTicketUpgradeButton();
        var entry = UpgradeWidgets.ListEntry(button, Tone.Gold);
        // Looks the price button up by name. If the list entry has no child called "Buy", this
        // does nothing and raises no error.
        entry.Find("Buy")?.HiddenWhen(button, nameof(button.ShowEvolveButton));
        return entry
            .Named("Ticket value")
            .Holding(
                Evolve(button.Evolve).Named("Evolve").Pulsing().ShownWhen(button, nameof(button.ShouldEvolve)),
                Evolve(() => Mediation.TellNoVideo(Mediation.VideoHandler.Type.booth_evolve))
                    .Named("No video")
                    .ShownWhen(button, nameof(button.EvolveRequireMoney)),
                Column(
                        0,
                        Icon(Icons.Lock, 30),
                        Text(
                                Bound(
                                        button,
                                        nameof(button.TicketUpgradable),
                                        nameof(TicketPortValueUpgrader.EvolveRequire)
                                    )
                                    .In(Keys.Upgrades_Require_level_0),
                                15,
                                SoftInk
                            )
                            .AtMost(128)
                    )
                    .Sized(128, 54)
                    .ShownWhen(button, nameof(button.EvolveRequireGameLevel))
            )
            .On(EventType.IncentivizedAvailabilityChanged, button.OnGoldChanged)
            .Binding(popup, [nameof(popup.TicketValue)], button, nameof(button.Upgrader));

        // Both video buttons come from here and look alike, so only the press differs: one evolves
        // the booth, the other tells the player that there is no video. Their size matches the
        // lock's, 128 by 54.
        static SceneObject Evolve(Action pressed) =>
            VideoButton(pressed, Caption(Keys.Upgrades_Evolve, 19)).Sized(128, 54);
    }
}
