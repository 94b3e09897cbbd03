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

        internal void Leave()
        {
            var exit = Chance.Pick(Park.goOutCurves);
            var wayOut = exit.curve.CachedPoints;
            Manager.listGoOutCustomer.Add(this);
            if (!Walk(PathTo(wayOut[0].position), exit.type, Chance.Range(4f, 6f), WalkOut))
                Inactive();

            void WalkOut() => CustomerView.StartMove(wayOut, 0, float.MaxValue, Inactive);
        }
    }
}
