namespace Tidemoor.Progression;

/// <summary>Takes the water of boosted pools round a ring of colours, whose last should repeat its first.</summary>
public sealed class BoostPoolEffect : Component
{
    public Color[] colors = [];

    /// <summary>Colours per second.</summary>
    public float speed;
    public Material? material;

    /// <summary>Past the last colour it goes back round by one turn of the ring, below the first it comes in from the end.</summary>
    public float Index
    {
        get;
        set
        {
            var last = colors.Length - 1;
            field =
                value > last ? value - last
                : value < 0 ? last + value
                : value;
        }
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
