using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>An outlined text in the scene, centred on its object and seen from the object's -Z side.</summary>
public sealed class WorldText : BatchRenderer
{
    readonly Painter painter = new();
    readonly TextBlock block = new();
    string? laidOut;
    Painted painted;

    /// <summary>All that the batch depends on, so that a sign that stays as it is is not painted again every frame.</summary>
    readonly record struct Painted(
        string Text,
        Color Color,
        float Size,
        float Outline,
        Color OutlineColor,
        Align Align,
        float PixelsPerUnit,
        int Atlas
    );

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

    /// <summary>The box of the text as it is laid out.</summary>
    public override Bounds Bounds
    {
        get
        {
            var (width, height) = (Width, block.Height * Size);
            var middle = Align switch
            {
                Align.Start => width / 2,
                Align.End => -width / 2,
                _ => 0,
            };
            return Bounds.FromCenter(new(middle, 0, 0), new(width, height, 0)).Transformed(Owner.LocalToWorld);
        }
    }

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

    protected override bool KeepsLastBatch() => painted == Now();

    Painted Now()
    {
        // Between frames the atlas may start again, and every picture of a glyph with it.
        Atlas.Tidy();
        return new(
            Text,
            Color,
            Size,
            Outline,
            OutlineColor,
            Align,
            WorldDrawing.PixelsPerUnit(Owner),
            Atlas.Generation
        );
    }

    protected override void Fill(QuadBatch batch)
    {
        LayOut();
        painted = Now();
        painter.Begin(batch, painted.PixelsPerUnit, onScreen: false);
        var look = new TextLook(Size, Color, Color, OutlineColor, Outline, Outline / 2);
        painter.DrawText(block, new Vector2(0, block.Height * Size / 2), Align, look);
    }
}
