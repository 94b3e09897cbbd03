namespace Tidemoor.Tests;

public sealed class AnalyticsTests : ServicesTest
{
    [Fact]
    public void EventsReachTheServicesInTheirMaskInEachOnesForm()
    {
        StartAnalytics();

        Analytics.OnLevelUp(10);
        Analytics.LogEarnCurrency("Gold", 5, "ride", "{0}");
        Analytics.OnLevelHint("{braces}");

        Assert.Equal(["level_achieved", "Earn Gold", "Hint"], NamesSentTo("social"));
        Assert.Equal(["level_achieved", "earn_gold", "hint"], NamesSentTo("backend"));
        Assert.Equal(["lvl_10_achieved", "Earn Gold"], NamesSentTo("attribution"));
        Assert.Equal("10", (string?)SentTo("backend")[0]["parameters"]!["Level"]);
        Assert.Equal(5, (double?)SentTo("backend")[1]["parameters"]!["value"]);
        Assert.Equal("5", (string?)SentTo("attribution")[1]["parameters"]!["value"]);
        Assert.Null(SentTo("design")[1]["parameters"]);
    }

    [Fact]
    public void TheHubsLinesFillTheirArgumentsIntoTheTagAndFormatAndPrintAMissingOneEmpty()
    {
        StartAnalytics();
        Analytics.OnLevelStarted("lvl {0} of {1}");
        Analytics.OnLevelPassed("{braces}");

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
        RunFor(60);
        Analytics.LogEvent("early");
        Assert.Equal(["Analytics.LogEvent(early). FirebaseAnalytics is not ready"], TakeErrors());
        Assert.Equal((0, false), (completions, Analytics.IsInitialized));

        WakeBundle();
        Step(5);

        Assert.Equal("FirebaseAnalytics initialized (4/4)", Reports()[^1]);
        Assert.Equal((1, true), (completions, Analytics.IsInitialized));
        Assert.Single(NamesSentTo("design"), "join_panel_failed");
        Assert.False(Analytics.EnrollAbTestFailed);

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
                if (call == nameof(ISocialEvents.Start))
                    answer = (Action)arguments[0]!;
                return null;
            }
        );
        WakeBundle();
        Analytics.Initialize(false, null);
        RunFor(60);
        Assert.False(Analytics.GetProvider(Analytics.ProviderFlags.Facebook)!.Ready);
        Assert.False(Analytics.IsInitialized);

        var thread = new Thread(() => answer!());
        thread.Start();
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
        Analytics.OnApplicationPause();
        Assert.Equal(0, Analytics.TimePlayedSeconds);

        StartAnalytics();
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
        Assert.Equal(25, Analytics.TimePlayedSeconds, 0.1);
    }

    [Fact]
    public void EachPlayTimeThresholdIsReportedOnce()
    {
        StartAnalytics();
        var flags = 1;

        Analytics.ReportTimePlayed(Analytics.TimePlayedEventMinutes, 61, ref flags);
        Analytics.ReportTimePlayed(Analytics.TimePlayedEventMinutes, 62, ref flags);

        Assert.Equal(["Played 30 mins", "Played 60 mins"], NamesSentTo("design"));
        Assert.Equal(7, flags);
    }
}
