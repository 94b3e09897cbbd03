namespace Tidemoor.Park;

public sealed partial class Queue
{
    /// <summary>One visitor in the line: first walking across to the queue's path, then moving up along it.</summary>
    sealed class Place(Queue queue, CustomerView customer)
    {
        const float CloseEnough = 0.1f;

        /// <summary>Where on the path a newcomer steps onto it; null until it has been sent there.</summary>
        float? entryIndex;
        Action? join;

        public CustomerView Customer => customer;
        public bool OnPath { get; set; }

        /// <summary>
        /// How far up the line the visitor is, as an index of the path; a newcomer is behind the place it is sent to,
        /// or the path's start before it has been sent anywhere, by what it has left to walk.
        /// </summary>
        public float Progress =>
            OnPath
                ? customer.CurrentIndex
                : entryIndex.GetValueOrDefault() - customer.DistanceToTarget() / BezierUtility.Spacing(queue.points);

        public void HeadFor(float spot)
        {
            customer.Velocity = queue.MoveVelocity;
            if (OnPath)
                MoveUpTo(spot);
            else
                WalkOver(queue.EntryFor(spot));
        }

        void MoveUpTo(float spot)
        {
            if (MathF.Abs(spot - customer.CurrentIndex) > queue.deltaIndex * 0.5f)
                customer.animation?.SetWalking();
            customer.StartMove(queue.points, customer.CurrentIndex, spot, customer.Idle);
        }

        /// <summary>Sets off again at every refresh, on a way planned from where it stands by then.</summary>
        void WalkOver(float entry)
        {
            entryIndex = entry;
            var (here, target) = (customer.Position, BezierUtility.GetPoint(queue.points, entry));
            if (Vector3.Distance(here, target.position) < CloseEnough)
            {
                Join();
                return;
            }
            customer.animation?.SetWalking();
            customer.type = CurveType.WalkInSand;
            join ??= Join;
            var exit = queue.waitingRect?.GetNearestPointFrom(target.position) ?? here;
            if (Maths.Angle(here - exit, target.position - exit) > 90)
                customer.StartWalk([new(here), new(exit with { Y = here.Y }), target], join);
            else
                customer.StartStep(new(target.position), join);
        }

        void Join()
        {
            OnPath = true;
            customer.SetCurrentIndexWithoutAnyEffect(entryIndex.GetValueOrDefault());
            customer.StopMove();
            queue.needRefreshQueue = true;
        }
    }
}
