namespace Vorle;

/// <summary>A zooming button that calls what the scene wired to it.</summary>
public class RippleButton : RippleBase
{
    public Action? onClick;

    protected override void OnClicked() => onClick?.Invoke();
}
