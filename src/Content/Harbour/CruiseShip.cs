/*
 * Builds the liner, its wash and the route it sails. Build gives the ship a first route and
 * attaches Departure, which on start picks the route again by whether the outer pier is active,
 * and only then calls Move. The wash is a flat mesh held by the ship, drawn with a repeating
 * texture of streaks painted in code. Its shape, texture coordinates and blending depend on each
 * other, so change them together.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The liner that passes the harbour as the day begins, and anchors beyond it.</summary>
static class CruiseShip
{
    const float Beam = 7.5f;
    const float Length = 30;

    public static SceneObject Build(PortModel outerPier)
    {
        // Only a first value: Departure replaces this curve before the ship moves, once it can
        // tell whether the outer pier is there.
        var ship = new Ship { curveObject = Route(outerPierBuilt: true) };
        var foam = new SceneObject("Wash").With(
            new MeshRenderer
            {
                Mesh = Mesh.Deferred("Cruise ship's wash", Wash),
                Material = WashMaterial(),
                CastsShadow = false,
            }
        );
        return Models
            .Moving("Cruise ship", Liner)
            .At(HarbourPlan.CruiseRoute(outerPierBuilt: true)[0])
            .Turned(0, 90, 0)
            .With(ship, new Departure(ship, outerPier))
            .Holding(foam.With(new CruiseEffect { speed = 0.6f, particle = foam.Require<MeshRenderer>() }));
    }

    static BezierCurveObject Route(bool outerPierBuilt) =>
        BezierCurveObject.Smooth(HarbourPlan.CruiseRoute(outerPierBuilt));

    /// <summary>
    /// Bow towards positive Z, with the decks stacked 1.75 apart and each shorter and narrower than
    /// the one below. Portholes and lifeboats are modelled on one side and mirrored; the portholes
    /// sit at X 3.66, just within half the beam of 3.75.
    /// </summary>
    static Shape Liner()
    {
        var portholes = Cylinder(0.24f, 0.2f, 6)
            .TurnZ(90)
            .Paint(Palette.Sun)
            .Row(11, new(0, 0, 1.5f))
            .Move(3.66f, 2, -3.5f)
            .MirrorX();
        var lifeboats = Ellipsoid(0.5f, 0.42f, 1.15f, 7)
            .Paint(Palette.Orange)
            .Row(5, new(0, 0, 2.9f))
            .Move(3.3f, 4.5f, -3.4f)
            .MirrorX();
        var pool = Prism(Outlines.RoundedRectangle(2.6f, 2.6f, 0.7f, 2), 0.2f)
            .Paint(Palette.Pool)
            .Move(0, 4.3f, -10.3f);
        return Hulls.Hull(
                Beam,
                Length,
                2.9f,
                2.5f,
                Palette.Blue.Shade(0.35f),
                Palette.Coral,
                Palette.White,
                fullness: 0.56f
            )
            + Deck(6, 22, 2.5f, -1.6f)
            + Deck(5.2f, 16, 4.25f, -0.4f)
            + Deck(4.2f, 11, 6, 0.2f)
            + Hulls.Funnel(1.15f, 2.9f, Palette.Coral).Row(2, new(0, 0, 4)).Move(0, 7.6f, -1)
            + BeachProps.Bunting(new(0, 3.9f, 14.2f), new(0, 9.6f, 2.3f), Palette.Coral, Palette.Sun, Palette.Teal)
            + portholes
            + lifeboats
            + pool;

        static Shape Deck(float beam, float length, float y, float z) =>
            Hulls.Cabin(Hulls.Plan(beam, length, 0.78f), 1.6f, Hulls.Planks, rake: 0.06f).Move(0, y, z);
    }

    /// <summary>A ribbon that spreads from the bow down either side, and fades astern.</summary>
    static MeshData Wash()
    {
        // Both edges start at one point, at Z 14 by the bow. The square root spreads them quickly
        // at first: a quarter of the way aft, at Z 3, the ribbon runs from X 0.85 to 3, and at its
        // end, at Z -30, from 1.2 to 6.5. The paint fades from full at Z 0 to nothing at Z -30, so
        // a change of length must change that range too.
        var mesh = Surface
            .Grid(
                Paths.Sample(
                    8,
                    aft =>
                        Paths.Sample(
                            2,
                            across => new Vector3(
                                5.5f * MathF.Sqrt(aft) * across
                                    + 2 * aft * (across - 0.5f)
                                    + 2.2f * MathF.Sqrt(aft) * (1 - across),
                                0.08f,
                                14 - 44 * aft
                            )
                        )
                )
            )
            .TwoSided()
            .Paint(point => Palette.Foam.WithAlpha(Maths.InverseLerp(-30, 0, point.Z)))
            .MirrorX()
            .ToMeshData();
        // The list must hold one coordinate for each position, so the old ones go first. The
        // streaks repeat every 8 units along the ship and every 4 across; at Z -30 the first
        // coordinate is -3.75, which is why the texture has to repeat.
        mesh.Uvs.Clear();
        mesh.Uvs.AddRange(mesh.Positions.Select(point => new Vector2(point.Z / 8, point.X / 4)));
        return mesh;
    }

    /// <summary>
    /// Works on a copy, so that the blend mode does not change for everything else that uses the
    /// unlit material. Premultiplied blending suits the texture, whose colour is already as strong
    /// as its alpha.
    /// </summary>
    static Material WashMaterial()
    {
        var material = Material.Unlit.Copy().With(Material.MainTexture, Streaks);
        material.Blend = BlendMode.Premultiplied;
        return material;
    }

    static Texture Streaks { get; } = Texture.Deferred("wash", 64, 64, PaintStreaks, repeats: true);

    static void PaintStreaks(Texture texture)
    {
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
        {
            // Both angles make one full turn over the texture, and the sines below use only whole
            // multiples of them, so opposite edges meet without a seam.
            var (along, across) = (MathF.Tau * x / texture.Width, MathF.Tau * y / texture.Height);
            // The product of the sines runs from -1 to 1; up to 0.1 there is no foam, and from 0.4
            // on it is at its full 0.8. At x 16, y 0 the product is sin(1), about 0.84, which
            // gives 0.8; at x 0, y 0 it is 0 and the pixel stays clear.
            var foam =
                0.8f
                * Maths.SmoothStep(
                    0.1f,
                    0.4f,
                    MathF.Sin(along + 1.6f * MathF.Sin(across)) * MathF.Sin(2 * across + MathF.Sin(along))
                );
            texture.SetPixel(x, y, new Color(foam, foam, foam, foam));
        }
    }

    /// <summary>Sets the ship off once the piers are built.</summary>
    sealed class Departure(Ship ship, PortModel outerPier) : Component
    {
        protected override void OnStart()
        {
            ship.curveObject = Route(outerPier.Active);
            ship.Move();
        }
    }
}
