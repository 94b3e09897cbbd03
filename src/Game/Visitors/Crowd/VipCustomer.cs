/*
 * Keeps the VIP walking between random points of the given rectangles: each arrival picks the next
 * point and sets off again.
 */
namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>The VIP visitor, strolling within the rectangles of one camera stop.</summary>
    public sealed class VipCustomer : AbstractCustomerMove
    {
        const float Velocity = 3.5f;

        readonly MyRect[] rects;

        public VipCustomer(CustomerView customer, WaterParkView waterPark, MyRect[] rects)
            : base(customer, waterPark)
        {
            // Must come first, since RandomPlace draws from the field. The position is set before
            // Stroll because PathTo starts from where the visitor stands.
            this.rects = rects;
            customer.Owner.Position = RandomPlace();
            customer.RandomGender();
            customer.SetVip();
            Stroll();
            customer.Active();
        }

        Vector3 RandomPlace() => Chance.Pick(rects).GetData().GetRandomPoint();

        void Stroll() => Walk(PathTo(RandomPlace()), CurveType.WalkSimple, Velocity, Stroll);
    }
}
