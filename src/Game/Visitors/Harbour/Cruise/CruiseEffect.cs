namespace Tidemoor.Visitors;

/// <summary>Scrolls a renderer's picture sideways, so that the foam round the cruise ship keeps moving.</summary>
public sealed class CruiseEffect : Component
{
    /// <summary>Widths of the picture per second.</summary>
    public float speed;
    public Renderer particle = null!;

    float offsetX;

    protected override void OnUpdate()
    {
        offsetX += speed * Time.Delta;
        particle.Material.SetVector("_MainTex_ST", new(1, 1, offsetX, 0));
    }
}
