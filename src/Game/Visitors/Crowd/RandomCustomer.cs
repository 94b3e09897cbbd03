namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>A visitor who wanders all over the park until somebody gives it another move.</summary>
    public sealed class RandomCustomer : AbstractCustomerMove
    {
        const float Velocity = 2;

        public RandomCustomer(CustomerView customer, WaterParkView waterPark)
            : base(customer, waterPark) => Wander();

        void Wander() =>
            Walk(
                PathTo(Park.CurrentMapProgress.GetRandomRect().GetRandomPoint()),
                CurveType.WalkSimple,
                Velocity,
                Wander
            );
    }
}
