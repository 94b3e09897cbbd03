namespace Tidemoor.Visitors;

// Walk-ins: how often they come, and from where.
public sealed partial class RandomCustomerManager
{
    const float TEST_TIME = 300;
    const float PaceHorizon = 1000;
    const float Oversupply = 1.5f;
    const int SpareWaiting = 5;

    /// <summary>How much of the walk-in pace the harbour's visitor rate allows; 1 without a harbour.</summary>
    public float PercentBuffCustomer =>
        WaterParkView.SHOW_PORT
            ? Maths.Clamp01(
                Park.portManager.customerPerSecond * TEST_TIME / Estimate(Park.FirstAttractionView, TEST_TIME, false)
            )
            : 1;

    /// <summary>How many riders a slide serves in <paramref name="seconds"/>.</summary>
    public static float Served(float seconds, int capacity, float spaceTime, float duration)
    {
        var round = spaceTime + duration;
        var rounds = (int)MathF.Floor(seconds / round);
        var rest = MathF.Min(capacity * spaceTime, seconds - round * rounds);
        return rest * (rest / spaceTime) / round + capacity * rounds;
    }

    static float Estimate(AttractionView view, float seconds, bool boosted)
    {
        var slider = view.Slider;
        var duration = boosted ? slider.SlideDuration : slider.normalSlideDuration;
        return Served(seconds, slider.Capacity, slider.SpaceTime(duration), duration);
    }

    float SpawnInterval(AttractionView view) =>
        PaceHorizon / (Estimate(view, PaceHorizon, true) * Oversupply) / PercentBuffCustomer;

    void StartSpawning(AttractionView view) => StartRoutine(SpawnLoop(view));

    IEnumerator<Wait> SpawnLoop(AttractionView view)
    {
        var anchor = Park.GetAttractionAnchor(view);
        if (Settings.DoneTutorial)
            for (var i = 0; i < view.Slider.Capacity * 0.5f; i++)
                new WaitingCustomer(CustomerView.Spawn(customerTemplate, Park.Owner), Park, view).MoveToTarget(0);

        while (true)
        {
            while (!Settings.DoneTutorial)
                yield return Wait.Frame;
            // Without visitors from the harbour the interval is endless, and this attraction gets no more walk-ins.
            yield return Wait.Seconds(SpawnInterval(view));
            while (!HasRoom(view))
                yield return Wait.Frame;
            if (anchor.GetRandomCustomerSpawPos() is { } spawn)
                SendWalkIn(view, spawn.position);
        }
    }

    /// <summary>Only those who have reached the waiting area count, so with many on their way it may overfill.</summary>
    bool HasRoom(AttractionView view) =>
        AudienceOf(view).Waiting.Count
        < view.Station.Capacity + view.Queue.Capacity - view.Station.Value - view.Queue.Value + SpareWaiting;

    void SendWalkIn(AttractionView view, Vector3 from)
    {
        var customer = CustomerView.Spawn(customerTemplate, Park.Owner);
        customer.Owner.Position = from;
        new GoToAttractionCustomer(customer, Park, view).MoveToTarget(0);
        customer.checkGate?.CheckingGate();
    }
}
