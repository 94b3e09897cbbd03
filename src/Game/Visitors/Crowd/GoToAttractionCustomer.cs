namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>A visitor who walks to an attraction's waiting area and mills about there until somebody takes it over.</summary>
    public class GoToAttractionCustomer(CustomerView customer, WaterParkView waterPark, AttractionView targetAttraction)
        : AbstractCustomerMove(customer, waterPark)
    {
        const float ShuffleVelocity = 4;

        public AttractionView TargetAttraction => targetAttraction;

        public virtual void MoveToTarget(float percent)
        {
            if (WalkToWaitingArea(road => road.position, CurveType.WalkSimple, percent))
                Manager.AudienceOf(TargetAttraction).WalkingIn.Add(this);
        }

        /// <summary>Moves to a free stand point, and again every 10 to 20 seconds.</summary>
        public virtual void MoveWaiting()
        {
            var places = TargetAttraction.FreePositionCalc;
            places.RemoveStanding(CustomerView);
            var place = places.GetFreePosition();
            places.AddStanding(CustomerView, place);
            CustomerView.animation?.SetWalking();
            CustomerView.type = CurveType.WalkSimple;
            CustomerView.Velocity = ShuffleVelocity;
            CustomerView.StartWalk([new(CustomerView.Position), new(place)], WatchTheRiders);
        }

        /// <summary>Takes the entry off every list, so that it no longer follows the queue's speed either.</summary>
        internal void Release()
        {
            LeaveTheRoad();
            Manager.CustomerWaitingAttraction(TargetAttraction).Remove(this);
        }

        /// <summary>
        /// Sets off towards a point of the waiting area. Without a way there nothing happens, and it gives false; an
        /// attraction whose waiting area lies on no path is a fault of the park's layout.
        /// </summary>
        protected bool WalkToWaitingArea(Func<RectData, Vector3> aim, CurveType type, float percent)
        {
            var waitRect =
                Manager.WaitingRectInRoad(TargetAttraction)
                ?? throw new InvalidOperationException("Cannot Find Common Rect Bettween Walkable And RectQueue!");
            return Walk(
                CutAt(waitRect, PathTo(aim(waitRect))),
                type,
                TargetAttraction.Queue.normalVelocity,
                OnBeginWaiting,
                percent
            );
        }

        protected void OnBeginWaiting()
        {
            LeaveTheRoad();
            Manager.CustomerWaitingAttraction(TargetAttraction).Add(this);
            MoveWaiting();
        }

        /// <summary>Ends a path where it enters the rectangle.</summary>
        static List<FragmentCurvePoint> CutAt(RectData rect, List<FragmentCurvePoint> path)
        {
            for (var i = 1; i < path.Count; i++)
            {
                if (!rect.IsContain(path[i].position))
                    continue;
                path.RemoveRange(i, path.Count - i);
                path.Add(new(rect.GetNearestPointFrom(path[^1].position)));
                break;
            }
            return path;
        }

        void LeaveTheRoad()
        {
            var audience = Manager.AudienceOf(TargetAttraction);
            audience.WalkingIn.Remove(this);
            audience.EnRoute.Remove(this);
        }

        void WatchTheRiders()
        {
            CustomerView.Idle();
            CustomerView.LookAt(TargetAttraction.CurrentModel.DropPoolPosition with { Y = CustomerView.Position.Y });
            CustomerView.ClearPoints();
            CustomerView.Invoke(Routines.After(Wait.Seconds(Chance.Range(10f, 20f)), MoveWaiting));
        }
    }
}
