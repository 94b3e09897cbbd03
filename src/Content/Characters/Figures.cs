/*
 * Builds the managers and the builder, each from a Rig that wraps a body and a set of named
 * motions. Animated puts the batching and timing components on the rig's root, then adds an
 * Animator with one state for each motion.
 */
using static Tidemoor.Content.Look;

namespace Tidemoor.Content;

/// <summary>The few people who are posed by their bones every frame, under an <see cref="Animator"/>.</summary>
public static class Figures
{
    /// <summary>
    /// Indexed by position, so any other than 0 to 2 throws when the body is built.
    /// </summary>
    static readonly Look[] managers =
    [
        new(Tan, Raven, Palette.Blue),
        new(Fair, Ginger, Palette.Violet),
        new(Deep, Silver, Palette.Teal),
    ];

    /// <summary>The manager of position 0, 1 or 2.</summary>
    public static Animator Manager(int position) =>
        Animated(
            new Rig($"Manager {position}", () => Bodies.Manager(managers[position])),
            outOfStep: "Idle",
            ("Idle", Motions.Breathe),
            ("Walk", Motions.Walk),
            ("Jump", Motions.Jump),
            ("Write", Motions.Write)
        );

    public static Animator Builder() =>
        Animated(
            new Rig("Builder", () => Bodies.Builder(new(Peach, Chestnut, Palette.Orange))),
            outOfStep: "Work",
            ("Idle", Motions.Breathe),
            ("Walk", Motions.Walk),
            ("Work", Motions.Hammer)
        );

    /// <summary>
    /// The name in outOfStep should be one of the states. The shared id puts managers and the
    /// builder in the same combined group.
    /// </summary>
    static Animator Animated(Rig rig, string outOfStep, params (string Name, Motion Motion)[] states) =>
        rig
            .Root.With(new BakeAndCombineMesh { id = "Figures" }, new RandomNormalTime(outOfStep))
            .Add(new Animator([.. states.Select(state => rig.State(state.Name, state.Motion))]));
}
