namespace Tidemoor.Engine;

/// <summary>The area the game is drawn in, in pixels from the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    // The size belongs to the window, which outlives a restart of the game.
    static Screen() => Statics.OnReset(() => Resized = null);

    public static event Action? Resized;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The area clear of notches and bars, which on a desktop is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height)
            return;
        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
