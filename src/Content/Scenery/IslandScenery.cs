namespace Tidemoor.Content;

/// <summary>Everything on and around the island that is only there to be looked at: what both layouts share, and what each has of its own.</summary>
public static class IslandScenery
{
    /// <summary>The gardens in front of the promenade reach this many plots further left, for the harbour's picture.</summary>
    const int GardensWest = 2;

    static readonly SceneryChunk land = new("Land", Coast.BehindPlots);
    static readonly SceneryChunk harbourLand = new("Harbour land", Coast.RoundHarbour);
    static readonly SceneryChunk gateLand = new("Gate land", Coast.BesideGate);
    static readonly SceneryChunk[] meadows = PerPlot("Meadow", Meadows.Of, first: 1);

    public static IReadOnlyList<SceneryChunk> Shared { get; } =
    [
        .. PerPlot("Beach", Beaches.Behind),
        .. PerPlot("Cove", Beaches.Cove),
        .. PerPlot("Walk", BeachWalks.RightOf),
        .. PerPlot("Islet", Islets.Off),
        .. PerPlot("Verge", Verges.Along, -GardensWest),
        .. PerPlot("Water garden", WaterGardens.Of, -GardensWest),
        .. PerPlot("Grove", WaterGardens.Grove, -GardensWest),
        new("East end", BeachWalks.EastEnd),
    ];

    public static SceneryChunk HarbourSide { get; } = new("Harbour side", Approaches.Harbour);
    public static SceneryChunk GateSide { get; } = new("Gate side", Approaches.Gate);

    public static SceneObject Common(WaterParkView park) =>
        new SceneObject("Island")
            .Holding(
                land.Show(SceneryMaterials.Ground).With(new GameObjectRegister { key = ObjectRegistry.Type.Ground }),
                Models.Still("Sea", Coast.Sea, WaterMaterials.Sea),
                Pavements.Common().With(new GameObjectRegister { key = ObjectRegistry.Type.Road }),
                SeaLife.OffPlots()
            )
            .Holding(Shared.Select(chunk => chunk.Show()))
            .Holding(Enumerable.Range(-GardensWest, Island.PlotCount + GardensWest).Select(WaterGardens.Water))
            .Holding(meadows.Select((meadow, i) => meadow.Show().With(new VacantPlot(park, slot: i + 1))));

    public static SceneObject AroundHarbour() =>
        new SceneObject("Around the harbour").Holding(
            harbourLand.Show(SceneryMaterials.Ground),
            Pavements.AtHarbour(),
            HarbourSide.Show(),
            SeaLife.OffHarbour()
        );

    public static SceneObject AroundGate() =>
        new SceneObject("Around the gate").Holding(
            gateLand.Show(SceneryMaterials.Ground),
            Pavements.AtGate(),
            GateSide.Show()
        );

    /// <param name="model">Makes the scenery of a slot about the centre of its plot.</param>
    static SceneryChunk[] PerPlot(string name, Func<int, Shape> model, int first = 0) =>
        [
            .. Enumerable
                .Range(first, Island.PlotCount - first)
                .Select(slot => new SceneryChunk($"{name} {slot}", () => model(slot).Move(Island.PlotCenter(slot)))),
        ];
}
