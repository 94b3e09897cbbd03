/*
 * Describes each boat by shape, size and seats, and turns that into a model template registered
 * under the boat's name. Register only stores how to build a model; Model then joins the design to
 * the tuning's entry of the same name, which gives the capacity and the berths. The hull carries
 * the wake and the seats, while the shadow hangs beside it on the root. Carrier is a separate
 * template, with the view that sails but no model in it.
 */
namespace Tidemoor.Content;

/// <summary>The boats that call at the harbour. What they carry and how many berths they take comes from the tuning.</summary>
public static class BoatTemplates
{
    const float SailingSpeed = 13;
    const float PassengerScale = 0.88f;

    // A boat of one berth must be able to turn in its lane; a longer one must not reach the boat moored behind it.
    static readonly Design[] Fleet =
    [
        new("Dinghy", SmallBoats.Dinghy, new(2.5f, 4.5f), [new(0, 0.05f, 0.75f), new(0, 0.05f, -0.85f)]),
        new(
            "Speedboat",
            SmallBoats.Speedboat,
            new(2.6f, 4.6f),
            [new(-0.55f, 0, -0.1f), new(0.55f, 0, -0.1f), new(-0.55f, 0.2f, -1.3f), new(0.55f, 0.2f, -1.3f)]
        ),
        new(
            "Sailboat",
            () => SmallBoats.Sailboat(Palette.Sun),
            new(2.6f, 4.6f),
            [new(-0.62f, 0.1f, -0.25f), new(0.62f, 0.1f, -0.25f), new(0, 0.1f, -1.45f)]
        ),
        new(
            "Catamaran",
            LargeBoats.Catamaran,
            new(4.4f, 7.4f),
            Benches(rows: 2, across: 2, new(0, 0.75f, -0.9f), pitch: 2.1f)
        ),
        new(
            "Yacht",
            LargeBoats.Yacht,
            new(3.9f, 9.6f),
            [.. Benches(1, 2, new(0, 0.9f, -3.5f), 1.5f), .. Benches(2, 2, new(0, 2.7f, -0.3f), 1.35f)]
        ),
        new(
            "Ferry",
            LargeBoats.Ferry,
            new(4.5f, 11.4f),
            [.. Benches(3, 2, new(0, 3.1f, -2.6f), 1.9f), .. Benches(1, 2, new(0, 1.1f, 4), 1.3f)]
        ),
    ];

    public static BoatView Carrier =>
        Template.Of<BoatView>("Boat", () => new SceneObject("Boat").With(new BoatView { moveSpeed = SailingSpeed }));

    /// <summary>
    /// Each path gets a function and not a finished model, because Model reads the port's
    /// configuration through AttractionManager, which must be in place by the time the template is
    /// built.
    /// </summary>
    public static void Register()
    {
        foreach (var design in Fleet)
            Assets.Register(
                BoatKind.ModelPath(design.Name),
                () => Template.Of<BoatModel>(design.Name, () => Model(design))
            );
    }

    static SceneObject Model(Design design)
    {
        // Single throws unless exactly one boat in the tuning has this name, so renaming a design
        // means renaming its entry there too.
        var kind = AttractionManager.Instance.port.configLevelAndShip.boats.Single(boat => boat.name == design.Name);
        var (beam, length) = (design.Size.X, design.Size.Y);
        var root = new SceneObject(design.Name);
        var hull = root.AddChild(Models.Moving($"Hull of the harbour {design.Name}", design.Shape));
        // The bow points along positive Z, so the wake starts behind the middle: at -1.62 for the
        // dinghy, which is 4.5 long.
        var wake = hull.AddChild("Wake").At(0, 0.3f, -0.36f * length).Add(Wake(beam));
        hull.With(new BoatWake { wake = wake });
        var shadow = root.AddChild(BlobShadow.Build())
            .With(new BoatShadow { lightDirection = -Sun.Direction, shift = 0.8f });
        // The blob is larger than the boat: a dinghy of 2.5 by 4.5 gets one scaled to 4.75 by
        // 6.75.
        shadow.LocalScale = new(1.9f * beam, 1.5f * length, 1);
        // Seats are taken in the order the design lists them, up to the tuning's capacity. Take
        // stops quietly at the end of the list, so a design needs at least as many seats as its
        // capacity, or there would be fewer slots than the capacity says. The seats are children
        // of the hull and move with it.
        return root.With(
            new BoatModel
            {
                meshRenderer = hull.Require<MeshRenderer>(),
                capacity = kind.capacity,
                slotToPark = kind.slotToPark,
                parkStyle = kind.slotToPark > 1 ? BoatParkStyle.Horizontal : BoatParkStyle.Verticle,
                slots =
                [
                    .. design
                        .Seats.Take(kind.capacity)
                        .Select(seat => hull.AddChild("Seat").At(seat).Scaled(PassengerScale)),
                ],
            }
        );
    }

    /// <summary>
    /// Does not play when enabled, so it stays still until it is started; Model hands it to
    /// BoatWake. Width and particle size grow with the beam: at 2.5 the foam starts across 1.75 and
    /// its discs measure 0.75 to 1.45. They shrink to nothing, since their alpha only falls to
    /// 0.35.
    /// </summary>
    internal static ParticleSystem Wake(float beam) =>
        new()
        {
            Material = ParticleLooks.Disc,
            PlayOnEnable = false,
            LieFlat = true,
            Loop = true,
            Rate = 46,
            Shape = new(180, Volume: new(0.7f * beam, 0, 0.8f), Flat: true),
            Speed = (0.5f, 1.7f),
            Drag = 1,
            Lifetime = (0.7f, 1.2f),
            Size = (0.3f * beam, 0.58f * beam),
            SizeOverLife = [0.8f, 1, 0.6f, 0],
            AlphaOverLife = [0.95f, 0.7f, 0.35f],
            Colors = [Palette.Foam, Palette.Foam, Palette.Ice],
        };

    /// <summary>
    /// Numbers the seats along each row, front row first, and centres the block on the middle. The
    /// division seat / across must stay a whole-number one, as it gives the row. For the catamaran,
    /// with two rows of two at a pitch of 2.1, seat 0 lands at X -1.05 and Z -0.2, and seat 3 at X
    /// 1.05 and Z -1.6.
    /// </summary>
    static Vector3[] Benches(int rows, int across, Vector3 middle, float pitch) =>
        [
            .. Enumerable
                .Range(0, rows * across)
                .Select(seat =>
                    middle
                    + new Vector3(
                        (seat % across - (across - 1) / 2f) * pitch,
                        0,
                        ((rows - 1) / 2f - seat / across) * 1.4f
                    )
                ),
        ];

    /// <param name="Size">Its beam and length.</param>
    /// <param name="Seats">Sunk into the deck, so that a passenger shows from the hips up.</param>
    sealed record Design(string Name, Func<Shape> Shape, Vector2 Size, Vector3[] Seats);
}
