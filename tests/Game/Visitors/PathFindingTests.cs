/*
 * Checks the path finder on a small map of flat rectangles whose routes can be worked out by hand.
 * Neighbours that overlap are connected, while the fourth rectangle shares only the edge at X = 10
 * and stays unreachable. The test framework builds a new instance for each test case, so a route
 * loaded into the finder by one test does not reach another.
 */
namespace Tidemoor.Tests;

public sealed class PathFindingTests : WorldTest
{
    // Three rectangles in a U, and a fourth that only touches the last.
    readonly WalkableAreaProcess finder = new([
        Area(0, 0, 2, 10),
        Area(0, 0, 10, 2),
        Area(8, 0, 10, 10),
        Area(10, 8, 14, 10),
    ]);

    [Fact]
    public void APathStaysOnWalkableGroundAndIsTheSameNextTime()
    {
        var (from, to) = (new Vector3(1, 0, 9), new Vector3(9, 0, 9));
        var path = finder.GetPath(from, to);

        Assert.Equal((from, to), (path[0], path[^1]));
        // Corner points alone could be valid while the line between them cuts across the open
        // middle of the U, so the path is sampled at 0.1 intervals.
        var steps = BezierUtility.SplitCurve(path.ConvertAll(point => new FragmentCurvePoint(point)), 0.1f);
        Assert.All(steps, step => Assert.True(finder.IsInWalkableArea(step.position)));
        Assert.Equal(path, finder.GetPath(from, to));
        // Both points lie in the first rectangle, so the path is just start and end.
        Assert.Equal(2, finder.GetPath(from, Vector3.Zero).Count);
    }

    [Fact]
    public void ThereIsNoPathOverATouchingEdgeOrFromOutside()
    {
        // An unreachable goal gives an empty path without an error; a start outside the
        // rectangles, as below, also logs one.
        Assert.Empty(finder.GetPath(new Vector3(1, 0, 1), new(13, 0, 9)));
        Assert.Empty(TakeErrors());
        Assert.Empty(finder.GetPath(new Vector3(5, 0, 5), new(1, 0, 1)));
        Assert.StartsWith("Get Path OutSide Of Walkable Rects", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void ReadyMadeRoutesServeBothDirectionsAndFreshCopiesOfTheRectangles()
    {
        Vector3 first = new(1, 0, 1),
            second = new(9, 0, 1),
            left = new(1, 0, 9),
            right = new(9, 0, 9);
        // The key is built from new rectangles, so the lookup has to match by their values. The
        // stored points run one way only, and the second query must get them reversed.
        finder.LoadCachedPath(
            new() { keys = [new(Area(0, 0, 2, 10), Area(8, 0, 10, 10))], values = [new([first, second])] }
        );

        Assert.Equal([left, first, second, right], finder.GetPath(left, right));
        Assert.Equal([right, second, first, left], finder.GetPath(right, left));
    }

    [Theory]
    [InlineData(1, 1, 0.9f, 0.9f)] // inside: 0.1 towards the centre on each axis
    [InlineData(0.05f, 3, 0, 1.9f)] // on X closer to the centre than 0.1
    [InlineData(0, 0, 0, 0)]
    public void TheNearestPointIsPulledInsideTowardsTheCentre(float x, float z, float nearX, float nearZ)
    {
        var near = Area(-2, -2, 2, 2).GetNearestPointFrom(new(x, 0, z));
        Assert.Equal(nearX, near.X, 1e-6f);
        Assert.Equal(nearZ, near.Z, 1e-6f);
    }

    [Fact]
    public void AWayOverTwoRectanglesPassesOnlyTheNearestPointOfTheirOverlap()
    {
        var (left, top) = (Area(0, 0, 2, 10), Area(0, 8, 10, 10));
        // The overlap spans X 0 to 2 and Z 8 to 10; its nearest edge is at Z = 8, and the inward
        // pull of 0.1 makes that 8.1.
        Assert.Equal(
            [left.position, new(1, 0, 8.1f), top.position],
            new WalkableAreaProcess([left, top]).GetPath(left, top)
        );
    }

    static RectData Area(float minX, float minZ, float maxX, float maxZ) =>
        RectData.RectByMinMax(new(minX, 0, minZ), new(maxX, 0, maxZ));
}
