/*
 * Assembles the harbour's scene tree in a single call to Build and wires its manager to the port
 * parameters. The root comes first, then the PortManager, whose references are filled while
 * children are added to that root, and last the bindings and the scenery. The private helpers
 * return detached objects that are hung on the tree afterwards. Shared positions come from
 * HarbourPlan.
 */
namespace Tidemoor.Content;

/// <summary>The harbour: quay, piers and sights, wired to its upgrades.</summary>
public static class HarbourTemplate
{
    public static PortManager Build()
    {
        // Needed before the manager, because the initializer below already hangs the camera stop,
        // piers, fireworks and rectangles on it.
        var root = new SceneObject("Harbour");
        // The models keep the order of HarbourPlan.Piers: 0 is the middle pier, 1 the right, 2 the
        // left. The fireworks start hidden at (-58, -6, 2.6).
        var harbour = new PortManager
        {
            cameraAnchor = root.AddChild(Island.CameraStop(HarbourPlan.Focus)),
            ornamentManager = HarbourDecorations.Stands(),
            boatView = BoatTemplates.Carrier,
            models = [.. HarbourPlan.Piers.Select((site, index) => PierTemplates.Build(root, site, index))],
            speedUpFireworks = root.AddChild(
                ParkEffects.Fireworks().At(HarbourPlan.Focus - new Vector3(0, 6, 6)).Hidden()
            ),
            rectReference = new()
            {
                rectsAround = [root.AddRect("Around", HarbourPlan.Surroundings)],
                rectsForVip = [root.AddRect("VIP", HarbourPlan.VipWalk)],
                rectsForManager = [root.AddRect("Managers", HarbourPlan.ManagerWalk)],
            },
        };
        // The stands were made without a parent, so their owner is attached here. models[1] is the
        // right-hand pier, whose root at z = 19 lies furthest out; reordering HarbourPlan.Piers
        // would hand the cruise ship another one.
        root.With(
                harbour,
                Bind(nameof(PortParameters.EffectivePortFrequency), harbour, nameof(harbour.freequence)),
                Bind(nameof(PortParameters.TotalCustomerPerSecond), harbour, nameof(harbour.customerPerSecond)),
                Bind(nameof(PortParameters.Capacity), harbour, nameof(harbour.SlotCount), DataConverter.Type.Int)
            )
            .Holding(
                Models.Still("Quay", Quay.Build),
                Models.Still("Harbour plaza", Plaza.Build),
                Models.Still("Lighthouse", Landmarks.Lighthouse).At(HarbourPlan.Lighthouse).Scaled(0.86f),
                Fountain(),
                WelcomeArch(),
                Palms(),
                Onlookers(),
                harbour.ornamentManager.Owner,
                ManagerTemplates.Places(HarbourPlan.Podiums).Owner,
                CruiseShip.Build(outerPier: harbour.models[1])
            );
        return harbour;
    }

    /// <summary>
    /// The member travels as a string, so pass nameof to let a rename carry through. Conversion is
    /// to float unless the caller asks otherwise, as SlotCount does.
    /// </summary>
    internal static ParameterBinder Bind(
        string parameter,
        Component target,
        string member,
        DataConverter.Type conversion = DataConverter.Type.Float
    ) =>
        new()
        {
            parameter = new(PortParameters.Name, parameter),
            target = new(target, member),
            converter = new(conversion),
        };

    static SceneObject WelcomeArch() =>
        Models
            .Still("Welcome arch", Landmarks.WelcomeArch)
            .At(HarbourPlan.WelcomeArch)
            .Holding(Signage.Lettering(Keys.Mesh_welcome_gate, 1.05f).At(0, Landmarks.WelcomeHeight, -0.4f));

    /// <summary>
    /// Each spot falls on a lawn laid in Plaza.Build, for instance (-101, -11) on the one from
    /// (-103, -13) to (-91, -8.8). Move a lawn and its palms must follow by hand.
    /// </summary>
    static SceneObject Palms() =>
        new SceneObject("Palms").Holding(
            Palm(-101, -11, size: 0.95f),
            Palm(-53, -5, size: 0.9f),
            Palm(-53.5f, -16, size: 0.8f),
            Palm(-42, -13, size: 1.1f),
            Palm(-37.5f, -7, size: 1.25f)
        );

    static SceneObject Palm(float x, float z, float size) =>
        Models.Still("Plaza palm", () => Plants.Palm(8)).At(x, 0, z).Scaled(size).With(new TreeRotator());

    /// <summary>Two who chat by the fountain, so that the plaza is not deserted between boats.</summary>
    static SceneObject Onlookers() =>
        new SceneObject("Onlookers")
            .At(HarbourPlan.Fountain)
            .Holding(
                VisitorTemplates.Bystander().At(-0.4f, 0, -4.4f).Turned(0, 125, 0),
                VisitorTemplates.Bystander().At(2, 0, -4.7f).Turned(0, 260, 0)
            );

    /// <summary>
    /// The water is a separate child because it has its own material. At 36 drops a second, each
    /// living 0.9 seconds, about 32 are in the air at once.
    /// </summary>
    static SceneObject Fountain() =>
        Models
            .Still("Anchor fountain", Landmarks.Fountain)
            .At(HarbourPlan.Fountain)
            .Holding(
                Models.Still("Anchor fountain's water", Landmarks.FountainWater, WaterMaterials.Pool),
                new SceneObject("Spray")
                    .At(0, 1.4f, 0)
                    .With(
                        new ParticleSystem
                        {
                            Material = ParticleLooks.Disc,
                            Loop = true,
                            Rate = 36,
                            Shape = EmitterShape.Cone(24, 0.5f),
                            Speed = (5.5f, 7),
                            Gravity = 15,
                            Lifetime = 0.9f,
                            Size = (0.2f, 0.38f),
                            Colors = [Palette.Foam, Palette.Ice],
                        }
                    )
            );
}
