/*
 * Plays seeded rounds of random input and checks three things: that a round has no findings, that
 * a reset lets go of the world, and that a round repeats exactly. The last two pass a callback as
 * Did, which the monkey calls with each antic, to observe the world while it still runs.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

/// <summary>A taste of <c>workshop monkey</c>, which is also the most thorough way to dirty every static.</summary>
[Trait(Slow.Trait, Slow.Value)]
public sealed class MonkeyTests
{
    const double Seconds = 60;

    static readonly Scenario Everything = new(StartingPark.Middle, Alternative: true, Dev: true);

    [Theory]
    [InlineData(StartingPark.New, false, false)]
    [InlineData(StartingPark.Middle, true, true)]
    [InlineData(StartingPark.Late, false, true)]
    public void AMinuteOfAbuseBreaksNothing(StartingPark park, bool gate, bool alternative)
    {
        var report = new Monkey(new(park, gate, alternative), seed: 1).Play(Seconds);
        // The message puts the last antics before the findings, so a failure shows what led up to
        // it.
        Assert.True(report.Findings is [], string.Join('\n', [.. report.LastAntics, .. report.Findings]));
        Assert.NotEmpty(report.Widgets);
    }

    [Fact]
    public void NothingOfAWorldOutlivesAReset()
    {
        // Weak references, since a strong one here would itself keep the world alive and fail the
        // test.
        Dictionary<string, WeakReference> seen = [];
        new Monkey(Everything, seed: 2) { Did = Look }.Play(Seconds);

        Statics.Reset();
        // The second collection frees objects that the first one only queued for their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Guards against an empty pass: had Look recorded nothing, the next line would hold
        // trivially.
        Assert.Contains(seen.Keys, name => name.StartsWith(nameof(CustomerView)));
        Assert.Empty(seen.Where(entry => entry.Value.IsAlive).Select(entry => entry.Key).Take(10));

        void Look(string antic)
        {
            if (!Globals.Exists)
                return;
            object[] models =
            [
                AttractionManager.Instance,
                PowerUpManager.Instance,
                Parameters.Instance,
                GameDataStorage.Instance,
            ];
            foreach (var part in models.Concat(Scenes.FindAll<Component>(includeInactive: true)))
                seen.TryAdd($"{part.GetType().Name} {part.GetHashCode()}", new(part));
        }
    }

    [Fact]
    public void ARoundPlaysAlikeWhateverRanBeforeIt()
    {
        var first = Antics();
        // A round with another park and another seed comes between the two, so any state it leaves
        // behind would change the second list. The gold is noted with each antic, so a drift in
        // the economy shows even when the antics agree.
        new Monkey(new(StartingPark.Late, Gate: true), seed: 3).Play(Seconds / 3);
        Assert.Equal(first, Antics());

        static List<string> Antics()
        {
            List<string> antics = [];
            new Monkey(Everything, seed: 4) { Did = Note }.Play(Seconds);
            return antics;

            void Note(string antic)
            {
                if (Globals.Exists)
                    antics.Add($"{antic}, with {Settings.Gold.Value} gold");
            }
        }
    }
}
