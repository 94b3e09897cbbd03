/*
 * Checks how an ad client passes its network's reports on to its listeners. A report is logged and
 * handed to the MainThreadExecutor, which raises one event a frame on the game's side; without an
 * executor the event is dropped. The nested Client opens the protected report methods to the
 * tests, so they can play the network, also from another thread.
 */
namespace Tidemoor.Tests;

public sealed class AdClientRelayTests : WorldTest
{
    [Fact]
    public void WithoutAMainThreadQueueAReportIsLostWithOneLine()
    {
        var client = new Client();
        var delivered = 0;
        client.OnInterstitialLoadedEvent += _ => delivered++;

        // The braces must come out of the log unchanged, so the unit is not treated as a format.
        client.Loaded("{0}");
        Step(2);

        Assert.Equal(0, delivered);
        Assert.Equal(["Client.DispathMainThread: No MainThreadExecutor Instance"], TakeErrors());
        Assert.Contains("Client.OnInterstitialLoaded: {0}", Lines);
    }

    [Fact]
    public void ReportsFromAnotherThreadArriveOneAFrameInOrderToWhoeverListensThen()
    {
        Spawn(new MainThreadExecutor());
        var client = new Client();
        List<string> heard = [];
        Action<string> left = unit => heard.Add($"left {unit}");
        client.OnInterstitialLoadedEvent += left;
        var network = new Thread(() =>
        {
            client.Loaded("x");
            client.LoadFailed("", "5 - {oops}");
            client.Paid("", new("Gold", 5));
        });
        network.Start();
        // Joined before the first Step, so the three reports are already waiting when the frames
        // begin.
        network.Join();
        // Listeners are looked up on delivery: this one leaves after its report was made and hears
        // nothing, while those added below hear theirs.
        client.OnInterstitialLoadedEvent -= left;
        client.OnInterstitialLoadFailedEvent += unit => heard.Add($"failed '{unit}'");
        client.OnRewardedAdReceivedRewardEvent += (unit, reward) => heard.Add($"paid '{unit}' {reward}");

        List<string> frames = [];
        // The first frame delivers the load to nobody, the second the failure, the third the
        // payment. The fourth shows that nothing is repeated.
        for (var frame = 0; frame < 4; frame++)
        {
            Step();
            frames.Add(string.Join(", ", heard));
        }

        Assert.Equal(
            ["", "failed ''", "failed '', paid '' Reward(Gold, 5)", "failed '', paid '' Reward(Gold, 5)"],
            frames
        );
        Assert.Equal(["Client.OnInterstitialLoadFailed: , error = 5 - {oops}"], TakeErrors());
        var paid = Lines.FindIndex(line => line == "Client.OnRewardedAdReceivedReward: , reward = Reward(Gold, 5)");
        // The line before the payment names the reporting thread; its parentheses are empty
        // because the thread has no name.
        Assert.Matches(@"^\[Thread \d+ \(\)\] AbstractMediation\.OnRewardedAdReceivedReward$", Lines[paid - 1]);
    }

    sealed class Client : DummyMediation
    {
        public void Loaded(string unit) => OnInterstitialLoaded(unit);

        public void LoadFailed(string unit, string error) => OnInterstitialLoadFailed(unit, error);

        public void Paid(string unit, Mediation.Reward reward) => OnRewardedAdReceivedReward(unit, reward);
    }
}
