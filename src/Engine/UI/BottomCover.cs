namespace Tidemoor.Engine.UI;

/// <summary>Marks an opaque element that spans the bottom of the screen, so that the scene under it is not drawn.</summary>
/// <param name="seeThroughTop">How much of its top does not count, as where its corners are rounded.</param>
public sealed class BottomCover(float seeThroughTop) : Component
{
    Canvas? canvas;

    protected override void OnEnabled() => canvas = Owner.GetInParents<Canvas>();

    protected override void OnDisabled() => canvas?.CoveredRows = 0;

    protected override void OnLateUpdate()
    {
        var top = UiSpace.ToScreen(new Vector3(0, Owner.Rect().WorldTop - seeThroughTop, 0)).Y;
        var faded = Owner.GetInParents<AlphaGroup>() is { Alpha: < 1 };
        canvas?.CoveredRows = faded ? 0 : (int)Math.Clamp(top, 0, Screen.Height);
    }
}
