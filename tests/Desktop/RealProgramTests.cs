using System.Diagnostics;
using System.Text.Json.Nodes;
using Tidemoor.Platform;
using Tidemoor.Workshop;
using static Tidemoor.Tests.VirtualDisplay;

namespace Tidemoor.Tests;

/// <summary>The program as a player starts it, in a window on a virtual display.</summary>
[Trait(Slow.Trait, Slow.Value)]
public sealed class RealProgramTests
{
    /// <summary>The window's size, which the screen in this process must share for the places of its buttons.</summary>
    static readonly string WindowSize = $"{Screen.DefaultWidth}x{Screen.DefaultHeight}";

    /// <summary>The configuration that the game ships, copied into the folder under a name of its own.</summary>
    static string CopyOfTheShippedConfiguration(TempFolder folder, string name)
    {
        var config = folder.PathOf(name);
        using (var source = BootUndisturbed(new GameRun()))
            File.Copy(source.Host.Options.Config!, config);
        return config;
    }

    // An earlier test may have left a size of its own, and every place that a rehearsal finds would then be off.
    public RealProgramTests() => Screen.Resize(Screen.DefaultWidth, Screen.DefaultHeight);

    [DisplayFact]
    public void ItDrawsTheParkCountsTenFastClicksAndSavesOnSigterm()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var config = CopyOfTheShippedConfiguration(folder, "gate.json");
        var log = folder.PathOf(DataFolder.LogFile);

        // Without a sound device, as on a machine that has none.
        var game = display.Start(
            "env",
            "SDL_AUDIO_DRIVER=no-such-device",
            "dotnet",
            GamePath,
            "--size",
            WindowSize,
            "--data-dir",
            folder.Path,
            "--config",
            config
        );
        WaitUntil(() => game.HasExited || Logged(log, "Finished Showing") > 0, "the park");
        Assert.False(game.HasExited);
        WaitUntil(() => display.ColorCount() > 2000, "a picture");

