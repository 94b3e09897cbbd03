namespace Tidemoor.Park;

public sealed partial class AttractionManager
{
    public LevelUpReward LevelUpReward => levelUpReward;

    public LevelUpXp LevelUpXp => levelUpXp;

    public SecuredDouble QueueSpeedTapBonus => queueSpeedTapBonus;

    public SecuredDouble WaterSlideSpeedTapBonus => waterSlideSpeedTapBonus;

    public SecuredDouble LevelUpVideoBonus => levelUpVideoBonus;

    public SecuredDouble OfflineMinSeconds => offlineMinSeconds;

    public SecuredDouble OfflineVideoBonus => offlineVideoBonus;

    public SecuredDouble OfflineFactor => offlineFactor;

    public int AttractionCount => attractions.Length;

    public string[] AttractionNames => [.. attractions.Select(a => a.name)];

    public AttractionData[] UnlockedAttractions => Array.FindAll(attractions, a => a.Unlocked);

    public AttractionData? LastUnlockedAttraction => Array.FindLast(attractions, a => a.Unlocked);

    /// <summary>Attractions open in catalogue order, so the count of those open is the place of the next; null when all are open.</summary>
    public AttractionData? NextAttractionWillUnlocked
    {
        get
        {
            var unlocked = 0;
            foreach (var attraction in attractions)
                if (attraction.Unlocked)
                    unlocked++;
            return unlocked == attractions.Length ? null : attractions[unlocked];
        }
    }

    [BinderValue]
    public bool NewAttractionAvailable => Array.Exists(attractions, a => a.ShouldUnlock);

    /// <summary>The locked attractions whose level the player has reached.</summary>
    public AttractionData[] NewAttractions => [.. attractions.Where(a => a.ShouldUnlock).OrderBy(a => a.LevelUnlock)];

    public UpgraderContainerDef[] UpgraderContainerDefs =>
        [new(PortParameters.Name, port), .. attractions.Select(a => new UpgraderContainerDef(a.name, a))];

    public AttractionData? this[string name]
    {
        get
        {
            var attraction = Named(name);
            if (attraction is null)
                Log.Error($"No attraction named {name}");
            return attraction;
        }
    }

    /// <summary>Counted from 0; -1 for an attraction that is not in the catalogue.</summary>
    public int IndexOfAttraction(AttractionData? data) => Array.IndexOf(attractions, data);

    public IUpgraderContainer? GetUpgraderContainer(string? name) => name == PortParameters.Name ? port : Named(name);

    /// <summary>The gold due for an absence; -1 when it was too short to earn any.</summary>
    public SecuredDouble CalculateOfflineGold(double seconds)
    {
        if (seconds < offlineMinSeconds)
            return -1;
        var global = Parameters.Instance;
        return global.OfflinePerSecond.Value * SecuredDouble.Min(global.OffflineMaxDurationSeconds.Value, seconds);
    }

    AttractionData? Named(string? name)
    {
        foreach (var attraction in attractions)
        {
            if (attraction.name == name)
                return attraction;
        }
        return null;
    }

    /// <summary>An owner of upgradables and the name that upgrade buttons find it by.</summary>
    public readonly record struct UpgraderContainerDef(string name, IUpgraderContainer container);
}
