/*
 * Drives a Gate through simulated time and reads its barrier's angle partway through and after
 * swings.
 */
namespace Tidemoor.Tests;

public sealed class GateTests : WorldTest
{
    /// <summary>A frame's turn of the barrier, and a little more.</summary>
    const double OneFrame = 3.5;

    readonly Gate gate = new() { barrier = new("Barrier"), checkPoint = new("Boundary") };

    public GateTests() => Scenes.Add(new SceneObject("Gate").With(gate).Holding(gate.barrier, gate.checkPoint));

    /// <summary>
    /// Signed, so that a rotation of 290 degrees reads as -70.
    /// </summary>
    float Angle => Maths.DeltaAngle(0, gate.barrier.LocalEulerAngles.Z);

    [Fact]
    public void AClosingLetsTheBarrierOpenFullyAndAnOpeningTurnsItBackAtOnce()
    {
        gate.Open();
        RunFor(0.2);
        Assert.True(gate.moving);
        // Closing waits for the opening to finish: a swing takes 0.4 seconds, so the barrier is
        // fully open at 0.4 and half closed at 0.6.
        gate.Close();
        RunFor(0.2);
        Assert.Equal(gate.endOpenZ, Angle, OneFrame);
        RunFor(0.2);
        Assert.Equal(gate.endOpenZ / 2, Angle, OneFrame);

        // The new swing starts from the current half angle and takes its full time, so 0.2 seconds
        // covers half of what remains.
        gate.Open();
        RunFor(0.2);
        Assert.Equal(gate.endOpenZ * 3 / 4, Angle, OneFrame);
        RunFor(0.25);
        Assert.Equal(gate.endOpenZ, Angle, 0.01);
        Assert.False(gate.moving);
    }

    [Fact]
    public void ABarrierTurnedPastAHalfTurnSwingsTheShortWay()
    {
        gate.barrier.LocalRotation = Rotations.Euler(0, 0, 290);
        gate.Close();
        RunFor(0.2);
        Assert.Equal(-35, Angle, OneFrame);
        RunFor(0.25);
        Assert.Equal(0, Angle, 0.01);
    }

    [Fact]
    public void ABarrierOfAGateStandingAtASlantSwingsAcrossItsOwnArch()
    {
        gate.Owner.Rotation = Rotations.Euler(0, -128, 0);
        gate.Open();
        RunFor(0.5);
        var hinge = gate.Owner.Rotation * Rotations.Euler(0, 0, gate.endOpenZ);
        // A quaternion and its negative are the same rotation, so a dot product near either 1 or
        // -1 counts as a match.
        Assert.True(Quaternion.Dot(hinge, gate.barrier.Rotation) is > 0.9999f or < -0.9999f);
    }
}
