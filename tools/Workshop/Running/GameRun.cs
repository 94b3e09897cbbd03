using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidemoor.Platform;

namespace Tidemoor.Workshop;

/// <summary>
/// The real game on a manual clock, for tests and tools. It needs no window, and runs as fast as it is stepped:
/// <code>using var game = new GameRun { Overrides = { [CFKeys.Entrance] = false } }.Boot();</code>
/// </summary>
/// <param name="dataDir">Null for a temporary folder that goes with the run.</param>
public sealed class GameRun(string? dataDir = null) : IDisposable
{
    public const float Frame = 1f / 60;

    readonly TempFolder scratch = new();
    GameHost? host;
    bool startedBefore;

    public string DataDir => dataDir ?? scratch.PathOf("data");

    /// <summary>The wall clock. It moves with the frames, can be set freely, and carries over a restart.</summary>
    public ManualClock Clock { get; init; } = new();

    /// <summary>Values, by configuration key, that replace those of the shipped document from the next start on.</summary>
    public Dictionary<string, JsonNode> Overrides { get; } = [];

    /// <summary>Off, every start is past the tutorial and its hints, which would hold the camera and the harbour.</summary>
    public bool PlaysTutorial { get; set; }

    /// <summary>Changes the options of every start: <c>options => options with { Dev = true }</c>.</summary>
    public Func<GameOptions, GameOptions> Adjust { get; set; } = options => options;

    /// <summary>Every error line so far, over all starts.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Hears every log line, over all starts.</summary>
    public Action<LogLevel, string>? Logged { get; set; }

    /// <summary>Called in every frame once it is ready to be drawn.</summary>
    public Action? Draw { get; set; }

    /// <summary>A finger whose gestures step the game.</summary>
    public ScriptedPointer Pointer => field ??= new(() => Step());

    public GameHost Host => host ?? throw new InvalidOperationException("The game is not running.");

    public bool InPark => host is not null && Scenes.Current == Launcher.GameScene;

    /// <summary>Changes the options of every later start, on top of what <see cref="Adjust"/> does already.</summary>
    public GameRun With(Func<GameOptions, GameOptions> change)
    {
        var before = Adjust;
        Adjust = options => change(before(options));
        return this;
    }

    /// <summary>Overrides every value with that of another configuration.</summary>
    public void Adopt(IConfiguration configuration)
    {
        foreach (var (key, property) in configuration.ConfigurationProperties)
            Overrides[key] = JsonSerializer.SerializeToNode(property.GetValue(configuration))!;
    }

    /// <summary>Starts the game and plays through the loading screen to the park's first frame.</summary>
    public GameRun Boot() => Start().RunToPark();

    /// <summary>Starts the game, up to before its first frame.</summary>
    public GameRun Start()
    {
        var options = new GameOptions
        {
            DataDir = DataDir,
            Config = WriteOverrides(),
            Clock = Clock,
            Seed = 1,
            Language = SystemLanguage.English,
            Logged = OnLogged,
        };
        host = new GameHost(Adjust(options));
        if (!PlaysTutorial)
            TutorialManager.DoneAllTutorials();
        // A folder from an earlier run was last played after this new clock's start, which would look like cheating.
        if (!startedBefore && AppStateManager.ClockWentBack)
            Clock.Advance(Settings.LastTimePlayed - TimeUtils.CurrentSeconds);
        startedBefore = true;
        return this;
    }

    public GameRun RunToPark()
    {
        RunUntil(() => InPark, limitSeconds: 30, "the park to open");
        return this;
    }

    public void Step(int frames = 1, float delta = Frame)
    {
        for (var i = 0; i < frames; i++)
            Host.Step(delta, Draw);
    }

    public void RunFor(double seconds, float delta = Frame) => Step((int)Math.Round(seconds / delta), delta);

    /// <summary>Returns the seconds that it took, and throws when the limit passes first.</summary>
    public double RunUntil(
        Func<bool> condition,
        double limitSeconds = 60,
        [CallerArgumentExpression(nameof(condition))] string awaited = ""
    )
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Frame > limitSeconds)
                throw new TimeoutException(
                    $"Waited {limitSeconds} s in vain for {awaited}.\n{string.Join('\n', Errors.Take(3))}"
                );
            Step();
        }
        return frames * Frame;
    }

    /// <summary>Minimises the game for that long, then restores it. Negative seconds set the clock back.</summary>
    public void PauseFor(double seconds)
    {
        Host.Pause();
        Clock.Advance(seconds);
        Host.Resume();
    }

    /// <summary>Quits, stays away, and boots again in the same folder.</summary>
    public GameRun Restart(double awaySeconds = 0)
    {
        Quit();
        Clock.Advance(awaySeconds);
        return Boot();
    }

    /// <summary>Exits as closing the window does.</summary>
    public void Quit()
    {
        host?.Dispose();
        host = null;
    }

    /// <summary>Ends as a crash does, saving nothing.</summary>
    public void Kill()
    {
        host?.Abandon();
        host = null;
    }

    public void Dispose()
    {
        Quit();
        scratch.Dispose();
    }

    void OnLogged(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Errors.Add(line);
        Logged?.Invoke(level, line);
    }

    string? WriteOverrides()
    {
        if (Overrides.Count == 0)
            return null;
        var document = JsonNode.Parse(Assets.ReadText(ConfigurationSite.ShippedFile))!;
        var values = document[QXJson.DefaultValuesKey]!.AsObject();
        foreach (var (key, value) in Overrides)
            values[key] = values.ContainsKey(key)
                ? value.DeepClone()
                : throw new ArgumentException($"There is no configuration key \"{key}\".");
        var path = scratch.PathOf("config.json");
        File.WriteAllText(path, document.ToJsonString());
        return path;
    }
}
