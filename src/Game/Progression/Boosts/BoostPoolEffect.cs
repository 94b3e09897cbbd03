namespace Tidemoor.Progression;

/// <summary>Takes the water of boosted pools round a ring of colours, whose last should repeat its first.</summary>
public sealed class BoostPoolEffect : Component
{
    public Color[] colors = [];

    /// <summary>Colours per second.</summary>
    public float speed;
    public Material? material;

    public float Index
    {
        get;
        set => field = colors.Length > 1 ? Maths.Repeat(value, colors.Length - 1) : 0;
    }

    protected override void OnUpdate()
    {
        if (colors.Length == 0 || material is null)
            return;
        Index += Time.Delta * speed;
        var color = Color.Lerp(colors[(int)Index], colors[(int)MathF.Ceiling(Index)], Index % 1);
        material.SetColor("_Deep", color);
        material.SetColor("_Shallow", color.Lighter(0.3f));
    }
}
