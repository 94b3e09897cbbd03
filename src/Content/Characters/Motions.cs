/*
 * Defines each movement as a function from progress to a Pose, worked out from waves or from key
 * poses. Shared poses such as Standing and Seated are the base that motions alter using "with", so
 * a change to one reaches all of them. A looping motion must give matching poses at 0 and 1, or it
 * jumps at the seam. Those that play once mostly begin and end at Standing.
 */
namespace Tidemoor.Content;

/// <summary>Everything that people on the island do. Figures are small on screen, so every gesture is a broad one.</summary>
public static class Motions
{
    static readonly Pose Standing = new(
        LeftArm: new(0, 14),
        RightArm: new(0, 14),
        LeftLeg: new(0, 3),
        RightLeg: new(0, 3)
    );

    /// <summary>
    /// Ride varies this pose and Tumble starts from it, so a rider leaves the ring close to the way
    /// they sat.
    /// </summary>
    static readonly Pose Seated = new(
        Shift: new(0, -0.05f, -0.45f),
        Lean: new(-24, 0, 0),
        Head: new(12, 0, 0),
        LeftArm: new(20, 135),
        RightArm: new(20, 135),
        LeftLeg: new(84, 14),
        RightLeg: new(84, 14)
    );

    static readonly Pose HammerDown = new(
        Lean: new(22, -10, 0),
        LeftArm: new(35, 10),
        RightArm: new(45, 6),
        LeftLeg: new(22, 5),
        RightLeg: new(22, 5)
    );

    static readonly Pose HammerUp = new(
        Lean: new(-6, 14, 0),
        LeftArm: new(20, 16),
        RightArm: new(150, 16),
        LeftLeg: new(-6, 5),
        RightLeg: new(-6, 5)
    );

    public static Motion Walk { get; } = new(0.6f, Stride);

    /// <summary>
    /// The right arm is held up at 110 to 120 degrees in place of its swing, while the rest walks
    /// on.
    /// </summary>
    public static Motion WalkWithBalloon { get; } =
        new(0.6f, t => Stride(t) with { RightArm = new(25, 115 + 5 * Wave(t, 2)) });

    /// <summary>
    /// Two breaths, of 1.2 seconds each, go with one look to either side.
    /// </summary>
    public static Motion Breathe { get; } =
        new(
            2.4f,
            t => Standing with { Shift = new(0, 0.025f * Wave(t, 2), 0), Head = new(0, 18 * Wave(t), 3 * Wave(t, 2)) }
        );

    /// <summary>
    /// Each middle key moves just one arm; the other keeps its Standing value.
    /// </summary>
    public static Motion LookAround { get; } =
        new(
            1.3f,
            Pose.Keys(
                (0, Standing),
                (0.3f, Standing with { Lean = new(0, -16, 4), Head = new(-4, -38, 0), LeftArm = new(-12, 22) }),
                (0.7f, Standing with { Lean = new(0, 16, -4), Head = new(-8, 38, 0), RightArm = new(-12, 22) }),
                (1, Standing)
            ),
            Loops: false
        );

    public static Motion Cheer { get; } = new(1.1f, Hops, Loops: false);

    /// <summary>
    /// Swell is 0 at both ends, so the motion starts and finishes exactly at Standing. In between
    /// the arm waves from 112 to 160 degrees: 14 + 122, give or take 24.
    /// </summary>
    public static Motion WaveHello { get; } =
        new(
            1.3f,
            t =>
                Standing with
                {
                    Lean = new(0, 0, 6 * Swell(t)),
                    Head = new(0, 0, -8 * Swell(t)),
                    RightArm = new(15 * Swell(t), 14 + Swell(t) * (122 + 24 * Wave(t, 4))),
                },
            Loops: false
        );

    /// <summary>Sitting in a ring with both arms in the air.</summary>
    public static Motion Ride { get; } =
        new(
            0.6f,
            t =>
                Seated with
                {
                    Lean = new(-24, 0, 6 * Wave(t)),
                    LeftArm = new(20, 128 + 20 * Wave(t)),
                    RightArm = new(20, 128 - 20 * Wave(t)),
                    LeftLeg = new(84 + 8 * Wave(t), 14),
                    RightLeg = new(84 - 8 * Wave(t), 14),
                }
        );

