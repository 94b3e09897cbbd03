namespace Tidemoor.Content;

/// <summary>White shapes from assets/pictures, to be tinted.</summary>
static class Pictures
{
    public static Sprite Disc => Named("disc");
    public static Sprite Glow => Named("glow");
    public static Sprite Sunburst => Named("sunburst");

    static Sprite Named(string name) => Sprite.Svg($"pictures/{name}.svg", new Vector2(256));
}
