using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Visitors, and what they carry and show: swim rings, balloons and mood bubbles.</summary>
public static class VisitorTemplates
{
    static readonly Color[] Bright = [Palette.Coral, Palette.Sun, Palette.Pink, Palette.Buy, Palette.Orange];

    public static CustomerView Visitor => Template.Of<CustomerView>("Visitor", Person);

    public static CustomerView Vip =>
        Template.Of<CustomerView>("VIP visitor", () => VipTemplates.Ennobled(Person().Named("VIP visitor")));

    public static InvisibleCustomerView Nobody => Template.Of<InvisibleCustomerView>(EmptySeat);

    public static Emoticon Emoticon => Template.Of<Emoticon>(Bubble);

    public static PhaoView[] Rings(Color[] colors) =>
        [.. colors.Select(color => Template.Of<PhaoView>($"Ring {color.ToHex()}", () => Ring(color)))];

    /// <summary>A visitor to place in a scene, who stands about in a random skin.</summary>
    public static SceneObject Bystander() => Person().With(new SetIdleDefault());

    static SceneObject Person()
    {
        var root = new SceneObject("Visitor");
        var pivot = root.AddChild("Pivot");
        var bodies = pivot.AddChild("Bodies");
        SceneObject[] balloons = [.. Bright[..3].Select(color => bodies.AddChild(Balloon(color)).Hidden())];
        var customer = root.Add(
            new CustomerView
            {
                parent = pivot,
                modelStore = bodies,
                male = Body(CrowdModel.Male),
                female = Body(CrowdModel.Female),
                femaleV2 = Body(CrowdModel.Female2),
                vipCustomer = Body(CrowdModel.Vip),
                configSkins = Assets.Load<ConfigCustomerSkin>(SkinsPath),
                shadow = root.AddChild(BlobShadow()),
                upDownAnim = pivot.Add(new CustomerUpDownAnim { f = 1, h = 0.1f }),
            }
        );
        customer.checkGate = root.Add(new CheckGate { customer = customer });
        return root;

        CustomerAnimation Body(CrowdModel model)
        {
            var figure = Crowd.Figure(model);
            var renderer = figure.meshRenderer;
            return bodies
                .AddChild(figure.Owner.Hidden())
                .Add(
                    new CustomerAnimation
                    {
                        animator = figure,
                        meshRenderer = renderer,
                        customerMeshRenderer = renderer,
                        normalMat = renderer.Material,
                        swimMat = renderer.Material,
                        balloons = balloons,
                    }
                );
        }
    }

    public const string SkinsPath = "ConfigCustomerSkin";

    public static ConfigCustomerSkin Skins() =>
        new()
        {
            oldInfos = [.. Crowd.OldSkins.Select(Info)],
            customerInfos = [.. Crowd.NewSkins.Select(Info)],
            vipInfo = Info(Crowd.VipSkin),
        };

    static CustomerInfo Info(CrowdSkin skin) =>
        new(
            skin.Model switch
            {
                CrowdModel.Female => CustomerType.Female,
                CrowdModel.Female2 => CustomerType.Female2,
                _ => CustomerType.Male,
            },
            skin.Normal,
            skin.Swim
        );

    /// <summary>A soft patch of shade for a figure that moves, and so is not in the baked shadows.</summary>
    public static SceneObject BlobShadow(float size = 2.3f) =>
        new SceneObject("Shadow")
            .At(0, 0.08f, 0)
            .Turned(90, 0, 0)
            .Scaled(size)
            .With(
                new MeshRenderer
                {
                    Mesh = Mesh.Quad,
                    CastsShadow = false,
                    Material = Material.Shared("blob-shadow", Shade),
                }
            );

    static Material Shade()
    {
        var material = ParticleLooks.SoftDisc.Copy().With(Material.MainColor, new Color(0.03f, 0.1f, 0.22f, 0.58f));
        material.Queue = RenderQueue.Transparent - 100;
        return material;
    }

    static SceneObject Balloon(Color color) =>
        Models.Moving(
            $"Balloon {color.ToHex()}",
            () =>
                Rod(new(0.7f, 2.1f, 0.35f), new(0.9f, 4, 0), 0.035f, 3)
                + (Ellipsoid(0.7f, 0.85f, 0.7f, 8).Lift(0.85f) + Cone(0.16f, 0.2f, 5))
                    .Paint(color)
                    .Glossy()
                    .Move(0.9f, 3.9f, 0)
        );

    static SceneObject EmptySeat()
    {
        var root = new SceneObject("Empty seat");
        var pivot = root.AddChild("Pivot");
        return root.With(new InvisibleCustomerView { parent = pivot, modelStore = pivot });
    }

    static SceneObject Ring(Color color) =>
        Models.Moving($"Ring {color.ToHex()}", () => BeachProps.Ring(color, 0.75f).Glossy()).With(new PhaoView());

    static SceneObject Bubble()
    {
        var root = new SceneObject("Emoticon");
        root.AddChild("Bubble")
            .At(0, 0.7f, 0)
            .Add(
                new SpriteRenderer
                {
                    Sprite = Icons.Bubble,
                    Size = new(1.7f),
                    OnTop = true,
                }
            );
        var face = root.AddChild("Face")
            .At(0, 0.82f, -0.05f)
            .Add(new SpriteRenderer { Size = new(1.05f), OnTop = true });
        string[] moods =
        [
            "face-happy",
            "face-laugh",
            "face-love",
            "face-cool",
            "face-wow",
            "heart",
            "music",
            "thumb-up",
        ];
        return root.With(new Emoticon { renderer = face, emotions = [.. moods.Select(mood => Sprite.Icon(mood))] });
    }
}
