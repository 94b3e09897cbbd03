using Newtonsoft.Json.Linq;
using Tidemoor.Platform;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>For features that pay: ways to sit through a video, to walk out of one, and to have none.</summary>
public abstract class OfferTest : ScreenTest
{
    protected static PowerUpManager Boosts => PowerUpManager.Instance;
    protected static double Gold => Settings.Gold.Value;

    protected static double Gems => Settings.Gem.Value.Value;

    protected static double Income => Parameters.Instance.IncomePerSecond.Value.Value;

    protected static PowerUp SpeedBoost => PowerUpManager.Instance.videoSpeed;

    /// <summary>The placements asked for so far.</summary>
    protected string[] Placements =>
        [.. Lines.Where(line => line.Contains("ShowRewardedVideo</color>: type=")).Select(line => line.Split('=')[^1])];

    protected void LeaveVideo()
    {
        Game.RunFor(1);
        Tap(VideoCard.LeaveButtonName);
        Assert.False(Mediation.IsAdShowing);
    }

    /// <summary>Sits through the video that has just begun, or walks out of it, and waits for whatever may follow.</summary>
    protected void EndVideo(bool leaveEarly)
    {
        Game.RunFor(1);
        if (leaveEarly)
            Pointer.Tap(VideoCard.LeaveButtonName);
        else
            Game.WatchVideo();
        Game.RunFor(SpinPopup.TurnSeconds + 2);
    }

    protected JObject[] Reported(string name) =>
        [
            .. File.ReadLines(Path.Combine(Game.DataDir, DataFolder.AnalyticsFile))
                .Select(JObject.Parse)
                .Where(line => (string?)line["name"] == name),
        ];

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
