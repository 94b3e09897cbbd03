/*
 * Reports progress in the park: attractions unlocked, slides upgraded or evolved, and ornaments
 * bought. Slide changes also go to OnTubeUpgraded and OnTubeEvolved, which feed the partner's
 * funnel. Worlds are reported by attraction index as it stands.
 */
namespace Tidemoor.Services;

public static partial class Analytics
{
    public static void OnAttractionUnlocked(AttractionData attraction)
    {
        LogNumber("world_unlock", "world", attraction.Index);
        // An unlock counts as evolution level 0, so unlocking attraction 2 finishes stage 5 and
        // starts stage 6.
        OnTubeEvolved(attraction.waterSlideCapacityUpgrader.AttractionIndex, 0);
    }

    /// <param name="world">Not used: an upgrader knows its own attraction.</param>
    public static void OnUpgraded(int world, Upgradable? upgradable)
    {
        // Null and other kinds of upgrade end here unreported.
        if (upgradable is not WaterSlideCapacityUpgrader tube)
            return;
        if (tube.MaxUpgraded)
            LogNumber("world_completed", "world", tube.AttractionIndex);
        OnTubeUpgraded(tube.AttractionIndex, tube.CurrentLevel);
    }

    public static void OnEvolved(WaterSlideCapacityUpgrader upgrader, int evolvedLevel)
    {
        // The funnel takes the level as it is, while the event below sends it plus one: level 2 is
        // reported as evolution 3.
        OnTubeEvolved(upgrader.AttractionIndex, evolvedLevel);
        LogEvent(
            Gameplay,
            "world_evolved",
            data: new() { ["world"] = Text(upgrader.AttractionIndex), ["evolution"] = Text(evolvedLevel + 1) }
        );
    }

    public static void OnOrnamentBought(Ornament ornament) =>
        LogOrnament(ornament.AttractionIndex, ornament.analyticsName);

    public static void OnOrnamentBought(PortOrnament ornament) =>
        LogOrnament(ornament.AttractionIndex, ornament.analyticsName);

    static void LogOrnament(int world, string name) =>
        LogEvent(Gameplay, "ornament_bought", data: new() { ["world"] = Text(world), ["ornament"] = name });
}
