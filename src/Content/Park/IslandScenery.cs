/*
 * Lays out the ground as flat coloured polygons, mostly from the rectangles in Island. Common
 * gives the land east of X = -34, the shared paving and the sea; AroundHarbour or AroundGate fills
 * in the land west of that line, each with its own shoreline. Paving lies at height 0 and grass
 * just below it, so that the paving wins where they overlap.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The ground, the sea and the paving, in what both layouts share and what each has of its own.</summary>
public static class IslandScenery
{
    const float West = -190,
        East = 300,
        South = -150,
        North = 190;
    const float HarbourEast = -34;

    public static SceneObject Common() =>
        new SceneObject("Island").Holding(
            Models.Still("Land", () => Land(HarbourEast, East, Island.ShoreZ) + Paths()),
            Models.Still("Sea", () => Flat(Island.Ground(West, -20, East, North), Island.SeaLevel), WaterMaterials.Sea)
        );

    public static SceneObject AroundHarbour() =>
        Models.Still("Harbour side", () => Land(West, HarbourEast, Island.HarbourShoreZ));

    public static SceneObject AroundGate() =>
        Models.Still(
            "Gate side",
            () =>
                Land(West, HarbourEast, Island.ShoreZ)
                + Paved(Island.GateLane with { Y = Island.Gate.Z - 2, Height = 4 })
        );

    static Shape Land(float west, float east, float shore)
    {
        float beach = shore - (Island.ShoreZ - Island.BeachZ);
        // The sand falls evenly and carries on under the water. With shore at 34, beach is 26, and
        // the height goes from 0 at Z = 26 through -1.2 at 34 to -4.8 at 58.
        var slope = Flat(Island.Ground(west, beach, east, beach + 32), 0)
            .Deform(point => point with { Y = (point.Z - beach) * Island.SeaLevel / (shore - beach) });
        return Flat(Island.Ground(west, South, east, beach), -0.04f).Paint(Palette.Grass) + slope.Paint(Palette.Sand);
    }

    static Shape Paths() =>
        Paved(Island.Promenade)
        + Repeat(Island.PlotCount, slot => Paved(Island.WaitingArea.OnPlot(slot)))
        + Shape.Merge(
            Island.AvenueX.Select(x =>
                Paved(
                    Island.Ground(x - Island.AvenueWidth / 2, South, x + Island.AvenueWidth / 2, Island.Promenade.Min.Y)
                )
            )
        );

    static Shape Paved(Rect rect) => Flat(rect, 0).Paint(Palette.Paving);

    static Shape Flat(Rect rect, float height) =>
        Polygon(Outlines.Rectangle(rect.Width, rect.Height)).Move(rect.Middle()).Lift(height);
}
