/*
 * Ties the paths of the economy's assets to the JSON files they are read from, and offers the
 * wheel, the shop and the stage factors to the rest of the game. Register must run before Wheel or
 * Shop is asked for.
 */
namespace Tidemoor.Content;

/// <summary>The economy's numbers, from assets/tuning.</summary>
public static class Tuning
{
    const string WheelPath = "SpinItemManager";
    const string ShopPath = "ShopConfig";

    static StageTable? stages;

    public static SpinItemManager Wheel => Assets.Load<SpinItemManager>(WheelPath);

    public static ShopConfig Shop => Assets.Load<ShopConfig>(ShopPath);

    /// <summary>
    /// Each table gets a reader of its own, so names and ids must be unique only within one table
    /// and the files it pulls in.
    /// </summary>
    public static void Register()
    {
        Assets.Register(AttractionManager.AssetPath, () => new TuningReader().Read<AttractionManager>("park.json"));
        Assets.Register(PowerUpManager.AssetPath, () => new TuningReader().Read<PowerUpManager>("power-ups.json"));
        Assets.Register(WheelPath, () => new TuningReader().Read<WheelTable>("wheel.json").ToManager());
        Assets.Register(ShopPath, () => new TuningReader().Read<ShopConfig>("shop.json"));
        Assets.Register(FairyConfig.AssetPath, () => new TuningReader().Read<FairyConfig>("fairy.json"));
    }

    /// <summary>The factors of one model. Attractions count from 1; stages are the evolutions done, from 0.</summary>
    public static StageFactors Stage(int attraction, int stage) =>
        (stages ??= new TuningReader().Read<StageTable>("stages.json")).attractions[attraction - 1][stage];
}
