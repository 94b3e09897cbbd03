using Tidemoor.Content;
using Tidemoor.Workshop;

namespace Tidemoor.Tests;

public sealed class DisplayTests : ScreenTest
{
    [Fact]
    public void OnALongThinScreenTheDisplayKeepsOffTheTopAndBottomEdges()
    {
        Boot();
        var (header, cards) = (Menu.Instance.headerMenu.Owner, Menu.Instance.upgraderPanelPhone);
        Screen.Resize(540, 1170);
        Game.Step();
        var (belowTop, aboveBottom) = (
            Screen.Height - ScriptedPointer.PlaceOf(header).Y,
            ScriptedPointer.PlaceOf(cards).Y
        );

        // Just short of twice as tall as wide, the same pixels to a unit, and nothing in the way.
        Screen.Resize(540, 1000);
        Game.Step();
        Assert.Equal(belowTop - 26, Screen.Height - ScriptedPointer.PlaceOf(header).Y, 0.5);
        Assert.Equal(aboveBottom - 12, ScriptedPointer.PlaceOf(cards).Y, 0.5);
    }

    /// <summary>
    /// The counts on an attraction's boards, of its queue, its deck and its pool, read at 12 pixels or more from its
    /// stop, as every word on the screen does, at the first stage and the last.
    /// </summary>
    [Fact]
    public void TheCountsOnTheBoardsReadAtTwelvePixelsAtLeast()
    {
        Boot();
        var small = new List<string>();
        for (var slot = 0; slot < Island.PlotCount; slot++)
            foreach (var stage in (int[])[0, 4])
            {
                var view = ParkSetup.Open(slot);
                if (stage > 0)
                    view.Evolve(stage);
                Game.RunFor(1);
                var model = view.CurrentModel;
                foreach (var board in (WorldText?[])[model.queueText, model.stationText, model.waterSlideText])
                {
                    var half = new Vector3(0, board!.Size / 2, 0);
                    var (low, high) = (
                        Camera.Main!.WorldToScreenPoint(board.Owner.TransformPoint(-half)).XY(),
                        Camera.Main.WorldToScreenPoint(board.Owner.TransformPoint(half)).XY()
                    );
                    if (Vector2.Distance(low, high) is var pixels and < 12)
                        small.Add($"{view.Data.Index} stage {stage + 1} {board.Owner.Name}: {pixels:0.0} px");
                }
            }
        Assert.True(small.Count == 0, string.Join(", ", small));
    }
}
