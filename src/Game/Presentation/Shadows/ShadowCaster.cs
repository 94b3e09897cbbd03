namespace Tidemoor.Presentation;

/// <summary>
/// Bakes the shadows of everything that stands still into one map, which all lit shaders read. Whatever changes the
/// park's geometry calls <see cref="Create"/>.
/// </summary>
public class ShadowCaster : Component
{
    /// <summary>The global shader value that is <see cref="ClipWhileCasting"/> while shadows are being drawn.</summary>
    public const string Clip = "_Clip";
    public const float ClipWhileCasting = 2;

    static readonly Matrix4x4 clipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);
    static ShadowCaster? instance;

    public float bias = 0.005f;
    public RenderTarget depthTarget1 = null!;
    public RenderTarget depthTarget2 = null!;
    public RenderTarget blurDepthTarget1 = null!;
    public RenderTarget blurDepthTarget2 = null!;
    public Camera cam = null!;
    public Material blurMat = null!;
    public int blurIteration;
    public float addRed;
    public float mid;
    public float mul;

    static ShadowCaster() => Statics.OnReset(() => instance = null);

    /// <summary>Null in a scene without shadows.</summary>
    public static ShadowCaster? Instance
    {
        get
        {
            if (instance is null or { IsDestroyed: true })
            {
                instance = Scenes.Find<ShadowCaster>();
                instance?.cam.Enabled = false;
            }
            return instance;
        }
    }

    /// <summary>Renders in the next frame. Each request renders on its own.</summary>
    public void Create()
    {
        Graphics.SceneryChanged();
        StartRoutine(DoNextFrame());
    }

    public void Do()
    {
        Graphics.SceneryChanged();
        if (QualitySettings.Shadows == ShadowQuality.Disable)
        {
            Withdraw();
            return;
        }
        Shader.Globals.SetFloat(Clip, ClipWhileCasting);
        cam.Target = depthTarget1;
        cam.Enabled = true;
        try
        {
            cam.Render();
            Refine();
            Blur();
            Publish();
        }
        finally
        {
            cam.Enabled = false;
            Shader.Globals.SetFloat(Clip, 0);
        }
    }

    // Or the next scene would wear this one's shadows until it has made its own.
    protected override void OnDestroyed()
    {
        Withdraw();
        foreach (
            var target in (ReadOnlySpan<RenderTarget>)[depthTarget1, depthTarget2, blurDepthTarget1, blurDepthTarget2]
        )
            target.Release();
    }

    static void Withdraw()
    {
        Shader.Globals.SetMatrix("_ShadowMatrix", default);
        // A map still named here would be remade blank by the next draw that reads it.
        foreach (var map in (ReadOnlySpan<string>)["_ShadowTex", "_ShadowTexEqualizer", "_ShadowTexBlur"])
            Shader.Globals.SetTexture(map, null);
    }

    IEnumerator<Wait> DoNextFrame()
    {
        yield return Wait.Frame;
        Do();
    }

    void Refine()
    {
        blurMat.SetFloat("_addRed", addRed);
        blurMat.SetFloat("_mid", mid);
        blurMat.SetFloat("_mul", mul);
        Blit(depthTarget1, depthTarget2, pass: 0);
        Blit(depthTarget2, depthTarget1, pass: 1);
    }

    void Blur()
    {
        Blit(depthTarget1, blurDepthTarget1, pass: 2);
        var iterations = QualitySettings.Shadows == ShadowQuality.Soft ? blurIteration : 0;
        for (var i = 0; i < iterations; i++)
        {
            Blit(blurDepthTarget1, blurDepthTarget2, pass: 3);
            Blit(blurDepthTarget2, blurDepthTarget1, pass: 4);
        }
    }

    void Publish()
    {
        Shader.Globals.SetMatrix("_ShadowMatrix", cam.WorldToCamera * cam.Projection * clipToTexture);
        Shader.Globals.SetTexture("_ShadowTex", depthTarget2);
        Shader.Globals.SetTexture("_ShadowTexEqualizer", depthTarget1);
        Shader.Globals.SetTexture("_ShadowTexBlur", blurDepthTarget1);
        Shader.Globals.SetFloat("_ShadowBias", bias);
    }

    void Blit(RenderTarget source, RenderTarget destination, int pass)
    {
        blurMat.SetTexture("_MyDepthTex", source);
        Graphics.Blit(source, destination, blurMat, pass);
    }
}
