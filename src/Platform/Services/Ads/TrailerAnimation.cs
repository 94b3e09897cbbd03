/*
 * Animates the parts that Trailer registers, from one clock that OnUpdate advances by real time.
 * Pose works out the turning, rolling and leaping from that clock and calls PoseRider for each
 * child, which waits, rides and then floats. Only the clouds are moved on step by step from where
 * they were.
 */
namespace Tidemoor.Platform;

/// <summary>Moves everything in the <see cref="Trailer"/>. Each pose follows from the time alone.</summary>
sealed class TrailerAnimation : Component
{
    const float FirstStart = 0.25f;
    const float StartGap = 0.9f;
    const float RideSeconds = 1.9f;
    const float WaveLength = 100;
    const float SeatHeight = 22;

    /// <summary>The three Bézier arcs of flume.svg, in the island's own space.</summary>
    // csharpier-ignore
    static readonly Vector3[] Flume =
    [
        OnIsland(150, 156),
        OnIsland(260, 156), OnIsland(470, 170), OnIsland(440, 235),
        OnIsland(410, 300), OnIsland(230, 235), OnIsland(215, 295),
        OnIsland(200, 355), OnIsland(300, 345), OnIsland(330, 408),
    ];

    static readonly Vector3 Landing = OnIsland(344, 424);
    static readonly Vector3[] PoolPlaces = [OnIsland(438, 412), OnIsland(296, 416), OnIsland(370, 426)];

    public readonly List<(SceneObject Child, SceneObject Splash, SceneObject Coin)> riders = [];
    public SceneObject rays = null!;
    public SceneObject sun = null!;
    public SceneObject mascot = null!;
    public SceneObject dolphin = null!;

    readonly List<(SceneObject Cloud, float Speed)> clouds = [];
    readonly List<(SceneObject Wave, float Height, float Speed)> waves = [];
    float time;

    public SceneObject Drifting(SceneObject cloud, float speed)
    {
        clouds.Add((cloud, speed));
        return cloud;
    }

    public SceneObject Rolling(SceneObject wave, float speed)
    {
        // The resting height is kept here, since Pose overwrites the wave's own position.
        waves.Add((wave, wave.LocalPosition.Y, speed));
        return wave;
    }

    protected override void OnEnabled() => Pose();

    protected override void OnUpdate()
    {
        time += Time.RealDelta;
        foreach (var (cloud, speed) in clouds)
            cloud.LocalPosition += Vector3.UnitX * speed * Time.RealDelta;
        Pose();
    }

    /// <summary>
    /// Turns coordinates measured from the top left, y downwards, into ones from the centre, y
    /// upwards: (150, 156) becomes (-120, 104).
    /// </summary>
    static Vector3 OnIsland(float x, float y) => new(x - 270, 260 - y, 0);

    static Vector3 AlongFlume(float share)
    {
        // Neighbouring arcs share an end point, so each starts three points on. A share of 0.5 is
        // halfway along arc 1; a share of 1 would give arc 3, which the limit turns into the end
        // of arc 2.
        var arc = Math.Min((int)(share * 3), 2);
        var points = Flume.AsSpan(arc * 3);
        return Splines.Bezier(points[0], points[1], points[2], points[3], share * 3 - arc);
    }

    static float Hop(float share) => MathF.Sin(Maths.Clamp01(share) * MathF.PI);

    void Pose()
    {
        rays.Turned(0, 0, -9 * time);
        sun.Turned(0, 0, 7 * MathF.Sin(2 * time));
        mascot.Turned(0, 0, 8 * MathF.Sin(5 * time)).Scaled(1 + 0.05f * MathF.Sin(10 * time));
        // Each wave slides through a range of WaveLength and jumps back, which goes unseen only
        // while the picture repeats at that length.
        foreach (var (wave, height, speed) in waves)
            wave.At(
                Maths.Repeat(speed * time, WaveLength) - WaveLength / 2,
                height + 4 * MathF.Sin(2 * time + speed),
                0
            );

        // Two leaps carry it across; between them it is hidden by the nearer wave.
        var leap = Maths.Repeat(time / 2.4f, 1);
        dolphin.At(-290 + 116 * time, -400 + 150 * Hop(leap), 0).Turned(0, 0, Maths.Lerp(40, -110, leap));

        // The children start at 0.25, 1.15 and 2.05 s. The last lands at 3.95 s and its coin is
        // done at 4.85 s, just within the card's five seconds.
        for (var i = 0; i < riders.Count; i++)
            PoseRider(i, time - FirstStart - i * StartGap);
    }

    void PoseRider(int index, float seconds)
    {
        var (child, splash, coin) = riders[index];
        var afloat = seconds - RideSeconds;
        if (seconds < 0)
        {
            // Waiting on the platform, and moving up as the one ahead sets off.
            var place =
                Flume[0] + new Vector3(seconds / StartGap * 36, SeatHeight + 5 * Math.Abs(MathF.Sin(8 * seconds)), 0);
            // One StartGap of waiting is 36 units of queue, so a child reaches the flume's first
            // point just as its ride begins.
            child.At(place).Scaled(0.8f);
        }
        else if (afloat < 0)
        {
            var share = seconds / RideSeconds;
            // Gathers speed on the way: at half the time the child is about 0.39 of the way down.
            var along = share * (0.55f + 0.45f * share);
            var heading = (AlongFlume(Math.Min(along + 0.01f, 1)) - AlongFlume(along)).Normalized();
            child.At(AlongFlume(along) + Vector3.UnitY * SeatHeight).Scaled(0.8f + 0.2f * share);
            // The product is zero on a level or upright stretch and largest on a diagonal: heading
            // down to the right at 45 degrees gives -25.
            child.Turned(0, 0, 50 * heading.X * heading.Y);
        }
        else
        {
            // Begins where the ride ended, so that the child does not jump, and takes one second
            // to reach its place.
            var drift = Maths.Lerp(
                Flume[^1] + Vector3.UnitY * SeatHeight,
                PoolPlaces[index],
                Ease.OutCubic.Apply(Maths.Clamp01(afloat))
            );
            child.At(drift - Vector3.UnitY * 4 * MathF.Sin(6 * afloat)).Turned(0, 0, 8 * MathF.Sin(4 * afloat));
        }

        var burst = Hop(afloat / 0.55f);
        // Hop can end a hair below zero, as the sine of a rounded pi does, and the root of that
        // would be NaN.
        splash.At(Landing - Vector3.UnitY * 22).LocalScale = new(MathF.Sqrt(Math.Max(burst, 0)), burst, 1);
        var rise = Maths.Clamp01(afloat / 0.9f);
        coin.At(Landing + new Vector3(40, 130, 0) * Ease.OutQuad.Apply(rise)).Scaled(Math.Min(1, 2.5f * Hop(rise)));
    }
}
