namespace Tidemoor.Workshop;

/// <summary>One round of random abuse. The same scenario and seed give the same round.</summary>
public sealed class Monkey(Scenario scenario, int seed)
{
    const int AnticsBetweenInspections = 60;
    const int AnticsRemembered = 12;

    /// <summary>Error lines that are the game's intended answer to what the monkey does.</summary>
    static readonly string[] Provoked =
    [
        "Time cheat detected",
        // The request that follows a video which was left early.
        "Another incentivized seems to be in progress",
    ];

    /// <summary>Those of the developer tools, which look in vain for a configuration server and its test document.</summary>
    static readonly string[] ProvokedInTools = ["Not allowed in RELEASE mode", "Error downloading", "no DefaultValues"];

    readonly Queue<string> lastAntics = [];

    /// <summary>Hears of every antic once it is over.</summary>
    public Action<string>? Did { get; init; }

    /// <summary>Hears every log line of the game.</summary>
    public Action<string>? Logged { get; init; }

    /// <summary>Plays for that many seconds, or until something is wrong.</summary>
    public MonkeyReport Play(double seconds)
    {
        var random = new Random(seed);
        Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);
        using var game = new GameRun();
        var keeper = new Keeper(game);
        game.Logged = (level, line) =>
        {
            Logged?.Invoke(line);
            if (level == LogLevel.Error && !IsProvoked(line))
                keeper.Findings.Add(line);
        };
        var pointer = new ScriptedPointer(keeper.Step);
        var (antics, wayOut) = (new Antics(game, keeper, pointer, random), new WayOut(game, keeper, pointer));
        var count = 0;
        try
        {
            scenario.Prepare(game, random);
            game.Start();
            while (keeper.Seconds < seconds && keeper.Findings.Count == 0)
            {
                Remember(keeper.Seconds, antics.DoOne());
                if (++count % AnticsBetweenInspections == 0)
                    Inspect(finishTutorial: random.Next(4) == 0);
            }
            if (keeper.Findings.Count == 0)
            {
                Inspect(finishTutorial: true);
                keeper.Restart(awaySeconds: 0);
                Inspect(finishTutorial: true);
            }
            game.Quit();
        }
        catch (Exception crash)
        {
            keeper.Findings.Add($"The game would have crashed: {crash}");
            game.Kill();
        }
        return new(
            keeper.Seconds,
            count,
            keeper.Restarts,
            [.. antics.Pressed],
            [.. keeper.Findings.Distinct()],
            [.. lastAntics]
        );

        void Inspect(bool finishTutorial)
        {
            var began = keeper.Seconds;
            if (wayOut.Search(finishTutorial) is { } obstacle)
                keeper.Findings.Add(obstacle);
            Remember(began, "is led back to the park");
        }
    }

    bool IsProvoked(string line) => Provoked.Any(line.Contains) || (scenario.Dev && ProvokedInTools.Any(line.Contains));

    void Remember(double began, string antic)
    {
        var line = FormattableString.Invariant($"{began, 8:0.00} s: {antic}");
        Did?.Invoke(line);
        lastAntics.Enqueue(line);
        if (lastAntics.Count > AnticsRemembered)
            lastAntics.Dequeue();
    }
}
