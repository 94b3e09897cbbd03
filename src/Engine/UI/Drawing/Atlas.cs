using SkiaSharp;

namespace Tidemoor.Engine.UI;

/// <summary>
/// The textures that hold every glyph and sprite drawn so far, so that a whole screen takes a draw call or two.
/// Nothing is ever taken out: when the pages run out or the screen's density changes, it starts again.
/// </summary>
static class Atlas
{
    public const int LargestPicture = 1024;

    const int PageSize = 2048;
    const int PageLimit = 6;
    const int LargeHeight = 256;
    const int Gap = 2;

    static readonly List<Texture> pages = [];
    static readonly List<Shelf> shelves = [];

    // Large pictures keep to pages of their own, so that the many small ones share a texture and a draw call.
    static readonly (Texture? Page, int NextY)[] openPages = new (Texture?, int)[2];
    static int pagesInUse;
    static float filledAtScale;
    static int checkedFrame = -1;
    static SKBitmap? bitmap;
    static SKCanvas? canvas;

    record struct Shelf(Texture Page, int Y, int Height, int Used);

    /// <summary>Changes when the regions handed out so far become void.</summary>
    public static int Generation { get; private set; }

    /// <summary>Call before painting. It starts again only between frames, when no batch refers to the old pictures.</summary>
    public static void Tidy()
    {
        var sameFrame = checkedFrame == Time.FrameCount;
        checkedFrame = Time.FrameCount;
        if (filledAtScale == UiSpace.Scale && (sameFrame || pagesInUse <= PageLimit))
            return;
        filledAtScale = UiSpace.Scale;
        shelves.Clear();
        Array.Clear(openPages);
        pagesInUse = 0;
        Generation++;
    }

    /// <summary>A clear canvas for one picture, which <see cref="End"/> stores.</summary>
    public static SKCanvas Begin(int width, int height)
    {
        bitmap = Bitmaps.Clear(Math.Clamp(width, 1, LargestPicture), Math.Clamp(height, 1, LargestPicture));
        return canvas = new SKCanvas(bitmap);
    }

    public static AtlasRegion End()
    {
        using var picture = bitmap!;
        canvas!.Dispose();
        var (page, x, y) = Reserve(picture.Width + Gap, picture.Height + Gap);
        Bitmaps.CopyTo(picture, page, x, y);
        var (min, size) = (new Vector2(x, y), new Vector2(picture.Width, picture.Height));
        return new AtlasRegion(page, min / PageSize, (min + size) / PageSize, size);
    }

    static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.3f + 8 && shelf.Used + width <= PageSize
        );
        if (index < 0)
        {
            index = shelves.Count;
            shelves.Add(OpenShelf((height + 7) / 8 * 8));
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Page, found.Used, found.Y);
    }

    static Shelf OpenShelf(int height)
    {
        ref var open = ref openPages[height > LargeHeight ? 1 : 0];
        if (open.Page is null || open.NextY + height > PageSize)
            open = (BlankPage(), Gap);
        open.NextY += height;
        return new Shelf(open.Page!, open.NextY - height, height, Gap);
    }

    static Texture BlankPage()
    {
        if (pagesInUse == pages.Count)
            pages.Add(new Texture(PageSize, PageSize) { Name = "Atlas" });
        var page = pages[pagesInUse++];
        Array.Clear(page.Pixels);
        page.Apply();
        return page;
    }
}
