namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>A visitor on its way to one of the park's exits, and out along it.</summary>
    public sealed class GoOutCustomer(CustomerView customer, WaterParkView waterPark)
        : AbstractCustomerMove(customer, waterPark)
    {
        /// <summary>Returns the visitor to the pool.</summary>
        public void Inactive()
        {
            Manager.listGoOutCustomer.Remove(this);
            CustomerView.StopMove();
            CustomerView.ClearPoints();
            CustomerView.InActive();
        }

        /// <summary>One with no way to the exit, or not in the park at all, stays on the list until it is culled.</summary>
        internal void Leave()
        {
            var exit = Chance.Pick(Park.goOutCurves);
            var wayOut = exit.curve.CachedPoints;
            var path = PathTo(wayOut[0].position);
            Manager.listGoOutCustomer.Add(this);
            if (CustomerView.IsActiveAndEnabled)
                Walk(path, exit.type, Chance.Range(4f, 6f), WalkOut);

            void WalkOut() => CustomerView.StartMove(wayOut, 0, float.MaxValue, Inactive);
        }
    }
}
