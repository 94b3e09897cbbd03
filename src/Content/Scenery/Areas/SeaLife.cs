namespace Tidemoor.Content;

/// <summary>The sails, gulls and dolphins that keep the sea moving.</summary>
static class SeaLife
{
    const int LeapsPerLap = 3;

    /// <summary>No one sails off the first plot, where the liner lies and the VIP's yacht calls.</summary>
    public static SceneObject OffPlots()
    {
        var slots = Enumerable.Range(0, Island.PlotCount).ToArray();
        return new SceneObject("Sea life")
            .Holding(slots[1..].Select(slot => Sail(slot, Island.PlotCenter(slot) + new Vector3(39, 0, 61), 8, 3.5f)))
            .Holding(slots[1..].Select(slot => Sail(slot + 1, Island.PlotCenter(slot) + new Vector3(34, 0, 92), 16, 4)))
            .Holding(slots.SelectMany(slot => Gulls(Island.PlotCenter(slot) + new Vector3(28, 13, 40), slot)))
            .Holding(Dolphins(3, new(41, 0, 58), 8, 3.5f));
    }

    public static SceneObject OffHarbour() =>
        new SceneObject("Sea life").Holding([Sail(1, new(-20, 0, 86), 9, 5), .. Gulls(new(-56, 15, 24), 5)]);

    /// <summary>A school that circles a place.</summary>
    public static IEnumerable<SceneObject> Dolphins(int count, Vector3 center, float radiusX, float radiusZ)
    {
        var spray = WaterParts.Spray();
        return Enumerable
            .Range(0, count)
            .Select(number => WildDolphin(number, center, radiusX, radiusZ).With(new Breach(spray)))
            .Append(spray.Owner);
    }

    static SceneObject Sail(int number, Vector3 center, float radiusX, float radiusZ)
    {
        Color[] colors = [Palette.Coral, Palette.Violet];
        var look = number % colors.Length;
        return Models
            .Moving($"Sailing boat {look}", () => SeaProps.SailingBoat(colors[look]))
            .With(
                new Drift(
                    Drift.Oval(center with { Y = Island.SeaLevel }, radiusX, radiusZ),
                    5 * radiusX,
                    0.62f + number * 0.17f
                )
                {
                    Roll = 5,
                }
            );
    }

    static IEnumerable<SceneObject> Gulls(Vector3 center, int flock) =>
        Enumerable
            .Range(0, 3)
            .Select(i =>
                Models
                    .Moving("Gull", SeaProps.Gull)
                    .With(
                        new Drift(
                            Drift.Oval(center + new Vector3(2 * i, i, 0), 13 + 2 * i, 8 + i),
                            22 + 3 * i,
                            flock * 0.3f + i * 0.41f
                        )
                        {
                            Roll = 14,
                            Beats = 2.2f,
                        }
                    )
            );

    static Shape Wild(int detail) => Dolphin.Leaping(Color.Hex(0x5b8fe0), detail).Scale(0.42f);

    /// <summary>
    /// It is out of the water at the top of each wave of its course. It is drawn coarse while its box is under 30
    /// pixels tall: in the park's view at 540 by 960 it is at most 25, and in a window twice that size never under 30.
    /// </summary>
    static SceneObject WildDolphin(int number, Vector3 center, float radiusX, float radiusZ)
    {
        var round = Drift.Oval(center with { Y = Island.SeaLevel - 0.6f }, radiusX + 1.6f * number, radiusZ + number);
        return Models
            .Moving("Wild dolphin", () => Wild(8), () => Wild(Dolphin.Coarse), 30)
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
