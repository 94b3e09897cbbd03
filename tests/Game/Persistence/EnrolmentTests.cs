/*
 * Feeds settings documents to QXAbTestController and checks the enrolment it keeps in Prefs. The
 * table test writes a stored state first, then processes a document in which nobody new is drawn,
 * and compares state, panel, last panel, effective configuration and log line. The other test
 * starts without a stored state and lets the draw succeed, so it covers the one path here that
 * returns a panel id.
 */
namespace Tidemoor.Tests;

/// <summary>What a valid document does to the player's stored enrolment, state by state.</summary>
public sealed class EnrolmentTests : WorldTest
{
    /// <summary>
    /// With ab_test_users at 0 a new player stays out, so the table's results do not hang on a
    /// draw. Panel c is absent on purpose: a player stored in it must fall back to the defaults.
    /// </summary>
    const string TwoPanels =
        """{"DefaultValues": {"bonus_xp_power": 2}, "ab_test_users": 0, "ABTests": [{"id": "a", "values": {"bonus_xp_power": 4}}, {"id": "b", "values": {}}]}""";

    [Theory]
    [InlineData(
        UserABState.New,
        "",
        """{"DefaultValues": {}}""",
        UserABState.NotEnrolled,
        "",
        "No AB test",
        "DefaultValues"
    )]
    [InlineData(UserABState.New, "", TwoPanels, UserABState.NotEnrolled, "", "User NOT enrolled", "DefaultValues")]
    [InlineData(
        UserABState.InPanel,
        "a",
        TwoPanels,
        UserABState.InPanel,
        "a",
        "Update new settings for Panel a",
        "AB Test a"
    )]
    [InlineData(
        UserABState.InPanel,
        "c",
        TwoPanels,
        UserABState.PanelRemoved,
        "",
        "Panel c removed from settings. Fallback to default",
        "DefaultValues"
    )]
    [InlineData(
        UserABState.InPanel,
        "",
        TwoPanels,
        UserABState.InPanel,
        "",
        "!User currently joined a Panel but PanelID is null",
        "DefaultValues"
    )]
    [InlineData(
        UserABState.EnrollFailed,
        "",
        TwoPanels,
        UserABState.EnrollFailed,
        "",
        "Do nothing because user state is (EnrollFailed)",
        "DefaultValues"
    )]
    public void AValidDocumentMovesTheStoredStateAsItsTableSays(
        UserABState state,
        string panel,
        string document,
        UserABState then,
        string panelThen,
        string line,
        string configuration
    )
    {
        Prefs.SetInt("_ab_state_", (int)state);
        Prefs.SetString("_ab_panel_", panel);
        // A marker that must survive in each row. Even when panel c is removed and PanelID is
        // emptied, LastPanelID stays as it was.
        Prefs.SetString("_last_ab_panel_", "earlier");

        Assert.Null(QXAbTestController.ProcessNewSettings(new QXJson(document)));

        Assert.Equal(
            (then, panelThen, "earlier", configuration),
            (
                QXAbTestController.State,
                QXAbTestController.PanelID,
                QXAbTestController.LastPanelID,
                QXAbTestController.EffectiveConfiguration.Name
            )
        );
        // A leading exclamation mark in the table means that the rest is expected as the sole
        // error. Without it the text is looked for among the green log lines.
        if (line.StartsWith('!'))
            Assert.Equal(["QXAbTestController: " + line[1..]], TakeErrors());
        else
            Assert.Contains($"<color=green>QXAbTestController: {line}</color>", Lines);
    }

    [Fact]
    public void ANewPlayerWhoIsDrawnJoinsAPanelAndRemembersIt()
    {
        Clock.Advance(1000);
        // The replacement needs the exact spacing used in TwoPanels. If that text changed, nothing
        // would be replaced, the share would stay 0 and the player would not be drawn.
        var document = new QXJson(TwoPanels.Replace("\"ab_test_users\": 0", "\"ab_test_users\": 100"));

        var joined = QXAbTestController.ProcessNewSettings(document);

        Assert.NotNull(joined);
        // Either panel may be drawn, so the state is compared with the id that was returned rather
        // than with a fixed one.
        Assert.Equal(
            (UserABState.InPanel, joined, joined, TimeUtils.CurrentSeconds, "AB Test " + joined),
            (
                QXAbTestController.State,
                QXAbTestController.PanelID,
                QXAbTestController.LastPanelID,
                QXAbTestController.EnrolledTimeStamp,
                QXAbTestController.EffectiveConfiguration.Name
            )
        );
        Assert.Contains($"<color=green>QXAbTestController: User enrolled to panel {joined}</color>", Lines);
    }
}
