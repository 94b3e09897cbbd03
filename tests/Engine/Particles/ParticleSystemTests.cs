/*
 * Runs particle systems in simulated time and checks how many particles are alive and where one
 * has flown.
 */
namespace Tidemoor.Tests;

public sealed class ParticleSystemTests : WorldTest
{
    /// <summary>
    /// The looping burst of 10 leaves 20 at 2.5 seconds: the first has outlived its 2 seconds, two
    /// later ones have not. Two bursts of 400 would make 800, but the limit holds them at 500.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 0, 0.5, 10)]
    [InlineData(false, 10, 0, 2.5, 0)]
    [InlineData(true, 10, 0, 2.5, 20)]
    [InlineData(false, 0, 15, 1.5, 15)]
    [InlineData(true, 400, 0, 1.5, 500)]
    public void ASystemEmitsByBurstAndRateUpToItsLimit(bool loop, int burst, float rate, double seconds, int alive)
    {
        var system = Spawn(
            new ParticleSystem
            {
                Loop = loop,
                Burst = burst,
                Rate = rate,
                Lifetime = 2,
            }
        );
        RunFor(seconds);
        Assert.Equal(alive, system.ParticleCount);
    }

    [Fact]
    public void AParticleFliesFromWhereItWasEmittedEvenLateInALongGame()
    {
        var system = Spawn(
            new ParticleSystem
            {
                Shape = EmitterShape.Cone(0),
                Speed = 10,
                Gravity = 4,
                Lifetime = 2,
            }
        );
        RunFor(59.5);
        system.Owner.At(5, 0, 0);
        system.Emit(1);
        system.Owner.At(-50, 0, 0);
        RunFor(1);

        // After one second the height is 10 * 1 - 4 * 1 / 2 = 8, and x is still 5 although the
        // owner has moved to -50.
        var position = system.Evaluate(0, Quaternion.Identity).Matrix.Translation;
        Assert.True(Vector3.Distance(new Vector3(5, 8, 0), position) < 0.01f);
        Assert.True(system.Bounds.Contains(position));
    }
}
