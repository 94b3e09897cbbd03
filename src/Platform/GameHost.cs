using Tidemoor.Content;

namespace Tidemoor.Platform;

/// <summary>
/// One run of the game, from start to quit: the place where content and stand-ins are put together. The desktop
/// program, the workshop and the tests all drive the game through it.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly DataFolder folder;
    readonly RollingFile logFile;
    readonly RollingFile analyticsFile;
    bool ended;
    double unsavedSeconds;

    /// <exception cref="DataFolderException">The data folder is in use, or cannot be written to.</exception>
    public GameHost(GameOptions options)
    {
        Options = options;
        folder = new DataFolder(options.DataDir);
        logFile = new RollingFile(folder.PathOf(DataFolder.LogFile));
        analyticsFile = new RollingFile(folder.PathOf(DataFolder.AnalyticsFile));
        try
        {
            Start();
        }
        catch
        {
            Abandon();
            throw;
        }
    }

    /// <summary>The longest that the game runs without a save, in seconds of play.</summary>
    public const double SavedEverySeconds = 60;

    public GameOptions Options { get; }

    public void Step(float realDelta, Action? draw = null)
    {
        (Options.Clock as ManualClock)?.Advance(realDelta);
        World.Step(realDelta, draw);
        if (World.RestartRequested)
        {
            World.Quit();
            Prefs.Save();
            Start();
            return;
        }
        unsavedSeconds += realDelta;
        if (unsavedSeconds >= SavedEverySeconds && !World.QuitRequested)
        {
            unsavedSeconds = 0;
            LifecycleHelper.SaveProgress();
        }
    }

    /// <inheritdoc cref="World.Pause"/>
    public void Pause(bool atLastFrameTime = false)
    {
        World.Pause(atLastFrameTime);
        Prefs.Save();
    }

    public void Resume() => World.Resume();

    /// <summary>Quits in an orderly way.</summary>
    public void Dispose() => Quit(reason: null);

    /// <summary>Quits as <see cref="Dispose"/> does, and then logs why as an error, the log's last line.</summary>
    public void QuitBecause(string reason) => Quit(reason);

    /// <summary>Ends as a killed process does: nothing is told and nothing is saved.</summary>
    public void Abandon()
    {
        ended = true;
        logFile.Dispose();
        analyticsFile.Dispose();
        folder.Dispose();
    }

    void Quit(string? reason)
    {
        if (ended)
            return;
        World.Quit();
        Prefs.Save();
        if (reason is not null)
            Log.Error(reason);
        Abandon();
    }

    void Start()
    {
        unsavedSeconds = 0;
        Statics.Reset();
        Time.Clock = Options.Clock;
        Chance.Seed(Options.Seed);
        Log.Written += (level, line) =>
            logFile.WriteLine(FormattableString.Invariant($"{Time.WallClock:s} {level, -7} {line}"));
        Log.Written += Options.Logged;
        Host.Provide<IHeldFolder>(folder);
        Host.Provide<ISettingsStore>(new FileSettingsStore(folder.PathOf(DataFolder.SettingsFile)));
        Host.Provide<IWebClient>(new HttpWebClient(settleAtOnce: Options.Clock is ManualClock));
        Host.Provide<IConfigurationSite>(new ConfigurationSite(Options.Config));
        ProvideStandIns();
        GameContent.Register();
        Options.Prepare?.Invoke();
        Scenes.Load(GameContent.FirstScene);
    }

    void ProvideStandIns()
    {
        Host.Provide<IDevicePlugin>(new DesktopDevice(Options));
        LocalServices.Provide(Options.Services, analyticsFile.WriteLine, folder.PathOf(DataFolder.PurchasesFile));
        if (Options.Dev)
            Host.Provide(new DeveloperSettings());
    }
}
