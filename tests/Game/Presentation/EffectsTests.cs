/*
 * Checks two short-lived effects in a running park: the pooled text that floats up with an amount,
 * and the coin and gem bursts of the menu. Both are started by a direct call and then watched as
 * the game is stepped.
 */
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class EffectsTests : ParkTest
{
    [Fact]
    public void AnAmountRisesTwoUnitsAtItsFullSizeAndLeavesWhenItStops()
    {
        var start = new Vector3(3, 1, 4);
        var fly = Globals.instance.pooler.GetObj(TemplateStore.Instance.coinTextFly);
        fly.Fly(12.6, start);
        // The amount is shown as a rounded whole number, so 12.6 reads +13.
        Assert.Equal("+13", fly.textMesh.Text);
        List<(float Rise, Vector3 Scale)> seen = [];

        while (fly.activated)
        {
            // Sampling before the step records the starting frame too, and the count of samples
            // times the frame length gives the flight's duration.
            seen.Add((fly.Owner.Position.Y - start.Y, fly.Owner.LocalScale));
            Game.Step();
        }

        Assert.All(seen, frame => Assert.Equal(Vector3.One, frame.Scale));
        Assert.Equal(2, seen.Max(frame => frame.Rise), 0.05);
        Assert.InRange(seen.Count * GameRun.Frame, fly.flyTime - 0.05, fly.flyTime + 0.05);
        // Eased out: the first half of the time covers three quarters of the way.
        Assert.Equal(1.5, seen[seen.Count / 2].Rise, 0.1);
        Assert.Equal(start.X, fly.Owner.Position.X);
    }

    [Fact]
    public void TheDisplaysBurstsPlayTheirParticlesAndNothingElse()
    {
        var particles = Menu.Instance.uiParticles;
        Game.RunFor(1);
        var shown = ShownOnTheDisplay();

        particles.PlayCoinParticle();
        particles.PlayGemParticle();
        Game.Step();

        Assert.True(particles.coinParticle.IsPlaying && particles.gemParticle.IsPlaying);
        Assert.Equal(shown, ShownOnTheDisplay());

        // Sorting the paths makes the comparison independent of the order in which the rects are
        // found.
        static string[] ShownOnTheDisplay() =>
            [.. Scenes.FindAll<UiRect>().Select(rect => rect.Owner.Path).Order(StringComparer.Ordinal)];
    }
}
