using System.Runtime.InteropServices;

namespace Tidemoor.Visitors;

public sealed partial class RandomCustomerManager
{
    /// <summary>A strategy that owns a visitor while it walks the park's paths.</summary>
    public abstract class AbstractCustomerMove(CustomerView customerView, WaterParkView waterPark)
    {
        public CustomerView CustomerView => customerView;

        protected WaterParkView Park => waterPark;
        protected RandomCustomerManager Manager => waterPark.randomCustomerManager;

        /// <summary>The waypoints from one place to another over the park's paths; empty when there is no way.</summary>
        public static List<FragmentCurvePoint> GetRealPath(WaterParkView waterPark, Vector3 p1, Vector3 p2) =>
            GetListFragmentPoint(waterPark.CurrentMapProgress.GetPath(p1, p2));

        public static List<FragmentCurvePoint> GetListFragmentPoint(List<Vector3> points) =>
            points.ConvertAll(point => new FragmentCurvePoint(point));

        protected List<FragmentCurvePoint> PathTo(Vector3 target) =>
            GetRealPath(waterPark, customerView.Position, target);

        /// <summary>Sets the visitor off along the waypoints. False, and nothing happens, when there are none.</summary>
        protected bool Walk(
            List<FragmentCurvePoint> path,
            CurveType type,
            float velocity,
            Action arrived,
            float percent = 0
        )
        {
            if (path.Count == 0)
                return false;
            customerView.type = type;
            customerView.Velocity = velocity;
            customerView.StartWalk(CollectionsMarshal.AsSpan(path), arrived, percent);
            return true;
        }
    }
}
