/*
 * Models the plaza's ground and furniture as one shape, in the same coordinates as HarbourPlan.
 * Flat layers are stacked a few hundredths apart or less, so that no two lie in one plane and
 * flicker: flagstones at 0.008, the mosaic from 0.015 and the walks at 0.02. Walks and flagstones
 * are worked out from the plan and follow it when it changes, whereas lawns, plants and benches
 * have fixed places.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The square between the quay and the promenade: walks, lawns and what stands on them.</summary>
static class Plaza
{
    static readonly Color Terracotta = Color.Hex(0xf2ab84);

    public static Shape Build() =>
        Flagstones()
        + Repeat(HarbourPlan.Piers.Length, i => Walk(HarbourPlan.Piers[i]))
        + Mosaic().Move(HarbourPlan.Fountain)
        + Lawn(-103, -13, -91, -8.8f)
        + Lawn(-65.2f, -18, -50.5f, -13.8f)
        + Lawn(-55.5f, -11.5f, -50.5f, -2.5f)
        + Lawn(-45.5f, -18, -35, 9)
        + Landmarks.Cottage().Move(-40, 0, 2)
        + Plants.Bush(1).AtEach(At(-92.6f, -10.6f), At(-52.4f, -9.8f), At(-44, -3), At(-38, -16))
        + Trimmings
            .Flowers(Palette.Pink)
            .AtEach(
                At(-63.2f, -16.6f),
                At(-60.4f, -15.4f),
                At(-57, -14.5f),
                At(-96.5f, -11.2f),
                At(-54.2f, -8),
                At(-43.5f, -8)
            )
        + Trimmings
            .Flowers(Palette.Sun)
            .AtEach(At(-61.6f, -16.8f), At(-63.8f, -15.2f), At(-56.2f, -16.5f), At(-94.6f, -10.4f), At(-41, -5))
        + Quay.Lamp().AtEach(At(-90.4f, -8.4f), At(-52, 17.6f), At(-50.4f, -12.2f))
        + Bench().TurnY(90).Move(-71.3f, 0, -3)
        + Bench().Move(-38.5f, 0, 16.5f)
        + (
            Quay.Crate().TurnY(20).Move(-51.6f, 0, 13)
            + Quay.Barrel().AtEach(At(-51.8f, 14.8f), At(-71.8f, 0.6f), At(-71.5f, 1.9f))
        ).Grounded(0.5f);

    /// <summary>From the last pier's root: tables in the corner that its booth will take.</summary>
    public static Shape Cafe() =>
        StreetProps.CafeTable(Palette.Teal).Put(3, -4.4f, 20)
        + StreetProps.CafeTable(Palette.Sun).Put(-3.6f, -2.6f, 70);

    /// <summary>Every other slab a shade warmer than the quay beneath.</summary>
    static Shape Flagstones()
    {
        const float Slab = 2;
        // Columns and rows cover the whole rectangle of 35 by 19 slabs, and the last condition
        // drops those over the water. A slab's limit is the quay's edge at its west corner: at x =
        // -74 that is still z = -7, although the quay steps out at -73.4. This relies on QuayEdge
        // running west to east, starting at West and only ever stepping seaward.
        var slabs =
            from column in Enumerable.Range(0, (int)((HarbourPlan.East - HarbourPlan.West) / Slab))
            from row in Enumerable.Range(0, (int)((HarbourPlan.QuayEdge[^1].Y - HarbourPlan.South) / Slab))
            where (column + row) % 2 == 0
            let corner = new Vector3(HarbourPlan.West + Slab * column, 0.008f, HarbourPlan.South + Slab * row)
            where corner.Z + Slab <= HarbourPlan.QuayEdge.Last(edge => edge.X <= corner.X).Y
            select corner;
        // Shifted by half a slab so that its corner is on the origin, because the query yields
        // corners.
        return Polygon(Outlines.Rectangle(Slab, Slab))
            .Move(Slab / 2, 0, Slab / 2)
            .Paint(Color.Lerp(Palette.Paving, Palette.Sand, 0.85f))
            .AtEach(slabs);
    }

    /// <summary>A runner of tiles from a pier to the promenade.</summary>
    static Shape Walk(PierSite pier)
    {
        const float Tile = 1;
        // The middle pier's root at z = 6 gives 25 rows. A fraction of a tile would be cut off at
        // the pier's end.
        var rows = (int)((pier.Root.Z - HarbourPlan.South) / Tile);
        // i % 3 is the column and i / 3 the row. Since a row has an odd number of tiles,
        // alternating by i % 2 gives a chequered pattern.
        return Repeat(
                3 * rows,
                i =>
                    Polygon(Outlines.Rectangle(Tile, Tile))
                        .Move(i % 3 - 1, 0, i / 3 + 0.5f)
                        .Paint(Terracotta.Lighter(0.22f * (i % 2)))
            )
            .Move(pier.Root.X, 0.02f, HarbourPlan.South);
    }

    /// <summary>A compass rose round the fountain.</summary>
    static Shape Mosaic() =>
        Disc(4.9f, 24).Paint(Palette.Sky).Lift(0.015f)
        + Disc(4.55f, 24).Paint(Palette.Ice).Lift(0.03f)
        + Polygon(Outlines.Star(4.6f, 2.6f, 8)).Paint(Terracotta).Lift(0.045f);

    static Shape Lawn(float minX, float minZ, float maxX, float maxZ)
    {
        var area = Island.Ground(minX, minZ, maxX, maxZ);
        var plan = Outlines.RoundedRectangle(area.Width, area.Height, 1.3f);
        // A kerb 0.25 high with the grass at 0.12 inside it. It is built round the origin, hence
        // the move to the middle of the area.
        return (
            Rim(plan, [new(0.15f, 0), new(0.1f, 0.25f), new(-0.2f, 0.25f), new(-0.2f, 0)])
            + Polygon(plan).Lift(0.12f).Paint(Palette.Grass)
        ).Move(area.Middle());
    }

    /// <summary>
    /// The back rest is on the +Z side, so a bench that is not turned faces -Z. The legs are 0.7
    /// high to meet the seat, and the taller rear ones carry the back.
    /// </summary>
    static Shape Bench() =>
        (Box(2.8f, 0.14f, 0.9f).Lift(0.7f) + Box(2.8f, 0.3f, 0.12f).AtEach(new(0, 1, 0.45f), new(0, 1.4f, 0.5f))).Paint(
            Palette.Wood
        )
        + (Box(0.16f, 0.7f, 0.8f) + Box(0.16f, 1.6f, 0.14f).Move(0, 0, 0.56f))
            .Move(1.1f, 0, 0)
            .MirrorX()
            .Paint(Palette.Ink.Lighter(0.2f));

    static Vector3 At(float x, float z) => new(x, 0, z);
}
