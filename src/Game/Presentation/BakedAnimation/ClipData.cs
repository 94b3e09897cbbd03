namespace Tidemoor.Presentation;

/// <summary>One clip of a baked character: a run of rows in the animation texture, the last one included.</summary>
public sealed record ClipData(
    string Name,
    float Duration,
    int FrameStart,
    int FrameEnd,
    float Speed,
    bool Loop,
    bool IsDefault
)
{
    public bool IsDefault { get; private set; } = IsDefault;

    public void SetDefault(bool isDefault) => IsDefault = isDefault;
}
