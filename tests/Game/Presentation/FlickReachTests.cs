using Tidemoor.Workshop;
using Xunit.Abstractions;

namespace Tidemoor.Tests;

/// <summary>
/// A quick flick, of half the window's width in a tenth to a quarter of a second and let go while still moving, lands
/// on the neighbouring stop from every stop of a full park.
/// </summary>
public sealed class FlickReachTests(ITestOutputHelper output) : GameTest
{
    const int Harbour = -1;

    static CameraDragSnap Rig => Globals.instance.cameraSnap;
    static Vector2 Lawn => new(Screen.Width * 0.5f, Screen.Height * 0.55f);

    public static TheoryData<int, int, int, bool> Flicks()
    {
        var flicks = new TheoryData<int, int, int, bool>();
        foreach (var fps in (int[])[30, 60, 120])
        {
            foreach (
                var (stop, toward) in ((int, int)[])
                    [(Harbour, 1), (0, -1), (0, 1), (1, -1), (1, 1), (2, -1), (2, 1), (3, -1)]
            )
                flicks.Add(stop, toward, fps, false);
            flicks.Add(Harbour, 1, fps, true);
            flicks.Add(0, -1, fps, true);
        }
        return flicks;
    }

    [Theory]
    [MemberData(nameof(Flicks))]
    public void AFlickLandsOnTheNextStop(int stop, int toward, int fps, bool threePiers)
    {
        var frame = 1f / fps;
        var pointer = new ScriptedPointer(() => Game.Step(delta: frame));
        Game.BootAtHarbour();
        for (var slot = 0; slot < 4; slot++)
            ParkSetup.Open(slot);
        if (threePiers)
            HarbourSetup.Grow(dock: 1000, boatSize: 1, frequency: 1);
        Game.RunFor(3);

        var landed = 0;
        var misses = new List<string>();
        for (var flick = 0; flick < 10; flick++)
        {
            var seconds = 0.1f + flick * 0.15f / 9;
            var frames = Math.Max(2, (int)MathF.Round(seconds * fps));
            Rig.SnapTo(Stop(stop));
            Game.RunFor(1);
            pointer.Drag(Lawn, Lawn - new Vector2(toward * Screen.Width * 0.5f, 0), frames);
            Game.RunUntil(() => !Rig.Moving, limitSeconds: 5);
            if (Rig.Target == Stop(stop + toward))
                landed++;
            else
                misses.Add($"{seconds:0.00} s");
        }
        output.WriteLine(
            $"{fps} fps {(threePiers ? "3p" : "1p")} from {stop} toward {toward}: {landed} of 10, missed at {string.Join(", ", misses)}"
        );
        Assert.True(landed >= 9, $"{landed} of 10 flicks landed; missed at {string.Join(", ", misses)}");
    }

    static AbstractAttractionAnchor Stop(int slot) =>
        slot == Harbour ? ParkSetup.Park.portManager : ParkSetup.Park.AttractionViews[slot];
}
