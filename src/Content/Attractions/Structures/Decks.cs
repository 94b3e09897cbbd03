/*
 * Builds the deck's slab, its railings and the trestle below. Slab and railings are placed from
 * the deck's top, the trestle from the ground up to the slab's underside, and the slab's thickness
 * ties the two together. Railings follow the stretches of edge that the site reports as clear, so
 * whatever takes up room there must be known to the site first.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The platform at the top, and ways to hold it up.</summary>
static class Decks
{
    public const float Thickness = 0.9f;

    public static Shape Floor(Site site)
    {
        var outline = site.Deck.Outline;
        // The slab's top stays 0.03 below the floor polygon, so the two surfaces do not flicker
        // through each other.
        var slab = Prism(outline, Thickness - 0.03f, 0.15f).Paint(site.Theme.Main).Lift(-Thickness);
        return (slab + Polygon(Outlines.Grow(outline, -0.5f)).Paint(site.Theme.Floor)).Move(site.Deck.Top);
    }

    public static Shape Railings(Site site) =>
        Shape.Merge(ClosedEdges(site).Select(edge => Stairways.Railing(edge, site.Theme)));

    /// <summary>The stretches of the deck's edge between the openings for the stairs and the flumes.</summary>
    public static IEnumerable<Vector3[]> ClosedEdges(Site site)
    {
        var deck = site.Deck;
        var inset = Outlines.Grow(deck.Outline, -0.3f).Select(p => deck.Top + p.AtHeight(0)).ToArray();
        // The first point is repeated to close the loop for resampling, then the duplicate is
        // dropped.
        var edge = Paths.Resample([.. inset, inset[0]], 0.5f)[..^1];
        var open = Array.ConvertAll(edge, p => !site.IsClear(p.XZ(), -0.15f, deck.Height + 2.6f, deck.Height + 3));

        var first = Array.IndexOf(open, true);
        var stretch = new List<Vector3>();
        // Starts just after an opening and ends on that same one, so no stretch is split where the
        // array wraps. With 10 points open at 3 and 7, it yields 4 to 6, then 8, 9, 0, 1, 2. It
        // needs at least one opening, as only reaching one hands out a stretch.
        for (var i = first + 1; i <= first + edge.Length; i++)
        {
            if (!open[i % edge.Length])
            {
                stretch.Add(edge[i % edge.Length]);
                continue;
            }
            // A single point makes no railing, so it is dropped.
            if (stretch.Count > 1)
                yield return [.. stretch];
            stretch.Clear();
        }
    }

    /// <summary>Four legs, braced storey by storey.</summary>
    public static Shape Trestle(Site site)
    {
        var (deck, theme) = (site.Deck, site.Theme);
        var corners = Outlines.Rectangle(deck.Size.X - 2, deck.Size.Y - 2);
        var height = deck.Height - Thickness;
        var storeys = (int)MathF.Ceiling(height / 5.5f);
        var leg =
            Cylinder(0.55f, height, 8).Paint(theme.Structure) + RoundedBox(1.8f, 0.8f, 1.8f, 0.2f).Paint(theme.Main);
        var bracing = Repeat(
            4 * storeys,
            i =>
            {
                var (from, to) = (corners[i % 4], corners[(i + 1) % 4]);
                // i % 4 is the side and i / 4, in whole numbers, the storey. A height of 9 gives
                // two storeys, and i = 5 braces side 1 from 4.9 to 9.
                var (low, high) = (
                    float.Lerp(0.8f, height, i / 4 / (float)storeys),
                    float.Lerp(0.8f, height, (i / 4 + 1f) / storeys)
                );
                var cross =
                    Rod(from.AtHeight(low), to.AtHeight(high), 0.17f, 4)
                    + Rod(from.AtHeight(high), to.AtHeight(low), 0.17f, 4);
                return cross.Paint(theme.Structure)
                    + Beam(from.AtHeight(high), to.AtHeight(high), 0.45f, 0.6f).Paint(theme.Main);
            }
        );
        var yard = Polygon(Outlines.Grow(deck.Outline, 0.8f)).Paint(Palette.Paving).Lift(0.035f);
        return ((leg.AtEach(corners.Select(c => c.AtHeight(0))) + bracing).Grounded().Glowing(0.3f) + yard).Move(
            deck.Center.AtHeight(0)
        );
    }
}
