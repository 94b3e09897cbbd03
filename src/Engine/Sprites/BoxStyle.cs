using SkiaSharp;
using Tidemoor.Engine.UI;

namespace Tidemoor.Engine;

/// <summary>The look of a rounded box: an outline round a lip, and on the lip a face with a gradient and a gloss.</summary>
public sealed record BoxStyle
{
    /// <summary>Height of the stretched middle, over which most of the gradient runs.</summary>
    const float Middle = 12;

    public float Radius { get; init; } = 12;
    public Color Top { get; init; } = Color.White;
    public Color? Bottom { get; init; }
    public float Outline { get; init; }
    public Color OutlineColor { get; init; }

    /// <summary>Thickness of the edge seen below the face; a negative one lies above it, as in a hollow.</summary>
    public float Lip { get; init; }
    public Color LipColor { get; init; }

    /// <summary>Strength of the light along the face's upper rim, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far the soft shadow spreads.</summary>
    public float Shadow { get; init; }
    public Color ShadowColor { get; init; } = new(0.04f, 0.16f, 0.3f, 0.35f);

    float Corner => MathF.Max(Radius, 2);

    internal Insets Overhang => new(Shadow + 1, Shadow / 2 + 1, Shadow + 1, Shadow * 1.5f + 1);

    internal Insets Border =>
        new(
            Overhang.Left + Corner,
            Overhang.Top + Corner + MathF.Max(0, -Lip),
            Overhang.Right + Corner,
            Overhang.Bottom + Corner + MathF.Max(0, Lip)
        );

    internal Vector2 Size => Border.Total + new Vector2(Middle);

    internal void Draw(SKCanvas canvas)
    {
        var box = new SKRect(Overhang.Left, Overhang.Top, Size.X - Overhang.Right, Size.Y - Overhang.Bottom);
        using var paint = new SKPaint { IsAntialias = true };
        if (Shadow > 0)
            DrawShadow(canvas, box);
        if (Outline > 0)
        {
            paint.Color = OutlineColor.ToSkia();
            canvas.DrawRoundRect(box, Radius, Radius, paint);
            box.Inflate(-Outline, -Outline);
        }
        var radius = MathF.Max(0, Radius - Outline);
        if (Lip != 0)
        {
            paint.Color = LipColor.ToSkia();
            canvas.DrawRoundRect(box, radius, radius, paint);
            box.Bottom -= MathF.Max(0, Lip);
            box.Top -= MathF.Min(0, Lip);
        }
        DrawFace(canvas, box, radius);
    }

    void DrawShadow(SKCanvas canvas, SKRect box)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow / 2.6f);
        using var paint = new SKPaint { Color = ShadowColor.ToSkia(), MaskFilter = blur };
        box.Offset(0, Shadow / 2);
        canvas.DrawRoundRect(box, Radius, Radius, paint);
    }

    void DrawFace(SKCanvas canvas, SKRect face, float radius)
    {
        using var gradient = Downwards(face.Top, face.Bottom, Top, Bottom ?? Top);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(face, radius, radius, paint);
        if (Gloss <= 0)
            return;
        using var light = Downwards(
            face.Top,
            face.Top + radius + 2,
            Color.White.WithAlpha(Gloss),
            Color.White.WithAlpha(0)
        );
        (paint.Shader, paint.Style, paint.StrokeWidth) = (light, SKPaintStyle.Stroke, 2.5f);
        face.Inflate(-1.25f, -1.25f);
        canvas.DrawRoundRect(face, radius - 1.25f, radius - 1.25f, paint);
    }

    static SKShader Downwards(float fromY, float toY, Color from, Color to) =>
        SKShader.CreateLinearGradient(
            new SKPoint(0, fromY),
            new SKPoint(0, toY),
            [from.ToSkia(), to.ToSkia()],
            SKShaderTileMode.Clamp
        );
}
