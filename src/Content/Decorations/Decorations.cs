namespace Tidemoor.Content;

/// <summary>The decorations as they stand in the park. Places are in the space of the attraction or harbour.</summary>
public static class Decorations
{
    /// <summary>The four of an attraction.</summary>
    public static OrnamentViewManager OfAttraction => Template.Of<OrnamentViewManager>(AroundPlot);

    public static SceneObject Unlocker() =>
        new SceneObject("Decoration flights").With(
            new OrnamentUnlocker { template = Template.Of<SpriteRenderer>(FlyingIcon) }
        );

    /// <summary>Puts views under one manager.</summary>
    public static OrnamentViewManager Managed(params OrnamentView[] views) =>
        new SceneObject("Decoration views")
            .Holding(views.Select(view => view.Owner))
            .Add(new OrnamentViewManager { ornamentViews = views });

    /// <summary>The van is 8 by 4, points along +X, and serves at its tail and on its -Z side.</summary>
    public static SceneObject IceCreamVan() =>
        Models
            .Still("Ice cream van", StandProps.Van)
            .Holding(
                Models
                    .Moving("Giant ice cream", StandProps.IceCream)
                    .At(-0.9f, 4.1f, 0.2f)
                    .With(new Rotator { speed = 0.5f, rotary = Vector3.UnitY })
            );

    /// <summary>A pair, 5 by 2, that faces -Z.</summary>
    public static SceneObject VendingMachines() => Models.Still("Vending machines", StandProps.VendingMachines);

    /// <summary>The cart is 4 by 3 and faces -Z.</summary>
    public static SceneObject BalloonCart() =>
        Models
            .Still("Balloon cart", BalloonProps.Cart)
            .Holding(BalloonProps.MovingBunch().At(0.5f, 2.6f, 0).Swaying(Vector3.UnitZ, 6, 3.4f));

    /// <summary>Makes a model a stand that sells to visitors.</summary>
    /// <param name="decoration">The field of the attraction or harbour that the stand belongs to.</param>
    /// <param name="model">Already at its place.</param>
    /// <param name="customerSpot">On the park's paths.</param>
    /// <param name="price">The parameter of the attraction or harbour that each customer pays.</param>
    /// <param name="parameterSet">
    /// None for whichever attraction the stand is given to: it names the first until the stand is given to one, since
    /// a binder looks its set up as soon as it is enabled.
    /// </param>
    public static OrnamentView Stand<TStand>(
        string decoration,
        SceneObject model,
        Vector3 customerSpot,
        string price,
        string? parameterSet = null
    )
        where TStand : OrnamentViewWithCustomer, new()
    {
        var stand = View(new TStand { coinHoBoi = ParkEffects.CoinBurst, speed = 3 }, decoration, model);
        stand.targetAnchors = [stand.Owner.AddChild("Customer").At(customerSpot - stand.Owner.LocalPosition)];
        stand.Owner.Add(
            new AttractionParameterBinder
            {
                parameter = new(parameterSet ?? AttractionDesign.All[0].Name, price),
                target = new(stand, nameof(stand.TicketPrice)),
            }
        );
        return stand;
    }

    static SceneObject AroundPlot() =>
        Managed(
            Stand<OrnamentViewWithCustomer>(
                nameof(AttractionData.icecreamCar),
                IceCreamVan().At(Island.IceCreamStand),
                Island.IceCreamStand + new Vector3(-5.2f, 0, 1.6f),
                Names.EffectiveTicketPrice
            ),
            Stand<OrnamentViewWithCustomer>(
                nameof(AttractionData.vendingMachine),
                VendingMachines().At(Island.VendingStand).Turned(0, 52, 0),
                Island.VendingStand + new Vector3(-2.7f, 0, 0.2f),
                Names.EffectiveTicketPrice
            ),
            Stand<OrnamentViewBalloons>(
                nameof(AttractionData.balloons),
                BalloonCart().At(Island.BalloonStand).Turned(0, -12, 0),
                Island.BalloonStand + new Vector3(3.4f, 0, -2.2f),
                Names.EffectiveTicketPrice
            ),
            View(new OrnamentView(), nameof(AttractionData.parasailing), Parasailing.Build().At(Island.ParasailMooring))
        ).Owner;

    static TView View<TView>(TView view, string decoration, SceneObject model)
        where TView : OrnamentView
    {
        var root = new SceneObject(decoration).At(model.LocalPosition).Holding(model.At(Vector3.Zero).Hidden());
        (view.upgrader, view.models) = (new(upgrader: decoration), [model]);
        view.unlockParticle = Arrival(root.AddChild("Arrival").At(0, 3, 0));
        return root.Add(view);
    }

    /// <summary>A puff that hides the decoration's sudden appearance, and stars that fly out of it.</summary>
    static ParticleSystem Arrival(SceneObject emitter)
    {
        emitter
            .AddChild("Stars")
            .Add(
                new ParticleSystem
                {
                    PlayOnEnable = false,
                    Material = ParticleLooks.Star,
                    Burst = 26,
                    Speed = (14, 28),
                    Drag = 3,
                    Lifetime = (0.8f, 1.3f),
                    Size = (1.2f, 2.1f),
                    Spin = (-200, 200),
                    SizeOverLife = [0.4f, 1, 1, 0],
                    Colors = [Palette.Sun, Palette.Pink, Palette.White],
                }
            );
        return emitter.Add(
            new ParticleSystem
            {
                PlayOnEnable = false,
                Material = ParticleLooks.Disc,
                Burst = 22,
                Shape = EmitterShape.Sphere(3.6f),
                Speed = (3, 7),
                Drag = 2,
                Lifetime = (0.4f, 0.75f),
                Size = (3.5f, 5.5f),
                SizeOverLife = [0.9f, 1, 0.7f, 0],
                AlphaOverLife = [1],
                Colors = [Palette.White, Palette.Foam, Palette.Ice],
            }
        );
    }

    static SceneObject FlyingIcon() =>
        new SceneObject("Flying decoration")
            .With(new SpriteRenderer { OnTop = true, SortingOrder = 2 })
            .Holding(Signage.Picture(Pictures.Glow, 14, order: 1, Palette.Sun.Lighter(0.6f)));
}
