namespace Tidemoor.Presentation;

/// <summary>An authoring aid: draws the silhouettes of single objects, from which shadows can be painted.</summary>
public class ObjectShadowCaster : Component
{
    /// <summary>The layer "ObjectShadow", which <see cref="cam"/> alone draws.</summary>
    public const int ObjectShadowLayer = 30;

    const int Pixels = 512;
    const float CameraDistance = 10;

    /// <summary>Templates, or objects built by <see cref="Template.Copyable"/>.</summary>
    public SceneObject[] objects = [];
    public Camera cam = null!;

    public Texture[] Create() => [.. objects.Select(Render)];

    public Texture Do(SceneObject go) => Render(go);

    Texture Render(SceneObject go)
    {
        var clone = Template.Copy(go).OnLayer(ObjectShadowLayer);
        (clone.Position, clone.Rotation) = (go.Position, go.Rotation);
        var target = new RenderTarget(Pixels, Pixels, hasDepth: false);
        try
        {
            Shader.Globals.SetFloat(ShadowCaster.Clip, ShadowCaster.ClipWhileCasting);
            Aim(clone);
            (cam.Target, cam.Enabled) = (target, true);
            cam.Render();
            var silhouette = new Texture(Pixels, Pixels) { Name = go.Name };
            Graphics.ReadPixels(target, silhouette);
            return silhouette;
        }
        finally
        {
            target.Release();
            (cam.Target, cam.Enabled) = (null, false);
            // Destruction waits for the frame's end, and the next silhouette must not show this one.
            clone.SetActive(false);
            clone.Destroy();
            Shader.Globals.SetFloat(ShadowCaster.Clip, 0);
        }
    }

    void Aim(SceneObject subject)
    {
        var renderers = subject.GetAllInChildren<Renderer>();
        if (renderers.Count == 0)
            throw new ArgumentException($"{subject.Name} has nothing to draw.");
        var bounds = renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next));
        cam.OrthographicSize = bounds.Size.Length() / 2;
        cam.Owner.Position = bounds.Center - cam.Owner.Forward * CameraDistance;
    }
}
