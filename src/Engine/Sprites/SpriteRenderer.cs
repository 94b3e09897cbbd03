using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>A sprite in the scene, centred on its object and seen from the object's -Z side.</summary>
public sealed class SpriteRenderer : BatchRenderer
{
    readonly Painter painter = new();

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Shows through whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    public override Bounds Bounds => Bounds.FromCenter(default, new Vector3(Size, 0)).Transformed(Owner.LocalToWorld);

    protected override Material DefaultMaterial => OnTop ? WorldDrawing.OnTop : Material.Sprite;

    protected override void Fill(QuadBatch batch)
    {
        if (Sprite is null)
            return;
        painter.Begin(batch, WorldDrawing.PixelsPerUnit(Owner), onScreen: false);
        painter.Draw(Sprite, Rect.FromMinMax(-Size / 2, Size / 2), Color);
    }
}
