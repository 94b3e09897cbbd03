/*
 * Checks the curve classes from sampling to timing: how a Bezier curve becomes evenly spaced
 * points, how a list of points is split and indexed by distance, and how a slide's duration
 * relates to its C value. CachedPoints supplies the samples, and GetEstimateDuration and
 * CalcCByDuration are tested against each other. Distances along straight lines are used where
 * possible, so that the expected figures can be worked out by hand.
 */
namespace Tidemoor.Tests;

public sealed class CurveTests : WorldTest
{
    static readonly List<FragmentCurvePoint> UnitLine = [new(Vector3.Zero), new(Vector3.UnitX)];

    [Fact]
    public void SamplesAreEvenlySpacedAcrossJointsAndLeaveOutTheStart()
    {
        // The second and third points coincide, so the spacing must also hold across a joint whose
        // ends have no distance between them.
        var curve = BezierCurveObject.Smooth(
            new(0, 0, 0),
            new(3.33f, 1, 0),
            new(3.33f, 1, 0),
            new(5, 0, 4),
            new(9, 0, 4)
        );
        var samples = curve.CachedPoints;

        Assert.Equal(0.05f, samples[0].position.Length(), 0.001f);
        // The start is left out and the rest after the last full spacing may be too, so length and
        // count may differ by up to one spacing.
        Assert.Equal(curve.CachedLength, 0.05f * samples.Count, 0.051f);
        // Neighbours are measured in a straight line, which is shorter than the curve between
        // them. That is why the lower bound is looser than the upper.
        Assert.All(
            samples.Zip(samples.Skip(1)),
            pair => Assert.InRange(Vector3.Distance(pair.First.position, pair.Second.position), 0.04f, 0.0501f)
        );
        Assert.Throws<InvalidOperationException>(() => new BezierCurveObject().CachedPoints);
    }

