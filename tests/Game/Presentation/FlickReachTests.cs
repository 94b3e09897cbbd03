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
            foreach (var (stop, toward) in Neighbours)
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
        BootFullPark(threePiers, GameRun.Frame);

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

    public static TheoryData<int, int, bool, float> Paces()
    {
        var paces = new TheoryData<int, int, bool, float>();
        foreach (var frame in (float[])[1f / 60, 1f / 40])
        {
            foreach (var (stop, toward) in Neighbours)
                paces.Add(stop, toward, false, frame);
            paces.Add(Harbour, 1, true, frame);
            paces.Add(0, -1, true, frame);
        }
        return paces;
    }

    /// <summary>
    /// The finger is reported in equal steps some milliseconds apart, in its own time rather than the game's frames, and
    /// its lift comes when the next report would: so a frame may see no move, or two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paces))]
    public void AFlickLandsWhateverThePaceOfThePointer(int stop, int toward, bool threePiers, float frame)
    {
        const int phases = 2;
        BootFullPark(threePiers, frame);
        var (landed, flicks) = (0, 0);
        var table = new List<string>();
        foreach (var seconds in (float[])[0.10f, 0.15f, 0.20f, 0.23f, 0.25f])
        {
            var row = new List<int>();
            foreach (var moveSeconds in (float[])[0.008f, 0.016f, 0.030f])
            {
                var here = 0;
                for (var phase = 0; phase < phases; phase++)
                {
                    Rig.SnapTo(Stop(stop));
                    Game.RunFor(1, frame);
                    Flick(toward, seconds, moveSeconds, frame, frame * phase / phases);
                    for (var settling = 0; settling < 5 / frame && Rig.Moving; settling++)
                        Game.Step(delta: frame);
                    here += Rig.Target == Stop(stop + toward) ? 1 : 0;
                }
                row.Add(here);
                (landed, flicks) = (landed + here, flicks + phases);
            }
            table.Add($"{seconds:0.00} s {string.Join('/', row)}");
        }
        var summary =
            $"{1 / frame:0} fps, {(threePiers ? 3 : 1)} pier(s), from {stop} toward {toward}, moves 8/16/30 ms apart: "
            + $"{string.Join(", ", table)}; {landed} of {flicks}";
        output.WriteLine(summary);
        Assert.True(landed >= 0.9f * flicks, summary);
    }

    static readonly (int Stop, int Toward)[] Neighbours =
    [
        (Harbour, 1),
        (0, -1),
        (0, 1),
        (1, -1),
        (1, 1),
        (2, -1),
        (2, 1),
        (3, -1),
    ];

    void BootFullPark(bool threePiers, float frame)
    {
        Game.BootAtHarbour();
        for (var slot = 0; slot < 4; slot++)
            ParkSetup.Open(slot);
        if (threePiers)
            HarbourSetup.Grow(dock: 1000, boatSize: 1, frequency: 1);
        Game.RunFor(3, frame);
    }

    /// <summary>
    /// Half the width, in steps <paramref name="moveSeconds"/> apart, with frames beginning <paramref name="phase"/> into
    /// the first. It keeps to the middle of the picture, clear of the buttons down its sides.
    /// </summary>
    void Flick(int toward, float seconds, float moveSeconds, float frame, float phase)
    {
        var moves = Math.Max(1, (int)MathF.Round(seconds / moveSeconds));
        var from = Lawn + new Vector2(toward * Screen.Width * 0.25f, 0);
        var to = from - new Vector2(toward * Screen.Width * 0.5f, 0);
        var (move, clock) = (0, -phase);
        // Over minutes of flicks, a visitor or a bonus may be tapped and leave a popup over the park.
        for (var back = 0; back < 20 && (HitTest.At(from) ?? HitTest.At(to)) is not null; back++)
        {
            Input.FeedBack();
            Game.RunFor(1, frame);
        }
        Input.FeedPress(from);
        while (move <= moves)
        {
            for (; move < moves && (move + 1) * moveSeconds <= clock; move++)
                Input.FeedMove(Vector2.Lerp(from, to, (move + 1f) / moves));
            if (move == moves && (moves + 1) * moveSeconds <= clock)
            {
                Input.FeedRelease(to);
                move++;
            }
            Game.Step(delta: frame);
            clock += frame;
        }
    }

    static AbstractAttractionAnchor Stop(int slot) =>
        slot == Harbour ? ParkSetup.Park.portManager : ParkSetup.Park.AttractionViews[slot];
}
