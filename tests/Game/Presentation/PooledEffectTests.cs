/*
 * Checks that pooled effects appear where they are told, last their time and then deactivate. Each
 * test spawns its effects into a bare world, starts them and steps time by hand up to and past the
 * expected end.
 */
namespace Tidemoor.Tests;

public sealed class PooledEffectTests : WorldTest
{
    [Fact]
    public void AThrownRingLandsNearItsMarkOnceAndGoesBack()
    {
        var ring = Spawn(new PhaoView());
        var (start, mark) = (new Vector3(0, 5, 0), new Vector3(2, 2, 0));
        ring.Owner.Position = start;
        var landings = 0;
        ring.Drop(mark, () => landings++);
        // Starting the throw does not move the ring; only the steps do.
        Assert.Equal(start, ring.Owner.Position);

        var frames = 0;
        // The cap of 120 frames keeps a ring that never lands from hanging the test.
        for (; ring.Owner.ActiveSelf && frames < 120; frames++)
            Step();
        Assert.Equal(0.7f, frames * Frame, 0.05f);
        Assert.Equal(1, landings);
        Assert.False(ring.activated);
        var landed = ring.Owner.Position - mark;
        // The height is exact, while X and Z may scatter by up to one unit.
        Assert.Equal(0, landed.Y);
        Assert.InRange(landed.X, -1, 1);
        Assert.InRange(landed.Z, -1, 1);
    }

    [Fact]
    public void BurstsAndSparklesStandWhereTheyAreToldForTheirTime()
    {
        var burst = Spawn(new ParticleCoinHoBoi());
        var tap = Spawn(new ParticleTap());
        var sparkle = Spawn(new PhaoMoiParticle());
        sparkle.Owner.Position = new(1, 1, 1);

        burst.Show(new(3, 1, 4));
        tap.Show(new(4, 5, -3));
        sparkle.Show(null);
        // The burst stands 2 above its given point, the tap keeps X and Y but takes Z = 10, and
        // the sparkle, given null, stays put.
        Assert.Equal((new Vector3(3, 3, 4), new Vector3(4, 5, 10)), (burst.Owner.Position, tap.Owner.Position));

        // The checks at 1.95, 2.05, 2.95 and 3.05 s bracket two seconds for burst and tap and
        // three for the sparkle.
        RunFor(1.95);
        Assert.True(burst.activated && tap.activated && sparkle.activated);
        RunFor(0.1);
        Assert.False(burst.activated || tap.activated);
        RunFor(0.9);
        Assert.True(sparkle.activated);
        RunFor(0.1);
        Assert.False(sparkle.activated);
        Assert.Equal(new Vector3(1, 1, 1), sparkle.Owner.Position);
    }
}
