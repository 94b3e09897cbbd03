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
    public void ASecondStartWhileTheFirstIsUnderWayCountsNobodyTwice()
    {
        var completions = 0;
        Analytics.OnEnrollAbTestFailed();
        Analytics.Initialize(false, () => completions++);
        Analytics.Initialize(false, () => completions++);
        Step(5);
        Assert.Equal(0, completions);

        WakeBundle();
        Step(5);

        Assert.Equal(1, completions);
        Assert.True(Analytics.IsInitialized);
        Assert.Single(NamesSentTo("design"), "join_panel_failed");
        Assert.False(Analytics.EnrollAbTestFailed);
    }

    [Fact]
    public void ServicesThatFailToStartAreNeitherWaitedForNorCalledReady()
    {
        BrokenService.Provide<ISocialEvents>();
        BrokenService.Provide<IAppBackend>((_, _) => Task.FromResult(BackendStatus.Unavailable));
        BrokenService.Provide<IDesignEvents>((_, _) => throw new IOException("out of order"));
        WakeBundle();
        Analytics.Initialize(false, null);
        RunFor(AbstractAnalytics.StartTimeout + 0.1);

        Assert.True(Analytics.IsInitialized);
        Assert.Equal(3, Lines.Count(line => line.Contains("failed to start")));
        TakeErrors();
        Analytics.LogEvent("late");
        Assert.Equal(3, TakeErrors().Count(line => line.EndsWith("is not ready")));
        Assert.Contains("late", NamesSentTo("attribution"));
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
        RunFor(AbstractAnalytics.StartTimeout + 1);

        Assert.False(ended);
        Assert.False(provider.Ready);
    }

    [Fact]
    public void PlayTimeLeavesOutPausesAndIsStoredOnceOnQuit()
    {
        StartAnalytics();
        RunFor(10);
        Analytics.OnApplicationPause();
        RunFor(20);
        Analytics.OnApplicationResume();
        RunFor(5);
        Analytics.OnApplicationPause();
        Analytics.OnApplicationPause();

        Assert.Equal(15, Analytics.TimePlayedSeconds, 0.1);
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
