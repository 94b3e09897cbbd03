/*
 * Lays out the top row and ties each counter to the component that feeds it. Build expects
 * menu.headerMenu to be set, as Hud.Build does, because the settings button and the gem shop link
 * use it and the row carries it as a component. It also creates menu.xpProgress, so that field is
 * filled only once the header is built. Values reach the texts by bindings, apart from the gems,
 * whose component holds its text directly.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Content;

/// <summary>The top of the display: level and experience, gold and income, gems and the settings.</summary>
static class Header
{
    public static SceneObject Build(Menu menu) =>
        Row(
                8,
                Experience(menu.xpProgress = new XpProgress()),
                Spring(),
                Gold(),
                Gems(menu),
                RoundButton(Icons.Settings, menu.headerMenu.OpenSettings, 46).Named("Settings")
            )
            .Named("Header")
            .Padded(new Insets(8, 0))
            .Spanning(Anchor.Top, 0, -1)
            .Tall(60)
            .With(menu.headerMenu);

    /// <summary>
    /// Bar and button take turns on ShouldLevelUp and share one place: the bar spans 44 to 170, the
    /// button 34 to 170, both tucked under the icon.
    /// </summary>
    static SceneObject Experience(XpProgress xp)
    {
        var punch = new Punch(0.45f, 0.6f);
        // Handlers hang on the outer group, which stays while bar and button hide. Progress
        // depends on the experience, the level and the amount required, so a change of any of them
        // calls OnXpChanged; only a new level plays the punch.
        return Group(
                "Experience",
                ProgressBar(
                        126,
                        28,
                        Tone.Aqua,
                        Caption(Bound(xp, nameof(xp.Progress)).Format("{0:0%}"), 15).At(4, 1, 0)
                    )
                    .FilledBy(xp, nameof(xp.Progress))
                    .Pinned(Anchor.Left, 44)
                    .HiddenWhen(xp, nameof(xp.ShouldLevelUp)),
                PushButton(Tone.Green, xp.LevelUp, Caption(Keys.General_Level_Up, 19))
                    .Padded(new Insets(26, 0, 10, 6))
                    .AtLeast(0)
                    .Sized(136, 46)
                    .CenteredOn(Anchor.Left, 102, -1)
                    .Holding(Badge(22))
                    .Pulsing(0.04f, 0.8f)
                    .PoppingIn()
                    .ShownWhen(xp, nameof(xp.ShouldLevelUp)),
                Icon(Icons.Xp, 64)
                    .Holding(Caption(Bound(xp, nameof(xp.Level)), 21).AtMost(38).At(0, -2, 0))
                    .CenteredOn(Anchor.Left, 28, 1)
                    .With(punch)
            )
            .Sized(170, 56)
            .With(xp)
            .OnChangeOf(nameof(Parameters.RequiredLevelUpXp), xp.OnXpChanged)
            .On(EventType.XpChanged, xp.OnXpChanged)
            .On(EventType.LevelChanged, xp.OnXpChanged)
            .On(EventType.LevelChanged, punch.Play);
    }

    static SceneObject Gold()
    {
        var gold = new GoldCounter();
        // Income comes straight from Parameters, whereas the sum above it is the Shown value of
        // the counter component.
        var income = Gauge(Parameters.Name, nameof(Parameters.IncomePerSecond), Keys.Hud_0_per_second);
        return Counter("Gold", Icons.Gold, 148, Caption(Bound(gold, nameof(gold.Shown)), 24))
            .Holding(Tag(income, Tone.Green).AtMost(110).CenteredOn(Anchor.Bottom, 12, -6))
            .With(gold);
    }

    static SceneObject Gems(Menu menu)
    {
        var gems = new GenView();
        // Plain text without a binding: the component receives it here, before it is attached, and
        // has to write the amount itself.
        var amount = Caption(Plain(), 21).As(out gems.textView);
        return Counter("Gems", Icons.Gem, 126, amount)
            .With(gems)
            .Holding(ShopWindow.MoreGems(menu.headerMenu).CenteredOn(Anchor.Left, 34, -16));
    }

    /// <summary>A sum on a lozenge behind its icon.</summary>
    static SceneObject Counter(string name, Sprite icon, float width, SceneObject amount) =>
        Plaque(38, amount, Icon(icon, 46).CenteredOn(Anchor.Left, 20))
            .Named(name)
            .Padded(new Insets(44, 0, 12, 1))
            .Wide(width);
}
