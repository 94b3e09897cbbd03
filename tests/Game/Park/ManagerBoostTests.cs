/*
 * Checks on a single manager when a boost ends and how videos, extensions and a cheat penalty
 * change its remaining time, with frames stepped separately from the wall clock.
 */
namespace Tidemoor.Tests;

/// <summary>A manager's boost on its own, on the wall clock.</summary>
public sealed class ManagerBoostTests : WorldTest
{
    readonly ManagerUpgradable manager = new();

    public ManagerBoostTests()
    {
        Spawn(new Executor());
        manager.Wakeup();
        manager.Unlock();
    }

    [Fact]
    public void ABoostThatHasJustRunOutEndsOnlyAtTheCheckAfter()
    {
        manager.ActivateBoost(0);
        // The wall clock stands still: each check finds exactly nothing left.
        for (var frame = 0; frame < 60; frame++)
            World.Step(Frame);
        Assert.True(manager.IsBoosted);

        // One millisecond past the end makes the boost overdue, but a later check has to notice
        // it, hence the further frames.
        Clock.Advance(0.001);
        for (var frame = 0; frame < 40; frame++)
            World.Step(Frame);

        Assert.False(manager.IsBoosted);
        Assert.Equal(manager.bonus, manager.Value);
    }

    [Fact]
    public void AVideoRefillsARunningBoostAndACheatLeavesItThreeSeconds()
    {
        manager.Boost();
        Clock.Advance(70);
        World.Step(0);
        Assert.Equal(50, manager.BoostRemaining, 1e-6);

        // 120 - 70 leaves 50; the video refills to 120 instead of adding up to 170, while
        // ExtendDuration does add: 120 + 30 = 150.
        manager.OnWatchedVideo();
        Assert.Equal(120, manager.BoostRemaining, 1e-6);
        manager.ExtendDuration(30);
        Assert.Equal(150, manager.BoostRemaining, 1e-6);

        manager.PenaltyForTimeCheat();

        Assert.Equal(3, manager.BoostRemaining, 1e-6);
        Assert.Equal(manager.boostedBonus, manager.Value);
    }
}