    [Fact]
    public void SamplesTurnTheirUpVectorsAsTheCurveDoesWhereTheyLie()
    {
        // Handles a third of the way along make the parameter the distance, so each sample says where it belongs.
        var curve = BezierCurveObject.Along([new(Vector3.Zero, Vector3.UnitY), new(Vector3.UnitX, Vector3.UnitZ)]);
        var segment = BezierObject.Between(curve.points[0], curve.points[1]);
        var samples = curve.CachedPoints;

        Assert.Equal(samples.Count, curve.CachedPointCount);
        Assert.Equal(1, curve.CachedLength, 0.005f);
        // A length of 1 holds twenty spacings of 0.05, but rounding can lose the sample that falls
        // right at the end.
        Assert.InRange(samples.Count, 19, 20);
        Assert.All(
            samples,
            (sample, i) =>
            {
                Assert.Equal(0.05f * (i + 1), sample.position.X, 0.0001f);
                var expected = segment.PositionByPercent(sample.position.X).up;
                Assert.InRange(Angle(sample.up, expected), 0, 0.05f);
            }
        );

        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp.
        static float Angle(Vector3 a, Vector3 b) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized(), b.Normalized()), -1, 1)));
    }

    [Fact]
    public void SamplesThatReadAlikeHashAlike()
    {
        // 1.04 and 1.01 both print as 1.0. The hash is taken from the printed text while equality
        // compares the exact values, so unequal points may share a hash.
        FragmentCurvePoint near = new(new(1.04f, 2, 3), Vector3.UnitY),
            far = new(new(1.01f, 2, 3), Vector3.UnitY);

        Assert.Equal("Position:(1.0, 2.0, 3.0), Up:(0.0, 1.0, 0.0)", near.ToString());
        Assert.Equal(near.ToString().GetHashCode(StringComparison.Ordinal), near.GetHashCode());
        Assert.Equal(near.GetHashCode(), far.GetHashCode());
        Assert.NotEqual(near, far);
    }

    /// <summary>
    /// The end is added after a shorter last piece (0.9 to 1), is not doubled when a spacing lands
    /// on it (0.25), and still appears when the spacing exceeds the whole line (2).
    /// </summary>
    [Theory]
    [InlineData(0.3f, new[] { 0, 0.3f, 0.6f, 0.9f, 1 })]
    [InlineData(0.25f, new[] { 0, 0.25f, 0.5f, 0.75f, 1 })]
    [InlineData(2, new[] { 0f, 1 })]
    public void SplittingKeepsTheEndOnce(float spacing, float[] expected) =>
        Assert.Equal(
            expected,
            BezierUtility.SplitCurve(UnitLine, spacing).Select(point => MathF.Round(point.position.X, 3))
        );

    [Fact]
    public void SplittingCarriesWhatIsLeftOfASpacingPastACorner()
    {
        // The corner uses up 0.2 of the first spacing, so the next point lies 0.3 beyond it, at
        // 0.5. Starting afresh at the corner would give 0.7.
        List<FragmentCurvePoint> bent = [new(Vector3.Zero), new(new Vector3(0.2f, 0, 0)), new(new Vector3(1.2f, 0, 0))];
        Assert.Equal(
            [0, 0.5f, 1, 1.2f],
            BezierUtility.SplitCurve(bent, 0.5f).Select(point => MathF.Round(point.position.X, 3))
        );
    }

    /// <summary>
    /// A step lasts 0.02 seconds. At 50 it covers 1 unit, so 2 units take two steps; at 40 it
    /// covers 0.8, so 2.5 steps count as three.
    /// </summary>
    [Theory]
    [InlineData(50, 0.04f)]
    [InlineData(40, 0.06f)] // the last step, cut short at the end, counts whole
    public void AnEstimateCountsWholeStepsToTheEnd(float startVelocity, float duration)
    {
        var flat = new WaterSlideCurveObject
        {
            startVelocity = startVelocity,
            points = BezierCurveObject.Straight(Vector3.Zero, new(2, 0, 0)).points,
        };
        Assert.Equal(39, flat.CachedPointCount);
        Assert.Equal(duration, flat.GetEstimateDuration(0), 1e-5f);
    }

    [Fact]
    public void IndexesAreClampedToTheList()
    {
        // An index may be fractional and then falls between two points, while one beyond the list
        // gives the last point.
        Assert.Equal(0.5f, BezierUtility.GetPoint(UnitLine, 0.5f).position.X);
        Assert.Equal(UnitLine[1], BezierUtility.GetPoint(UnitLine, 2.5f));
        Assert.Equal(0, BezierUtility.GetIndexByDistance(UnitLine, 1, -100));
        Assert.Equal(1, BezierUtility.GetIndexByDistance(UnitLine, 0, 100));
        // A single point has no length to split, so the result is empty and does not hold that
        // point.
        Assert.Empty(BezierUtility.SplitCurve([UnitLine[0]], 0.5f));
    }

    /// <summary>
    /// Between rows the value is interpolated: 3.05 is halfway from 3 to 3.1 and gives 7, halfway
    /// from 8 to 6.
    /// </summary>
    [Theory]
    [InlineData(2, 8)]
    [InlineData(3, 8)]
    [InlineData(3.05f, 7)]
    [InlineData(9, 6)]
    public void DurationsOutsideTheTableTakeItsNearestRow(float duration, float c) =>
        Assert.Equal(
            c,
            new WaterSlideCurveObject { cachedListDuration = [new(3, 8), new(3.1f, 6)] }.GetCByDuration(duration),
            0.001f
        );

    [Fact]
    public void ImpossibleDurationsAreReported()
    {
        var slope = WaterSlideCurveObject.From(BezierCurveObject.Straight(new(0, 5, 0), new(12, 0, 0)));

        // The slope is 13 units long. Going from duration to C and back may miss by one 0.02 step,
        // as estimates count whole steps.
        Assert.Equal(4, slope.GetEstimateDuration(slope.CalcCByDuration(4)), 0.021f);
        // The two failures differ: a duration too long for the start velocity returns -1 and logs
        // an error, while one too short throws.
        Assert.Equal(-1, slope.CalcCByDuration(20));
        Assert.StartsWith("Start Velocity too big", Assert.Single(TakeErrors()));
        Assert.StartsWith(
            "Start Velocity too small",
            Assert.Throws<InvalidOperationException>(() => slope.CalcCByDuration(0.01f)).Message
        );
    }
}
