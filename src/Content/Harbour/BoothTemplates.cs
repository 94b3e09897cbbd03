/*
 * Assembles one ticket booth for a pier and ties it to the parameters of its number. Build makes a
 * hidden model for every grade and lists them in the PortStationView in order of grade, then adds
 * the cashier, the check-in bar and the upgrade arrow. The arrow listens for changes of gold and
 * of video availability by itself.
 */
namespace Tidemoor.Content;

/// <summary>A staffed ticket booth in its four grades, with its progress bar and its upgrade arrow.</summary>
static class BoothTemplates
{
    /// <summary>
    /// Indexed by grade from zero, so it needs an entry for each of BoothShapes.Grades. The first
    /// two grades share a sign.
    /// </summary>
    static readonly string[] Signs =
    [
        Keys.Mesh_port_station_2,
        Keys.Mesh_port_station_2,
        Keys.Mesh_port_station_3,
        Keys.Mesh_port_station_4,
    ];

    public static PortStationView Build(PierSite site, int index, QueuePortView queue)
    {
        var root = new SceneObject($"Booth {index + 1}").At(PierSite.Booth);
        var bar = Kit.ProgressBar(44, 14);
        var booth = new PortStationView
        {
            queuePort = queue,
            models = [.. Enumerable.Range(0, BoothShapes.Grades).Select(grade => Model(root, site.Color, grade))],
            bgProgress = root.AddChild(Kit.WorldCanvas("Check-in progress", bar)),
        };
        // The bar's fill goes straight into a field of the booth, so this can only come after the
        // booth exists.
        bar.FillAs(out booth.progress);

        var cashier = Crowd.Figure(Crowd.Cashier);
        // The index counts from zero but the parameters from one: booth 0 reads
        // EffectiveTicketValue1 and EffectiveBoothDuration1. The booth is added last because that
        // call gives back the component, which is what Build returns.
        return root.With(
                HarbourTemplate.Bind($"EffectiveTicketValue{index + 1}", booth, nameof(booth.TicketPrice), default),
                HarbourTemplate.Bind($"EffectiveBoothDuration{index + 1}", booth, nameof(booth.processDuration))
            )
            .Holding(
                cashier
                    .Owner.At(-0.5f, BoothShapes.Floor, -0.4f)
                    .Turned(0, 235, 0)
                    .With(new Staff { animator = cashier }),
                Arrow(index)
            )
            .Add(booth);
    }

    static PortStationModel Model(SceneObject booth, Color color, int grade)
    {
        var root = booth.AddChild(
            Models.Still($"Booth {color.ToHex()} of grade {grade + 1}", () => BoothShapes.Of(grade, color)).Hidden()
        );
        root.AddChild(Signage.Lettering(Signs[grade], 0.78f).At(BoothShapes.SignPlace(grade) - 0.2f * Vector3.UnitZ));
        // The collider is 7 high with its centre at 3.5, so it stands on the booth's floor level.
        // The progress anchor takes away the booth's own X, which puts it at X -1.2 as measured
        // from the pier site, wherever PierSite.Booth lies.
        return root.With(new BoxCollider { Center = new(-0.8f, 3.5f, 0), Size = new(6.5f, 7, 4.5f) })
            .Add(
                new PortStationModel
                {
                    particleAnchor = root.AddChild("Effects").At(0, 3.5f, 0),
                    ticketProgressAnchor = root.AddChild("Progress").At(-PierSite.Booth.X - 1.2f, 1.4f, -3.6f),
                }
            );
    }

    /// <summary>
    /// The two out arguments fill the arrow's fields before the arrow is attached. It moves between
    /// heights 10 and 11.5, clear of the booth's collider, which ends at 7.
    /// </summary>
    static SceneObject Arrow(int index)
    {
        var arrow = new PortArrow
        {
            boothIndex = index,
            minY = 10,
            maxY = 11.5f,
            duration = 0.6f,
        };
        return Signage
            .UpgradeArrow(out arrow.boxCollider, out arrow.spriteRenderer)
            .Named("Booth arrow")
            .With(arrow)
            .On(EventType.GoldChanged, arrow.ChangeStatus)
            .On(EventType.IncentivizedAvailabilityChanged, arrow.ChangeStatus);
    }
}
