/*
 * Checks what a canvas hands to the renderer: its vertices, clips and colours, the rows of the
 * scene it covers, and that drawing allocates nothing. The tests show a small tree of elements,
 * change it, and then build the canvas to read the resulting batch. Expected numbers are in pixels
 * of the test screen, 540 by 960 unless a test resizes it.
 */
using Tidemoor.Content;
using static Tidemoor.Content.Kit;

namespace Tidemoor.Tests;

public sealed class DrawingTests : UiTest
{
    [Fact]
    public void TheSceneIsSkippedOnlyUnderWhatACoverReallyHides()
    {
        var fade = new AlphaGroup();
        var tray = Group("Tray").Spanning(Anchor.Bottom).Tall(150).With(fade, new BottomCover(seeThroughTop: 30));
        var canvas = Show(tray);
        int RowsAfter(Action change)
        {
            change();
            Step(2);
            return canvas.CoveredRows;
        }

        // The tray is 150 tall and its top 30 can be seen through, which leaves 120. The doubled
        // screen below makes that 240, and a fade to 0.9 gives 0 since the scene then shows
        // through.
        Assert.Equal(120, RowsAfter(() => { }));
        Assert.Equal(0, RowsAfter(() => fade.Alpha = 0.9f));
        Assert.Equal(
            240,
            RowsAfter(() =>
            {
                fade.Alpha = 1;
                Screen.Resize(1080, 1920);
            })
        );
        Assert.Equal(0, RowsAfter(() => tray.SetActive(false)));
    }

    [Fact]
    public void AFrameAllocatesNothingEvenWhileANumberChanges()
    {
        var canvas = Show(
            Window(
                Plain("Title"),
                () => { },
                [
                    Showcase(Icons.Gift),
                    Amount(Icons.Gold, Plain()).As(out Label amount),
                    ScrollList(100, Switch(), Paragraph(Plain("Some <color=red>words</color>")), ProgressBar(200)),
                    VideoButton(() => { }).Pulsing(),
                ]
            )
        );
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // Both texts are constants, so the test itself allocates no strings, and their
                // different lengths force the label to be laid out again.
                amount.Text = i % 2 == 0 ? "9.9k" : "10.1k";
                Step();
                canvas.Build();
            }
        }
        // These frames let caches and buffers grow to their final size, so that only steady
        // running is measured.
        Run(200);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(0.002f)]
    [InlineData(0.03f)]
    [InlineData(0.5f)]
    public void ABarsFillIsNeverMuchTallerThanItIsLongSoItStaysInsideTheRoundedEnd(float share)
    {
        var bar = ProgressBar(190, 32).FillAs(out var fill);
        fill.FillAmount = share;
        var vertices = Show(bar).Build().Vertices.ToArray();

        // The track comes first, then the fill, each a pixel inside the edges of its own picture.
        var (track, filled) = (Extent(vertices[..16]), Extent(vertices[16..32]));
        // With a track 190 long, a share of 0.5 fills 0.5 * 185 = 92.5. A share of 0.002 fills
        // only 0.37, and its height may then be little more than 0.4.
        Assert.Equal(share * (track.X - 5), filled.X, 0.01);
        Assert.InRange(filled.Y, 0, MathF.Min(1.1f * filled.X, track.Y - 5) + 0.01f);

        // Takes off one pixel on each side, the margin by which the picture is larger than the
        // shape in it.
        static Vector2 Extent(QuadBatch.Vertex[] quad)
        {
            var places = quad.Select(vertex => vertex.Position.XY()).ToArray();
            return places.Aggregate(Vector2.Max) - places.Aggregate(Vector2.Min) - new Vector2(2);
        }
    }

    [Fact]
    public void ListsAreClippedAndGroupsFadeWhatTheyHold()
    {
        var rows = Enumerable.Range(0, 50).Select(_ => Box().With(new Image()));
        var canvas = Show(Group("Fading", ScrollList(300, rows).Wide(200)).With(new AlphaGroup { Alpha = 0.5f }));

        var batch = canvas.Build();

        // The list of 200 by 300 sits in the middle of the screen, at 270, 480. Of its 50 rows of
        // 100 only three fit, with four vertices each, and the rest are not drawn.
        Assert.Equal(new Rect(170, 330, 200, 300), batch.Runs[0].Clip);
        Assert.Equal(3 * 4, batch.Vertices.Length);
        // The top byte of a colour is its alpha: 0.5 * 255 = 127.5, rounded to 128.
        Assert.Equal(128u, batch.Vertices[0].Color >> 24);
    }

    [Fact]
    public void AnInnerCanvasThatIsOffLeavesItsElementsToTheOuterOne()
    {
        var inner = new Canvas { SortingOrder = 5 };
        var apart = Box().With(new Image { BlocksPointer = true }, inner);
        var outer = Show(Box(300, 300).With(new Image { BlocksPointer = true }), apart);
        (int, bool, SceneObject?) Drawn()
        {
            Step();
            return (outer.Build().Vertices.Length, Renderer.All.Contains(inner), HitTest.At(Middle));
        }

        // While it is on, the inner canvas draws its own box and the outer one keeps only its four
        // vertices. Pointer hits find the inner box either way.
        Assert.Equal((4, true, apart), Drawn());
        inner.Enabled = false;
        Assert.Equal((8, false, apart), Drawn());
    }
}
