namespace Tidemoor.Content;

/// <summary>The platform at the top of a tower: a rectangle whose corners may be rounded all the way to a circle.</summary>
public sealed record Deck(Vector2 Center, Vector2 Size, float Corner, float Height)
{
    /// <summary>The middle of its floor.</summary>
    public Vector3 Top => Center.AtHeight(Height);

    /// <summary>Its edge, about its own centre.</summary>
    public Vector2[] Outline =>
        Corner * 2 >= Size.X ? Outlines.Circle(Corner, 24) : Outlines.RoundedRectangle(Size.X, Size.Y, Corner);

    public static Deck Square(float x, float z, float width, float depth, float height) =>
        new(new(x, z), new(width, depth), 0.8f, height);

    public static Deck Round(float x, float z, float radius, float height) =>
        new(new(x, z), new(2 * radius), radius, height);

    public bool Contains(Vector2 point, float margin = 0) =>
        Vector2.Max(Vector2.Abs(point - Center) - Size / 2 + new Vector2(Corner), Vector2.Zero).Length()
        <= Corner + margin;
}
