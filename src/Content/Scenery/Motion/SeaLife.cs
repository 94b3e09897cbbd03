/*
 * Fills the sea with boats, gulls and dolphins, each a moving model joined to a Drift that carries
 * it round a closed course. OffPlots sets two boats and three gulls off each plot, then adds three
 * dolphins with fixed places; OffHarbour gives the harbour one boat and three gulls. Nothing here
 * runs per frame: the methods only choose courses, lap times and starting shares, and Drift does
 * the moving.
 */
using Tidemoor.Content.Attractions;

namespace Tidemoor.Content;

/// <summary>The sails, gulls and dolphins that keep the sea moving.</summary>
static class SeaLife
{
    /// <summary>
    /// Must stay whole: Drift wraps its lap from 1 to 0, and a part wave left over would make the
    /// dolphins jump in height there.
    /// </summary>
    const int LeapsPerLap = 3;

    public static SceneObject OffPlots() =>
        new SceneObject("Sea life")
            .Holding(
                Enumerable
                    .Range(0, Island.PlotCount)
                    .SelectMany(slot =>
                        (SceneObject[])
                            [
                                Sail(slot, Island.PlotCentre(slot) + new Vector3(42, 0, 76), 10, 4.5f),
                                Sail(slot + 1, Island.PlotCentre(slot) + new Vector3(40, 0, 92), 18, 5),
                                .. Gulls(Island.PlotCentre(slot) + new Vector3(28, 13, 40), slot),
                            ]
                    )
            )
            .Holding(Enumerable.Range(0, 3).Select(WildDolphin));

    public static SceneObject OffHarbour() =>
        new SceneObject("Sea life").Holding([Sail(1, new(-16, 0, 82), 12, 5), .. Gulls(new(-56, 15, 24), 5)]);

    /// <summary>
    /// The lap time grows with radiusX, so the top speed along X is the same on a short and a long
    /// course: 10 takes 50 seconds, 18 takes 90. The number picks the colour and shifts the start
    /// by 0.17 of a lap; it must not be negative, since it also leads to an array index.
    /// </summary>
    static SceneObject Sail(int number, Vector3 centre, float radiusX, float radiusZ)
    {
        Color[] colors = [Palette.Coral, Palette.Violet];
        int look = number % colors.Length;
        return Models
            .Moving($"Sailing boat {look}", () => SeaProps.SailingBoat(colors[look]))
            .With(
                new Drift(
                    Drift.Oval(centre with { Y = Island.SeaLevel }, radiusX, radiusZ),
                    5 * radiusX,
                    0.62f + number * 0.17f
                )
                {
                    Roll = 5,
                }
            );
    }

    /// <summary>
    /// Radii and lap times differ from gull to gull (22, 25 and 28 seconds), so the three don't fly
    /// in formation. The flock number only shifts where they start.
    /// </summary>
    static IEnumerable<SceneObject> Gulls(Vector3 centre, int flock) =>
        Enumerable
            .Range(0, 3)
            .Select(i =>
                Models
                    .Moving("Gull", SeaProps.Gull)
                    .With(
                        new Drift(
                            Drift.Oval(centre + new Vector3(2 * i, i, 0), 13 + 2 * i, 8 + i),
                            22 + 3 * i,
                            flock * 0.3f + i * 0.41f
                        )
                        {
                            Roll = 14,
                            Beats = 2.2f,
                        }
                    )
            );

    /// <summary>One of a school that circles off the first plot, out of the water at the top of each wave of its course.</summary>
    static SceneObject WildDolphin(int number)
    {
        // The course lies 0.6 under the sea and the wave adds 3.6 either way, so a dolphin peaks 3
        // above the surface and dives to 4.2 below. Start and phase together put each one 0.22 of
        // a wave ahead of the one numbered before it, about 1.2 seconds.
        var round = Drift.Oval(new(44, Island.SeaLevel - 0.6f, 61), 9 + 1.6f * number, 4 + number);
        return Models
            .Moving("Wild dolphin", () => Dolphin.Leaping(Color.Hex(0x5b8fe0), 8).Scale(0.42f))
            .With(
                new Drift(
                    lap =>
                        round(lap) + Vector3.UnitY * 3.6f * MathF.Sin((lap * LeapsPerLap + number * 0.1f) * MathF.Tau),
                    17,
                    0.7f + number * 0.04f
                )
            );
    }
}
