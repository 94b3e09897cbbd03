/*
 * Steps a cruise ship and its foam frame by frame to check the timing of the turn, a run that
 * cannot get going and the drift of the foam's texture.
 */
namespace Tidemoor.Tests;

public sealed class CruiseShipTests : WorldTest
{
    [Fact]
    public void TheShipComesAboutInTwoSecondsAndStandsAtItsHeadingInTheLastOfThem()
    {
        var ship = Spawn(new Ship());
        ship.Owner.LocalEulerAngles = new(0, 90, 0);
        Step(delta: 0.25f);

        ship.Rotate();
        float[] headings = [.. Enumerable.Range(0, 7).Select(_ => Turned())];

        // The turn from 90 to 270 degrees takes 2 s, or 22.5 degrees for each quarter second. The
        // seventh reading would be 247.5 at that pace but is already the final heading.
        Assert.Equal([112.5f, 135, 157.5f, 180, 202.5f, 225, 270], headings);

        float Turned()
        {
            Step(delta: 0.25f);
            return MathF.Round(ship.Owner.LocalEulerAngles.Y, 3);
        }
    }

    [Fact]
    public void ARunThatMakesNoHeadwayAtItsStartEndsThere()
    {
        var ship = Spawn(
            new Ship { curveObject = BezierCurveObject.Straight(Vector3.Zero, new(0, 0, 10), new(0, 0, 20)) }
        );
        Time.Scale = 0;
        Step();

        ship.Move();
        Time.Scale = 1;
        // At 60 frames a second this is about 2.17 s, just long enough for the 2 s turn that
        // follows the run.
        Step(130);

        Assert.Equal(ship.curveObject.CachedPoints[0].position, ship.Owner.LocalPosition);
        Assert.Equal(270, ship.Owner.LocalEulerAngles.Y, 0.001f);
    }

    [Fact]
    public void TheFoamsOffsetGrowsWithoutEnd()
    {
        var foam = new MeshRenderer();
        var effect = Spawn(new CruiseEffect { speed = 0.5f, particle = foam });
        effect.Owner.Add(foam);

        Step(180);

        // Three seconds at 0.5 give 1.5, where an offset wrapped at 1 would read 0.5.
        Assert.Equal(1.5f, foam.Material.GetVector("_MainTex_ST").Z, 0.001f);
    }
}
