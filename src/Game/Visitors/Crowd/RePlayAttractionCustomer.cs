namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>A visitor sent to an attraction from where it stands: a ticket booth, a decoration, another ride.</summary>
    public sealed class RePlayAttractionCustomer(
        CustomerView customer,
        WaterParkView waterPark,
        AttractionView attraction
    ) : GoToAttractionCustomer(customer, waterPark, attraction)
    {
        public override void MoveToTarget(float percent) =>
            WalkToWaitingArea(road => road.GetRandomPoint(), CurveType.WalkInSand, percent);
    }
}
