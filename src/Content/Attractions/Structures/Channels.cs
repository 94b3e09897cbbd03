/*
 * Sweeps cross-sections along a flume's frames to make the channels, in coordinates where the
 * origin is the riders' line. A pipe is cut into sections of a few pieces, and one shared splitter
 * decides which get a solid roof and which a clear one. The solid and the clear shapes therefore
 * fit together only when both are built from the same flume.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>What riders slide in: open troughs, and closed pipes with windows.</summary>
static class Channels
{
    /// <summary>The running water's width, and its height about the riders' line.</summary>
    public const float WaterWidth = 1.55f;
    public const float WaterLevel = -0.27f;

    const float PipeRadius = 1.55f;
    /// <summary>
    /// Puts the lowest point of the pipe at -Flume.Depth, level with the underside of a trough.
    /// </summary>
    const float PipeCenter = PipeRadius - Flume.Depth;
    const int PipeSides = 12;

    /// <summary>Pieces of a pipe between one collar and the next.</summary>
    const int Section = 4;

    /// <summary>
    /// Runs from the left lip through the channel to the right lip and back underneath. Paint picks
    /// colours by edge number, so adding or reordering points means renumbering there.
    /// </summary>
    static readonly Vector2[] TroughProfile =
    [
        new(-1.5f, 0.42f),
        new(-1.38f, 0.6f),
        new(-1.2f, 0.45f),
        new(-1.1f, -0.05f),
        new(-0.65f, -0.42f),
        new(0.65f, -0.42f),
        new(1.1f, -0.05f),
        new(1.2f, 0.45f),
        new(1.38f, 0.6f),
        new(1.5f, 0.42f),
        new(1.3f, -0.3f),
        new(0.7f, -Flume.Depth),
        new(-0.7f, -Flume.Depth),
        new(-1.3f, -0.3f),
    ];

    public static Shape Trough(Flume flume, Color color)
    {
        var trough = Sweep(flume.Frames, TroughProfile, paint: Paint, caps: true, smooth: true);
        return (trough + StartingArch(color).At(flume.Frames[1])).Glossy(0.6f).Glowing(0.2f);

        // Edges 1 and 7 are the inner slopes of the two lips, and 2 to 6 the channel between them,
        // banded every four pieces. The rest is the outside.
        Color Paint(int piece, int edge) =>
            edge is 1 or 7 ? color.Lighter(0.8f)
            : edge is > 1 and < 7 ? color.Lighter(piece / Section % 2 * 0.12f)
            : color;
    }

    /// <summary>The solid parts of a pipe: a floor all the way, a roof over every third section, and collars.</summary>
    public static Shape Pipe(Flume flume, Color color)
    {
        var frames = flume.Frames;
        var floor = Sweep(frames, PipeArc(0, -180), closed: false).Paint(color);
        var roofs = Shape.Merge(Sections(frames, glazed: false).Select(Roof)).Paint(color);
        var collar = Lathe(PipeSides, new(1.45f, -0.18f), new(1.7f, -0.18f), new(1.7f, 0.18f), new(1.45f, 0.18f))
            .TurnX(90);
        var mouth = Torus(PipeRadius + 0.1f, 0.3f, PipeSides, 6).TurnX(90).Lift(PipeCenter);
        // The count stops collars at least two frames short of the end, where a mouth sits: 17
        // frames give collars at 4, 8 and 12, not at 16.
        var collars = Repeat((frames.Length - 3) / Section, i => collar.Lift(PipeCenter).At(frames[(i + 1) * Section]));
        var outside = floor + roofs + collars + mouth.At(frames[0]) + mouth.At(frames[^1]);
        // Swept surfaces have one face, so floor and roofs are added again inside out, in a
        // lighter colour, as the inner wall.
        return (outside + (floor + roofs).InsideOut().Paint(color.Lighter(0.25f))).Glossy(0.8f);
    }

    /// <summary>The clear roof of a pipe's other sections, through which its riders show.</summary>
    public static Shape PipeWindows(Flume flume, Color color) =>
        Shape
            .Merge(Sections(flume.Frames, glazed: true).Select(Roof))
            .Map(v =>
            {
                // Negative values must be cut off first, since the even power would make faces
                // turned away from the sun shine too. A dot product of 0.9 gives about 0.43, and
                // so an alpha of 0.42.
                var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(v.Normal, Sun.Direction)), 8);
                return v with { Color = color.Lighter(0.8f * shine).WithAlpha(0.36f + 0.15f * shine) };
            });

    static IEnumerable<Frame[]> Sections(Frame[] frames, bool glazed)
    {
        for (var start = 0; start < frames.Length - 1; start += Section)
        {
            // Sections 0, 3, 6 and so on are solid and the others glazed. Each slice includes the
            // first frame of the next, so neighbours meet without a gap: 20 frames split at 0, 4,
            // 8, 12 and 16, and the last slice holds 16 to 19.
            if (start / Section % 3 != 0 == glazed)
                yield return frames[start..Math.Min(start + Section + 1, frames.Length)];
        }
    }

    static Shape Roof(Frame[] frames) => Sweep(frames, PipeArc(180, 0), closed: false);

    static Vector2[] PipeArc(float from, float to) =>
        [.. Outlines.Arc(PipeRadius, from, to, PipeSides / 2).Select(p => p + new Vector2(0, PipeCenter))];

    static Shape StartingArch(Color color)
    {
        Vector3[] hoop =
        [
            new(1.36f, 0.3f, 0),
            .. Outlines.Arc(1.36f, 0, 180, 6).Select(p => new Vector3(p.X, p.Y + 2, 0)),
            new(-1.36f, 0.3f, 0),
        ];
        return Tube(hoop, _ => 0.17f, 5, caps: false, (piece, _) => piece % 2 == 0 ? color : Palette.White);
    }
}
