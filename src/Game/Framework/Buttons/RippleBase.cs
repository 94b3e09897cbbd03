/*
 * Animates a button while it is pressed and decides which clicks count. Press and release each
 * start a Zoom routine in place of the running one, and its steps go through SetFactor, which
 * records the zoom's share of the scale in ScaleFactor. Clicks that pass the checks reach
 * OnClicked, which subclasses override.
 */
namespace Vorle;

/// <summary>A button that zooms while it is pressed, relative to whatever scale it has.</summary>
public class RippleBase : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float ZoomOutTime = 0.1f;
    public const float ZoomInTime = 0.1f;

    /// <summary>Fire at most once until enabled again or re-armed.</summary>
    public bool invokeOnce;
    public float activeScale = 1.2f;
    public bool interactable = true;
    public bool realtime = true;

    protected bool invoked;

    Routine? zoom;

    /// <summary>The zoom now applied on top of the element's own scale.</summary>
    public float ScaleFactor { get; protected set; } = 1;

    public void ResetInvokeState() => invoked = false;

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (interactable)
            StartZoom(1, activeScale, ZoomOutTime);
    }

    /// <summary>
    /// Not tied to interactable, so a button switched off during a press still shrinks back.
    /// </summary>
    public virtual void OnPointerUp(PointerEvent e) => StartZoom(ScaleFactor, 1, ZoomInTime);

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (!interactable || (invokeOnce && invoked))
            return;
        invoked = true;
        OnClicked();
    }

    protected virtual void OnClicked() { }

    protected override void OnEnabled() => invoked = false;

    protected override void OnDisabled()
    {
        zoom?.Stop();
        SetFactor(1);
    }

    void StartZoom(float from, float to, float duration)
    {
        zoom?.Stop();
        if (IsActiveAndEnabled)
            zoom = StartRoutine(Zoom(from, to, duration));
    }

    IEnumerator<Wait> Zoom(float from, float to, float duration)
    {
        for (var t = 0f; t < duration; )
        {
            t += Routines.Delta(realtime);
            SetFactor(Maths.Lerp(from, to, t / duration));
            yield return Wait.Frame;
        }
    }

    void SetFactor(float factor)
    {
        // Swaps only the zoom's share of the scale: at a scale of 2, going from factor 1 to 1.2
        // gives 2.4, and returning to 1 gives 2 again.
        if (ScaleFactor != 0)
            Owner.LocalScale *= factor / ScaleFactor;
        ScaleFactor = factor;
    }
}
