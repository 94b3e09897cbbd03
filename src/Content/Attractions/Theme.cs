namespace Tidemoor.Content;

/// <summary>The colours of one attraction.</summary>
/// <param name="Flumes">One for each lane, in turn.</param>
/// <param name="Rings">What riders sit in: colours that stand out against the flumes.</param>
/// <param name="Main">Pool wall, stair sides and signs.</param>
/// <param name="Accent">Handrails, flags and trim.</param>
/// <param name="Structure">Posts and masts.</param>
/// <param name="Floor">Decks and treads.</param>
public sealed record Theme(
    Color[] Flumes,
    Color[] Rings,
    Color Main,
    Color Accent,
    Color Structure,
    Color Floor,
    Color Ground
)
{
    public Color Flume(int lane) => Flumes[lane % Flumes.Length];
}
