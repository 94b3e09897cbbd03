using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>An outlined text in the scene, centred on its object and seen from the object's -Z side.</summary>
public sealed class WorldText : BatchRenderer
{
    readonly Painter painter = new();
    readonly TextBlock block = new();
    string? laidOut;

    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The font size, in the object's units.</summary>
    public float Size { get; set; } = 1.5f;

    /// <inheritdoc cref="Label.Outline"/>
    public float Outline { get; set; } = 0.13f;
    public Color OutlineColor { get; set; } = Color.Hex(0x173f66);

    /// <summary>With <see cref="Align.Start"/> the text begins at its object, as it should beside an icon.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <inheritdoc cref="SpriteRenderer.OnTop"/>
    public bool OnTop { get; set; } = true;

    /// <summary>A generous guess, so that asking whether it is in view needs no font.</summary>
    public override Bounds Bounds =>
        Bounds.FromCenter(default, new Vector3(2 * Text.Length, 4, 0) * Size).Transformed(Owner.LocalToWorld);

    protected override Material DefaultMaterial => OnTop ? WorldDrawing.OnTop : Material.Sprite;

    /// <summary>In the object's units.</summary>
    public float Width
    {
        get
        {
            LayOut();
            return block.Width * Size;
        }
    }

    void LayOut()
    {
        if (laidOut == Text)
            return;
        block.Set(laidOut = Text, Font.Default, bold: true, tags: true);
        block.Break(float.MaxValue);
    }

    protected override void Fill(QuadBatch batch)
    {
        LayOut();
        painter.Begin(batch, WorldDrawing.PixelsPerUnit(Owner), onScreen: false);
        var look = new TextLook(Size, Color, Color, OutlineColor, Outline, Outline / 2);
        painter.DrawText(block, new Vector2(0, block.Height * Size / 2), Align, look);
    }
}
