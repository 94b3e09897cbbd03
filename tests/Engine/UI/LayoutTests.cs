/*
 * Checks where layouts put their elements and what the text audit reports about labels. The layout
 * tests change the tree or the screen and read rectangles straight afterwards, with sums that
 * follow from sizes, gaps and padding; a plain box is 100 by 100. The audit tests arrange labels
 * and buttons so that they shrink, leave the screen or overlap, and compare the list of problems.
 */
using static Tidemoor.Content.Kit;

namespace Tidemoor.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The interface scales by the smaller of width / 540 and height / 960. At 720 by 960 that is
    /// 1, so the bar gains the extra width: 720 - 20 = 700. At 1080 by 1920 it is 2, and the bar
    /// stays 520 units wide. The box's centre lies 10 + 50 units in from the corner.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 480, 900, 520)]
    [InlineData(1080, 1920, 960, 1800, 520)]
    [InlineData(720, 960, 660, 900, 700)]
    [InlineData(540, 1200, 480, 1140, 520)]
    public void AnchoredElementsFollowTheScreen(int width, int height, float x, float y, float barWidth)
    {
        var (corner, bar) = (Box().Pinned(Anchor.TopRight, -10, -10), Box().Spanning(Anchor.Bottom, margin: 10));
        Show(corner, bar);

        Screen.Resize(width, height);
        Step();

        Assert.Equal(new Vector2(x, y), ScriptedPointer.PlaceOf(corner));
        Assert.Equal(barWidth, bar.Rect().Size.X);
    }

    [Fact]
    public void MovingTheObjectAndSettingOffsetsAreTheSameRectangle()
    {
        var rect = Box().Filling(20).Rect();
        Show(rect.Owner);

        rect.OffsetMin += new Vector2(0, 85);
        rect.Owner.Position += new Vector3(0, 5, 0);

        // The lower offset goes from 20 to 105 and then moves up by 5 to 110, the upper one from
        // -20 to -15. World heights count from the middle of a screen 960 high: -480 + 110 = -370
        // and 480 - 15 = 465.
        Assert.Equal((new Vector2(20, 110), new Vector2(-20, -15)), (rect.OffsetMin, rect.OffsetMax));
        Assert.Equal((-370, 465), (rect.WorldBottom, rect.WorldTop));
    }

    [Fact]
    public void NestedLayoutsCloseUpWhenAChildIsHiddenOrMoved()
    {
        var (first, second, rest) = (Box(100, 40), Box(60, 80), Box(0, 10).Flexible());
        var row = Row(10, first, second, rest).Stretched();
        var column = Column(5, row, Grid(2, 10, Box(), Box(), Box())).Padded(20).Wide(340);
        Show(column);
        // Height: 80 for the row, 5 between, 210 for two grid rows and 40 of padding. The flexible
        // box gets what is left of 300: 300 - 100 - 60 - 20 = 120.
        Assert.Equal((335, 120), (column.Rect().Size.Y, rest.Rect().Size.X));

        second.SetActive(false);
        first.SetAsLastSibling();

        // Without the second box the row is 40 high, and one gap goes too: 300 - 100 - 10 = 190.
        // The first box now comes last, its centre at -150 + 190 + 10 + 50 = 100.
        Assert.Equal((295, 190), (column.Rect().Size.Y, rest.Rect().Size.X));
        Assert.Equal(100, first.Rect().WorldCenter.X);
    }

    [Fact]
    public void ALabelGivesWayInACrowdedRowAndIsReportedOnceItCannot()
    {
        Show(Row(0, Box(), Text(Plain("1"), 30).As(out Label label)).Wide(200));
        Assert.Equal(30, label.ShownFontSize);

        // The box takes 100 of the 200, so the label must shrink to fit the other half.
        label.Text = "123456789";
        Assert.InRange(label.ShownFontSize, 13, 29);
        Assert.Empty(TextAudit.Problems());

        label.Text = new string('8', 40);
        Assert.Contains("does not fit", Assert.Single(TextAudit.Problems()));
    }

    [Fact]
    public void ALabelRunningOffTheScreenIsReportedUnlessAClipperHidesItWholly()
    {
        var clipper = new Clipper { Enabled = false };
        // The label's centre is on the right edge of the screen, so half of it runs off. The slot
        // is only 100 wide around the middle, so its clipper hides the label wholly.
        Show(Group("Slot", Text(Plain("Harbour"), 30).At(UiSpace.Size.X / 2, 0, 0)).Sized(100, 60).With(clipper));
        Assert.Contains("runs off the screen", Assert.Single(TextAudit.Problems()));

        clipper.Enabled = true;
        Assert.Empty(TextAudit.Problems());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void ALabelScalingIntoPlaceIsJudgedOnceItIsThereButAPulseIsJudgedAlways(int loops, bool judgedMidway)
    {
        Show(Text(Plain("Speed x2"), 20).As(out Label label));
        label.Owner.LocalScale = new Vector3(0.3f);
        label.Owner.ScaleTo(1, 0.5f).Loops(loops, yoyo: true);
        Step();
        // A tween that ends is given the chance to bring the label to full size; one that loops
        // forever has no final size to wait for.
        Assert.Equal(judgedMidway, TextAudit.Problems().Count == 1);

        // The label keeps the small scale it had, about 20 * 0.3 = 6 pixels, and with no tween
        // left it is judged as it stands.
        Tween.KillAll(label.Owner);
        Assert.Contains("is under 12 pixels", Assert.Single(TextAudit.Problems()));
    }

    [Fact]
    public void WordsPartlyUnderAnothersAndAButtonPartlyUnderAnotherAreReportedButNotWordsShownInPlaceOfOthers()
    {
        var gold = Group("Gold", Text(Plain("Gold x2"), 20), Tag(Plain("Free"), size: 20)).Sized(140, 60);
        var timer = Text(Plain("04:45"), 20).Named("Timer").At(20, 0, 0);
        var edge = Box(60, 60).Named("Edge").Pressable(() => { }).At(0, 150, 0);
        var badge = Tag(Plain("Boost"), size: 20).Sized(160, 70).Hidden();
        // Later elements lie over earlier ones. The edge spans 120 to 180 in height and the card
        // starts at 150, so they overlap in part; the inner button lies wholly on the card and is
        // no problem.
        Show(
            gold.Pressable(() => { }),
            timer,
            Box(300, 300).Named("Card").Pressable(() => { }).At(0, 300, 0),
            Box(60, 60).Named("Inner").Pressable(() => { }).At(0, 300, 0),
            edge,
            Text(Plain("Tap"), 14).At(0, -200, 0),
            Tag(Plain("Tap to speed up"), size: 20).At(0, -200, 0),
            badge
        );
        Assert.Equal(
            [
                "\"Gold x2\" lies partly under \"04:45\"",
                "\"Free\" lies partly under \"04:45\"",
                "Canvas/Card lies partly under Canvas/Edge, which takes its taps",
            ],
            TextAudit.Problems().Select(problem => problem.Split(" (")[0])
        );

        (timer.LocalPosition, edge.LocalPosition) = (new(0, -100, 0), new(0, 300, 0));
        Assert.Empty(TextAudit.Problems());

        // The badge of 160 by 70 covers the whole gold button of 140 by 60. Words hidden wholly
        // are let pass elsewhere, as with "Tap", but not on a button.
        badge.SetActive(true);
        Assert.Contains("\"Gold x2\" on a button lies wholly under \"Boost\"", TextAudit.Problems()[0]);
    }

    [Theory]
    [InlineData("one", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("<color=#ff0000><b>one</b></color>", 1)]
    [InlineData("mmm mmm mmm", 3)]
    public void AParagraphGrowsLineByLine(string text, int lines)
    {
        var paragraph = Paragraph(Plain(text), 20);
        Show(Column(0, paragraph).Wide(90));

        // A line of size 20 is 24 high. Markup takes up no width, and 90 units hold only one "mmm"
        // per line.
        Assert.Equal(lines, (int)(paragraph.Rect().Size.Y / 24));
    }

    [Fact]
    public void OnlyTheLettersOfALinkLeadToIt()
    {
        Show(Text(Plain("<link=\"https://a.example\">Privacy</link> and other words")).As(out Label label));
        var left = UiSpace.ToScreen(label.Rect.WorldPoint(Anchor.Left));

        Assert.Equal("https://a.example", label.LinkAt(left + new Vector2(20, 0)));
        Assert.Null(label.LinkAt(left + new Vector2(150, 0)));
    }
}
