/*
 * Holds the random actions of a monkey round and chooses among them. DoOne draws an antic by
 * weight, runs it, lets a moment pass and returns the antic's own description for the log. Antics
 * act through the pointer, the input and the screen, or through the keeper, which inspects the
 * game as it steps. They all draw from one Random, so adding, removing or reordering a draw
 * changes everything that follows for the same seed.
 */
namespace Tidemoor.Workshop;

/// <summary>All that the monkey can do, and how often it does it.</summary>
sealed class Antics(GameRun game, Keeper keeper, ScriptedPointer pointer, Random random)
{
    /// <summary>
    /// Seconds per frame. The repeated entries make 1/60 and 1/30 twice as likely as the others.
    /// </summary>
    static readonly float[] Frames = [1f / 144, 1f / 60, 1f / 60, 1f / 30, 1f / 30, 1f / 10, Time.MaxDelta];
    /// <summary>
    /// In seconds, up to 400 days; Absence may turn them negative.
    /// </summary>
    static readonly double[] Absences = [0, 2, 70, 600, 3 * 3600, 400 * 86400];
    static readonly string[] News =
    [
        "Fairy",
        "VIP boat",
        "VIP notice",
        "VIP visitor",
        "New attraction",
        "Unlock attraction",
        Content.SiteTemplates.BuildButtonName,
        Content.SitePanels.SkipButtonName,
        Content.SitePanels.OpenButtonName,
    ];

    /// <summary>The paths of the widgets pressed so far, and how often.</summary>
    readonly Dictionary<string, int> pressed = [];

    public IEnumerable<string> Pressed => pressed.Keys;

    (int Weight, Func<string> Do)[] Repertoire =>
        field ??= [
            (400, TapWidget),
            (70, HammerWidget),
            (40, TapTwoWidgetsInOneFrame),
            (30, HoldWidget),
            (60, TapAnywhere),
            (90, Drag),
            (60, Escape),
            (20, Wheel),
            (5, Type),
            (15, Resize),
            (12, Minimise),
            (6, SetClock),
            (20, ChangeFrameRate),
            (25, LookAway),
            (10, Windfall),
            (150, GoWhereThereIsNews),
            (4, Restart),
            (2, Crash),
            (3, Reconfigure),
        ];

    /// <summary>Does one thing, and says what.</summary>
    public string DoOne()
    {
        // The weights add up to 1022, so the lot lies between 0 and 1021.
        var lot = random.Next(Repertoire.Sum(antic => antic.Weight));
        // Each weight is taken off the lot until it falls below zero. A lot of 450 leaves 50 after
        // TapWidget's 400 and -20 after HammerWidget's 70, so HammerWidget is done. First stops
        // there, which keeps the change to the lot inside the lambda sound.
        var done = Repertoire.First(antic => (lot -= antic.Weight) < 0).Do();
        // Mostly too soon for whatever that began to have ended.
        keeper.Wait(Math.Pow(random.NextDouble(), 3));
        return done;
    }

    /// <summary>
    /// Needs at least one choice: for an empty array Next gives 0, which is already out of range.
    /// </summary>
    T OneOf<T>(T[] choices) => choices[random.Next(choices.Length)];

    Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>A widget within reach; the less often it has been pressed, the likelier.</summary>
    (string Name, Vector2 Place) AnyWidget()
    {
        var widgets = Scenes
            .FindAll<Component>()
            .Where(component => component is IPressTarget or IPressHandler)
            .Select(component => component.Owner)
            .Where(ScriptedPointer.CanReach)
            .ToArray();
        // GetItems throws on an empty array, so this case has to leave first. It is not counted in
        // pressed.
        if (widgets.Length == 0)
            return ("nothing", Anywhere());
        // Draws three with repetition, so even a single widget will do, and takes the least
        // pressed. Counts of 5, 0 and 2 choose the second; a tie goes to the one drawn first.
        return Note(random.GetItems(widgets, 3).MinBy(choice => pressed.GetValueOrDefault(choice.Path))!);
    }

    (string Name, Vector2 Place) Note(SceneObject widget)
    {
        // Counts choices, not taps: HammerWidget adds one however often it taps. Objects with the
        // same path share a count, which also outlasts the restarts of a round.
        pressed[widget.Path] = pressed.GetValueOrDefault(widget.Path) + 1;
        return (widget.Path, ScriptedPointer.PlaceOf(widget));
    }

    string TapWidget() => Tap(AnyWidget());

    string Tap((string Name, Vector2 Place) widget)
    {
        pointer.Tap(widget.Place);
        return $"taps {widget.Name}";
    }

    string HammerWidget()
    {
        var (name, place) = AnyWidget();
        var taps = random.Next(2, 12);
        // The place is not looked up again. If a tap closes or moves the widget, the rest land on
        // whatever is there by then.
        for (var tap = 0; tap < taps; tap++)
            pointer.Tap(place);
        return $"taps {name} {taps} times";
    }

