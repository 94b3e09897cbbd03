/*
 * Sends a boat along a path with one bend in the middle and counts the frames in which it is under
 * way but stays in place.
 */
namespace Tidemoor.Tests;

public sealed class BoatTurnTests : WorldTest
{
    /// <summary>A turn of a degrees takes a / 270 seconds of frames in which the boat does not advance.</summary>
    [Theory]
    [InlineData(0, 5, 0)]
    [InlineData(37, 4.999f, 0)]
    [InlineData(123, -5, 0)]
    [InlineData(200, 5, 0)]
    [InlineData(290, -5, 0)]
    [InlineData(0, 5.0005f, 2)]
    [InlineData(0, 5.1f, 2)]
    [InlineData(200, -5.1f, 2)]
    [InlineData(45, 90, 20)]
    public void ABoatTurnsOnTheSpotOnlyWhereItsPathBendsByMoreThanFiveDegrees(float heading, float bend, int halts)
    {
        Vector3 Facing(float degrees) => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, degrees, 0));
        var (before, after) = (Facing(heading), Facing(heading + bend));
        var corner = before * 2;
        // Half a unit a frame equals the spacing of the path, so the boat covers its 4 units in 8
        // moving frames. With the longest turn, 90 / 270 s or 20 frames, that still fits in the 40
        // frames run below.
        var boat = Spawn(new BoatView { moveSpeed = 0.5f / Frame });
        boat.SetMoveParams(
            PortSlotData.Split([new(Vector3.Zero, before), new(corner, after), new(corner + after * 2, after)], 0.5f),
            0,
            float.MaxValue,
            null
        );
        boat.Active();

        var (halted, last) = (0, boat.Owner.Position);
        for (var frame = 0; frame < 40; frame++)
        {
            Step();
            // UnderWay keeps the frames after arrival, when the boat also stands still, out of the
            // count.
            if (boat.UnderWay && boat.Owner.Position == last)
                halted++;
            last = boat.Owner.Position;
        }
        Assert.Equal(halts, halted);
    }
}
