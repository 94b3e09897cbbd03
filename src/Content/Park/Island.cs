namespace Tidemoor.Content;

/// <summary>
/// The island's ground plan, which the park's paths and its scenery are both built from. The harbour is at the left and
/// four plots follow along +X, with the promenade in front of them (-Z) and the sea behind. Ground rectangles are
/// <see cref="Rect"/>s over X and Z.
/// </summary>
public static class Island
{
    public const float SeaLevel = -1.2f;

    /// <summary>Where the sand begins behind a plot.</summary>
    public const float BeachZ = 26;

    /// <summary>The sea comes no further in than this, even in the coves between the plots.</summary>
    public const float ShoreZ = 34;
    public const float HarbourShoreZ = -8;
    public const int PlotCount = 4;

    /// <summary>
    /// From one plot's centre to the next. The stops are no further apart than a quick flick across half the picture
    /// carries the camera, so that it lands on the neighbouring stop and does not spring back.
    /// </summary>
    public const float PlotPitch = 54;

    /// <summary>Where the first plot's centre lies along X; it sits as close to the harbour as the two allow.</summary>
    public const float FirstPlotX = -12;

    /// <summary>
    /// Half the picture's height. At this size a drag across half the picture carries the camera past half-way to the
    /// next stop, so that it settles there: a pointer that reports seldom leaves the park still between its moves, and
    /// a flick that lifts then has no speed of its own to carry it on.
    /// </summary>
    public const float CameraSize = 55;
    public const float CameraDistance = 160;
    public static readonly Vector3 CameraAngles = new(35, 25, 0);

    /// <summary>The ground that the camera centres on, from a plot's centre. It leaves room for the header and the cards.</summary>
    public static readonly Vector3 PlotFocus = new(4, 0, 11.5f);

    public static readonly Rect Promenade = Ground(-110, -27, FirstPlotX + 3 * PlotPitch + 36, -19);

    // About the centre of a plot.

    /// <summary>All that one attraction's model may cover.</summary>
    public static readonly Rect Plot = Ground(-20, -17, 20, 24);

    /// <summary>It laps over the promenade, which is what joins the two for the path finder.</summary>
    public static readonly Rect WaitingArea = Ground(-20, -19.5f, -8, -12);
    public static readonly Rect ManagerWalk = Ground(-6, -26.5f, 10, -23.5f);
    public static readonly Rect VipWalk = Ground(-6, -24, 12, -20);
    public static readonly Vector3 VipSpot = new(-4, 0, -23.5f);
    public static readonly Rect Surroundings = Ground(-20, -27, 20, -19);
    public static readonly Vector3 SignPost = new(-21.8f, 0, -17.8f);
    public static readonly Vector3[] ManagerPodiums = [new(-6.8f, 0, -18), new(-4.1f, 0, -18), new(-1.4f, 0, -18)];

    // The four decorations of a plot. Each stand touches the paths, so that its customers can reach it.
    public static readonly Vector3 IceCreamStand = new(-15.5f, 0, -28.5f);
    public static readonly Vector3 VendingStand = new(-6, 0, -27);
    public static readonly Vector3 BalloonStand = new(-23.2f, 0, -10);
    public static readonly Vector3 ParasailMooring = new(32, SeaLevel, 45);

    /// <summary>
    /// Walk-ins appear on the promenade this far to either side of their plot. The two are further apart than the widest
    /// picture, so one of them is hidden wherever the camera is.
    /// </summary>
    public const float SpawnLeft = -50,
        SpawnRight = 32;

    // The layout with the gate.

    /// <summary>The lane from the world outside, through the gate, into the first waiting area.</summary>
    public static readonly Rect GateLane = Ground(FirstPlotX - 60, -15.7f, FirstPlotX - 19.5f, -14.3f);
    public static readonly Vector3 Gate = new(FirstPlotX - 24, 0, -15);
    public static readonly Vector3 GateSpawn = new(FirstPlotX - 48, 0, -15);

    // The ways out: avenues from the promenade towards the viewer, ending out of sight.
    public const float AvenueWidth = 5;
    public const float AvenueEndZ = -110;

    /// <summary>Half-way between two plots, and as far left of the first.</summary>
    public static readonly float[] AvenueX =
    [
        .. Enumerable.Range(0, PlotCount).Select(slot => PlotCenter(slot).X - PlotPitch / 2),
    ];

    public static Vector3 PlotCenter(int slot) => new(FirstPlotX + slot * PlotPitch, 0, 0);

    /// <summary>A rectangle given about a plot's centre, on the plot of that slot.</summary>
    public static Rect OnPlot(this Rect rect, int slot) => rect with { X = rect.X + PlotCenter(slot).X };

    public static Vector3 Middle(this Rect rect) => new(rect.Center.X, 0, rect.Center.Y);

    public static Rect Ground(float minX, float minZ, float maxX, float maxZ) =>
        Rect.FromMinMax(new(minX, minZ), new(maxX, maxZ));

    /// <summary>A camera stop that centres the picture on <paramref name="focus"/>, in its parent's space.</summary>
    public static SceneObject CameraStop(Vector3 focus)
    {
        var stop = new SceneObject("Camera stop") { LocalEulerAngles = CameraAngles };
        return stop.At(focus - stop.Forward * CameraDistance);
    }

    /// <summary>Turns something flat square on to the park's camera.</summary>
    public static SceneObject FacingCamera(this SceneObject self) => self.Turned(CameraAngles.X, CameraAngles.Y, 0);

    /// <summary>Lays a rectangle under <paramref name="parent"/>, in that object's space.</summary>
    public static MyRect AddRect(this SceneObject parent, string name, Rect rect) =>
        parent.AddChild(name).At(rect.Middle()).Add(new MyRect { size = new(rect.Width, 0, rect.Height) });
}
