namespace Tidemoor.Park;

public sealed partial class AttractionView
{
    /// <summary>The places to stand in a waiting area: a grid, handed out in a shuffled order.</summary>
    public sealed class FreePositionManager
    {
        readonly RectData rect;
        readonly Dictionary<CustomerView, Vector3> standingCustomers = [];
        readonly List<Vector3> standPoints;

        public FreePositionManager(RectData rect, float customerSize)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(customerSize);
            this.rect = rect;
            var grid = new List<Vector3>();
            for (var x = rect.Min.X; x < rect.Max.X; x += customerSize)
            for (var z = rect.Min.Z; z < rect.Max.Z; z += customerSize)
                grid.Add(new(x, 0, z));
            standPoints = [.. grid.OrderBy(_ => Chance.Range(0, 100))];
            Count = grid.Count;
        }

        /// <summary>How many places there are, free or taken.</summary>
        public int Count { get; }

        /// <summary>The next free place, which stays free until <see cref="AddStanding"/> takes it.</summary>
        public Vector3 GetFreePosition()
        {
            if (standPoints.Count > 0)
                return standPoints[0];
            Log.Error("Not Enought Space To Get FreePosition!");
            return rect.position;
        }

        public void AddStanding(CustomerView customer, Vector3 point)
        {
            // Those sent to the centre for want of space hold no place, so none is given back for them.
            if (standPoints.Remove(point))
                standingCustomers[customer] = point;
        }

        public void RemoveStanding(CustomerView customer)
        {
            if (standingCustomers.Remove(customer, out var point))
                standPoints.Add(point);
        }
    }
}
