/*
 * Builds an octopus from simple solids, as a head and separate arms that are not joined here. The
 * head is a lathed profile whose features are moved out to its surface and then turned about the
 * vertical axis. Arms are tubes along a smoothed line, and the rising arm is just a fixed curl,
 * scaled and handed to the general one.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The Octo Ramp's mascot.</summary>
static class Octopus
{
    static readonly Color Sucker = Palette.Pink.Lighter(0.45f);

    /// <summary>A smiling head of radius 1 that sits on the origin and looks along +Z.</summary>
    public static Shape Head(Color color, int detail = 20)
    {
        var profile = Outlines.Smooth(
            detail > 12 ? 2 : 1,
            new(0, -0.08f),
            new(0.8f, 0),
            new(0.8f, 0.25f),
            new(0.93f, 0.65f),
            new(1, 1.05f),
            new(0.85f, 1.5f),
            new(0.48f, 1.8f),
            new(0, 1.9f)
        );
        var head = Lathe(detail, profile).Gradient(color.Shade(0.08f), color.Lighter(0.15f)).Glossy(0.7f);
        var eyes = Trimmings.Eye(0.29f).TurnX(-8).Move(0, 0.98f, 0.95f).TurnY(21).MirrorX();
        var cheeks = Ellipsoid(0.16f, 0.1f, 0.05f, 8).Paint(Palette.Pink).Move(0, 0.64f, 0.915f).TurnY(38).MirrorX();
        // The height dips from 0.64 at both ends to 0.515 at t = 0.5, which turns the corners of
        // the mouth up.
        var smile = Paths.Sample(
            6,
            t => Paths.Heading(float.Lerp(-17, 17, t)) * 0.91f + Vector3.UnitY * (0.64f - 0.5f * t * (1 - t))
        );
        // Spots start at 45 degrees and end at 309, which leaves the face around 0 degrees bare.
        // Three sizes and tilts take turns.
        var spots = Repeat(
            7,
            i =>
                Ellipsoid(0.1f + i % 3 * 0.03f, 0.1f + i % 3 * 0.03f, 0.035f, 7)
                    .Move(0, 0, 0.955f)
                    .TurnX(-28 - i % 3 * 11)
                    .TurnY(45 + i * 44)
        );
        return head
            + eyes
            + cheeks
            + Tube(smile, 0.04f, 5).Paint(Palette.Ink)
            + spots.Paint(color.Lighter(0.45f)).Lift(0.98f);
    }

    /// <summary>A tapering arm through the given points, with suckers on the side that faces <paramref name="underside"/>.</summary>
    public static Shape Arm(Color color, float radius, Vector3 underside, params Vector3[] through)
    {
        var line = Paths.Smooth(3, through);
        var arm = Tube(line, Thickness, 7, caps: false)
            .Paint(color)
            .PaintFacing(underside, Palette.Coral.Lighter(0.15f), 0.45f, 0.85f);
        var sucker = Lathe(6, new(0.44f, 0), new(0, 0.2f)).Paint(Sucker);
        var frames = Paths.Frames(line);
        // Suckers sit on every second point and skip both ends: a line of 19 points gets 8, at
        // indices 2 to 16.
        var suckers = Repeat(
            line.Length / 2 - 1,
            i =>
            {
                var at = 2 * i + 2;
                var size = Thickness(at / (line.Length - 1f));
                // Lifting before scaling keeps each sucker at 0.92 of the arm's local thickness
                // from its centre line, however thin the arm is there.
                return sucker.Lift(0.92f).Scale(size).At(Frame.Looking(line[at], frames[at].Forward, underside));
            }
        );
        // The tube has no caps, so a ball of the tip's radius closes it. The suckers join after
        // the gloss and stay matt.
        return (arm + Ball(Thickness(1), 5).Paint(color).Move(line[^1])).Glossy(0.7f) + suckers;

        float Thickness(float t) => radius * (1 - 0.78f * t);
    }

    /// <summary>An arm that rises from the origin and curls over towards +X.</summary>
    public static Shape RisingArm(Color color, float height)
    {
        Vector3[] curl =
        [
            new(0, -0.05f, 0),
            new(-0.1f, 0.3f, 0),
            new(-0.1f, 0.65f, 0),
            new(0.06f, 0.95f, 0),
            new(0.3f, 0.94f, 0),
            new(0.35f, 0.74f, 0),
            new(0.2f, 0.68f, 0),
        ];
        // The curl is drawn for a height of 1, so points and radius scale together: height 4 gives
        // a radius of 0.6.
        return Arm(color, height * 0.15f, new(0.3f, 0, -1), [.. curl.Select(p => p * height)]);
    }
}
