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
}
