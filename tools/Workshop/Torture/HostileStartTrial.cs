/*
 * Gives each start a game of its own and one of two configurations: about one in four gets a
 * device or a pipe, the others random overrides of the default properties. Play boots once to have
 * a settings file, spoils that file, then boots again and plays on it. It returns null when
 * nothing went wrong, or a description that Run adds to the caller's list.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// Plays with settings and a configuration that are well-formed but absurd, which no reader can refuse, or with a
/// configuration that is a device or a pipe, which every reader must. The park must open, nothing may throw, and the
/// player's gold and experience must stay numbers.
/// </summary>
sealed class HostileStartTrial(Random random, List<string> problems)
{
    const double SecondsPlayed = 60;

    static readonly JsonNode[] Values = [0, -1, 1, 0.001, 1e30, -1e30, int.MaxValue, int.MinValue, true, false, "x"];
    static readonly string[] Texts = ["", "-1", "x", "NaN", "1e308", $"{long.MaxValue}", $"{long.MinValue}"];
    static readonly int[] Integers = [-1, 99, int.MaxValue, int.MinValue];
    static readonly string[] Devices = ["/dev/zero", "/dev/urandom", Pipe];

    /// <summary>
    /// A marker rather than a path: Play replaces it with a pipe made in the data folder.
    /// </summary>
    const string Pipe = "a pipe";

    /// <summary>The starts whose configuration was a device or a pipe.</summary>
    public int NotFiles { get; private set; }

    public void Run(int starts)
    {
        for (var start = 1; start <= starts; start++)
        {
            using var game = new GameRun();
            var notFile = random.Next(4) == 0 ? Any(Devices) : null;
            NotFiles += notFile is null ? 0 : 1;
            var setting = notFile is null ? string.Join(' ', game.Overrides) : $"the configuration {notFile}";
            if (Play(game, notFile) is { } problem)
                problems.Add($"Hostile start {start}, with {setting}: {problem}");
        }
    }

    string? Play(GameRun game, string? notFile)
    {
        try
        {
            // This first start leaves the settings file that SpoilSettings reads and rewrites, so
            // it must come before.
            game.Boot().Quit();
            SpoilSettings(Path.Combine(game.DataDir, DataFolder.SettingsFile));
            if (notFile is null)
                foreach (
                    var (key, _) in new DefaultConfiguration().ConfigurationProperties.Where(_ => random.Next(4) == 0)
                )
                    game.Overrides[key] = Any(Values);
            else
                game.With(options => options with { Config = notFile == Pipe ? MakePipe(game.DataDir) : notFile });
            game.Boot().RunFor(SecondsPlayed, delta: 0.1f);
            // Surviving a device or a pipe is not enough: the refusal must also show among the
            // errors.
            if (notFile is not null && !game.Errors.Exists(line => line.Contains("It is not a regular file")))
                return "the configuration was not refused.";
            game.PauseFor(3600);
            game.RunFor(1);
        }
        catch (Exception failure)
        {
            return failure.ToString();
        }
        // NaN and both infinities fail this test. Logged errors without an exception are let pass,
        // since a refused configuration logs one itself.
        return double.IsFinite(Settings.Gold) && double.IsFinite(Settings.XP)
            ? game.Errors.Find(line => line.Contains("Exception"))
            : $"gold is {Settings.Gold} and experience {Settings.XP}.";
    }

    void SpoilSettings(string path)
    {
        var settings = JsonNode.Parse(File.ReadAllText(path))!;
        // The lambdas turn a plain string or number into a new node for each key, since a JsonNode
        // can have only one parent.
        Spoil(settings["strings"]!.AsObject(), () => Any(Texts));
        Spoil(settings["integers"]!.AsObject(), () => Any(Integers));
        File.WriteAllText(path, settings.ToJsonString());
    }

    void Spoil(JsonObject values, Func<JsonNode> absurd)
    {
        // About half of the keys are picked, and listed before the first change, so that the
        // object is not altered while it is enumerated.
        foreach (var (key, _) in values.Where(_ => random.Next(2) == 0).ToList())
            values[key] = absurd();
    }

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    static string MakePipe(string folder)
    {
        // The tool mkfifo fails on a path that exists, so another call for the same folder returns
        // the pipe already there.
        var path = Path.Combine(folder, "configuration pipe");
        if (!File.Exists(path))
            Process.Start("mkfifo", [path]).WaitForExit();
        return path;
    }
}
