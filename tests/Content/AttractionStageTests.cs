/*
 * Checks the shape of each attraction at each stage against the people who use it and the plot it
 * stands on. Stages supplies every pair of design name and stage index, and each theory looks its
 * design up again by that name. The first theory follows a visitor along the finished model's
 * curves, the second measures the layout's flumes and stairs against each other, and the last two
 * examine the triangles of the whole shape, which Whole joins from the fixed model and its moving
 * parts.
 */
using Tidemoor.Content;

namespace Tidemoor.Tests;

public sealed class AttractionStageTests : WorldTest
{
    /// <summary>The longest queue of each stage, every bonus included.</summary>
    static readonly int[] QueueCapacities = [15, 17, 19, 21, 23];

    public static IEnumerable<object[]> Stages =>
        from design in AttractionDesign.All
        from stage in Enumerable.Range(0, AttractionDesign.StageCount)
        select new object[] { design.Name, stage };

    [Theory]
    [MemberData(nameof(Stages))]
    public void AVisitorCanGetFromTheWaitingAreaDownEverySlideAndHome(string attraction, int stage)
    {
        var model = AttractionModels.Of(AttractionDesign.Named(attraction))[stage];

        // The queue's curves are joined into one walk, so the gap check below also covers the
        // joints between them.
        var queue = model.queueCurves.SelectMany(data => Positions(data.curve)).ToArray();
        Assert.True(queue[0] is { X: > -20 and < -8, Y: 0, Z: > -19 and < -12 });
        Assert.All(queue.Zip(queue[1..], Vector3.Distance), gap => Assert.InRange(gap, 0, 0.15f));
        // Two units of path for each visitor the stage can queue: at least 30 for the 15 of the
        // first stage, 46 for the 23 of the last.
        Assert.InRange(Paths.Length(queue), 2 * QueueCapacities[stage], 100);

        Assert.Equal(model.waterSlideCurves.Length, model.stationCurves.Length);
        foreach (var (curve, station) in model.waterSlideCurves.Zip(model.stationCurves))
        {
            var (slide, lane) = (Positions(curve), Positions(station.curve));
            Assert.All(lane, spot => Assert.Equal(queue[^1].Y, spot.Y, 0.01f));
            Assert.InRange(Vector3.Distance(lane[^1], slide[0]), 0, 1.5f);
            // The largest rise between neighbouring samples: at 0.001 or less, no step of the
            // slide climbs.
            Assert.InRange(slide.Zip(slide[1..], (a, b) => b.Y - a.Y).Max(), -1, 0.001f);
            Assert.InRange(Vector3.Distance(slide[^1], model.DropPoolPosition), 2, 7.5f);
            // A duration turned into the curve's parameter and back must come out within 0.1, for
            // a fast ride and a slow one.
            foreach (var duration in (float[])[2.7f, 13])
                Assert.Equal(duration, curve.GetEstimateDuration(curve.GetCByDuration(duration)), 0.1f);
        }

        var home = Positions(model.goHomeCurve[0][0].curve);
        Assert.True(AttractionDesign.Named(attraction).Basin(stage).Contains(home[0].XZ()));
        Assert.InRange(home[^1].Z, -26, -20);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void FlumesAndStairsKeepToThePlotAndClearOfEachOther(string attraction, int stage)
    {
        var layout = AttractionDesign.Named(attraction).Layout(stage);
        Vector3[][] ways =
        [
            .. layout.Flumes.Select(flume => flume.Frames.Select(f => f.Position).ToArray()),
            layout.Stairs,
        ];
        var points = ways.SelectMany((way, lane) => way.Select((position, index) => (lane, index, position))).ToArray();

        // Clamping leaves a point unchanged only if it is already inside the plot.
        Assert.DoesNotContain(points, p => Vector3.Clamp(p.position, Plot.Min, Plot.Max) != p.position);
        // Each pair of different ways is compared once. Points of one way count only when more
        // than 12 samples apart, since neighbours are close by nature: 5 and 17 are passed over, 5
        // and 18 compared. Ways may cross if their heights differ by 3.2 or more.
        var clashes =
            from a in points
            from b in points
            where a.lane < b.lane || (a.lane == b.lane && b.index - a.index > 12)
            where Vector2.Distance(a.position.XZ(), b.position.XZ()) < Flume.Width - 0.15f
            where MathF.Abs(a.position.Y - b.position.Y) < 3.2f
            select $"lane {a.lane} at {a.position:F1} meets lane {b.lane} at {b.position:F1}";
        if (clashes.FirstOrDefault() is { } clash)
            Assert.Fail(clash);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void AStageOutgrowsTheLastWithinTheTriangleBudget(string attraction, int stage)
    {
        var design = AttractionDesign.Named(attraction);
        var model = Whole(design, stage);

        // Stage 0 has no predecessor, and the short circuit keeps Layout from being asked for
        // stage -1.
        Assert.True(stage == 0 || design.Layout(stage).Deck.Height > design.Layout(stage - 1).Deck.Height);
        Assert.InRange(model.TriangleCount, 1, 32_000);
        var (min, max) = model.Extent();
        Assert.True(Plot.Bounds.Contains(min) && Plot.Bounds.Contains(max), $"{min} to {max}");
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void NothingIsBuiltWhereVisitorsPass(string attraction, int stage)
    {
        var design = AttractionDesign.Named(attraction);
        var layout = design.Layout(stage);
        var model = Whole(design, stage);
        var walks = layout.Flumes.SelectMany(flume => flume.Lane).Concat(layout.Stairs).Concat(layout.Approach);
        var bodies = layout
            .Flumes.SelectMany(flume => flume.Frames)
            .Select(frame => frame.Point(0, 1.1f))
            .Concat(walks.Select(feet => feet + Vector3.UnitY * 2))
            .ToArray();
        // Every body is filed under its own unit cell and the 26 around it, so a single lookup by
        // a point's cell finds whatever is within one unit. The 0.7 used below must stay under
        // that.
        var near = bodies
            .SelectMany(body => Neighbourhood(body).Select(cell => (cell, body)))
            .ToLookup(p => p.cell, p => p.body);

        for (var i = 0; i < model.Indices.Length; i++)
        {
            var from = model.Vertices[model.Indices[i]].Position;
            // The next corner of the same triangle, the third leading back to the first: index 3
            // goes to 4, 4 to 5, and 5 to 3.
            var to = model.Vertices[model.Indices[i % 3 == 2 ? i - 2 : i + 1]].Position;
            // Long edges are sampled along their length, as one can cross a passage with both ends
            // far from it.
            foreach (var point in Paths.Resample([from, to], 0.5f))
            {
                if (near[Cell(point)].Any(body => Vector3.Distance(body, point) < 0.7f))
                    Assert.Fail($"Something stands at {point:F1}.");
            }
        }

        // Floor and not a bare cast, which rounds towards zero and would put -0.5 and 0.5 into one
        // cell.
        static (int, int, int) Cell(Vector3 p) => ((int)MathF.Floor(p.X), (int)MathF.Floor(p.Y), (int)MathF.Floor(p.Z));

        // Counts in base three, a digit to an axis: 0 gives the offset (-1, -1, -1), 13 the cell
        // itself and 26 (1, 1, 1).
        static IEnumerable<(int, int, int)> Neighbourhood(Vector3 p) =>
            Enumerable.Range(0, 27).Select(i => Cell(p + new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)));
    }

    static Shape Whole(AttractionDesign design, int stage) =>
        design.Model(stage) + Shape.Merge(design.MovingParts(stage).Select(part => part.Shape().Move(part.Pivot)));

    static Vector3[] Positions(BezierCurveObject curve) => [.. curve.CachedPoints.Select(sample => sample.position)];
}
