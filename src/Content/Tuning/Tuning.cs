namespace Tidemoor.Content;

/// <summary>The economy's numbers, from assets/tuning.</summary>
public static class Tuning
{
    static StageTable? stages;

    public static void Register()
    {
        Assets.Register(AttractionManager.AssetPath, () => new TuningReader().Read<AttractionManager>("park.json"));
        Assets.Register(PowerUpManager.AssetPath, () => new TuningReader().Read<PowerUpManager>("power-ups.json"));
    }

    /// <summary>The factors of one model. Attractions count from 1; stages are the evolutions done, from 0.</summary>
    public static StageFactors Stage(int attraction, int stage) =>
        (stages ??= new TuningReader().Read<StageTable>("stages.json")).attractions[attraction - 1][stage];
}
