/*
 * Checks the analytics hub, which takes the game's events and passes them to its providers, each
 * writing names and parameters in its own form. StartAnalytics brings the providers up, and the
 * tests then read what arrived at the social, backend, attribution and design services. Other
 * tests start the hub by hand to hold back one provider's answer, since the hub counts as
 * initialized when the last provider has reported. The backend's provider also waits for the
 * service bundle, so WakeBundle must run before it can report.
 */
namespace Tidemoor.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void EventsReachTheServicesInTheirMaskInEachOnesForm()
    {
        StartAnalytics();

        // Attribution gets a name with the level in it, lvl_10_achieved, where social and backend
        // get level_achieved with the level as a parameter.
        Analytics.OnLevelUp(10);
        Analytics.LogEarnCurrency("Gold", 5, "ride", "{0}");
        // The hint is missing from attribution: the event's mask leaves that service out.
        Analytics.OnLevelHint("{braces}");

        Assert.Equal(["level_achieved", "Earn Gold", "Hint"], NamesSentTo("social"));
        // The backend takes names in lower case with underscores, so Earn Gold arrives as
        // earn_gold.
        Assert.Equal(["level_achieved", "earn_gold", "hint"], NamesSentTo("backend"));
        Assert.Equal(["lvl_10_achieved", "Earn Gold"], NamesSentTo("attribution"));
        Assert.Equal("10", (string?)SentTo("backend")[0]["parameters"]!["Level"]);
        // The same value goes to the backend as a number and to attribution as text.
        Assert.Equal(5, (double?)SentTo("backend")[1]["parameters"]!["value"]);
        Assert.Equal("5", (string?)SentTo("attribution")[1]["parameters"]!["value"]);
        Assert.Null(SentTo("design")[1]["parameters"]);
    }

    [Fact]
    public void TheHubsLinesFillTheirArgumentsIntoTheTagAndFormatAndPrintAMissingOneEmpty()
    {
        StartAnalytics();
        // The name becomes part of a text that is then formatted, so its {0} and {1} find no
        // argument and print as nothing. In the LogEvent line it is an argument and stays whole.
        Analytics.OnLevelStarted("lvl {0} of {1}");
        // {braces} is no numbered placeholder and survives. The level passed is not the one
        // started, so the play time is 0 and a red line follows.
        Analytics.OnLevelPassed("{braces}");

        // Skips what the start wrote and keeps the lines with a coloured tag in front.
        Assert.Equal(
            [
                "<color=green>Analytics.OnLevelStart</color>: lvl  of ",
                "<color=green>Analytics.LogEvent</color>: (Level Start, , {\"Level\" : \"lvl {0} of {1}\"})",
                "<color=green>Analytics.OnLevelPassed</color>: {braces}, play time 0",
                "<color=green>Analytics.LogEvent</color>: (level_achieved, 0, {\"Level\" : \"{braces}\"})",
                "<color=red>Analytics.OnLevelPassed</color>: Currently Tracking lvl {0} of {1}, while passed {braces}",
            ],
            Lines.SkipWhile(line => !line.Contains("OnLevelStart")).Where(line => line.Contains("</color>: ")).ToArray()
        );
    }

    [Fact]
    public void TheStartWaitsWithoutLimitForTheBundlesBackendAndCompletesOnTheLastReport()
    {
        var completions = 0;
        // Called before the hub starts, so the failure has to be remembered. It is sent once the
        // start completes, and the flag is then cleared.
        Analytics.OnEnrollAbTestFailed();
        Analytics.Initialize(false, () => completions++);
        Assert.Equal(
            [
                "FacebookAnalytics initialized (1/4)",
                "GAAnalytics initialized (2/4)",
                "AppsflyerAnalytics initialized (3/4)",
            ],
            Reports()
        );
        // No bundle exists yet, so even after a minute three of four providers have reported and
        // the completion has not run.
        RunFor(60);
        Analytics.LogEvent("early");
        Assert.Equal(["Analytics.LogEvent(early). FirebaseAnalytics is not ready"], TakeErrors());
        Assert.Equal((0, false), (completions, Analytics.IsInitialized));

        // The bundle was the missing piece: its backend reports as the fourth, and the completion
        // runs once.
        WakeBundle();
        Step(5);

        Assert.Equal("FirebaseAnalytics initialized (4/4)", Reports()[^1]);
        Assert.Equal((1, true), (completions, Analytics.IsInitialized));
        Assert.Single(NamesSentTo("design"), "join_panel_failed");
        Assert.False(Analytics.EnrollAbTestFailed);

        // Keeps the text after the last colon and cuts off eight characters, the length of the
        // closing colour tag.
        string[] Reports() =>
            [
                .. Lines
                    .Where(line => line.Contains("Analytics.OnInitialized"))
                    .Select(line => line.Split(": ")[^1][..^8]),
            ];
    }

    [Fact]
    public void TheSocialProviderReportsOnceWhenItsServiceAnswersOnAnotherThread()
    {
        Action? answer = null;
        BrokenService.Provide<ISocialEvents>(
            (call, arguments) =>
            {
                // Holds on to the callback without calling it, so the test chooses when and on
                // which thread the service answers.
                if (call == nameof(ISocialEvents.Start))
                    answer = (Action)arguments[0]!;
                return null;
            }
        );
        // With the bundle awake the backend can report, which leaves the social provider as the
        // one still awaited.
        WakeBundle();
        Analytics.Initialize(false, null);
        RunFor(60);
        Assert.False(Analytics.GetProvider(Analytics.ProviderFlags.Facebook)!.Ready);
        Assert.False(Analytics.IsInitialized);

        var thread = new Thread(() => answer!());
        thread.Start();
        // No frame runs between the answer and the checks, so readiness has to change on the
        // answering thread itself.
        thread.Join();

        Assert.True(Analytics.GetProvider(Analytics.ProviderFlags.Facebook)!.Ready);
        Assert.True(Analytics.IsInitialized);
        Assert.Single(Lines, line => line.Contains("FacebookAnalytics initialized"));
    }

    [Fact]
    public void ASocialServiceThatAnswersItsStartWithoutComingUpIsStillGivenTheEvents()
    {
        List<string> calls = [];
        BrokenService.Provide<ISocialEvents>(
            (call, arguments) =>
            {
                // Start is answered within the call, but other questions get the empty answer,
                // false for a bool. The provider therefore never sees the service up and skips
                // ActivateApp, yet counts as ready and forwards events.
                calls.Add(call);
                if (call == nameof(ISocialEvents.Start))
                    ((Action)arguments[0]!)();
                return null;
            }
        );
        StartAnalytics();
        Analytics.LogEvent(Analytics.ProviderFlags.Facebook, "late");

        Assert.True(Analytics.GetProvider(Analytics.ProviderFlags.Facebook)!.Ready);
        Assert.Contains("LogEvent", calls);
        Assert.DoesNotContain("ActivateApp", calls);
    }

    [Fact]
    public void ThePartnersProviderNeverEndsItsStart()
    {
        var provider = new TQAnalytics();
        var ended = false;
        provider.Initialize(_ => ended = true);
        RunFor(60);

        Assert.False(ended);
        Assert.False(provider.Ready);
    }

    [Fact]
    public void EachPauseAddsThePlayTimeSinceTheLastResume()
    {
        // Before the start there is no span to count, so the pause adds nothing.
        Analytics.OnApplicationPause();
        Assert.Equal(0, Analytics.TimePlayedSeconds);

        StartAnalytics();
        // 10 seconds count up to the first pause, the 20 in the background do not, and 5 more
        // follow the resume: 15.
        RunFor(10);
        Analytics.OnApplicationPause();
        RunFor(20);
        Analytics.OnApplicationResume();
        RunFor(5);
        Analytics.OnApplicationPause();
        Assert.Equal(15, Analytics.TimePlayedSeconds, 0.1);

        // Only a resume starts a new span, so a second pause counts the same one again.
        RunFor(5);
        Analytics.OnApplicationPause();
        // 10 seconds have passed since the resume and are added to the 15, although 5 of them were
        // already in it.
        Assert.Equal(25, Analytics.TimePlayedSeconds, 0.1);
    }

    [Fact]
    public void EachPlayTimeThresholdIsReportedOnce()
    {
        StartAnalytics();
        // One bit for each threshold: 1 marks the first as already reported. The call at 61
        // minutes reports 30 and 60 and sets 2 and 4, which makes 7, so the call at 62 finds
        // nothing left.
        var flags = 1;

        Analytics.ReportTimePlayed(Analytics.TimePlayedEventMinutes, 61, ref flags);
        Analytics.ReportTimePlayed(Analytics.TimePlayedEventMinutes, 62, ref flags);

        Assert.Equal(["Played 30 mins", "Played 60 mins"], NamesSentTo("design"));
        Assert.Equal(7, flags);
    }

    /// <summary>
    /// Columns: the hook, the names sent to social, those sent to attribution, and the parameters
    /// of the first social event. Levels are padded to two digits, so 1 becomes 01 and 123 stays.
    /// Booth, boss and shop cell 0 are sent as 1.
    /// </summary>
    public static TheoryData<string, string, string, string> Hooks =>
        new()
        {
            { "popup", "Video rocket Popup, Video Popup", "", "" },
            { "popup click", "Video rocketPopup Clicked, Video Popup Clicked", "", "" },
            { "no fill", "ad_rewarded_no_fill", "", """{"context":"rocket"}""" },
            { "complete", "ad_rocket_shown, ad_rewarded_shown", "ad_rewarded_shown", "" },
            { "level 1", "level_achieved", "", """{"Level":"01"}""" },
            { "level 123", "level_achieved", "", """{"Level":"123"}""" },
            { "booth", "booth_unlocked", "", """{"booth":"1"}""" },
            { "boss", "boss_unlocked", "", """{"attraction":"1","boss":"1"}""" },
            { "fairy", "bonus_cocktail_displayed, bonus_displayed", "", "" },
            { "shop cell", "time_warp_used, boosters_used", "", """{"type":"1"}""" },
        };

    [Theory]
    [MemberData(nameof(Hooks))]
    public void EachHookSendsItsEventsInOrderToItsServices(string hook, string names, string attributed, string first)
    {
        StartAnalytics();
        Action send = hook switch
        {
            "popup" => () => Analytics.LogVideoPopup(Mediation.VideoHandler.Type.rocket),
            "popup click" => () => Analytics.LogVideoPopupClickWatch(Mediation.VideoHandler.Type.rocket),
            "no fill" => () => Analytics.LogNoVideoFilled(Mediation.VideoHandler.Type.rocket),
            "complete" => () => Analytics.LogVideoComplete(Mediation.VideoHandler.Type.rocket),
            "level 1" => () => Analytics.OnLevelUp(1),
            "level 123" => () => Analytics.OnLevelUp(123),
            "booth" => () => Analytics.OnBoothUnlocked(0),
            "boss" => () => Analytics.OnBossUnlocked(1, 0),
            "fairy" => Analytics.OnFairyShown,
            _ => () =>
            {
                Analytics.OnShopTimeWarpUsed(0);
                Analytics.OnShopBoosterUsed(1);
            },
        };
        send();

        Assert.Equal(names, string.Join(", ", NamesSentTo("social")));
        Assert.Equal(attributed, string.Join(", ", NamesSentTo("attribution")));
        // An event without parameters reads as an empty text, which is what the data holds for it.
        Assert.Equal(first, SentTo("social")[0]["parameters"]?.ToString(0) ?? "");
    }

    [Fact]
    public void TheProvidersTurnAValueAndAnEmptyTableIntoTheirOwnForms()
    {
        StartAnalytics();
        Dictionary<string, string> placement = new() { ["placement"] = "rocket" };

        // Zero is a value, not a missing one: the backend gets 0.0 and attribution the text 0.
        Analytics.LogEvent("Video Expired", 0);
        // No value and an empty table: the backend gets no parameters at all, while attribution
        // still gets an empty object.
        Analytics.LogEvent("bare", null, []);
        // Must come before the next call, which writes its value into this same table; sent later,
        // this event would carry the value too.
        Analytics.LogEvent(Analytics.ProviderFlags.Appsflyer, "kept", data: placement);
        Analytics.LogEvent(Analytics.ProviderFlags.Appsflyer, "valued", 1.5f, placement);
        // The null parts are left out, so one name remains in the list.
        Analytics.GetProvider<GAAnalytics>()!.Progression(Analytics.Progress.Start, "world", null, null, 5);

        Assert.Equal(["video_expired", "bare"], NamesSentTo("backend"));
        Assert.Equal("""{"value":0.0}""", SentTo("backend")[0]["parameters"]!.ToString(0));
        Assert.Null(SentTo("backend")[1]["parameters"]);
        Assert.Equal(0, (float?)SentTo("design")[0]["value"]);
        Assert.Equal(0, (float?)SentTo("social")[0]["value"]);
        Assert.Equal(
            ["""{"value":"0"}""", "{}", """{"placement":"rocket"}""", """{"placement":"rocket","value":"1.5"}"""],
            SentTo("attribution").Select(line => line["parameters"]!.ToString(0))
        );
        // The attribution provider adds the value to the caller's own table, not to a copy.
        Assert.Equal("1.5", placement["value"]);
        Assert.Equal(
            """{"status":"Start","parts":["world"]}""",
            SentTo("design").Single(line => (string?)line["name"] == "progression")["parameters"]!.ToString(0)
        );
        Assert.Equal(5, (float?)SentTo("design")[^1]["value"]);
    }
}
