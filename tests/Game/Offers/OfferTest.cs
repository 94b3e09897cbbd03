using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>The real game, with ways to sit through a video, to walk out of one, and to have none.</summary>
public abstract class OfferTest : HudTest
{
    protected static PowerUpManager Boosts => PowerUpManager.Instance;

    /// <summary>The placements asked for so far.</summary>
    protected string[] Placements =>
        [.. Lines.Where(line => line.Contains("ShowRewardedVideo</color>: type=")).Select(line => line.Split('=')[^1])];

    protected void LeaveVideo()
    {
        Game.RunFor(1);
        Tap(VideoCard.LeaveButtonName);
        Assert.False(Mediation.IsAdShowing);
    }

    /// <summary>The request after an abandoned video reports that video as an error.</summary>
    protected void ExpectAbandonedVideo() => Assert.Contains("Another incentivized", Assert.Single(TakeErrors()));

    /// <summary>Starts with an ad client that has videos until it is told otherwise.</summary>
    protected ScarceVideos BootWithScarceVideos()
    {
        var client = new ScarceVideos();
        Game.Overrides[CFKeys.Entrance] = false;
        Game.Start();
        Mediation.Client = client;
        Game.RunToPark().RunFor(1.5);
        return client;
    }

    protected sealed class ScarceVideos : DummyMediation
    {
        bool available = true;

        public override bool IsRewardedAvailable => available;

        public void SetAvailable(bool value)
        {
            available = value;
            EventDispatcher.Instance.Dispatch(EventType.IncentivizedAvailabilityChanged);
        }
    }
}
