/*
 * Builds the templates for visitors, VIPs, empty seats, swim rings and mood bubbles. Ordinary
 * visitors, VIPs and bystanders all start from Person, which hangs four hidden bodies and three
 * hidden balloons under one pivot and wires them into a CustomerView. Visitor uses that as it is,
 * Vip renames it and passes it through VipTemplates.Ennobled, and Bystander adds SetIdleDefault.
 * The properties go through Template.Of, while Bystander builds a new object on each call.
 */
using static Tidemoor.Engine.Modelling.Shapes;

namespace Tidemoor.Content;

/// <summary>Visitors, and what they carry and show: swim rings, balloons and mood bubbles.</summary>
public static class VisitorTemplates
{
    /// <summary>
    /// The order matters: Person takes the first three, coral, sun and pink, for the balloons.
    /// </summary>
    static readonly Color[] Bright = [Palette.Coral, Palette.Sun, Palette.Pink, Palette.Buy, Palette.Orange];

    public static CustomerView Visitor => Template.Of<CustomerView>("Visitor", Person);

    /// <summary>
    /// Visitor and Vip are templates of the same type, CustomerView, so each is given a name of its
    /// own. Rings do the same with the hex code of their colour.
    /// </summary>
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
        // One set of balloons is shared by all four bodies and starts hidden. It has to exist
        // before the customer is made, because Body hands it to each CustomerAnimation.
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
                configSkins = Assets.Load<ConfigCustomerSkin>(VisitorSkins.Path),
                shadow = root.AddChild(BlobShadow.Build()),
                upDownAnim = pivot.Add(new CustomerUpDownAnim { f = 1, h = 0.1f }),
            }
        );
        // The gate check and the customer refer to each other, so the customer has to exist first
        // and gets its checkGate afterwards.
        customer.checkGate = root.Add(new CheckGate { customer = customer });
        return root;

        // Makes one body from a crowd model and leaves it hidden, so a new person shows no figure
        // until one is switched on. The normal and the swimming material are the same here, so
        // changing between them does not alter the look.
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

    /// <summary>
    /// The string ends at height 4 and the balloon is moved to 3.9, so they overlap by 0.1. Move
    /// one and the other has to follow. Paint and gloss apply to the balloon and its knot, not to
    /// the string.
    /// </summary>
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

    /// <summary>
    /// With no body to hold, a single pivot serves as both the parent and the model store.
    /// </summary>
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
        return root.With(
            new Emoticon
            {
                renderer = root.Add(new MeshRenderer { Mesh = MoodBubble.Quad, CastsShadow = false }),
                emotions = MoodBubble.Materials,
            }
        );
    }
}
