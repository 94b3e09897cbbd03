namespace Tidemoor.Engine;

/// <summary>A component that hears of presses on the <see cref="Collider"/> of its object, before the frame's update.</summary>
public interface IPressHandler
{
    void OnPress();

    /// <summary>The press ended over the collider it began on. <see cref="OnRelease"/> follows.</summary>
    void OnReleaseOver() { }

    /// <summary>The press ended, wherever the pointer is.</summary>
    void OnRelease() { }
}
