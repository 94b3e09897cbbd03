/*
 * Tests fetching a configuration, loading the cached one and running the stress loader in a bare
 * world, without booting the game. The constructor supplies the web client, the configuration site
 * and the Executor on which routines run. Fetches report to Receive, which stores the answer, and
 * a test has to call Step before a web answer can arrive.
 */
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class ConfigurationFetchTests : WorldTest
{
    (string? Text, bool Ok)? answer;

    /// <summary>The error lines that came before the callback.</summary>
    int errorsBeforeAnswer = -1;

    public ConfigurationFetchTests()
    {
        Host.Provide<IWebClient>(new HttpWebClient(settleAtOnce: true));
        Host.Provide<IConfigurationSite>(new ConfigurationSite(null));
        Spawn(new Executor());
    }

    /// <summary>
    /// An empty body with status 200 is a failure without an error line, whereas an error status or
    /// a missing answer logs one.
    /// </summary>
    [Theory]
    [InlineData("潮 text", 200, "潮 text", true, 0)]
    [InlineData("", 200, "", false, 0)]
    [InlineData("oops", 500, "", false, 1)]
    [InlineData(null, 200, "", false, 1)]
    public void TheAnswerArrivesOnALaterFrame(string? body, int status, string text, bool ok, int errors)
    {
        using var server = new LoopbackServer(body, status);

        // The null body alone gets a time-out of 1, because that case ends through the time-out
        // and not through a response.
        QXConfigurationProvider.AsyncGet(server.Url, timeout: body is null ? 1 : 0, Receive);
        Assert.Null(answer);
        Step(2);

        Assert.Equal((text, ok), answer);
        Assert.Equal(
            errors,
            TakeErrors().Count(line => line.StartsWith($"Error downloading {server.Url} with error "))
        );
        // The game's own fetch calls back first and logs the failure after.
        Assert.Equal(0, errorsBeforeAnswer);
    }

    /// <summary>
    /// Each entry touches the controller through a different member, so each can be the first use
    /// that triggers loading. A new public entry point belongs in this list.
    /// </summary>
    public static TheoryData<string, Action> FirstUses =>
        new()
        {
            { "configuration", () => _ = QXAbTestController.EffectiveConfiguration },
            { "state", () => _ = QXAbTestController.State },
            { "clearing", QXAbTestController.ClearSettings },
            { "new settings", () => QXAbTestController.ProcessNewSettings(new("""{"DefaultValues": {}}""")) },
            { "enrolment count", () => QXAbTestController.DoUnitTest(0) },
        };

    [Theory]
    [MemberData(nameof(FirstUses))]
    public void TheCachedDocumentIsLoadedBeforeAnyFirstUseOfTheController(string use, Action first)
    {
        // The saved settings must be in place before the controller is touched, because the first
        // use reads them.
        Prefs.SetString(
            "_qx_json_",
            CryptoUtils.Base64Encode("""{"DefaultValues": {}, "ABTests": [{"id": "b", "values": {}}]}""")
        );
        Prefs.SetInt("_ab_state_", (int)UserABState.InPanel);
        Prefs.SetString("_ab_panel_", "b");

        first();

        // If no controller line was logged, FirstOrDefault gives null and the comparison fails.
        // The label names the failing entry.
        Assert.True(
            Lines.FirstOrDefault(line => line.StartsWith("QXAbTestController", StringComparison.Ordinal))
                == "QXAbTestController: Cached settings loaded. State=InPanel, PanelID=b",
            use
        );
    }

    /// <summary>
    /// The number of checks is panels times iterations. In the second document panel "a" is read
    /// before the null weight of "b" fails, so one panel is kept and 1 × 2 = 2 checks run.
    /// </summary>
    [Theory]
    [InlineData("""{"DefaultValues": {}, "ABTests": [{"id": "a", "values": {"bonus_xp_power": 4}}]}""", 2)]
    [InlineData(
        """{"DefaultValues": {}, "ABTests": [{"id": "a", "values": {"bonus_xp_power": 4}}, {"id": "b", "values": {}, "CohortWeight": null}]}""",
        2
    )]
    [InlineData("""{"DefaultValues": {}}""", 0)]
    public void TheOverrideCheckRunsOnEveryPanelADocumentHoldsWhetherOrNotTheDocumentIsValid(string text, int checks)
    {
        var doc = new QXJson(text);
        // Clears the error that the invalid document logged while it was parsed.
        TakeErrors();

        var routine = QXAbTestController.UnitTestOverride(doc, 2);
        // The routine is driven by hand to its end, so it needs neither the Executor nor frames.
        while (routine.MoveNext()) { }

        Assert.Equal(
            [.. Enumerable.Range(1, checks).Select(check => $"{check}/2"), $"Passed {checks}, Failed 0"],
            Lines
                .SkipWhile(line => !line.EndsWith("/2", StringComparison.Ordinal) && !line.StartsWith("Passed"))
                .ToArray()
        );
    }

    /// <summary>Only the game's own fetch and the shared client count an error status as a failure.</summary>
    [Fact]
    public void AnErrorStatusIsAnAnswerToTheEngineRequest()
    {
        using var server = new LoopbackServer("gone", 404);

        Executor.Instance.StartRoutine(QXConfigurationProvider.EngineRequestGet(server.Url, 2.5f, Receive));
        Step(2);

        Assert.Equal(("gone", true), answer);
        Assert.Empty(TakeErrors());
        Assert.Contains($"[EngineRequest] Fetching {server.Url} with timeout 2.5", Lines);
    }

    /// <summary>
    /// The address is compared with regard to case, so both https and upper-case HTTP count as
    /// assets. An asset that does not exist answers "{}" with success, before any step.
    /// </summary>
    [Theory]
    [InlineData("https://127.0.0.1:1/config.json")]
    [InlineData("HTTP://127.0.0.1:1/config.json")]
    [InlineData("/absent.json")]
    public void OnlyAPlainHttpAddressIsFetchedAndAnythingElseIsReadAtOnce(string location)
    {
        QXConfigurationProvider.AsyncGet(location, 8, Receive);

        Assert.Equal(("{}", true), answer);
        Assert.Contains($"<color=red>Reading JSON configuration from asset {location}</color>", Lines);
    }

    [Fact]
    public void AStressLoaderStartedAgainOnlyMovesItsStartAndCountsUntilStopped()
    {
        var loader = new ABUnitPopup.Loader((_, _, callback) => Fail(callback));
        loader.Start();
        Step(3);
        var (first, total) = (loader.StartTime, loader.Total);

        // No frame passes between reading the totals and this call, so a changed StartTime can
        // come only from the second start.
        loader.Start();

        Assert.True(loader.StartTime > first);
        Assert.Equal(["StressLoad already started"], TakeErrors());
        loader.Stop();
        Step(3);
        // The failures still equal the total from before the second start, so that start added no
        // requests, and none was counted after Stop.
        Assert.Equal((0, total, "Start"), (loader.Success, loader.Fail, loader.ButtonText));
        Assert.Contains(Lines, line => line.EndsWith("] [StressLoad] Finished request #1, Success False (Length=)"));

        static IEnumerator<Wait> Fail(Action<string?, bool>? callback)
        {
            // Waiting a frame makes the failure arrive later, as a real request would, and keeps
            // the loader from looping within one frame.
            yield return Wait.Frame;
            callback?.Invoke(null, false);
        }
    }

    void Receive(string? text, bool ok)
    {
        answer = (text, ok);
        // Counted inside the callback, so an error line logged after it is left out.
        errorsBeforeAnswer = Lines.Count(line => line.StartsWith("Error downloading"));
    }
}