    string TapTwoWidgetsInOneFrame()
    {
        var (first, second) = (AnyWidget(), AnyWidget());
        foreach (var place in (Vector2[])[first.Place, second.Place])
        {
            // Feeds the input directly, so that both taps are in before the single Step below; the
            // pointer steps the game by itself.
            Input.FeedPress(place);
            Input.FeedRelease(place);
        }
        keeper.Step();
        return $"taps {first.Name} and at once {second.Name}";
    }

    /// <summary>The world changes under a finger that stays down.</summary>
    string HoldWidget()
    {
        var (name, place) = AnyWidget();
        pointer.Press(place);
        // Escape fills two of the six places. Minimise cancels the input itself, and the release
        // below still follows.
        var meanwhile = OneOf<Func<string>>([Escape, Escape, LookAway, Resize, Minimise, Wheel])();
        keeper.Wait(random.NextDouble() / 2);
        pointer.Release(place);
        return $"holds {name}, {meanwhile} and lets go";
    }

    /// <summary>What comes and goes, and the building site, would hardly ever be met by chance.</summary>
    string GoWhereThereIsNews()
    {
        // Names that are not found give null, which OfType drops.
        var news = News.Select(ScriptedPointer.Find).OfType<SceneObject>().Where(ScriptedPointer.CanReach).ToArray();
        return Tap(news.Length > 0 ? Note(OneOf(news)) : AnyWidget());
    }

    string TapAnywhere()
    {
        var place = Anywhere();
        pointer.Tap(place);
        return $"taps at {place}";
    }

    string Drag()
    {
        // The end lies anywhere from one screen before the origin to one screen past the far edge:
        // a drawn 0.1 of the width becomes -0.7 of it.
        var (from, to) = (Anywhere(), Anywhere() * 3 - Screen.Size);
        pointer.Drag(from, to, frames: random.Next(1, 20));
        return $"drags from {from} to {to}";
    }

    string Escape()
    {
        pointer.Back();
        return "presses Escape";
    }

    string Wheel()
    {
        pointer.Wheel(Anywhere(), random.Next(-30, 31));
        return "turns the wheel";
    }

    string Type()
    {
        pointer.Type(OneOf(["7", "-1", "\b\b\b", "\n", "99999999999\n", "<b>{0}水"]));
        return "types";
    }

    string Resize()
    {
        // The height is drawn first and the width follows from the aspect ratio, cut to whole
        // pixels: 640 at 9 / 19.5 gives 295.
        var height = OneOf([Desktop.PixelSize.Smallest, 640, 960, 960, 2160]);
        Screen.Resize((int)(height * OneOf([9 / 21.0, 9 / 19.5, 9 / 16.0, 9 / 16.0, 3 / 4.0])), height);
        return $"resizes to {Screen.Size}";
    }

    /// <summary>
    /// One in four is negative, which moves the clock back.
    /// </summary>
    double Absence() => OneOf(Absences) * (random.Next(4) == 0 ? -1 : 1);

    string Minimise()
    {
        var away = Absence();
        Input.FeedCancel();
        game.PauseFor(away);
        return $"minimises for {away} s";
    }

    string SetClock()
    {
        var change = Absence();
        game.Clock.Advance(change);
        return $"moves the clock by {change} s";
    }

    string ChangeFrameRate()
    {
        keeper.Frame = OneOf(Frames);
        return $"goes on at {1 / keeper.Frame:0} frames a second";
    }

    string LookAway()
    {
        keeper.Wait(random.Next(2, 8));
        return "looks away";
    }

    /// <summary>Stands in for the hours that a monkey would need to earn the next level.</summary>
    string Windfall()
    {
        // Leaves the purse alone outside the park and while the tutorial leads.
        if (!game.InPark || TutorialPlayer.Tutorial.IsLeading)
            return "waits";
        Settings.AddGold(Parameters.Instance.AutoGold.Value * 3600);
        return "comes into an hour's income";
    }

    string Restart()
    {
        var away = Absence();
        keeper.Restart(away);
        return $"quits for {away} s";
    }

    /// <summary>The remote configuration may switch any feature between two starts, under a game saved without it.</summary>
    string Reconfigure()
    {
        string[] switches =
        [
            .. from entry in new DefaultConfiguration().ConfigurationProperties
            where entry.Value.PropertyType == typeof(bool)
            select entry.Key,
        ];
        // This query is lazy: the overrides are set only when Join below runs through it. Join
        // must therefore come before the restart, and a second pass would draw new values. A key
        // drawn twice keeps its last value.
        var changes = random
            .GetItems(switches, 8)
            .Select(key => $"{key} = {game.Overrides[key] = random.Next(2) == 0}");
        var done = $"comes back to {string.Join(", ", changes)}";
        keeper.Restart(awaySeconds: 0);
        return done;
    }

    string Crash()
    {
        // Unlike Restart, this takes no new record of achievements; the next park is held to what
        // was already owed or last known to be saved.
        keeper.Crash();
        return "kills the game";
    }
}
