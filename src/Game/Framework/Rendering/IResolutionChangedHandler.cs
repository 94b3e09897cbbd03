namespace Vorle;

/// <summary>A component that has to adapt when the picture changes size.</summary>
public interface IResolutionChangedHandler
{
    void ApplyNewResolution();
}