    /// <summary>Out of the ring, through a somersault, into a dive.</summary>
    public static Motion Tumble { get; } =
        new(
            0.8f,
            Pose.Keys(
                (0, Seated),
                (
                    0.25f,
                    new(
                        new(0, 0.3f, 0),
                        new(10, 0, 0),
                        new(20, 0, 0),
                        new(70, 20),
                        new(70, 20),
                        new(115, 8),
                        new(115, 8)
                    )
                ),
                (1, new(default, new(360, 0, 0), new(-20, 0, 0), new(165, 12), new(165, 12), new(-8, 6), new(-8, 6)))
            ),
            Loops: false
        );

    /// <summary>Front crawl with the water line at y = 0 and the head held out of it.</summary>
    public static Motion Swim { get; } =
        new(
            0.8f,
            t =>
                new(
                    Shift: new(0, -0.9f + 0.05f * Wave(t, 2), -0.7f),
                    Lean: new(72, 16 * Wave(t), 0),
                    Head: new(-58, 0, 0),
                    LeftArm: new(-360 * t, 24),
                    RightArm: new(180 - 360 * t, 24),
                    LeftLeg: new(-28 + 22 * Wave(t, 2), 8),
                    RightLeg: new(-28 - 22 * Wave(t, 2), 8)
                )
        );

    /// <summary>
    /// The same hops as Cheer, but repeated.
    /// </summary>
    public static Motion Jump { get; } = new(1.1f, Hops);

    /// <summary>Taking notes on something held in the left hand.</summary>
    public static Motion Write { get; } =
        new(
            1.6f,
            t =>
                Standing with
                {
                    Head = new(16 + 5 * Wave(t, 2), -8, 0),
                    LeftArm = new(72, -4),
                    RightArm = new(74 + 7 * Wave(t, 6), -26 + 9 * Wave(t, 2)),
                }
        );

    /// <summary>
    /// Raising the hammer takes 70% of the time, about 0.39 seconds, and the blow the remaining
    /// 0.16, so it lands faster than it rises.
    /// </summary>
    public static Motion Hammer { get; } = new(0.55f, Pose.Keys((0, HammerDown), (0.7f, HammerUp), (1, HammerDown)));

    /// <summary>
    /// A whole number of times brings the wave back to 0 at progress 1, which keeps loops seamless.
    /// </summary>
    static float Wave(float t, int times = 1) => MathF.Sin(t * times * MathF.Tau);

    /// <summary>Rises to 1, stays there, and falls again at the end.</summary>
    static float Swell(float t) => Maths.SmoothStep(0, 0.2f, t) * Maths.SmoothStep(1, 0.8f, t);

    static Pose Stride(float t)
    {
        // Squaring the step lowers the body at both ends of the swing, when the legs are spread:
        // the shift is 0.06 as they pass and -0.11 at full stride. Arms and legs have opposite
        // signs, so at a quarter of the way the left arm is at 42 and the left leg at -35.
        var step = Wave(t);
        return new(
            Shift: new(0, 0.06f - 0.17f * step * step, 0),
            Lean: new(5, 9 * step, 3 * MathF.Cos(t * MathF.Tau)),
            Head: new(-5, -7 * step, 0),
            LeftArm: new(42 * step, 16),
            RightArm: new(-42 * step, 16),
            LeftLeg: new(5 - 40 * step, 2),
            RightLeg: new(5 + 40 * step, 2)
        );
    }

    static Pose Hops(float t)
    {
        // The absolute value turns one wave into two hops, with the feet down at 0, 0.5 and 1. At
        // 0.25 the body is 0.45 up and the arms are at 14 + 135 = 149 degrees; at 0.5 they have
        // dropped only to 119, since Swell still holds them up.
        var hop = MathF.Abs(Wave(t));
        var arms = new Swing(10 * Swell(t), 14 + Swell(t) * (105 + 30 * hop));
        var legs = new Swing(-10 * hop, 3 + 14 * hop);
        return new(new(0, 0.45f * hop, 0), default, new(-10 * hop, 0, 0), arms, arms, legs, legs);
    }
}
