/*
 * Builds the strip of upgrade cards in a phone and a tablet layout. Both go through Strip, which
 * makes one UpgradePanel and, for each slot, an UpgradeButton whose upgrade is bound to that slot
 * of the model. The layouts differ only in name, height and the face function that fills a card.
 * When the model's slot changes, the binding swaps the button's Upgrader and the texts, price and
 * picture follow it.
 */
using static Tidemoor.Content.Kit;
using static Tidemoor.Content.UpgradeWidgets;

namespace Tidemoor.Content;

/// <summary>The three cards along the bottom, which follow the attraction or harbour at the camera.</summary>
static class UpgradeCards
{
    /// <summary>
    /// The height of the upright strip; the wide one is 22 lower, so 152.
    /// </summary>
    public const float Height = 174;

    /// <summary>
    /// Used both for the slab's corners and for how much of the tray's top counts as see-through,
    /// so that the two stay in step.
    /// </summary>
    const float TrayRadius = 28;

    /// <summary>
    /// The order here is the order of the cards from the left, and it also sets their names and the
    /// delays with which they pop in.
    /// </summary>
    static readonly string[] Slots =
    [
        nameof(IUpgradePanelModel.Upgrader1),
        nameof(IUpgradePanelModel.Upgrader2),
        nameof(IUpgradePanelModel.Upgrader3),
    ];

    /// <summary>Upright cards.</summary>
    public static SceneObject Phone(IDataProvider model) =>
        Strip(
            "Upgrades",
            model,
            Height,
            button =>
                [
                    Row(8, Tile(button, model, 62), LevelFigure(button)),
                    Text(Of(button, nameof(Upgradable.name)), 17).AtMost(146),
                    Price(button, 146, 48).Stretched(),
                ]
        );

    /// <summary>Low, wide cards.</summary>
    public static SceneObject Tablet(IDataProvider model) =>
        Strip(
            "Wide upgrades",
            model,
            Height - 22,
            button =>
                [
                    Row(
                        8,
                        Tile(button, model, 60),
                        Column(0, Text(Of(button, nameof(Upgradable.name)), 18), Text(Level(button), 15, SoftInk))
                            .Aligned(Align.Start)
                    ),
                    Price(button, 146, 48).Stretched(),
                ]
        );

    /// <summary>
    /// Face is called once per card with that card's own button, so it must build new elements each
    /// time.
    /// </summary>
    static SceneObject Strip(string name, IDataProvider model, float height, Func<UpgradeButton, SceneObject[]> face)
    {
        var panel = new UpgradePanel();
        // Negative insets let the tray reach 3 past each side, the width of its outline, and 40
        // below, more than its corner radius of 28. Only the rounded top corners stay in view.
        var tray = Group("Tray")
            .Backed(Tone.Blue.Slab(TrayRadius, lip: 0, shadow: 0, outline: 3))
            .Filling(new Insets(-3, 0, -3, -40))
            .With(new BottomCover(seeThroughTop: TrayRadius));
        return Row(7, [tray, .. Slots.Select(CardOf)])
            .Named(name)
            .Padded(new Insets(8, 11, 8, 7))
            .Spanning(Anchor.Bottom)
            .Tall(height)
            .With(panel);

        SceneObject CardOf(string slot, int index)
        {
            // The panel's handler is assigned before face runs, because Picture and LevelFigure
            // add theirs with +=; a later assignment would drop them. The upgrade itself arrives
            // through the binding to the slot, hence resolveOnEnable is off.
            var button = new UpgradeButton { resolveOnEnable = false, onUpgraded = panel.OnUpgraded };
            return Card(face(button))
                .Named($"Upgrade {index + 1}")
                .Spaced(1)
                .Padded(new Insets(9, 9, 9, 9))
                .Flexible()
                .Stretched()
                .Holding(Evolution(button))
                .Selling(button)
                .Binding(model, [slot], button, nameof(button.Upgrader))
                .Buying(button)
                .PoppingIn(index * 0.06f);
        }
    }

    /// <summary>
    /// The backdrop follows the place and the icon follows the button's upgrade. The icon takes
    /// 0.82 of the tile, about 51 of 62, which leaves a rim of backdrop.
    /// </summary>
    static SceneObject Tile(UpgradeButton button, IDataProvider model, float size)
    {
        var backdrop = Icon(null, size).Picturing(model, nameof(IUpgradePanelModel.UpgradeButtonBackground));
        return Picture(button, Group("Tile", backdrop.Named("Backdrop"), Icon(null, size * 0.82f)).Sized(size, size));
    }

    static SceneObject LevelFigure(UpgradeButton button)
    {
        // The punch sits on the figure alone, so the caption above stays still when a level is
        // bought.
        var punch = new Punch(0.4f, 0.3f);
        button.onUpgraded += _ => punch.Play();
        var figure = Text(Of(button, nameof(Upgradable.CurrentLevel)), 30).With(punch);
        return Column(-6, Text(Keys.Hud_Level, 14, SoftInk), figure).Wide(58);
    }

    /// <summary>The way to the next evolution, over the card's edge; a call to it when one purchase is left.</summary>
    static SceneObject Evolution(UpgradeButton button) =>
        Group(
                "Evolution",
                ProgressBar(116, 18, Tone.Gold)
                    .FilledBy(button, nameof(button.EvolveProgress))
                    .Holding(Icon(Icons.Star, 32).CenteredOn(Anchor.Right, -2, 2))
                    .HiddenWhen(button, nameof(button.ShowEvolveHint)),
                Tag(Keys.Upgrades_Evolve, Tone.Violet, 17)
                    .AtLeast(112)
                    .Holding(
                        Icon(Icons.Star, 32).CenteredOn(Anchor.Left, 0, 2),
                        Icon(Icons.Star, 32).CenteredOn(Anchor.Right, 0, 2)
                    )
                    .At(0, 3, 0)
                    .Pulsing(0.07f, 0.7f)
                    .PoppingIn()
                    .ShownWhen(button, nameof(button.ShowEvolveHint))
            )
            .CenteredOn(Anchor.Top, 0, 5)
            .ShownWhen(button, nameof(button.ShowEvolveProgress));
}
