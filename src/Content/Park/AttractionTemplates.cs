/*
 * Assembles the table of what represents the harbour and each attraction in the park. Attractions
 * are numbered from 1, with the harbour in slot 0, so number n goes with entry n - 1 of
 * AttractionDesign.All. View creates the queue, station, slider and way home, links them to one
 * another, and ties their members to the attraction's parameters through Bind. Preloads offers the
 * same work as separate actions, one for each attraction, to be run ahead of time.
 */
using static Tidemoor.Engine.Modelling.Shapes;
using static Tidemoor.Park.AttractionViewResources;

namespace Tidemoor.Content;

/// <summary>What shows each attraction: its view with the visitor flow wired to its upgrades, its stages and its sign post.</summary>
public static class AttractionTemplates
{
    /// <summary>
    /// For capacities, which are counts.
    /// </summary>
    const DataConverter.Type Whole = DataConverter.Type.Int;
    /// <summary>
    /// For speeds and frequencies, which need their decimals.
    /// </summary>
    const DataConverter.Type Fraction = DataConverter.Type.Float;

    /// <summary>
    /// Nothing is prepared by listing these; the work happens when an action is run.
    /// </summary>
    public static IEnumerable<Action> Preloads =>
        Enumerable.Range(1, AttractionDesign.All.Length).Select<int, Action>(index => () => Preload(index));

    /// <summary>
    /// The harbour must stay first, since it shifts the attractions to the slots that match their
    /// numbers.
    /// </summary>
    public static AttractionViewResources Table() =>
        new([Harbour(), .. Enumerable.Range(1, AttractionDesign.All.Length).Select(Attraction)]);

    /// <summary>
    /// The AttractionManager and its attractions must exist by the time this runs, because the
    /// current level decides what is prepared.
    /// </summary>
    static void Preload(int index)
    {
        AttractionModels.Prepare(
            AttractionDesign.All[index - 1],
            AttractionManager.Instance.attractions[index - 1].CurrentLevel
        );
        // The returned data is dropped; the call is made for what it builds on the way.
        Attraction(index);
    }

    /// <summary>
    /// Only the managers are given, so the view, models and other fields of slot 0 keep their
    /// defaults.
    /// </summary>
    static AttractionViewData Harbour() => new() { managers = ManagerTemplates.Views };

    /// <summary>
    /// The first attraction gets null for its construction site and every later one has a site of
    /// its design, so whoever reads the table must allow for null.
    /// </summary>
    static AttractionViewData Attraction(int index)
    {
        var design = AttractionDesign.All[index - 1];
        return new()
        {
            view = Template.Of<AttractionView>(design.Name, () => View(design.Name)),
            managers = ManagerTemplates.Views,
            models = AttractionModels.Of(design),
            flagView = Template.Of<FlagView>(
                $"{design.Name} sign post",
                () => SignPost(design.Mascot, design.SignColor)
            ),
            ornament = Decorations.OfAttraction,
            underConstruction = index > 1 ? SiteTemplates.Of(design) : null,
        };
    }

