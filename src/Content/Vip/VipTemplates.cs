/*
 * Dresses up a visitor and assembles the yacht's route for the park. Boat builds a root at the
 * anchorage, hangs the tappable yacht and the route marks under it, and attaches the VipBoat that
 * refers to them all. Yacht is kept apart from the route so that the boat popup can show the same
 * model and owner without collider, wakes or marks.
 */
namespace Tidemoor.Content;

/// <summary>The VIPs as they appear in the park: the visitor, and the yacht with its route.</summary>
static class VipTemplates
{
    const float Stature = 1.45f;

    /// <summary>In the open water that the picture shows above the first attraction.</summary>
    static readonly Vector3 Anchorage = new(21, Island.SeaLevel, 51.5f);

    /// <summary>Makes a visitor stand out from any crowd, and easy to tap.</summary>
    public static SceneObject Ennobled(SceneObject visitor)
    {
        // The visitor must have a CustomerView. Its parent object takes the scale, and the
        // collider, carpet and glitter are then added to the visitor itself, so call this once for
        // each visitor.
        visitor.Require<CustomerView>().parent.Scaled(Stature);
        return visitor
            .With(new SphereCollider { Center = new(0, 2.6f, 0), Radius = 3.6f }, new VipCustomerClicker())
            .Holding(Models.Moving("VIP's carpet", Carpet), Glitter(2).At(0, 2.5f, 0));
    }

    public static SceneObject Boat()
    {
        var root = new SceneObject("VIP boat's route").At(Anchorage);
        // Add gives back the component, so model is the clicker, and the collider goes on its
        // owner to be on the same object.
        var model = root.AddChild("VIP yacht").Add(new VipBoatModelClicker());
        model.Owner.Add(
            new BoxCollider { Center = new(0, 3.5f, 0), Size = new(RoyalYacht.Width, 8, RoyalYacht.Length) }
        );
        // The same two particle systems go to YachtWake, which starts and stops them, and into the
        // scene below.
        var (stern, bow) = (BoatTemplates.Wake(RoyalYacht.Width), BoatTemplates.Wake(RoyalYacht.Width / 2));
        var shadow = BlobShadow.Build();
        shadow.LocalScale = new(1.8f * RoyalYacht.Width, 1.4f * RoyalYacht.Length, 1);
        // The yacht is drawn at 0.9, a little smaller than its tap box. The glitter is held inside
        // that scaled yacht, so the unscaled Treasure point still fits.
        var hull = model
            .Owner.AddChild("Hull")
            .With(new YachtWake([stern, bow]))
            .Holding(
                Yacht().Scaled(0.9f).Holding(Glitter(1.8f).At(RoyalYacht.Treasure + Vector3.UnitY)),
                shadow,
                new SceneObject("Wake").At(0, 0.3f, -0.42f * RoyalYacht.Length).With(stern),
                new SceneObject("Bow wave").At(0, 0.3f, 0.36f * RoyalYacht.Length).With(bow)
            );
        // The marks are children of the root, not of the yacht, so they stay put while it moves.
        // Their figures are offsets from Anchorage: midPoint is the anchorage itself, and
        // startPoint comes to X 12, Z 129.5.
        var boat = new VipBoat
        {
            startPoint = Mark(-9, 78),
            startB = Mark(-12, 42),
            midA = Mark(-19, 5),
            midPoint = Mark(0, 0),
            midB = Mark(18, -4),
            endA = Mark(19, 20),
            endPoint = Mark(15, 78),
            model = model,
            handAnchor = hull.AddChild("Hand anchor").At(0, 2.5f, 0),
            timeMin = 70,
            timeMax = 100,
            timeMove = 8,
        };
        return root.With(boat, new VideoListener { listener = boat.OnAdsChange });

        SceneObject Mark(float x, float z) => root.AddChild("Mark").At(x, 0, z);
    }

    /// <summary>The yacht rocking on the water, with its owner aboard.</summary>
    public static SceneObject Yacht() =>
        Models
            .Moving("Royal yacht", RoyalYacht.Build)
            .With(new Afloat { roll = 1.6f })
            .Holding(Idling().At(RoyalYacht.OwnersPlace).Turned(0, 100, 0));

    static SceneObject Idling()
    {
        // Figure returns the animator, which VipCustomerUI needs, so the scene object is reached
        // through its Owner.
        var figure = Crowd.Figure(Crowd.VipSkin);
        return figure.Owner.With(new VipCustomerUI { animator = figure });
    }

    /// <summary>A round of red carpet with a golden hem.</summary>
    static Shape Carpet() =>
        Shapes.Torus(2, 0.2f, 24, 4).Lift(0.12f).Paint(Palette.Sun).Glowing(0.6f)
        + Shapes.Disc(2, 24).Lift(0.1f).Paint(Palette.Red).Glowing(0.3f);

    /// <summary>
    /// Each sparkle grows from nothing and shrinks away again, so none pops in or out.
    /// </summary>
    static SceneObject Glitter(float radius) =>
        new SceneObject("Glitter").With(
            new ParticleSystem
            {
                Material = ParticleLooks.Sparkle,
                Loop = true,
                Rate = 7,
                Shape = EmitterShape.Sphere(radius),
                Speed = (0.2f, 0.8f),
                Gravity = -1.5f,
                Lifetime = (0.6f, 1),
                Size = (1.1f, 1.9f),
                SizeOverLife = [0, 1, 0],
                Colors = [Palette.Sun, Palette.White],
            }
        );
}
