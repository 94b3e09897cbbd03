namespace Tidemoor.Desktop;

/// <summary>Where the game lies in a window of so many pixels: all of it, or centred once it is wider than 3:4.</summary>
public readonly record struct WindowLayout(int Width, int Height)
{
    public int Left => Math.Max(0, Width - Height * 3 / 4) / 2;
    public int GameWidth => Width - 2 * Left;

    /// <summary>From window pixels, which run down from the top, to the game's.</summary>
    public Vector2 ToGame(Vector2 pixel) => new(pixel.X - Left, Height - pixel.Y);
}
