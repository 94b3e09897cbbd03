/*
 * Carries one rider through a chain of callbacks: Board ends in StartSlide, the end of the curve
 * calls OnCustomerPlayDone, and the jump into the pool calls Splash and then ClimbOut. Along the
 * way it keeps the slider's shared lists and the lane's rider count current, which the slider
 * reads to pick a lane and to hold back new riders. An invisible rider only accompanies an empty
 * ring: it leaves the chain at the end of the slide, before any ticket is paid.
 */
namespace Tidemoor.Park;

public sealed partial class WaterSlider
{
    /// <summary>One rider's way from the station to the pool's edge: board, slide, splash, climb out.</summary>
    sealed class Ride(WaterSlider slider, AttractionModel model, Lane lane, CustomerView rider)
    {
        const float BoardingDistance = 1;
        const float RingSinkDepth = 3;

        PhaoView? ring;
        CurveData[] wayHome = [];

        static Pooler Pool => Globals.instance.pooler;

        List<FragmentCurvePoint> Path => lane.Curve.CachedPoints;
        /// <summary>
        /// Riders start one unit of distance along the curve, not at its first sample; seat, speed
        /// and movement all use this index.
        /// </summary>
        float BoardingIndex => BezierUtility.GetIndexByDistance(Path, 0, BoardingDistance);

        public void Board(bool newRing)
        {
            // Counted before the jump, so the next choice of lane and the capacity check already
            // include a rider still in the air.
            slider.ChangeNumberCustomerInCurve(lane.Curve, 1);
            slider.listCustomerView.Add(rider);
            slider.ShowStatus();
            var seat = BezierUtility.GetPoint(Path, BoardingIndex);
            var heading = Rotations.Look(StartDirect(lane.Curve));
            PutOutRing(seat, heading, newRing);
            if (rider is InvisibleCustomerView)
            {
                rider.Owner.Rotation = heading;
                // Nobody is seen jumping, so a wait of the same length keeps empty rings in rhythm
                // with real riders. It runs on the slider, whose SetModel stops it along with the
                // loop.
                slider.StartRoutine(Routines.After(Wait.Seconds(JUMP_TIME), StartSlide));
                return;
            }
            rider.animation?.SetSlide();
            Analytics.OnCustomerSlide(GameDataStorage.Instance.CustomerSlideCount += 1);
            rider.JumpToSlider(seat.position, JUMP_TIME, StartSlide);
        }

        void PutOutRing(FragmentCurvePoint seat, Quaternion heading, bool sparkle)
        {
            ring = Pool.GetObj(model.GetRandomPhaoTemplate());
            if (ring is null)
                return;
            ring.SetPosition(seat.position, seat.up);
            ring.Owner.Rotation = heading;
            ring.Active();
            if (sparkle)
                Pool.GetObj(Globals.instance.phaoMoiParticle).Show(ring.Owner);
            slider.listPhaoView.Add(ring);
        }

        void StartSlide()
        {
            // Leaves out only an invisible rider in a pipe; on an open slide the empty ring can be
            // seen and still counts.
            if (rider is not InvisibleCustomerView || !model.isPipeLine)
                slider.slidingVisibleCustomer.Add(rider);
            rider.EnableRotationPipe(model.isPipeLine);
            rider.type = CurveType.Slide;
            slider.Propel(rider, lane, BoardingIndex);
            rider.StartMove(Path, BoardingIndex, float.MaxValue, OnCustomerPlayDone);
            ring?.StartFollow(rider.Owner, Vector3.Zero);
        }

        void OnCustomerPlayDone()
        {
            var pool = model.DropPoolPosition;
            rider.EnableRotationPipe(false);
            // Sinks the ring halfway between rider and pool, three below the pool's height: pool
            // (10, 2, 0) and rider (6, 3, 4) give (8, -1, 2). It stays listed until the drop ends,
            // so a change of model can still put it away.
            ring?.Drop(
                ((pool + rider.Position) / 2) with
                {
                    Y = pool.Y - RingSinkDepth,
                },
                () => slider.listPhaoView.Remove(ring)
            );
            slider.ChangeNumberCustomerInCurve(lane.Curve, -1);
            slider.slidingVisibleCustomer.Remove(rider);
            slider.listCustomerView.Remove(rider);
            slider.ShowStatus();
            slider.CountFinishedRide();
            if (rider is InvisibleCustomerView)
            {
                rider.InActive();
                return;
            }
            rider.animation?.SetSwimmingRenderQueue();
            rider.animation?.SetPreSwim();
            // Chosen before the jump, which needs the route's first point as its landing place;
            // ClimbOut then walks the same route.
            wayHome = slider.playerGoHome.GetRandomCurveGoHome();
            slider.playerGoHome.AddCustomer(rider);
            rider.JumpToPool(pool, wayHome[0].curve.CachedPoints[0].position, Splash, ClimbOut);
        }

        void Splash()
        {
            // Read once at the splash, so the flying text, the gold and the event agree even if
            // the price changed during the slide.
            var (price, place) = (slider.TicketPrice, rider.Position);
            rider.animation?.SetSwimImmediate();
            rider.animation?.UpdateAnimationSpeed(1);
            Globals.instance.waterDropParticle.Emit(place, Chance.Range(10, 20));
            Pool.GetObj(slider.coinHoBoi).Show(place);
            CoinTextFly.ShowOver(place, price);
            Settings.AddGold(price);
            Analytics.OnCustomerCollected(GameDataStorage.Instance.CustomerCollectedCount += 1);
            slider.OnTicketPaid?.Invoke(price);
        }

        void ClimbOut()
        {
            rider.animation?.SetWalking();
            EmoticonManager.Instance?.RandomEmoticonOutPool(rider);
            slider.playerGoHome.Emit(rider, wayHome);
        }
    }
}
