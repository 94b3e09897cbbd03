namespace Tidemoor.Content;

/// <summary>A pier with its deck sections, its queue and its ticket booth.</summary>
static class PierTemplates
{
    const float BuoyOffing = 3;
    const float ShadeWidth = 1.3f;

    static Material Varnished =>
        Material.Shared(
            "varnished-wood",
            () => Material.Lit.Copy().With(Material.MainColor, new Color(1.1f, 1.12f, 1.1f))
        );

    public static PortModel Build(SceneObject harbour, PierSite site, int index)
    {
        var root = harbour.AddChild(
            Models.Still("Gangway", PierShapes.Gangway).Named($"Pier {index + 1}").At(site.Root)
        );
        var pier = new PortModel
        {
            ticketBoothIndex = index,
            joinDistance = site.InLane,
            goOutDistance = site.OutLane,
            fireWorkParticle = Template.Of(Confetti),
            portFragmentTemplate = root.AddChild(
                    Template
                        .Copyable(Section)
                        .At(0, 0, HarbourPlan.GangwayLength + HarbourPlan.SectionLength / 2)
                        .Turned(0, -90, 0)
                        .Hidden()
                )
                .Require<PortFragment>(),
            head = root.AddChild(Models.Still($"Head of pier {index + 1}", () => PierShapes.Head(site.Color)))
                .Holding(
                    Models
                        .Moving("Buoy", PierShapes.Buoy)
                        .At(0, Island.SeaLevel, BuoyOffing)
                        .With(new Afloat { roll = 7 })
                ),
            vacantSite = harbour.AddChild(VacantSite(index).At(site.Root).Hidden()),
        };
        // They keep ahead of the first pier as it grows, in the water that it leaves empty.
        if (index == 0)
            pier.head.Holding(SeaLife.Dolphins(2, new(0, 0, 13), 3.5f, 5));
        var queue = pier.queuePortView = new()
        {
            portModel = pier,
            checkingPos = root.AddChild("Service point").At(PierSite.ServicePoint),
            preEndPos = root.AddChild("Past the booth").At(PierSite.ServicePoint - 2 * Vector3.UnitZ),
            endPos = root.AddChild("Exit").At(PierSite.ServicePoint - 4 * Vector3.UnitZ),
        };
        pier.portStationView = BoothTemplates.Build(site, index, queue);
        root.With(
                pier,
                queue,
                HarbourTemplate.Bind(nameof(PortParameters.CustomerSpeed), queue, nameof(queue.MoveVelocity))
            )
            .Holding(pier.portStationView.Owner);
        return pier;
    }

    /// <summary>Its own right axis runs along the pier, so the deck within it is turned back to face the sea.</summary>
    static SceneObject Section()
    {
        const float Edge = HarbourPlan.PierWidth / 2;
        var root = new SceneObject("Pier section");
        // Its shade is its own, so the deck stays out of the park's shadow map.
        var deck = root.AddChild(Models.Moving("Pier deck", PierShapes.Section).Turned(0, 90, 0));
        return root.With(
            new PortFragment
            {
                meshRenderer = deck.Require<MeshRenderer>(),
                shadow = deck.AddChild(Shade()),
                normalMat = Material.Lit,
                specialMat = Varnished,
                trim = deck.AddChild(Models.Still("Pier bunting", PierShapes.Trim).Hidden()),
                // The left berth is upside down, which makes the right axes of both point to the shore.
                slots =
                [
                    root.AddChild("Right berth").At(0, Island.SeaLevel, -Edge).Turned(0, 180, 0),
                    root.AddChild("Left berth").At(0, Island.SeaLevel, Edge).Turned(0, 0, 180),
                ],
            }
        );
    }

    /// <summary>
    /// The strip of water that the deck shades, beside it on the side away from the sun. It runs the whole length of the
    /// section, so that the strips of a pier join into one.
    /// </summary>
    static SceneObject Shade()
    {
        var shade = new SceneObject("Pier shade")
            .At(HarbourPlan.PierWidth / 2 + ShadeWidth / 2, 0, 0)
            .Turned(90, 0, 0)
            .With(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad,
                    CastsShadow = false,
                    Material = Material.Shared("pier-shade", ShadeMaterial),
                }
            );
        shade.LocalScale = new(ShadeWidth, HarbourPlan.SectionLength, 1);
        return shade;
    }

    static Material ShadeMaterial()
    {
        // Dark where it meets the deck, fading out towards the open water.
        var strip = Texture.Deferred(
            "pier-shade",
            32,
            4,
            texture =>
            {
                for (var y = 0; y < texture.Height; y++)
                for (var x = 0; x < texture.Width; x++)
                {
                    var cover = Maths.SmoothStep(0, 1, 1.15f - (x + 0.5f) / texture.Width * 1.3f);
                    texture.SetPixel(x, y, new Color(cover, cover, cover, cover));
                }
            },
            filter: TextureFilter.Mipmapped
        );
        var material = ParticleLooks.Of(strip).With(Material.MainColor, new Color(0.03f, 0.1f, 0.22f, 0.5f));
        material.Queue = RenderQueue.Transparent - 100;
        return material;
    }

    /// <summary>A roped-off stump, with pleasure boats at anchor in the lanes that nobody needs yet.</summary>
    static SceneObject VacantSite(int index) =>
        Models
            .Still("Pier site", PierShapes.Site)
            .Holding(
                index == 2
                    ?
                    [
                        Models.Still("Quayside cafe", Plaza.Cafe),
                        AtAnchor("Rowing boat", SmallBoats.RowingBoat, 3.6f, 4.6f, 250),
                        AtAnchor("Swimming raft", SmallBoats.Raft, 2.5f, 11, 0),
                        AtAnchor("Swan pedalo", SmallBoats.Pedalo, 2.6f, 18, 135),
                    ]
                    :
                    [
                        AtAnchor("Sloop", () => SmallBoats.Sailboat(Palette.Coral), 3, 8, 105),
                        AtAnchor("Fishing boat", SmallBoats.FishingBoat, -0.5f, 18, 255),
                        AtAnchor("Swan pedalo", SmallBoats.Pedalo, 10.5f, 11.5f, 235),
                    ]
            );

    static SceneObject AtAnchor(string name, Func<Shape> shape, float x, float z, float heading) =>
        Models.Moving(name, shape).At(x, Island.SeaLevel, z).Turned(0, heading, 0).With(new Afloat());

    static SceneObject Confetti() =>
        new SceneObject("Booth confetti").With(
            new ParticleSystem
            {
                Material = ParticleLooks.Confetti,
                Burst = 110,
                Shape = EmitterShape.Cone(50, 2),
                Speed = (16, 40),
                Drag = 2.4f,
                Gravity = 12,
                Lifetime = (1.6f, 2.6f),
                Size = (0.6f, 1),
                Angle = (0, 360),
                Spin = (-400, 400),
                Colors = [Palette.Coral, Palette.Sun, Palette.Teal, Palette.Pink, Palette.White],
            },
            new ParticleSystem
            {
                Material = ParticleLooks.Disc,
                Burst = 26,
                Shape = EmitterShape.Sphere(2.2f),
                Speed = (3, 7),
                Drag = 3,
                Lifetime = (0.45f, 0.8f),
                Size = (3, 5),
                SizeOverLife = [0.9f, 1, 0.7f, 0],
                Colors = [Palette.White, Palette.Foam],
            }
        );
}
