namespace Vorle;

/// <summary>Blurs the picture of the camera on its object while popups are open.</summary>
public class CameraBlur : Component, ICameraEffect
{
    public const string Property = "_Width";

    const float FadeSeconds = 0.1f;

    /// <summary>The blur is made at this height whatever the screen's, so that it looks and costs the same on all.</summary>
    const int WorkingHeight = 240;

    public Shader blurShader = new("camera-blur");

    /// <summary>From 0 to 10.</summary>
    public float blurWidth = 4;

    RenderTarget? small;
    RenderTarget? scratch;

    public static CameraBlur? Any => Scenes.Find<CameraBlur>();

    public Material effectiveMat => field ??= new Material(blurShader);

    public bool Blurs => true;

    public void Enable(float duration)
    {
        Enabled = true;
        SetWidth(0);
        FadeTo(blurWidth, duration);
    }

    public void Disable(float duration) => FadeTo(0, duration).OnComplete(() => Enabled = false);

    public void DoEnable() => Enable(FadeSeconds);

    public void DoDisable() => Disable(FadeSeconds);

    public void UpdateBlurWidth() => SetWidth(blurWidth);

    public void OnPopupBeginShow(PopupContainer container, Popup popup)
    {
        if (IsAlone(container, popup))
            DoEnable();
    }

    public void OnPopupBeginDismiss(PopupContainer container, Popup popup)
    {
        if (IsAlone(container, popup))
            DoDisable();
    }

    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        var width = Math.Max(1, WorkingHeight * source.Width / source.Height);
        if (small?.Width != width || scratch is null)
        {
            small = new RenderTarget(width, WorkingHeight, hasDepth: false);
            scratch = new RenderTarget(width, WorkingHeight, hasDepth: false);
        }
        Graphics.Blit(source, small, effectiveMat, pass: 0);
        Graphics.Blit(small, scratch, effectiveMat, pass: 1);
        Graphics.Blit(scratch, small, effectiveMat, pass: 2);
        Graphics.Blit(small, destination);
    }

    /// <summary>Blurs a speck, so that the driver compiles its shaders now and not as the first popup opens.</summary>
    public static void Rehearse() =>
        new CameraBlur().OnRenderImage(new RenderTarget(1, 8), new RenderTarget(1, 8, hasDepth: false));

    protected override void OnCreated() => Enabled = false;

    protected override void OnEnabled() => Owner.Require<Camera>().Effects.Add(this);

    protected override void OnDisabled() => Owner.Require<Camera>().Effects.Remove(this);

    /// <summary>A popup on its way out does not count, or one opened just then would be left without its blur.</summary>
    static bool IsAlone(PopupContainer container, Popup popup) =>
        container.Popups.All(other => other == popup || other.IsClosing);

    Tween FadeTo(float width, float duration)
    {
        Tween.KillAll(this);
        return Tween.Value(effectiveMat.GetFloat(Property), width, duration, SetWidth).For(this).InRealTime();
    }

    void SetWidth(float width) => effectiveMat.SetFloat(Property, width);
}
