namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>A visitor who is already in the waiting area when the attraction is first shown.</summary>
    public sealed class WaitingCustomer(CustomerView customer, WaterParkView waterPark, AttractionView attraction)
        : GoToAttractionCustomer(customer, waterPark, attraction)
    {
        public override void MoveToTarget(float percent)
        {
            CustomerView.Owner.Position = TargetAttraction.WaitingRect.GetData().GetRandomPoint();
            OnBeginWaiting();
        }
    }
}
