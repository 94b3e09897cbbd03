/*
 * Tests the geometry of a running park and lists in Problems the places that cannot be reached and
 * the curve ends that lie too far apart. Run first tests the places that belong to no stage, then
 * shows each attraction's models in turn and hands them to Ride, which follows a visitor from the
 * waiting area through queue, lane, slide and pool to the way home. Reach asks for a path and Join
 * measures a distance; both note a problem and go on, so one run can gather many. The game must be
 * booted before Run, since Park is the live one.
 */
namespace Tidemoor.Workshop;

/// <summary>In the running park, with every stage of every attraction in turn: can visitors get where they must?</summary>
public sealed class RouteCheck
{
    /// <summary>The widest gap that a visitor steps across without it showing.</summary>
    const float Step = 1.5f;

    /// <summary>How far a rider flies from the end of a slide, or from a slide to the water.</summary>
    const float Leap = 7.5f;

    /// <summary>A duration within a row of an acceleration table.</summary>
    const float RowStep = 0.1f;

    public List<string> Problems { get; } = [];
    /// <summary>
    /// Goes up by one for each place, joint, model shape and slide table tested, whether or not it
    /// passes.
    /// </summary>
    public int Checked { get; private set; }

    static WaterParkView Park => ParkSetup.Park;

    public void Run()
    {
        ParkSetup.Open(Park.attractionAnchores.Length - 1);
        foreach (var rect in Park.CurrentMapProgress.GetRects())
            Reach(rect.position, "the middle of a walkable area");
        foreach (var spawn in Park.attractionAnchores.SelectMany(anchor => anchor.CustomerSpawPos))
            Reach(spawn.Owner.Position, spawn.Owner.Path);
        foreach (var pier in WaterParkView.SHOW_PORT ? Park.portManager.models : [])
            Reach(pier.QueuePortView.EndPosition, $"the exit of booth {pier.ticketBoothIndex + 1}");
        foreach (var way in Park.goOutCurves)
            Reach(Start(way.curve), "a way out");
        foreach (var view in Park.AttractionViews)
        {
            for (var stage = 0; stage < view.Data.models.Length; stage++)
            {
                // Must come before Ride, which reads the curves of whichever model the view shows
                // at that moment.
                view.ShowModel(stage);
                Ride(view, $"{view.Data.name}, stage {stage + 1}");
            }
        }
    }

    static Vector3 Start(BezierCurveObject curve) => curve.CachedPoints[0].position;

    static Vector3 End(BezierCurveObject curve) => curve.CachedPoints[^1].position;

    void Ride(AttractionView view, string name)
    {
        var model = view.CurrentModel;
        KeepsItsShape(model, name);
        var waiting = view.WaitingRect.GetData();
        Reach(waiting.position, $"the waiting area of {name}");

        var queue = model.QueueCurve.Select(data => data.curve).ToList();
        // Measured from the point of the waiting area nearest to the queue's start, since visitors
        // may stand anywhere in it. The queue needs at least one curve, here and where its last
        // end is read.
        Join(waiting.GetNearestPointFrom(Start(queue[0])), Start(queue[0]), Step, $"{name}: waiting area to queue");
        foreach (var (before, after) in queue.Zip(queue.Skip(1)))
            Join(End(before), Start(after), Step, $"{name}: along the queue");

        // Zip below stops at the shorter list, so without this a lane or slide left over would go
        // unnoticed.
        if (model.StationCurves.Length != model.WaterSlideCurves.Length)
            Problems.Add($"{name} has {model.StationCurves.Length} lanes for {model.WaterSlideCurves.Length} slides.");
        foreach (var (lane, slide) in model.StationCurves.Zip(model.WaterSlideCurves))
        {
            // The lane's own start with only its height replaced leaves the vertical difference as
            // the whole distance. A queue that ends at height 2 before a lane at height 4 gives a
            // gap of 2, more than Step allows, however near they are on the ground.
            Join(
                Start(lane.curve) with
                {
                    Y = End(queue[^1]).Y,
                },
                Start(lane.curve),
                Step,
                $"{name}: queue's height to lane"
            );
            Join(End(lane.curve), Start(slide), Step, $"{name}: lane to slide");
            Join(End(slide), model.DropPoolPosition, Leap, $"{name}: slide to pool");
            CoversEveryDuration(view, slide, name);
        }
        foreach (var home in model.GoHomeCurve)
        {
            var way = home.curves.Select(data => data.curve).ToList();
            // Pairs each curve with the one after it; a way of a single curve has no pairs and
            // passes straight to the test of its end.
            foreach (var (before, after) in way.Zip(way.Skip(1)))
                Join(End(before), Start(after), Step, $"{name}: along the way home");
            Reach(End(way[^1]), $"the way home from {name}");
        }
    }

    /// <summary>Curves move into the world by position only, so a model must be unscaled and may turn only about Y.</summary>
    void KeepsItsShape(AttractionModel model, string name)
    {
        Checked++;
        // A turn about Y leaves the up vector where it was, while any tilt moves it: one degree
        // shifts it by about 0.017, far beyond the tolerance.
        var (scale, up) = (model.Owner.WorldScale, Vector3.Transform(Vector3.UnitY, model.Owner.Rotation));
        if (Vector3.Distance(scale, Vector3.One) > 1e-4f || Vector3.Distance(up, Vector3.UnitY) > 1e-4f)
            Problems.Add($"{name} is scaled by {scale:F2} or tilted to {up:F2}, and its curves would not follow.");
    }

    /// <summary>A slide's accelerations must reach from the shortest ride the park allows to the longest of the stage.</summary>
    void CoversEveryDuration(AttractionView view, WaterSlideCurveObject slide, string name)
    {
        Checked++;
        var shortest = (float)(double)AttractionManager.Instance.minWaterSlideDuration;
        // The first slide's factor sets the longest ride for all slides of the stage, not the
        // factor of the slide under test.
        var longest =
            (float)(double)view.Data.waterSlideSpeedUpgrader.GetValue(1)
            * view.CurrentModel.WaterSlideCurves[0].DurationFactor;
        slide.PrepareTable();
        var rows = slide.cachedListDuration;
        // Only the two ends are compared, which takes the rows to be in ascending order. With
        // rides from 3 to 8 seconds, the first row may start as late as about 3.05 and the last as
        // early as about 7.9, as it serves one more RowStep.
        if (rows.Count == 0 || rows[0].duration > shortest + RowStep / 2 || rows[^1].duration + RowStep < longest)
            Problems.Add(
                FormattableString.Invariant(
                    $"{name}: a slide's accelerations cover {(rows.Count == 0 ? "no ride" : $"{rows[0].duration:0.0} to {rows[^1].duration:0.0} s")}, not {shortest:0.0} to {longest:0.0} s."
                )
            );
    }

    void Join(Vector3 from, Vector3 to, float atMost, string what)
    {
        Checked++;
        // Written as a negated "at most" so that a distance that is not a number also counts as a
        // gap; a plain "greater than" would let it pass.
        if (!(Vector3.Distance(from, to) <= atMost))
            Problems.Add($"{what}: there is a gap from {from:F1} to {to:F1}.");
    }

    void Reach(Vector3 place, string what)
    {
        Checked++;
        var paths = Park.CurrentMapProgress;
        // Standing on walkable ground is not enough, as an island would qualify, so a path from
        // the first attraction's waiting area must exist too.
        if (
            !paths.IsInWalkableArea(place)
            || paths.GetPath(Park.FirstAttractionView.WaitingRect.Center, place).Count == 0
        )
            Problems.Add($"No path leads to {what}, at {place:F1}.");
    }
}
