using static Tidemoor.Content.Kit;

namespace Tidemoor.Tests;

/// <summary>The glyphs' pages, which keep their texels only on the device: what each upload would send it.</summary>
public sealed class AtlasTests : UiTest
{
    const int PageSize = 2048;

    // A size of the screen of its own, so that the atlas starts again with an empty first page.
    public AtlasTests() => Screen.Resize(720, 1280);

    [Fact]
    public void AGlyphAddedAfterItsPageIsOnTheDeviceArrivesWholeAndAlone()
    {
        var (page, retype) = ShownAndSent("A");

        var batch = retype("AW");
        var (clear, sent) = Upload(page);

        Assert.Same(page, Page(batch));
        Assert.False(clear);
        var glyph = Assert.Single(sent);
        Assert.Contains(glyph.Place, Regions(batch));
        Assert.True(glyph.Inked);
        Assert.Throws<InvalidOperationException>(() => page.Pixels);
    }

    [Fact]
    public void APageUsedAgainAfterTheScreenChangesStartsClearWithoutWhatWaitedForIt()
    {
        var (page, retype) = ShownAndSent("Tide");
        retype("Tidemoor");

        Screen.Resize(1080, 1920);
        var batch = retype("Tidemoor");
        var (clear, sent) = Upload(page);

        Assert.Same(page, Page(batch));
        Assert.True(clear);
        Assert.Equal(Ordered(Regions(batch).Distinct()), Ordered(sent.Select(write => write.Place)));
        Assert.All(sent, write => Assert.True(write.Inked));
    }

    /// <summary>Shows the text and sends its page to the device; the function shows another text and draws it.</summary>
    (Texture Page, Func<string, QuadBatch> Retype) ShownAndSent(string text)
    {
        var canvas = Show(Text(Plain(text)).As(out Label label));
        var page = Page(canvas.Build());
        Upload(page);
        return (
            page,
            next =>
            {
                label.Text = next;
                Step();
                return canvas.Build();
            }
        );
    }

    static Rect[] Ordered(IEnumerable<Rect> places) => [.. places.OrderBy(place => (place.Y, place.X))];

    static Texture Page(QuadBatch batch) => batch.Runs[0].Texture!;

    /// <summary>The texels under each quad, as the device would find them.</summary>
    static IEnumerable<Rect> Regions(QuadBatch batch)
    {
        var vertices = batch.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i += 4)
        {
            var uv = vertices[i..(i + 4)].Select(vertex => vertex.Uv * PageSize).ToArray();
            yield return Rect.FromMinMax(uv.Aggregate(Vector2.Min), uv.Aggregate(Vector2.Max));
        }
    }

    /// <summary>Takes what is waiting as the device does, and tells where each write goes and whether it has ink.</summary>
    static (bool Clear, (Rect Place, bool Inked)[] Sent) Upload(Texture page)
    {
        List<(Rect, bool)> sent = [];
        var writes = page.PendingWrites(out var clear);
        foreach (var write in writes)
        {
            var texels = write.Texels.AsSpan(0, write.Width * write.Height * 4);
            var inked = false;
            for (var alpha = 3; alpha < texels.Length; alpha += 4)
                inked |= texels[alpha] > 0;
            sent.Add((new Rect(write.X, write.Y, write.Width, write.Height), inked));
        }
        page.WritesSent();
        return (clear, [.. sent]);
    }
}
