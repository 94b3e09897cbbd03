using System.Globalization;

namespace Vorle;

/// <summary>A typed literal: a text that can stand for a number, a vector, a colour or a flag, or else an asset.</summary>
public sealed class BindingData
{
    public Kind kind;
    public string text = "";
    public object? asset;

    public enum Kind
    {
        Text,
        Asset,
        Float,
        Vector2,
        Vector3,
        Vector4,
        Color,
        Bool,
        Int,
    }

    public object? Value =>
        kind switch
        {
            Kind.Asset => asset,
            Kind.Float => text.ToFloat(),
            Kind.Vector2 => text.ToVector2(),
            Kind.Vector3 => text.ToVector3(),
            Kind.Vector4 => text.ToVector4(),
            Kind.Color => ToColor(text.ToVector4()),
            Kind.Bool => text == "1",
            Kind.Int => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0,
            _ => text,
        };

    public BindingData Clone() => (BindingData)MemberwiseClone();

    public void CopyFrom(BindingData other) => (kind, text, asset) = (other.kind, other.text, other.asset);

    static Color ToColor(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
