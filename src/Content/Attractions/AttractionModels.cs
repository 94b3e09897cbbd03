/*
 * Turns an attraction design into scene templates, one for each stage. Of asks Template.Of for
 * them with a factory that leads to Stage, which gathers structure, water, swaying parts and
 * status texts under one root and attaches the AttractionModel that points at them. Solid geometry
 * is handed over as deferred meshes, whose lambdas call back into the design. Stages form a chain:
 * each but the last carries a NextStage whose callback prepares the one after it.
 */
namespace Tidemoor.Content;

/// <summary>The templates of the attractions' evolution stages.</summary>
public static class AttractionModels
{
    /// <summary>
    /// One box about the pivot serves all moving parts, so their bounds are known before any shape
    /// is built. Parts have to be modelled to stay inside it.
    /// </summary>
    static readonly Bounds MovingPartBounds = Bounds.FromCenter(Vector3.Zero, new(30));
    /// <summary>
    /// Filled on first use under the stage's key. Nothing here removes an entry, so building a
    /// stage again reuses the same slide objects.
    /// </summary>
    static readonly Dictionary<string, StageCurves> curves = [];

    /// <summary>The five stages of an attraction, first to last.</summary>
    public static AttractionModel[] Of(AttractionDesign design) =>
        [
            .. Enumerable
                .Range(0, AttractionDesign.StageCount)
                .Select(stage => Template.Of<AttractionModel>(Key(design, stage), () => Stage(design, stage))),
        ];

    /// <summary>
    /// Starts modelling a stage that is about to be shown: its structure, its moving parts and its windows. The twenty
    /// together are too much to keep ready.
    /// </summary>
    public static void Prepare(AttractionDesign design, int stage) =>
        PrepareMeshes.Below(Of(design)[Math.Clamp(stage, 0, AttractionDesign.StageCount - 1)].Owner);

    static Mesh Structure(AttractionDesign design, int stage) =>
        Mesh.Deferred(Key(design, stage), () => design.Model(stage).ToMeshData(), Plot.Bounds, ahead: false);

    /// <summary>
    /// Stages count from zero in code but from one in the key, so stage 0 of DolphinSlide is
    /// "DolphinSlide 1". Templates, curves and meshes are all named from it, which is why design
    /// names must differ.
    /// </summary>
    static string Key(AttractionDesign design, int stage) => $"{design.Name} {stage + 1}";

    static SceneObject Stage(AttractionDesign design, int stage)
    {
        var key = Key(design, stage);
        var (layout, basin) = (design.Layout(stage), design.Basin(stage));
        if (!curves.TryGetValue(key, out var ways))
            curves[key] = ways = new(layout, basin);
        // Tuning counts attractions from one, in the order of All, but stages from zero.
        // Reordering All would give the designs each other's factors.
        var factors = Tuning.Stage(Array.IndexOf(AttractionDesign.All, design) + 1, stage);

        var root = new SceneObject(key).Holding(Solid("Structure", Structure(design, stage)), PoolWater(key, basin));
        root.Holding(
            ways.Slides.Select(
                (slide, lane) => WaterParts.Flume(Channels.WaterWidth, Channels.WaterLevel, slide, ways.Spills[lane])
            )
        );
        // The index becomes part of the mesh's name, so MovingParts has to yield a stage's parts
        // in the same order each time.
        root.Holding(design.MovingParts(stage).Select((part, i) => Moving($"{key} part {i}", part)));
        if (stage + 1 < AttractionDesign.StageCount)
            root.Add(new NextStage(() => Prepare(design, stage + 1)));
        if (design.HasPipes)
            root.AddChild(Windows(key, layout, design.Theme));

        return root.With(
            new AttractionModel
            {
                waterSlideCurves = Array.ConvertAll(ways.Slides, slide => Tuned(slide, factors)),
                queueCurves = ways.Queue,
                stationCurves = ways.Lanes,
                goHomeCurve = ways.WaysHome,
                dropPoolAnchore = root.AddChild(new SceneObject("Splash").At(Basin.Center.AtHeight(Basin.WaterLevel))),
                phaoTemplates = VisitorTemplates.Rings(design.Theme.Rings),
                isPipeLine = design.HasPipes,
                queueText = Status(root, "Queue", Signs.QueueBoard),
                stationText = Status(root, "Station", Signs.StationBoard(layout.Deck)),
                waterSlideText = Status(root, "Slide", Signs.PoolBoard(basin)),
            }
        );
    }

    /// <summary>
    /// Writes into the given slide and returns it, so the cached curves themselves are tuned. The
    /// factors are assigned, not multiplied in, so a second pass doesn't compound them.
    /// </summary>
    static WaterSlideCurveObject Tuned(WaterSlideCurveObject slide, StageFactors factors)
    {
        (slide.goldFactor, slide.durationFactor) = (factors.gold, factors.duration);
        (slide.xpFactor, slide.xpFactorAbTest) = (factors.xp, factors.xpAbTest);
        return slide;
    }

    static SceneObject Solid(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer { Mesh = mesh });

    static SceneObject PoolWater(string key, Basin basin) =>
        WaterParts
            .PoolSurface(Mesh.Deferred($"{key} pool", () => Shapes.Polygon(basin.Outline).ToMeshData()))
            .At(Basin.Center.AtHeight(Basin.WaterLevel));

    static SceneObject Moving(string key, MovingPart part) =>
        new SceneObject("Mascot")
            .At(part.Pivot)
            .With(
                // It sways too little for anyone to notice that its baked shadow stays still.
                new MeshRenderer
                {
                    Mesh = Mesh.Deferred(key, () => part.Shape().ToMeshData(), MovingPartBounds, ahead: false),
                },
                new Sway
                {
                    axis = Paths.Heading(Plot.FacingCamera),
                    degrees = part.Degrees,
                    period = part.Period,
                }
            );

    /// <summary>
    /// The windows of all flumes share one mesh, kept apart from the structure because they are
    /// drawn unlit and cast no shadow.
    /// </summary>
    static SceneObject Windows(string key, StageLayout layout, Theme theme)
    {
        var mesh = Mesh.Deferred(
            $"{key} windows",
            () =>
                Shape
                    .Merge(layout.Flumes.Select((flume, lane) => Channels.PipeWindows(flume, theme.Flume(lane))))
                    .ToMeshData(),
            Plot.Bounds,
            ahead: false
        );
        return new SceneObject("Windows").With(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = Material.Unlit,
                CastsShadow = false,
            }
        );
    }

    static WorldText Status(SceneObject root, string name, Vector3 board) =>
        root.AddChild(new SceneObject($"{name} status").At(Signs.Lettering(board)).Turned(Signs.Lean, Signs.Turn, 0))
            .Add(new WorldText { Size = Signs.LetterSize, OnTop = false });
}