    /// <summary>
    /// The attraction's name labels the object and is also the key by which Bind finds its
    /// parameters.
    /// </summary>
    static SceneObject View(string attraction)
    {
        var root = new SceneObject(attraction);
        // These components are made ahead of the root's With call because they refer to one
        // another. The same instances must be the ones attached, or the links would lead to
        // components outside the scene.
        var queue = new Queue { customerTemplate = VisitorTemplates.Visitor };
        var station = new Station { queue = queue };
        var goHome = new PlayerGoHome();
        var slider = new WaterSlider
        {
            station = station,
            playerGoHome = goHome,
            coinHoBoi = ParkEffects.CoinBurst,
            invisibleCustomerTemplate = VisitorTemplates.Nobody,
        };
        // The initializer also builds the scene: each AddChild or AddRect hangs an object under
        // the root and keeps the reference. The celebration and the fireworks start hidden.
        var view = new AttractionView
        {
            queue = queue,
            station = station,
            slider = slider,
            playerGoHome = goHome,
            managerGenerator = ManagerTemplates.Places(Island.ManagerPodiums),
            cameraAnchor = root.AddChild(Island.CameraStop(Island.PlotFocus)),
            modelStore = root.AddChild("Model"),
            waitingRect = root.AddRect("Waiting area", Island.WaitingArea),
            evolvedParticles = root.AddChild(ParkEffects.Celebration().Hidden()),
            speedUpFireworks = root.AddChild(ParkEffects.Fireworks().Hidden()),
        };
        // Each binder carries one parameter to one member and takes effect as a component, so it
        // has to be attached here. The podiums join the tree through the Owner of the generator,
        // which Places returned.
        return root.With(view, queue, station, slider, goHome)
            .With(
                Bind(attraction, Names.EffectiveQueueCapacity, queue, nameof(queue.Capacity), Whole),
                Bind(attraction, Names.EffectiveCustomerFrequency, queue, nameof(queue.MoveVelocity), Fraction),
                Bind(attraction, Names.EffectiveCustomerFrequency, queue, nameof(queue.normalVelocity), Fraction),
                Bind(attraction, Names.StationCapacity, station, nameof(station.Capacity), Whole),
                Bind(attraction, Names.WaterSlideCapacity, slider, nameof(slider.Capacity), Whole),
                Bind(attraction, Names.EffectiveWaterSlideSpeed, slider, nameof(slider.SlideDuration), Fraction),
                Bind(attraction, Names.WaterSlideSpeed, slider, nameof(slider.normalSlideDuration), Fraction),
                Bind(attraction, Names.EffectiveTicketPrice, slider, nameof(slider.TicketPrice))
            )
            .Holding(view.managerGenerator.Owner, StationTargets(attraction));
    }

    /// <summary>The boarding platform as something to tap, and the arrow that invites the tap.</summary>
    static SceneObject StationTargets(string attraction)
    {
        // Made before the scene object, whose UpgradeArrow call fills its collider and renderer
        // through out arguments.
        var arrow = new StationArrow
        {
            minY = 3.5f,
            maxY = 5,
            duration = 0.6f,
        };
        // Set after construction, since the binder needs the arrow as its target. The same binder
        // is attached beside the arrow below.
        arrow.parameterBinder = Bind(attraction, Names.StationCapacity, arrow, nameof(arrow.OnAttractionChange));
        return new SceneObject("Station")
            .With(new StationMarker(), new BoxCollider { Size = new(9, 10, 9) }, new StationModelClicker())
            .Holding(
                Signage
                    .UpgradeArrow(out arrow.boxCollider, out arrow.spriteRenderer)
                    .Named("Upgrade arrow")
                    .At(-4.5f, 0, -3)
                    .With(arrow, arrow.parameterBinder)
                    .On(EventType.GoldChanged, arrow.OnGoldChanged)
                    .On(EventType.IncentivizedAvailabilityChanged, arrow.OnAdsReadyChanged)
            );
    }

    /// <summary>
    /// Only creates the binder; the caller must attach it. Leaving out the conversion passes the
    /// default type, as the ticket price does.
    /// </summary>
    static AttractionParameterBinder Bind(
        string attraction,
        string parameter,
        Component target,
        string member,
        DataConverter.Type conversion = default
    ) =>
        new()
        {
            parameter = new(attraction, parameter),
            target = new(target, member),
            converter = new(conversion),
        };

    /// <summary>
    /// The lift applies to the round sign alone: centred at 4 with radius 1.7, it reaches down to
    /// 2.3 and overlaps the post, which ends at 3. The inner disc is thicker, so it stands out from
    /// the coloured rim. The shape is made once per name, and the name holds only the mascot, so
    /// designs sharing a mascot would share a colour.
    /// </summary>
    static SceneObject SignPost(string mascot, Color color) =>
        Models
            .Still(
                $"Sign post of the {mascot}",
                () =>
                    Cylinder(0.2f, 3, 6).Paint(Palette.Wood).Grounded()
                    + (
                        Extrude(Outlines.Circle(1.7f, 16), 0.4f, 0.12f).Paint(color)
                        + Extrude(Outlines.Circle(1.35f, 16), 0.5f).Paint(Palette.Panel)
                    ).Lift(4)
            )
            .With(new FlagView())
            .Holding(
                new SceneObject("Mascot")
                    .At(0, 4, -0.3f)
                    .With(new SpriteRenderer { Sprite = Sprite.Icon(mascot), Size = new(2.2f) })
            );
}
