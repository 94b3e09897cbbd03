/*
 * Runs the developer tools for configurations and A/B tests through their on-screen buttons. Boot
 * writes a document with the panels cheap and rich to a temporary file and starts the game on it,
 * so a test can rewrite that file and tap Reload. The tests that need web timing start the game on
 * a loopback server instead. Results are read from the open popups, the log and
 * QXAbTestController.
 */
using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class ConfigurationToolTests : GameTest
{
    readonly TempFolder folder = new();

    string Document => folder.PathOf("config.json");

    public override void Dispose()
    {
        // The game shuts down before the folder that holds its configuration file is deleted.
        base.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheViewerMarksWhatThePlayersPanelOverrides()
    {
        Boot().TapThrough("Settings", "A/B");
        var report = Scenes.Find<JSONViewerPopup>()!.text.Text;

        Assert.Contains("\tState = InPanel\n\tPanelID = cheap\n", report);
        // The pattern leaves the default value open and fixes just the red mark and its number.
        Assert.Matches(@"\tbonus_level_up = [\d.]+<color=red> \(2\)</color>", report);
        Assert.Contains("\trewarded_offline = True<color=green> (1)</color>", report);
        Assert.EndsWith(
            "<color=black>rich (Weight=0)</color>\n\trewarded_offline = False\n\tbonus_level_up = 7",
            report
        );
    }

    [Fact]
    public void ACohortIsAppliedWithoutEnrollingAndItsMarksFollowReloads()
    {
        Boot().Develop("Try a cohort");
        Assert.Equal("DEFAULT applied selected, cheap, rich", Marks());

        // The last tap selects another panel without applying it, which shows that selecting and
        // applying are separate states.
        Game.TapThrough("rich", "Apply until restart", "cheap");
        Assert.Equal("DEFAULT, cheap selected, rich applied", Marks());
        // The value 7 comes from rich, yet the stored enrolment is still cheap, so applying a
        // cohort does not enrol the player.
        Assert.Equal(
            ("7", "cheap"),
            (Parameters.Instance.GetConfigurableValueString("bonus_level_up"), QXAbTestController.PanelID)
        );

        Game.TapThrough("Reload");
        // A reload moves the selection back to the applied panel.
        Assert.Equal("DEFAULT, cheap, rich applied selected", Marks());

        File.WriteAllText(Document, DeveloperSetup.DocumentWithPanels().Replace("rich", "other"));
        Game.TapThrough("Reload");
        // The applied panel no longer exists under its name, so no button is marked as applied and
        // the selection falls back to DEFAULT.
        Assert.Equal("DEFAULT selected, cheap, other", Marks());

        File.WriteAllText(Document, "{}");
        // After the invalid document there are no buttons left, and Apply must add no second
        // error.
        Game.TapThrough("Reload", "Apply until restart");
        Assert.Equal(("", "JSONPopup: Load invalid data!!!"), (Marks(), Scenes.Find<JSONPopup>()!.text.Text));
        Assert.Single(TakeErrors());

        static string Marks() =>
            string.Join(
                ", ",
                from button in Scenes.FindAll<JSONPanelUI>()
                select button.text.Text
                    + (button.imgApplied.Owner.ActiveSelf ? " applied" : "")
                    + (button.imgSelected.Owner.ActiveSelf ? " selected" : "")
            );
    }

    /// <summary>From the web each answer comes on a later frame, so a second reload can be asked for before the first is answered.</summary>
    [Fact]
    public void ReloadsFromTheWebThatOverlapLeaveOneButtonForEachPanel()
    {
        using var server = new LoopbackServer(DeveloperSetup.DocumentWithPanels());
        Game.WithDeveloperTools(server.Url).Boot().Develop("Try a cohort");
        var popup = Scenes.Find<JSONPopup>()!;
        Answered();
        // The three buttons are DEFAULT, cheap and rich.
        Assert.Equal(3, Buttons());

        // No frame runs between the two calls, so both reloads are pending at once. If their
        // answers were simply added up, six buttons would remain.
        popup.OnReloadClicked();
        popup.OnReloadClicked();
        Answered();

        Assert.Equal(3, Buttons());

        void Answered()
        {
            // The server answers in real time while frames are simulated, so the sleeps give it at
            // least half a second in total.
            for (var frame = 0; frame < 100; frame++)
            {
                Game.Step();
                Thread.Sleep(5);
            }
        }

        static int Buttons() => Scenes.FindAll<JSONPanelUI>().Count();
    }

    [Theory]
    [InlineData("Engine")]
    [InlineData("Rest")]
    [InlineData("Shared")]
    public void ALoaderFetchesUntilStoppedAndHoldsItsTimeOut(string button)
    {
        using var server = new LoopbackServer(DeveloperSetup.DocumentWithPanels());
        // The button is tapped once to start and once to stop. The second More Time-out falls in
        // between, so the expected 2 is the time-out held during the run.
        Game.WithDeveloperTools(server.Url)
            .Boot()
            .Develop("A/B tests", "Less Time-out", "More Time-out", button, "More Time-out", button);
        var popup = Scenes.Find<ABUnitPopup>()!;
        // Finding a single loader with requests also proves that the button started no other one.
        var loader = Assert.Single(
            [popup.EngineLoader, popup.RestLoader, popup.SharedClientLoader],
            used => used.Total > 0
        );
        var total = loader.Total;
        Game.Step(5);

        // Five frames after the stop the count is unchanged, so no request was still being made.
        Assert.Equal((total, 0, 2f, "Start"), (loader.Success, loader.Fail, loader.Timeout, loader.ButtonText));
        // Speed is the time for one request, here about one frame.
        Assert.Equal(GameRun.Frame, loader.Speed, 0.002);
    }

    [Fact]
    public void TheChecksRunOnTheChosenDocument()
    {
        Boot().Develop("A/B tests", "Live", "Less Iterations", "Less Iterations", "Less Iterations", "Test overrides");
        Game.RunFor(1);
        // The checks are iterations times panels, so 50 for two panels means that the three taps
        // brought the iterations down to 25.
        Assert.Contains("Passed 50, Failed 0", Lines);

        Game.Develop("Config checks", "Dump and apply live", "Simulate players (overwrites my enrolment)");
        Assert.Contains(Lines, line => line.StartsWith("Panel rich Overrides:") && line.Contains("bonus_level_up = 7"));
        Assert.Contains(Lines, line => line.StartsWith("Run 200 iterations"));
        // The simulation overwrites the stored enrolment, and erasing it must return the player to
        // New.
        Game.TapThrough("Erase my enrolment");
        Assert.Equal(UserABState.New, QXAbTestController.State);
    }

    GameRun Boot()
    {
        // The file has to exist before the game starts, since its path is the configuration
        // address.
        File.WriteAllText(Document, DeveloperSetup.DocumentWithPanels());
        Game.WithDeveloperTools(Document).Boot().RunFor(1);
        return Game;
    }
}
