using SkiaSharp;

namespace Tidemoor.Engine.UI;

/// <summary>
/// The textures that hold every glyph and small sprite drawn so far, so that a whole screen takes a draw call or two.
/// Nothing is ever taken out: when the pages run out or the screen's density changes, it starts again.
/// </summary>
static class Atlas
{
    const int LargestSide = 1024;
    const int PageSize = 2048;
    const int PageLimit = 6;
    const int Gap = 2;

    static readonly List<Texture> pages = [];
    static readonly List<Shelf> shelves = [];

    static int nextY = PageSize;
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
        nextY = PageSize;
        pagesInUse = 0;
        Generation++;
    }

    /// <summary>A clear canvas for one picture, which <see cref="End"/> stores.</summary>
    public static SKCanvas Begin(int width, int height)
    {
        bitmap = Bitmaps.Clear(Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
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
        if (nextY + height > PageSize)
            OpenPage();
        nextY += height;
        return new Shelf(pages[pagesInUse - 1], nextY - height, height, Gap);
    }

    static void OpenPage()
    {
        // The pages keep their texels only on the device, which would otherwise hold a second copy of each in memory.
        if (pagesInUse == pages.Count)
            pages.Add(new Texture(PageSize, PageSize) { Name = "Atlas", KeepsPixels = false });
        else
            pages[pagesInUse].Clear();
        pagesInUse++;
        nextY = Gap;
    }
}
