/*
 * Builds the scene objects for the managers, with names, tones and emblems taken from
 * ManagerRole.All. Views wraps a figure, its shadow and its boost aura in a template for each
 * role, while Places sets up the podiums and the ManagerGenerator that is given them. Greeting
 * makes the burst as a separate object. A role's position in the list is its index throughout, so
 * the views, the figures and the places must keep the same order. None of the particle systems
 * here plays on being enabled; they have to be started.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>The managers in the park: their figures, the podiums they stand on, and the burst that greets them.</summary>
public static class ManagerTemplates
{
    /// <summary>
    /// Places are raised by this much and their podium models lowered by as much, so a place's
    /// origin lies on top of the podium while the podium stands on the ground.
    /// </summary>
    const float PodiumHeight = 1.5f;
    /// <summary>
    /// Applies to the figure and to the shadow beneath it, but not to the aura, which is the
    /// figure's sibling.
    /// </summary>
    const float FigureScale = 1.15f;

    /// <summary>
    /// Each read makes a new array, in the order of ManagerRole.All.
    /// </summary>
    public static ManagerView[] Views =>
        [.. ManagerRole.All.Select((role, i) => Template.Of<ManagerView>($"{role.Name} manager", () => View(role, i)))];

    /// <summary>A podium at each of three points of the ground. Managers walk up to them from the viewer's side.</summary>
    public static ManagerGenerator Places(params Vector3[] points)
    {
        // There must be a point for every role, or the lookup throws; further points are ignored.
        // The places are gathered into an array because the same objects become children and go to
        // the generator, and a lazy sequence would build them twice.
        SceneObject[] places = [.. ManagerRole.All.Select((role, i) => Place(role, points[i]))];
        return new SceneObject("Managers").Holding(places).Add(new ManagerGenerator { places = places });
    }

    /// <summary>
    /// Returns the component rather than the object; its Owner is the root that carries the puff
    /// and holds the stars.
    /// </summary>
    public static UnlockManagerParticle Greeting()
    {
        // A single burst with no steady rate. The alpha stays at 1, so the discs vanish by
        // shrinking to nothing.
        var puff = new ParticleSystem
        {
            PlayOnEnable = false,
            Material = ParticleLooks.Disc,
            Burst = 22,
            Shape = EmitterShape.Sphere(1),
            Speed = (5, 9),
            Drag = 4,
            Lifetime = (0.5f, 0.85f),
            Size = (1.8f, 3),
            SizeOverLife = [0.8f, 1, 0.7f, 0],
            AlphaOverLife = [1],
            Colors = [Palette.White, Palette.Foam],
        };
        // After the burst of 26, a rate of 12 a second over 2.4 seconds adds about 29 more. The
        // last of them live up to 1.4 seconds, so one run is over after about 3.8 seconds.
        var stars = new ParticleSystem
        {
            PlayOnEnable = false,
            Material = ParticleLooks.Star,
            Burst = 26,
            Rate = 12,
            Duration = 2.4f,
            Shape = EmitterShape.Cone(40, 0.8f),
            Speed = (12, 24),
            Drag = 1.6f,
            Gravity = 16,
            Lifetime = (0.9f, 1.4f),
            Size = (0.9f, 1.7f),
            Spin = (-240, 240),
            SizeOverLife = [0.4f, 1, 1, 0],
            Colors = [Palette.Sun, Palette.Sun, Palette.Coral, Palette.White],
        };
        return new SceneObject("Manager greeting")
            .With(puff)
            .Holding(new SceneObject("Stars").With(stars))
            .Add(new UnlockManagerParticle { particleSystem = puff });
    }

    /// <summary>
    /// With the ground at height 0 the origin is at 1.5, the podium's foot is back at 0 and the
    /// emblem hangs at 0.88. The emblem is 1.5 out from the axis, which clears the foot's radius of
    /// 1.25.
    /// </summary>
    static SceneObject Place(ManagerRole role, Vector3 ground) =>
        new SceneObject($"{role.Name} place")
            .At(ground + PodiumHeight * Vector3.UnitY)
            .Turned(0, Plot.FacingCamera, 0)
            .With(new ManagerPlaceHolderView())
            .Holding(
                Models.Still($"{role.Name} podium", () => Podium(role.Tone)).At(0, -PodiumHeight, 0),
                new SceneObject("Emblem")
                    .At(0, -0.62f, 1.5f)
                    .With(new SpriteRenderer { Sprite = role.Emblem, Size = new(1.35f) }, new Billboard())
            );

    /// <summary>
    /// The heights overlap so that no gap shows: the column ends at 1.4, the white rim runs from
    /// 1.25 to 1.47, and the top disc lies at 1.5, just clear of the rim so that their faces don't
    /// coincide.
    /// </summary>
    static Shape Podium(Tone tone) =>
        Taper(1.25f, 1.1f, 0.25f, 16).Paint(tone.Lip)
        + Cylinder(1, PodiumHeight - 0.1f, 16).Gradient(tone.Bottom, tone.Top).Glossy(0.5f)
        + Taper(1.05f, 1.2f, 0.22f, 16).Lift(PodiumHeight - 0.25f).Paint(Palette.White)
        + Disc(0.98f, 16).Lift(PodiumHeight).Paint(tone.Top);

    /// <summary>
    /// The movement and animation sit on the figure, not on the root, so the aura does not follow
    /// the figure's own moves. The jump curves mirror each other: rising covers 0.55 of the way in
    /// the first 0.4 of the time, falling only 0.45 in the first 0.6.
    /// </summary>
    static SceneObject View(ManagerRole role, int index)
    {
        var figure = Figures.Manager(index).Owner.Scaled(FigureScale);
        // The shadow starts hidden and is handed to ManagerAnimation below.
        var shadow = figure.AddChild(BlobShadow.Build().Hidden());
        return new SceneObject("Manager")
            .With(
                new ManagerView
                {
                    avatar = role.Portrait,
                    jumpUpCurve = Curve.Linear((0, 0), (0.4f, 0.55f), (1, 1)),
                    jumpDownCurve = Curve.Linear((0, 0), (0.6f, 0.45f), (1, 1)),
                }
            )
            .Holding(figure.With(new MoveBehaviour(), new ManagerAnimation { blobShadow = shadow }), Aura(role));
    }

    /// <summary>A fountain of the manager's emblem, and rings that rise round the podium.</summary>
    static SceneObject Aura(ManagerRole role) =>
        new SceneObject("Boost aura").Holding(
            Endless(
                "Emblems",
                height: 4,
                new()
                {
                    Material = Material.Shared($"{role.Name} emblem", () => ParticleLooks.Of(role.Emblem.ToTexture())),
                    Rate = 4,
                    Shape = EmitterShape.Cone(24, 0.3f),
                    Speed = (8, 10),
                    Gravity = 10,
                    Lifetime = (1, 1.2f),
                    Size = (1.7f, 2),
                    Angle = (-20, 20),
                    SizeOverLife = [0.2f, 1, 1, 1, 0],
                    AlphaOverLife = [1],
                }
            ),
            Endless(
                "Rings",
                height: -1,
                new()
                {
                    Material = ParticleLooks.Ring,
                    LieFlat = true,
                    Rate = 2,
                    Shape = new(Angle: 0),
                    Speed = 2.4f,
                    Lifetime = 1.2f,
                    Size = 4.2f,
                    SizeOverLife = [0.7f, 1, 0.9f],
                    AlphaOverLife = [0.6f, 1, 0.9f, 0],
                    Colors = [role.Tone.Bottom],
                }
            )
        );

    /// <summary>
    /// Overrides whatever the caller set for PlayOnEnable and Loop. The height is where particles
    /// begin: the rings start at -1 and at speed 2.4 for 1.2 seconds climb 2.88, ending near 1.88.
    /// </summary>
    static SceneObject Endless(string name, float height, ParticleSystem particles)
    {
        (particles.PlayOnEnable, particles.Loop) = (false, true);
        return new SceneObject(name).At(0, height, 0).With(particles);
    }
}