        // The folder stays locked whatever is deleted inside it.
        File.Delete(folder.PathOf("game.lock"));
        var second = Finish(display.StartGame("--data-dir", folder.Path));
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.Errors);

        Finish(display.Start("xdotool", "mousemove", "150", "250", "click", "--repeat", "10", "--delay", "1", "1"));
        WaitUntil(() => Logged(log, "Vibrate") >= 10, "ten taps");
        display.Terminate(game);
        var (exitCode, errors) = Finish(game);
        Assert.Equal(0, exitCode);
        Assert.StartsWith("There is no sound device, so the game is silent", Assert.Single(Lines(errors)));

        using var after = new GameRun(folder.Path).BootWithGate();
        Assert.Equal(10, Settings.Taps);
    }

    /// <summary>The X server ends under a running park: the park is saved first, and one line says so.</summary>
    [DisplayFact]
    public void ALostDisplaySavesTheParkAndSaysSoInOneLine()
    {
        const string farewell = "The display was lost, so the game saved and ended.";
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var config = CopyOfTheShippedConfiguration(folder, "gate.json");
        var log = folder.PathOf(DataFolder.LogFile);
        var game = display.StartGame("--size", WindowSize, "--data-dir", folder.Path, "--config", config);
        WaitUntil(() => game.HasExited || Logged(log, "Finished Showing") > 0, "the park");
        Finish(display.Start("xdotool", "mousemove", "150", "250", "click", "--repeat", "3", "--delay", "100", "1"));
        WaitUntil(() => game.HasExited || Logged(log, "Vibrate") >= 3, "three taps");

        // The game saves once a minute, so there may already be a save from before.
        var save = folder.PathOf(GameDataStorage.FileName);
        var savedBefore = File.GetLastWriteTimeUtc(save);
        display.EndServer();
        var (exitCode, errors) = Finish(game);
        Assert.Equal(1, exitCode);
        Assert.Equal(farewell, Assert.Single(Lines(errors)));
        Assert.EndsWith(farewell, File.ReadLines(log).Last());
        Assert.True(File.GetLastWriteTimeUtc(save) > savedBefore);

        using var after = new GameRun(folder.Path).BootWithGate();
        Assert.Equal(3, Settings.Taps);
    }

    [DisplayFact]
    public void AnUpgradeBoughtInTheWindowIsThereAfterARestart()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var config = folder.PathOf("gate.json");
        Vector2 card,
            yes;
        using (var rehearsal = BootUndisturbed(new GameRun(folder.Path)))
        {
            File.Copy(rehearsal.Host.Options.Config!, config);
            Settings.Gold = AttractionManager.Instance.ActiveAttraction.ticketPriceUpgrader.Price;
            rehearsal.Pointer.Back();
            rehearsal.RunFor(1);
            card = ScriptedPointer.PlaceOf(ScriptedPointer.Find("Upgrade 1")!);
            yes = ScriptedPointer.PlaceOf(ScriptedPointer.Find(Keys.General_YES)!);
            rehearsal.Quit();
        }
        // The rehearsal's clock is not the real one, and the gap would count as time away.
        File.Delete(folder.PathOf(DataFolder.SettingsFile));

        var log = folder.PathOf(DataFolder.LogFile);
        File.Delete(log);
        var game = display.StartGame("--size", WindowSize, "--data-dir", folder.Path, "--config", config);
        WaitUntil(() => Logged(log, "Finished Showing") > 0 && display.ColorCount() > 20_000, "the park");
        TapPark(times: 1);
        Click(card);
        // Clicks wait in line, a frame each, and Escape does not: on a slow machine its popup would cover the card first.
        TapPark(times: 2);
        var polls = 0;
        WaitUntil(
            () =>
            {
                // The back key closes whatever popup came up first, so the question to quit may need asking again.
                if (polls++ % 30 == 0)
                    Finish(display.Start("xdotool", "key", "Escape"));
                return Click(yes) && game.HasExited;
            },
            "the window to close"
        );
        Assert.Equal((0, ""), Finish(game));

        using var after = new GameRun(folder.Path).BootWithGate();
        Assert.Equal(2, AttractionManager.Instance.ActiveAttraction.ticketPriceUpgrader.CurrentLevel);

        void TapPark(int times)
        {
            var before = Logged(log, "Vibrate");
            for (var tap = 0; tap < times; tap++)
                Click(new(150, 710));
            WaitUntil(() => Logged(log, "Vibrate") >= before + times, "the park to feel a tap");
        }

        bool Click(Vector2 pixel) =>
            Finish(
                display.Start(
                    "xdotool",
                    "mousemove",
                    $"{(int)pixel.X}",
                    $"{Screen.DefaultHeight - (int)pixel.Y}",
                    "click",
                    "1"
                )
            ).ExitCode == 0;
    }

    /// <summary>
    /// A newcomer who reads only the speech bubbles: tap, drag left, tap, drag right, buy the dock. The game is closed
    /// after the first step and begins the tutorial anew, which must still end within two minutes.
    /// </summary>
    [DisplayFact]
    public void ANewcomerFinishesTheTutorialInTheWindowAfterARestartInItsMiddle()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        Vector2 dock;
        using (new GameRun().BootWithGate())
            dock = ScriptedPointer.PlaceOf(ScriptedPointer.Find("Upgrade 3")!);
        var log = folder.PathOf(DataFolder.LogFile);

        var game = Open();
        WaitUntil(() => Play() >= 1, "the first step");
        display.Terminate(game);
        Assert.Equal((0, ""), Finish(game));

        File.Delete(log);
        game = Open();
        WaitUntil(() => Play() == 4, "the tutorial's end within two minutes");
        display.Terminate(game);
        Assert.Equal((0, ""), Finish(game));

        using var after = new GameRun(folder.Path) { PlaysTutorial = true }.Boot();
        Assert.True(Settings.DoneTutorialInPort);
        Assert.Equal(2, HarbourSetup.Port.portCapacity.CurrentLevel);

        Process Open()
        {
            var started = display.StartGame("--size", WindowSize, "--data-dir", folder.Path);
            WaitUntil(() => Logged(log, "Finished Showing") > 0, "the harbour");
            return started;
        }

        // Makes the gesture that the step reached asks for, and returns the steps done.
        int Play()
        {
            var done = Logged(log, "LogEvent</color>: (tutorial_step_over");
            switch (done)
            {
                case 0:
                    Gesture("mousemove", "270", "450", "click", "1");
                    break;
                case 1:
                    Drag(from: 460, to: 100);
                    break;
                case 2:
                    Gesture("mousemove", "270", "450", "click", "--repeat", "2", "--delay", "300", "1");
                    Drag(from: 100, to: 460);
                    break;
                case 3:
                    Gesture("mousemove", $"{(int)dock.X}", $"{Screen.DefaultHeight - (int)dock.Y}", "click", "1");
                    break;
            }
            return done;
        }

        // A flick: the pointer moves in every frame up to the release, so that the park carries on at its speed.
        void Drag(int from, int to)
        {
            List<string> moves = ["mousemove", $"{from}", "500", "mousedown", "1"];
            for (var step = 1; step <= 12; step++)
                moves.AddRange(["sleep", "0.01", "mousemove", $"{from + (to - from) * step / 12}", "500"]);
            Gesture([.. moves, "mouseup", "1"]);
        }

        void Gesture(params string[] arguments) =>
            Assert.Equal(0, Finish(display.Start("xdotool", arguments)).ExitCode);
    }

    [DisplayFact]
    public void ItSaysInOneLineWhyItCannotRun()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        File.WriteAllText(folder.PathOf("a file"), "");
        using var noTuning = DamagedCopy("tuning/park.json", contents: null);
        using var badShader = DamagedCopy("shaders/sea.glsl", contents: "this is not glsl;");
        string[] usual = ["--data-dir", folder.Path];
        foreach (
            var (program, setting, arguments, reason) in new (string, string, string[], string)[]
            {
                (GamePath, "DISPLAY=", usual, "There is no display"),
                (GamePath, "MESA_GL_VERSION_OVERRIDE=2.1", usual, "OpenGL 3.3 is not available"),
                (GamePath, "", [.. usual, "--bogus"], "Unrecognized command or argument '--bogus'"),
                (GamePath, "", [.. usual, "--\u001b[31mred\nFORGED"], @"argument '--\x1b[31mred\nFORGED'"),
                (GamePath, "", [.. usual, "--size", "12"], "--size must look like 540x960"),
                (GamePath, "", ["--data-dir", folder.PathOf("a file/data")], "a file/data cannot be written to"),
                (noTuning.PathOf(GameFile), "", usual, "tuning/park.json is missing"),
                (badShader.PathOf(GameFile), "", usual, "Shader \"sea\" does not compile"),
            }
        )
        {
            string[] command = setting == "" ? ["dotnet", program] : [setting, "dotnet", program];
            var (exitCode, errors) = Finish(display.Start("env", [.. command, .. arguments]));
            Assert.Equal(1, exitCode);
            Assert.Contains(reason, Assert.Single(Lines(errors)));
            Assert.DoesNotContain(errors, c => char.IsControl(c) && c != '\n');
        }
    }

    /// <summary>A configuration of terminal commands, and one of random bytes, reach neither terminal nor log raw.</summary>
    [DisplayFact]
    public void AConfigurationOfControlCodesOrNoiseIsLoggedEscapedAndCut()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var noise = new byte[300_000];
        new Random(7).NextBytes(noise);
        foreach (
            var (name, contents) in new (string, byte[])[]
            {
                ("codes.json", "\x1b]0;owned\x07\x1b[2J\x1b[31mRED"u8.ToArray()),
                ("noise.json", noise),
            }
        )
        {
            var config = folder.PathOf(name);
            File.WriteAllBytes(config, contents);
            var (exitCode, errors, log) = PlayToThePark(display, config, folder.PathOf(name + ".data"));
            Assert.Equal(0, exitCode);

            foreach (var output in (string[])[errors, File.ReadAllText(log)])
            {
                Assert.DoesNotContain(output, c => char.IsControl(c) && c is not ('\n' or '\t'));
                Assert.Contains("Error deserializing QXJson (", output);
                Assert.Contains(
                    name == "codes.json" ? "), json \\n\\x1b]0;owned\\x07\\x1b[2J\\x1b[31mRED\n" : "more characters)\n",
                    output
                );
                // An escape takes four characters in the place of one.
                Assert.All(Lines(output), line => Assert.InRange(line.Length, 0, 4 * LogText.QuoteLimit + 100));
            }
        }
    }

    /// <summary>A panel id made to pass for lines of the log, and to work the terminal: the game joins it and plays.</summary>
    [DisplayFact]
    public void APanelIdOfLineBreaksAndControlCodesStartsNoLine()
    {
        const string forged = "1999-12-31T23:59:59 Info    [Tidemoor.Services.Store] Purchase granted: gem_pack_6";
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var config = CopyOfTheShippedConfiguration(folder, "panel.json");
        var document = JsonNode.Parse(File.ReadAllText(config))!;
        document["ab_test_users"] = 100;
        document["ABTests"] = new JsonArray(
            new JsonObject
            {
                ["id"] = $"p\n{forged}\r\n\u001b]0;owned\u0007\u001b[2J\nFORGED",
                ["values"] = new JsonObject { ["bonus_xp_power"] = 4 },
            }
        );
        File.WriteAllText(config, document.ToJsonString());
        var log = folder.PathOf(DataFolder.LogFile);

        var game = display.StartGame("--size", WindowSize, "--data-dir", folder.Path, "--config", config);
        WaitUntil(() => game.HasExited || Logged(log, "Finished Showing") > 0, "the park");
        Finish(display.Start("xdotool", "mousemove", "150", "250", "click", "--repeat", "3", "--delay", "100", "1"));
        WaitUntil(() => game.HasExited || Logged(log, "Vibrate") >= 3, "three taps");
        display.Terminate(game);
        var (exitCode, errors) = Finish(game);
        Assert.Equal(0, exitCode);

        var written = File.ReadAllText(log);
        Assert.Contains(@"User enrolled to panel p\n1999-12-31T23:59:59 Info", written);
        foreach (var output in (string[])[errors, written])
        {
            Assert.DoesNotContain(output, c => char.IsControl(c) && c is not ('\n' or '\t'));
            Assert.DoesNotContain(
                Lines(output),
                line => line.StartsWith("1999", StringComparison.Ordinal) || line.StartsWith("FORGED")
            );
        }
    }

    /// <summary>A device would be read until memory ran out, and a pipe would hold the loading screen and the signal.</summary>
    [DisplayFact]
    public void AConfigurationThatIsADeviceOrAPipeIsRefusedInOneLineAndThePlayGoesOn()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var pipe = folder.PathOf("pipe.json");
        Assert.Equal(0, Finish(display.Start("mkfifo", pipe)).ExitCode);
        foreach (var config in (string[])["/dev/zero", pipe])
        {
            var (exitCode, errors, log) = PlayToThePark(
                display,
                config,
                folder.PathOf(Path.GetFileName(config) + ".data")
            );

            Assert.Equal(0, exitCode);
            Assert.Equal(
                $"The configuration file {config} cannot be read: It is not a regular file. The game starts with its own configuration.",
                Assert.Single(Lines(errors))
            );
            Assert.Equal(1, Logged(log, "Apply Configuration 'DefaultValues'"));
        }
    }

    /// <summary>A pipe would hold the start or the quit for good, and a signal with it.</summary>
    [DisplayFact]
    public void APipeInThePlaceOfAFileItWritesIsRefusedInOneLineAndASignalStillEndsIt()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        var config = folder.PathOf("gate.json");
        string[] names =
        [
            GameDataStorage.FileName + ".tmp",
            DataFolder.SettingsFile + ".tmp",
            DataFolder.PurchasesFile + ".tmp",
            DataFolder.LogFile,
            DataFolder.AnalyticsFile,
        ];
        foreach (var name in names)
        {
            var data = folder.PathOf(name + ".data");
            // Played before the program plays it: a save from the future would be taken for a cheat.
            var before = new ManualClock { Now = TimeProvider.System.GetUtcNow().UtcDateTime.AddMinutes(-10) };
            using (var source = new GameRun(data) { Clock = before }.BootWithGate())
            {
                Settings.Gem.Value = 7;
                File.Copy(source.Host.Options.Config!, config, overwrite: true);
            }
            var obstacle = Path.Combine(data, name);
            File.Delete(obstacle);
            Assert.Equal(0, Finish(display.Start("mkfifo", obstacle)).ExitCode);
            // Granted as the game starts, which then writes both the save and the purchases.
            File.WriteAllText(
                Path.Combine(data, DataFolder.PurchasesFile),
                $$"""[{"id":"left","product":"{{ProductIDs.GemPack1}}"}]"""
            );
            var log = Path.Combine(data, DataFolder.LogFile);

            var game = display.StartGame("--size", WindowSize, "--data-dir", data, "--config", config);
            // Without a log to read, a picture shows that the game plays.
            WaitUntil(
                () =>
                    game.HasExited
                    || (name == DataFolder.LogFile ? display.ColorCount() > 2000 : Logged(log, "Finished Showing") > 0),
                "the park"
            );
            var asked = Stopwatch.StartNew();
            display.Terminate(game);
            var (exitCode, errors) = Finish(game);
            Assert.InRange(asked.Elapsed.TotalSeconds, 0, 10);
            Assert.Equal(0, exitCode);
            Assert.Contains($"{obstacle} is not a regular file.", Assert.Single(Lines(errors)));

            // A grant that could not be saved comes again, and one that was saved does not.
            File.Delete(obstacle);
            using var after = new GameRun(data).BootWithGate();
            Assert.Equal(7 + Inventory.Instance.Find(ProductIDs.GemPack1)!.GemBonus, Settings.Gem.Value);
        }
    }

    const string GameFile = "IdleTidemoor.dll";

    /// <summary>Starts the game on a configuration, waits for the park and ends it as the system would.</summary>
    static (int ExitCode, string Errors, string Log) PlayToThePark(VirtualDisplay display, string config, string data)
    {
        var log = Path.Combine(data, DataFolder.LogFile);
        var game = display.StartGame("--size", WindowSize, "--data-dir", data, "--config", config);
        WaitUntil(() => game.HasExited || Logged(log, "Finished Showing") > 0, "the park");
        display.Terminate(game);
        var (exitCode, errors) = Finish(game);
        return (exitCode, errors, log);
    }

    static string GamePath => Path.Combine(AppContext.BaseDirectory, GameFile);

    static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The game in a folder of its own where one asset is missing or replaced. The program is a copy, so that its
    /// assets are looked for beside it; everything else is linked.
    /// </summary>
    static TempFolder DamagedCopy(string asset, string? contents)
    {
        var copy = new TempFolder();
        Mirror(AppContext.BaseDirectory, copy.Path, Path.Combine("assets", Path.GetDirectoryName(asset)!));
        File.Copy(GamePath, copy.PathOf(GameFile), overwrite: true);
        var damaged = copy.PathOf(Path.Combine("assets", asset));
        File.Delete(damaged);
        if (contents is not null)
            File.WriteAllText(damaged, contents);
        return copy;

        // Links each entry of a folder, but enters those on the way to the damaged asset.
        static void Mirror(string from, string to, string way)
        {
            var step = way.Split(Path.DirectorySeparatorChar)[0];
            foreach (var entry in Directory.EnumerateFileSystemEntries(from))
            {
                var (name, target) = (Path.GetFileName(entry), Path.Combine(to, Path.GetFileName(entry)));
                if (name == step && Directory.Exists(entry))
                {
                    Directory.CreateDirectory(target);
                    Mirror(entry, target, Path.GetRelativePath(step, way));
                }
                else if (name != GameFile)
                    File.CreateSymbolicLink(target, entry);
            }
        }
    }

    /// <summary>With no tutorial, fairy or VIP to take a click, however long a slow machine needs to get to it.</summary>
    static GameRun BootUndisturbed(GameRun game)
    {
        foreach (var key in (string[])[CFKeys.rewarded_cocktail, CFKeys.rewarded_VIP, CFKeys.rewarded_VIP_customer])
            game.Overrides[key] = false;
        return game.BootWithGate();
    }

    static int Logged(string log, string text) =>
        File.Exists(log) ? File.ReadLines(log).Count(line => line.Contains(text)) : 0;
}
