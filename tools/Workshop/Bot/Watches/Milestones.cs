/*
 * Records the game second at which a park first reached each step, under names such as "booth-2".
 * Look asks Current for the names that hold at that moment and adds those that Reached lacks, so
 * the first sighting stands even if a condition later lapses, and the entries keep the order in
 * which they were found.
 */
namespace Tidemoor.Workshop;

/// <summary>The second at which each step of a park's growth was first seen.</summary>
public sealed class Milestones
{
    public OrderedDictionary<string, double> Reached { get; } = [];

    public void Look(double seconds)
    {
        foreach (var name in Current())
            Reached.TryAdd(name, Math.Round(seconds));
    }

    static IEnumerable<string> Current()
    {
        var attractions = AttractionManager.Instance.attractions;
        if (Settings.DoneTutorial)
            yield return "tutorial";
        foreach (var booth in Wares.OpenBooths.Skip(1))
            yield return Name("booth", booth.Index + 1);
        foreach (var attraction in attractions)
        {
            if (attraction.Building)
                yield return Name("construction", attraction.Index);
            if (attraction is { Unlocked: true, Index: > 1 })
                yield return Name("attraction", attraction.Index);
            // Lists the stages passed as well as the current one, so a jump of two levels between
            // looks loses neither: attraction 3 at level 2 gives evolution-3-1 and evolution-3-2.
            for (var stage = 1; stage <= attraction.CurrentLevel; stage++)
                yield return Name(Name("evolution", attraction.Index), stage);
        }
        foreach (var (older, newer) in attractions.Zip(attractions.Skip(1)))
            if (newer.Unlocked && newer.IncomePerSecond!.Value > older.IncomePerSecond!.Value)
                yield return Name("best-earner", newer.Index);
        if (attractions.All(attraction => attraction.CurrentLevel == AttractionManager.SliderEvolveCount))
            yield return "all-evolved";
    }

    static string Name(string kind, int number) => FormattableString.Invariant($"{kind}-{number}");
}
