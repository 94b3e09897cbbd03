namespace Tidemoor.Park;

/// <summary>How fast a rider enters a slide.</summary>
public enum SlideStyle
{
    /// <summary>At the speed that would cover the slide in its duration.</summary>
    Normal,

    /// <summary>At the slide's own start speed, leaving the rest to the drop.</summary>
    Faster,
}
