/*
 * Builds the button as a still plinth and a separate cap, so that the cap can move while the
 * plinth and its collider stay put. The cap carries a camera-facing face with the lettering, the
 * coin and the price. Build makes the price text and the coin first, because the scene and the
 * components that refer to them need the same objects.
 */
using static Tidemoor.Content.Signage;
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The great button on a staked-out site that starts the work.</summary>
static class SiteButton
{
    public static ButtonBuildUnderContruction Build(Action build)
    {
        // One text serves as bonus, bonusText and costView, so a write through any of them changes
        // the same number on the cap.
        var cost = new WorldText { Size = 2.2f, Align = Align.End };
        var coin = Picture(Icons.Gold, 2.3f);

        var cap = Models
            .Moving("Build button cap", Cap)
            .At(0, 4.4f, 0)
            .Holding(
                new SceneObject("Face")
                    .At(0, 1.3f, -0.6f)
                    .FacingCamera()
                    .Holding(
                        Lettering(Keys.Attraction_Build, 2.7f, onTop: true).At(0, 1.5f, 0),
                        new SceneObject("Cost")
                            .At(0, -1.3f, 0)
                            .With(
                                new CostContainer
                                {
                                    bonus = cost,
                                    bonusText = cost,
                                    icon = coin.Require<SpriteRenderer>(),
                                }
                            )
                            .Holding(new SceneObject("Amount").At(-3.7f, 0, 0).With(cost), coin.At(-2.25f, 0, 0))
                    )
            );
        return Models
            .Still("Build button", Plinth)
            .Named(SiteTemplates.BuildButtonName)
            .Holding(cap)
            .With(new BoxCollider { Center = new(0, 4, 0), Size = new(14, 8, 14) })
            .Add(
                new ButtonBuildUnderContruction
                {
                    onMouseReleased = build,
                    upper = cap,
                    dy = 0.8f,
                    upperMeshRenderer = cap.Require<MeshRenderer>(),
                    upperMatConfig = new(Tinted(Palette.Buy), Tinted(Palette.Buy.Shade(0.2f)), Tinted(Palette.Stone)),
                    costView = cost,
                }
            );
    }

    /// <summary>
    /// Points are radius and height. The collar stops at radius 5, and the cap, of radius 6, covers
    /// the hole.
    /// </summary>
    static Shape Plinth() =>
        (
            Lathe(24, new(7.6f, -5), new(7.6f, -0.5f)).Paint(SiteProps.Rubber)
            + Lathe(24, new(7.6f, -1.4f), new(7.9f, -1.2f), new(7.9f, 0), new(7.4f, 0.4f), new(5, 0.4f))
                .Wedges(24, Palette.Sun, SiteProps.Rubber)
        )
            .Leaning()
            .Lift(3.6f);

    /// <summary>
    /// Leans exactly as the plinth does, so the two stay parallel. Placed at 4.4, its wall runs
    /// from 2.9 to 4.8 before the lean, passing through the plinth's top at 4, so no gap shows
    /// beneath it.
    /// </summary>
    static Shape Cap() =>
        Lathe(24, new(6, -1.5f), new(6, 0.4f), new(5.6f, 1.1f), new(4.6f, 1.5f), new(0, 1.8f))
            .Glossy(0.5f)
            .Glowing(0.2f)
            .Leaning();

    /// <summary>Lowers the side nearest the camera, so that the top is seen more squarely.</summary>
    static Shape Leaning(this Shape shape) => shape.Deform(p => p with { Y = p.Y + 0.3f * p.Z }).TurnY(Signs.Turn);

    /// <summary>
    /// Shared by colour, so equal tints use one material and a change to it shows on them all.
    /// Copying first leaves Material.Lit as it was.
    /// </summary>
    static Material Tinted(Color color) =>
        Material.Shared($"lit {color.ToHex()}", () => Material.Lit.Copy().With(Material.MainColor, color));
}
