using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The pieces from which anything bought level by level is shown.</summary>
public static class UpgradeWidgets
{
    /// <summary>Puts the button on the element and keeps it informed of the player's gold.</summary>
    public static SceneObject Selling(this SceneObject self, UpgradeButton button) =>
        self.With(button).On(EventType.GoldChanged, button.OnGoldChanged);

    /// <summary>An entry of a list: picture, name, level, how far it has come, and the price to press.</summary>
    public static SceneObject ListEntry(UpgradeButton button, Tone? tone = null) =>
        ListRow(
                Picture(button, Tile(null, 66, tone)),
                Column(
                        3,
                        Text(Of(button, nameof(Upgradable.name)), 19).AtMost(184),
                        ProgressBar(176, 22, Tone.Gold, Caption(Level(button), 13).At(0, 1, 0))
                            .FilledBy(button, nameof(button.LevelShare))
                    )
                    .Aligned(Align.Start),
                Spring(),
                Price(button, 128, 54).Named("Buy").Buying(button)
            )
            .Named(button.upgrader.upgrader)
            .Selling(button);

    /// <summary>Makes the element buy when pressed, while the player can pay.</summary>
    public static SceneObject Buying(this SceneObject self, UpgradeButton button) =>
        self.With(new RippleButton { onClick = button.Upgrade }.Squashing())
            .EnabledWhen(button, nameof(button.UpgradeButtonEnabled));

    /// <summary>Green when the player can pay, grey when not, golden at the last level.</summary>
    public static SceneObject Price(UpgradeButton button, float width, float height) =>
        Group(
                "Price",
                Face(Tone.Grey, Cost(button)).ShownWhen(button, nameof(button.DisableButtonEnabled)),
                Face(Tone.Green, Cost(button)).Pulsing(0.022f).ShownWhen(button, nameof(button.UpgradeButtonEnabled)),
                Face(Tone.Gold, Icon(Icons.Check, 26), Caption(Keys.Hud_Max, 21))
                    .ShownWhen(button, nameof(button.MaxButtonEnabled))
            )
            .Sized(width, height);

    /// <summary>A tile that shows the upgrade's icon, jumps with every level and wears an arrow while affordable.</summary>
    public static SceneObject Picture(UpgradeButton button, SceneObject tile)
    {
        var punch = new Punch(0.3f, 0.3f);
        button.onUpgraded += _ =>
        {
            punch.Play();
            Menu.Any?.uiParticles.PlayTapParticle(UiSpace.ToScreen(tile.Rect().WorldCenter));
        };
        var arrow = Group("Affordable", Icon(Icons.ArrowUp, 28).Bobbing(3, 0.9f))
            .CenteredOn(Anchor.TopLeft, 3, -7)
            .PoppingIn()
            .ShownWhen(button, nameof(button.UpgradeButtonEnabled));
        return tile.Picturing(button, nameof(button.Upgrader), nameof(Upgradable.icon)).Holding(arrow).With(punch);
    }

    public static BoundWords Of(UpgradeButton button, string member) => Bound(button, nameof(button.Upgrader), member);

    public static Words Level(UpgradeButton button) =>
        Of(button, nameof(Upgradable.CurrentLevel)).In(Keys.General_Level_0);

    static SceneObject Cost(UpgradeButton button) => Amount(Icons.Gold, Of(button, nameof(Upgradable.Price)), 22);

    static SceneObject Face(Tone tone, params IEnumerable<SceneObject> content) =>
        Row(5, content).Padded(new Insets(8, 0, 8, 6)).Backed(tone.Slab(14, lip: 5, shadow: 2)).Filling();
}
