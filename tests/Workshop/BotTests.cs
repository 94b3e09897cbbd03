/*
 * Plays whole games through the bot and holds its reports to limits on pace, reach and income.
 * Play is the common path for those games: it also fails on logged errors and on stuck visitors,
 * so its callers need not check them. The remaining tests set up one fault by hand, or pass bare
 * sums to a report, and expect the watcher concerned to name it. Configuration has to be changed
 * before Play is called.
 */
using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>Whole games by pointer, and proof that the bot notices when something is wrong.</summary>
[Trait(Slow.Trait, Slow.Value)]
public sealed class BotTests : GameTest
{
    /// <summary>
    /// Seconds per step. An hour of play takes 36,000 steps at this size, against 216,000 at a
    /// sixtieth of a second.
    /// </summary>
    const float CoarseFrame = 0.1f;

    [Fact]
    public void WithoutVideosTheFirstHourKeepsItsPace()
    {
        // The milestones and the longest wait are in seconds, so the second construction must fall
        // between 1800 and 3600. The lower bounds matter too: they catch a game that has become
        // too quick.
        var report = Play(minutes: 60, videos: false);
        Assert.Empty(report.Videos);
        Assert.InRange(report.Milestones["tutorial"], 1, 120);
        Assert.InRange(report.Milestones["evolution-1-1"], 1, 10 * 60);
        Assert.InRange(report.Milestones["construction-2"], 30 * 60, 60 * 60);
        Assert.InRange(report.LongestWait, 1, 120);
    }

    [Fact]
    public void EveryRewardedPlacementIsReachedByPointer()
    {
        var report = Play(minutes: 40, videos: true);
        // The names come from the enum, so a new placement is demanded here without any change.
        // Those left after Except were never reached, and a failure lists them.
        var placements = Enum.GetNames<Mediation.VideoHandler.Type>()
            .Except([nameof(Mediation.VideoHandler.Type.None)]);
        Assert.Empty(placements.Except(report.Videos.Keys));
    }

    [Theory]
    [InlineData("gate")]
    [InlineData("built-in")]
    [InlineData("alternative")]
    public void TheSecondAttractionOpensUnderOtherConfigurations(string name)
    {
        // The gate is a single overridden key, while the other two cases replace the whole
        // configuration.
        if (name == "gate")
            Game.Overrides[CFKeys.Entrance] = false;
        else
            Game.Adopt(name == "built-in" ? new DefaultConfiguration() : new ChinaConfiguration());
        Assert.Contains("attraction-2", Play(minutes: 20, videos: true).Milestones.Keys);
    }

    [Fact]
    public void ACoveredButtonIsReported()
    {
        Game.BootWithGate().RunFor(1);
        // The cover lies over the button without removing it, so the press must fail because of
        // where the tap lands and not because the button is missing.
        Scenes.Add(Kit.ScreenCanvas("Cover", 90, Kit.Scrim()));
        var player = new Player(Game, CoarseFrame, likesVideos: false);
        Assert.False(player.Press(Player.Display, "Tower"));
        Assert.Contains("the tap lands on Cover", Assert.Single(player.Complaints));
    }

    [Fact]
    public void AVisitorHeldOnTheWayIsStuckAfterAMinute()
    {
        Game.BootWithGate();
        var (held, watch) = (CustomerView.Spawn(Globals.instance.customerView), new StuckWatch());
        held.StartStep(new(Vector3.One), null);
        held.StopMove();
        // The looks fall at 0, 10.5 and so on up to 63 seconds. Nobody may count as stuck after
        // the sixth, at 52.5; the seventh is the first one past a minute.
        for (var look = 0; look < 7; look++)
        {
            Assert.Empty(watch.Stuck);
            watch.Look(Scenes.FindAll<CustomerView>());
            Game.RunFor(10.5, CoarseFrame);
        }
        Assert.Equal(held, Assert.Single(watch.Stuck.Keys));
    }

    [Fact]
    public void ARideThatPaysOtherThanItsTicketIsReported()
    {
        Game.BootWithGate();
        using var watch = new TicketWatch();
        // The watch sees the rides only through this hook, so it is set before the game runs on.
        Game.Draw = watch.Look;
        Game.RunUntil(() => watch.Splashes >= 3);
        Assert.Equal(watch.Tickets, watch.Paid);

        // The totals run on from the first three splashes, which were paid in full. That is why
        // the sum paid stays at 1 or more while it falls behind the tickets.
        ParkSetup.Park.FirstAttractionView.Slider.TicketPrice = 0;
        Game.RunUntil(() => watch.Splashes >= 6);
        Assert.InRange(watch.Paid, 1, watch.Tickets - 1);
    }

    /// <summary>
    /// The tolerance is relative. The first pair parts by about 17,000, which is one part in 10^13
    /// and passes; the second by 1e10, one part in 10^7, which is a fault, as is 1 gold in 1200.
    /// </summary>
    [Theory]
    // Twenty game hours of one seed: the two sums part only by the rounding of the balances.
    [InlineData(1.845668474075991E+17, 1.8456684740758195E+17, false)]
    [InlineData(1e17, 1e17 - 1e10, true)]
    [InlineData(1200, 1199, true)]
    [InlineData(1200, 1200, false)]
    public void IncomeIsHeldToItsTicketsUpToTheRoundingOfLargeBalances(double tickets, double paid, bool faulty) =>
        Assert.Equal(
            faulty,
            new PlayReport
            {
                Tickets = tickets,
                RideGold = paid,
                Videos = new Dictionary<string, int>(),
                Milestones = new Dictionary<string, double>(),
            }.IncomeFaults.Any()
        );

    /// <summary>
    /// Takes minutes, while the bot is given seconds.
    /// </summary>
    PlayReport Play(int minutes, bool videos)
    {
        var report = new Bot(Game) { LikesVideos = videos, Frame = CoarseFrame }.Play(minutes * 60);
        Assert.Empty(report.ErrorLines);
        Assert.Empty(report.Stuck);
        return report;
    }
}
