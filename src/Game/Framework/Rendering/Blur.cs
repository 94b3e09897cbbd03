namespace Vorle;

/// <summary>The settings of a sprite that is drawn with the "sprite-blur" shader, as a glow or a soft shadow.</summary>
public class Blur : Component
{
    public Color color = Color.White;

    /// <summary>In texels.</summary>
    public float width;
    public float strength = 1;

    public void Apply()
    {
        var properties = Owner.Require<SpriteRenderer>().Properties;
        properties.SetColor("_Color", color);
        properties.SetFloat("_Width", width);
        properties.SetFloat("_Strength", strength);
    }

    protected override void OnEnabled() => Apply();
}
