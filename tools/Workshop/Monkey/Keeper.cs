namespace Tidemoor.Workshop;

/// <summary>Steps, closes and reopens the monkey's game, and notes in every frame what must never be.</summary>
sealed class Keeper(GameRun game)
{
    const double SecondsBetweenCensuses = 5;

    /// <summary>What the next park to open has to hold.</summary>
    Achievements? owed;

    /// <summary>What is known to be on the disk.</summary>
    Achievements? saved;
    StuckWatch stuck = new();
    double nextCensus;

    public List<string> Findings { get; } = [];
    public double Seconds { get; private set; }
    public int Restarts { get; private set; }

    /// <summary>The length of a frame, in seconds.</summary>
    public float Frame { get; set; } = GameRun.Frame;

    public void Step()
    {
        var frame = Time.FrameCount;
        game.Step(1, Frame);
        Seconds += Frame;
        if (Time.FrameCount <= frame)
            ForgetProgress();
        else if (World.QuitRequested)
            Restart(awaySeconds: 0);
        else if (game.InPark)
            Inspect();
    }

    public void Wait(double seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; )
            Step();
    }

    public void Restart(double awaySeconds)
    {
        if (game.InPark)
            (owed, saved) = (Achievements.All(), Achievements.Lasting());
        game.Quit();
        game.Clock.Advance(awaySeconds);
        Start();
    }

    public void Crash()
    {
        owed ??= saved;
        game.Kill();
        Start();
    }

    void Start()
    {
        Restarts++;
        stuck = new();
        game.Start();
    }

    /// <summary>The game has restarted by itself, as it does when the developer tools erase it.</summary>
    void ForgetProgress() => (owed, saved, stuck) = (null, null, new());

    void Inspect()
    {
        if (owed is not null)
            Findings.AddRange(owed.LostIn(Achievements.All()));
        owed = null;
        InspectAmount("gold", Settings.Gold);
        InspectAmount("gems", Settings.Gem.Value);
        InspectAmount("experience", Settings.XP);
        // The tutorial holds its visitor for as long as the player likes.
        if (Seconds < nextCensus || TutorialPlayer.Tutorial.IsLeading)
            return;
        nextCensus = Seconds + SecondsBetweenCensuses;
        stuck.Look(Scenes.FindAll<CustomerView>());
        Findings.AddRange(stuck.Stuck.Values);
    }

    void InspectAmount(string name, double amount)
    {
        if (amount is not (>= 0 and < double.PositiveInfinity))
            Findings.Add(FormattableString.Invariant($"The player has {amount} {name}."));
    }
}
