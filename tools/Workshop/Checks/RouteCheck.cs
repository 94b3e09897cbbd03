namespace Tidemoor.Workshop;

/// <summary>In the running park, with every stage of every attraction in turn: can visitors get where they must?</summary>
public sealed class RouteCheck
{
    /// <summary>The widest gap that a visitor steps across without it showing.</summary>
    const float Step = 1.5f;

    /// <summary>How far a rider flies from the end of a slide, or from a slide to the water.</summary>
    const float Leap = 7.5f;

    public List<string> Problems { get; } = [];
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
        var waiting = view.WaitingRect.GetData();
        Reach(waiting.position, $"the waiting area of {name}");

        var queue = model.QueueCurve.Select(data => data.curve).ToList();
        Join(waiting.GetNearestPointFrom(Start(queue[0])), Start(queue[0]), Step, $"{name}: waiting area to queue");
        foreach (var (before, after) in queue.Zip(queue.Skip(1)))
            Join(End(before), Start(after), Step, $"{name}: along the queue");

        if (model.StationCurves.Length != model.WaterSlideCurves.Length)
            Problems.Add($"{name} has {model.StationCurves.Length} lanes for {model.WaterSlideCurves.Length} slides.");
        foreach (var (lane, slide) in model.StationCurves.Zip(model.WaterSlideCurves))
        {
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
        }
        foreach (var home in model.GoHomeCurve)
        {
            var way = home.curves.Select(data => data.curve).ToList();
            foreach (var (before, after) in way.Zip(way.Skip(1)))
                Join(End(before), Start(after), Step, $"{name}: along the way home");
            Reach(End(way[^1]), $"the way home from {name}");
        }
    }

    void Join(Vector3 from, Vector3 to, float atMost, string what)
    {
        Checked++;
        if (!(Vector3.Distance(from, to) <= atMost))
            Problems.Add($"{what}: there is a gap from {from:F1} to {to:F1}.");
    }

    void Reach(Vector3 place, string what)
    {
        Checked++;
        var paths = Park.CurrentMapProgress;
        if (
            !paths.IsInWalkableArea(place)
            || paths.GetPath(Park.FirstAttractionView.WaitingRect.Center, place).Count == 0
        )
            Problems.Add($"No path leads to {what}, at {place:F1}.");
    }
}
