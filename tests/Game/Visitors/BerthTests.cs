/*
 * Checks how a BerthRow picks berths for a boat and how PortSlotData.Split and
 * PortPointData.GetPoint sample a path. Rows are written as strings, one character a berth with
 * the shore end first: x is taken and B is what FindFree chose. FindFree proposes berths, and the
 * tests then mark them with SetPacked.
 */
namespace Tidemoor.Tests;

public sealed class BerthTests : WorldTest
{
    [Theory]
    [InlineData("..", 1, ".B")]
    [InlineData(".x", 1, "Bx")]
    [InlineData("..", 2, "BB")]
    [InlineData("..", 3, "..")]
    [InlineData("x..", 1, "x..")]
    [InlineData("........", 1, "....B...")]
    [InlineData("....x...", 1, "...Bx...")]
    [InlineData("..x..xxx", 1, ".Bx..xxx")]
    [InlineData("....x...", 3, "....xBBB")]
    [InlineData(".....x..", 3, ".....x..")]
    [InlineData("........", 0, "........")]
    public void SmallBoatsFillARowShorewardsAndLongOnesTakeItsEnd(string before, int berths, string after)
    {
        var row = new BerthRow();
        row.Rebuild(before.Select(_ => new SceneObject("Berth")));
        for (var i = 0; i < before.Length; i++)
            row.SetPacked(row.Slots[i], before[i] == 'x');

        // Null means that nothing fits, and turns into an empty list so that the row must come out
        // unchanged. In "..x..xxx" one berth is found at 1, just before the first taken one,
        // though 3 and 4 are free behind it.
        var found = row.FindFree(berths) ?? [];

        Assert.Equal(after, string.Concat(row.Slots.Select((slot, i) => found.Contains(slot) ? 'B' : before[i])));
    }

    [Fact]
    public void ALongBoatAtTheEndOfARowThatHasSinceGrownKeepsTheNewEndClearOfAnother()
    {
        // A second one would moor in the first one's way out to sea.
        SceneObject[] berths = [.. Enumerable.Range(0, 10).Select(_ => new SceneObject("Berth"))];
        var row = new BerthRow();
        row.Rebuild(berths[..8]);
        var moored = row.FindFree(2)!;
        foreach (var berth in moored)
            row.SetPacked(berth, true, byLongBoat: true);

        // Berths 6 and 7 keep their marks through Rebuild, so the free pair 8 and 9 is refused
        // until both marks are cleared.
        row.Rebuild(berths);
        Assert.Null(row.FindFree(2));
        Assert.Equal([berths[5]], row.FindFree(1));

        foreach (var berth in moored)
            row.SetPacked(berth, false);
        Assert.Equal(berths[8..], row.FindFree(2));
    }

    [Fact]
    public void APathIsResampledEvenlyAndChangesDirectionAtItsCorners()
    {
        var (east, north) = (Vector3.UnitX, Vector3.UnitZ);
        var path = PortSlotData.Split(
            [new(Vector3.Zero, east), new(1.25f * east, north), new(new(1.25f, 0, 1), north)],
            0.5f
        );

        // The corner at 1.25 falls between samples: 0.25 of the third step lies before it and 0.25
        // after. The end, at 2.25, is added as a shorter last step.
        PortPointData[] expected =
        [
            new(Vector3.Zero, east),
            new(0.5f * east, east),
            new(east, east),
            new(new(1.25f, 0, 0.25f), north),
            new(new(1.25f, 0, 0.75f), north),
            new(new(1.25f, 0, 1), north),
        ];
        Assert.Equal(expected, path);
        // Index 2.5 is midway between points 2 and 3 and keeps the direction of point 2.
        Assert.Equal(new(new(1.125f, 0, 0.125f), east), PortPointData.GetPoint(path, 2.5f));
        Assert.Equal(path[^1], PortPointData.GetPoint(path, 9));
    }
}
