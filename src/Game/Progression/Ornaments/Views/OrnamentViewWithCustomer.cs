/*
 * Runs a stand with two routines. Serve starts when the models appear, counts the interval and
 * takes a waiting visitor; Visit walks it to an anchor, takes payment and returns it to the crowd.
 * Customer links the two: while it is set, Serve neither counts nor calls, and ReleaseCustomer
 * clears it.
 */
using System.Runtime.InteropServices;

namespace Tidemoor.Progression;

/// <summary>A stand that now and then draws one visitor out of its attraction's waiting area and sells to it.</summary>
public class OrnamentViewWithCustomer : OrnamentView
{
    const float ShareBeforePaying = 0.7f;

    /// <summary>Seconds between one visitor leaving and the next being called.</summary>
    public float interval = 5;
    public float speed = 2;
    public float standDuration = 1;
    public ParticleCoinHoBoi coinHoBoi = null!;

    /// <summary>Where a visitor stands at the model of the same index. Each must lie on the park's paths.</summary>
    public SceneObject[] targetAnchors = [];

    Routine? routine;

    [BinderValue]
    public SecuredDouble TicketPrice { get; set; }

    /// <summary>The visitor that the stand has in hand.</summary>
    public CustomerView? Customer { get; private set; }

    protected static RandomCustomerManager Crowd => Park.randomCustomerManager;

    /// <summary>
    /// Clearing Customer lets Serve count again, so an override must reach this in the end, even if
    /// it delays it.
    /// </summary>
    protected virtual void ReleaseCustomer(CustomerView visitor)
    {
        visitor.StopMove();
        Crowd.JoinToWaterPark(visitor);
        Customer = null;
    }

    protected virtual void AfterPurchased(CustomerView visitor) => visitor.animation?.SetWalking();

    protected override void OnActive() => routine = StartRoutine(Serve());

    /// <summary>
    /// Ends only the calling of visitors; a visit under way is a routine of its own.
    /// </summary>
    protected override void OnDeactive() => routine?.Stop();

    IEnumerator<Wait> Serve()
    {
        float t = 0;
        while (true)
        {
            // Time adds up only while no visitor is in hand. If the interval is over and nobody
            // waits, t is kept, so the search repeats every frame until someone is found.
            if (Customer is null && (t += Time.Delta) >= interval && (Customer = TakeFreeCustomer()) is not null)
            {
                t = 0;
                StartRoutine(Visit(Customer));
            }
            yield return Wait.Frame;
        }
    }

    CustomerView? TakeFreeCustomer()
    {
        if (Crowd.CustomerWaitingAttraction(Attraction) is not [var first, ..])
            return null;
        Crowd.RemoveFromListMoving(Attraction, first);
        first.CustomerView.StopMove();
        return first.CustomerView;
    }

    IEnumerator<Wait> Visit(CustomerView visitor)
    {
        // The index serves both arrays, so the shorter one bounds it: 3 anchors and 2 models give
        // a bound of 2.
        var i = Chance.Range(0, Math.Min(targetAnchors.Length, models.Length));
        WalkTo(visitor, targetAnchors[i].Position);
        while (!visitor.FinishMove)
            yield return Wait.Frame;

        visitor.Idle();
        // The target takes the visitor's own height, so that it turns without tilting.
        visitor.LookAt(models[i].Position with { Y = visitor.Position.Y });
        yield return Wait.Seconds(standDuration * ShareBeforePaying);
        TakePayment(visitor.Position);
        AfterPurchased(visitor);
        yield return Wait.Seconds(standDuration * (1 - ShareBeforePaying));
        ReleaseCustomer(visitor);
    }

    void WalkTo(CustomerView visitor, Vector3 target)
    {
        // The route is sought from the nearest point of the waiting area on the road, or from the
        // visitor if there is none. Its real position then goes in front, so that the walk starts
        // where it stands.
        var onRoad = Crowd.WaitingRectInRoad(Attraction)?.GetNearestPointFrom(visitor.Position) ?? visitor.Position;
        var path = RandomCustomerManager.AbstractCustomerMove.GetRealPath(Park, onRoad, target);
        path.Insert(0, new(visitor.Position));
        (visitor.Velocity, visitor.type) = (speed, CurveType.WalkSimple);
        visitor.animation?.SetWalking();
        visitor.StartWalk(CollectionsMarshal.AsSpan(path), null);
    }

    void TakePayment(Vector3 place)
    {
        Settings.AddGold(TicketPrice);
        Globals.instance.pooler.GetObj(coinHoBoi).Show(place);
        CoinTextFly.ShowOver(place, TicketPrice);
    }
}
