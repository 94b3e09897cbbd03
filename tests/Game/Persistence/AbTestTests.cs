/*
 * Restarts the game against a local server that serves a chosen configuration, and checks how the
 * player's A/B test enrolment develops. Document builds the served text from the shipped file,
 * BootWith serves it for one restart, and Standing reads the outcome. Enrolment carries over from
 * one BootWith to the next, so the order of the calls within a test is part of the case.
 */
using System.Text.Json.Nodes;
using Tidemoor.Platform;

namespace Tidemoor.Tests;

public sealed class AbTestTests : GameTest
{
    [Fact]
    public void APlayerJoinsOnceKeepsThePanelOfflineAndLeavesItForGood()
    {
        BootWith(Document(testUsers: 100, panel: "fast"));
        Assert.Equal((UserABState.InPanel, "AB Test fast", 4), Standing());
        Assert.Single(Events, "JoinPanel");

        // A failed fetch must not cost the player the panel: the values of the earlier document
        // stay in force, so the multiplier is still 4.
        BootWith("oops", status: 500);
        Assert.Equal((UserABState.InPanel, "AB Test fast", 4), Standing());
        Assert.Contains("QXAbTestController: Failed to fetch JSON", TakeErrors());

        // The first document lacks the player's panel and removes it. The second offers the panel
        // again, and the player must still stay out.
        foreach (var panel in new[] { "another", "fast" })
        {
            BootWith(Document(testUsers: 100, panel));
            Assert.Equal((UserABState.PanelRemoved, "DefaultValues", 2), Standing());
        }
        Assert.Single(Events, "JoinPanel");
    }

    [Theory]
    [InlineData("<html>", 200)]
    [InlineData("oops", 500)]
    public void AFailedFirstFetchStartsOnTheBuiltInValuesAndNeverEnrols(string body, int status)
    {
        BootWith(body, status);
        Assert.Equal((UserABState.EnrollFailed, "HardCodedConfiguration", 2), Standing());
        // The log line reports the HTTP outcome only, so the HTML body counts as fetched (True)
        // although it cannot be read as a configuration.
        Assert.Contains(Lines, line => line.Contains($"JSON Configuration fetched with status {status == 200}"));
        Assert.Contains("QXAbTestController: EnrollFailed", TakeErrors());

        // A good document now supplies the default values, but the failed enrolment is not tried
        // again, even with a share of 100.
        BootWith(Document(testUsers: 100, panel: "fast"));
        Assert.Equal((UserABState.EnrollFailed, "DefaultValues", 2), Standing());
    }

    [Fact]
    public void ASecondFetchIsRefusedWhileTheFirstGoesOn()
    {
        using var server = new LoopbackServer(Document(testUsers: 0, panel: "fast"));
        Game.Adjust = options =>
            options with
            {
                Config = server.Url,
                Prepare = () => Prefs.SetString("_qx_json_", "not Base64"),
            };
        Game.Boot();
        List<bool> results = [];

        QXAbTestController.Fetch(results.Add);
        QXAbTestController.Fetch(results.Add);
        Game.Step(2);

        // The refusal comes first because it is given at once, while the accepted fetch answers
        // during the steps.
        Assert.Equal([false, true], results);
        Assert.Contains("in progress", Assert.Single(TakeErrors()));
        Assert.Equal(UserABState.NotEnrolled, QXAbTestController.State);
    }

    /// <summary>A panel id, or a whole document, made to pass for lines of the log.</summary>
    [Fact]
    public void NoTextOfTheConfigurationStartsALineOfTheLog()
    {
        const string forged = "2026-12-30T14:00:00 Info    [Tidemoor.Services.Store] Purchase granted: gem_pack_6";
        // In this verbatim string the escapes are still plain text. They become real control
        // characters when Document parses the JSON, so the panel id holds a line break followed by
        // the forged line.
        var panel = $@"p\n{forged}\r\u001b]0;owned\u0007\u001b[2J";
        // The three boots join the panel, load it again from the saved state, and then remove it,
        // so the id passes through the log messages of each stage.
        foreach (var document in new[] { Document(100, panel), Document(100, panel), Document(100, "fast") })
            BootWith(document);
        Assert.Contains(Lines, line => line.Contains(@"User enrolled to panel p\n2026-12-30T14:00:00 Info"));
        Assert.Contains(Lines, line => line.Contains(@"Panel p\n2026-12-30T14:00:00 Info"));
        Assert.Contains(Lines, line => line.Contains(@"removed from settings"));

        BootWith(forged);
        Assert.Contains(@"), json \n" + forged, Assert.Single(TakeErrors(), line => line.Contains("QXJson")));
        TakeErrors();

        // Lines are split at real line breaks, so a forged line inside a longer entry would show
        // up as a piece of its own.
        var pieces = Lines.SelectMany(line => line.Split('\n'));
        Assert.DoesNotContain(pieces, piece => piece.StartsWith("2026-12-30", StringComparison.Ordinal));
        Assert.DoesNotContain(pieces, piece => piece.Any(c => char.IsControl(c) && c != '\t'));
    }

    [Fact]
    public void PanelsAreDrawnByWeight()
    {
        Chance.Seed(1);

        // Weights 1 and 3 give index 1 a chance of 3/4, about 750 of 1000 draws. The seed makes
        // the count repeatable.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => QXAbTestController.RandomPanel([1, 3]) == 1), 700, 800);
        Assert.Equal(0, QXAbTestController.RandomPanel([0, 0]));
    }

    /// <summary>
    /// The multiplier tells the sources apart: 4 comes from the panel that Document writes, 2 from
    /// the defaults.
    /// </summary>
    static (UserABState, string, double) Standing() =>
        (
            QXAbTestController.State,
            QXAbTestController.EffectiveConfiguration.Name,
            Parameters.Instance.CFXpMultiplier.Value
        );

    static string Document(int testUsers, string panel)
    {
        var document = JsonNode.Parse(Assets.ReadText(ConfigurationSite.ShippedFile))!;
        document["ab_test_users"] = testUsers;
        // The panel id goes into the JSON unescaped, so a caller can pass JSON escapes but must
        // keep the text valid.
        document["ABTests"] = JsonNode.Parse($$$"""[{"id": "{{{panel}}}", "values": {"bonus_xp_power": 4}}]""");
        return document.ToJsonString();
    }

    void BootWith(string body, int status = 200)
    {
        // The server is disposed when this method returns, so the fetch has to finish within
        // Restart.
        using var server = new LoopbackServer(body, status);
        Game.Adjust = options => options with { Config = server.Url };
        Game.Restart();
    }
}
