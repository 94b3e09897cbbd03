namespace Tidemoor.Content;

/// <summary>What marks each of the three managers, in the park and on screen alike.</summary>
sealed record ManagerRole(string Name, Tone Tone, Sprite Emblem)
{
    /// <summary>In the order of a manager's index.</summary>
    public static ManagerRole[] All =>
        [
            new("Gold", Tone.Gold, Icons.Gold),
            new("Speed", Tone.Aqua, Icons.Speed),
            new("Cost", Tone.Green, Icons.Discount),
        ];

    public Sprite Portrait => Sprite.Icon($"portrait-{Name.ToLowerInvariant()}");
}
