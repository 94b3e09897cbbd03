using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Draws what one camera sees, or one screen canvas, on a surface.</summary>
sealed class CameraPainter(GlPipeline pipeline)
{
    const string DepthTexture = "_CameraDepthTexture";
    const string PictureDepth = "_DepthTex";
    const double ShaderTimePeriod = 3600;

    readonly DrawList drawList = new();
    readonly InstancePainter instances = new(pipeline);
    readonly BatchPainter batches = new(pipeline);
    readonly ScratchTarget depth = new(hasDepth: true);
    readonly ScratchTarget stillPicture = new(hasDepth: true);
    readonly Material puttingBack = new("picture");

    /// <param name="skippedRows">So many rows at the bottom will be hidden, and need not be drawn.</param>
    /// <param name="still">Where a picture of what stands still is kept, for a surface with a depth that can be copied.</param>
    public void Draw(Camera camera, Surface surface, int skippedRows = 0, StillScenery? still = null)
    {
        SetView(camera, surface);
        // What lies wholly under the interface along the bottom would cost the driver its vertices and show nothing.
        var seen =
            skippedRows > 0
                ? new Frustum(camera.WorldToCamera * camera.Projection, -1 + 2f * skippedRows / surface.Height)
                : camera.Frustum;
        var items = drawList.Collect(camera, seen);
        // A camera laid over another often has nothing to show, and clearing the whole window's depth costs a software
        // rasteriser most of a millisecond.
        if (items.IsEmpty && camera.Background is null)
            return;
        if (camera.Background is null && surface.Framebuffer == 0 && skippedRows == 0 && !DrawList.WritesDepth(items))
        {
            DrawOver(items, camera, seen, surface);
            return;
        }
        var plan = still?.Next(camera, items, surface.Width, surface.Height, skippedRows) ?? StillScenery.Plan.DrawAll;
        if (plan == StillScenery.Plan.DrawAll)
        {
            Begin(camera, surface, skippedRows);
            Draw(items, camera, seen, surface, still, Share.All);
            return;
        }
        var picture = pipeline.Textures.SurfaceOf(stillPicture.Sized(surface.Width, surface.Height));
        if (plan == StillScenery.Plan.Remake)
        {
            Begin(camera, picture, skippedRows);
            Draw(items, camera, seen, picture, still, Share.Still);
        }
        PutBack(picture, surface);
        Draw(items, camera, seen, surface, still, Share.Moving);
    }

    public void Draw(BatchRenderer canvas, Surface surface)
    {
        pipeline.View.SetMatrix(
            "_ViewProjection",
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0)
        );
        surface.Bind(pipeline.Gl);
        batches.Add(canvas, canvas.Build());
        batches.Flush(surface);
    }

    /// <summary>
    /// Draws a camera laid over the window whose items write no depth. Once the depth is cleared nothing lies in front of
    /// them and none can hide another, so the depth test would pass everywhere: it is left off, and with it the clear,
    /// which costs a software rasteriser a third of a millisecond for the whole window.
    /// </summary>
    void DrawOver(ReadOnlySpan<DrawList.Item> items, Camera camera, in Frustum seen, Surface surface)
    {
        surface.Bind(pipeline.Gl);
        pipeline.IgnoresDepth = true;
        Draw(items, camera, seen, surface, null, Share.All);
        pipeline.IgnoresDepth = false;
    }

    void Begin(Camera camera, Surface surface, int skippedRows)
    {
        surface.Clear(pipeline.Gl, camera.Background);
        if (skippedRows > 0)
            surface.BlockRows(pipeline.Gl, skippedRows);
    }

    /// <summary>What of the items to draw, given what the picture of the still ones holds.</summary>
    enum Share
    {
        All,
        Still,
        Moving,
    }

    /// <param name="still">Given, it tells which items keep still, whose light may then be kept too.</param>
    void Draw(
        ReadOnlySpan<DrawList.Item> items,
        Camera camera,
        in Frustum seen,
        Surface surface,
        StillScenery? still,
        Share share
    )
    {
        var depthDue = camera.RendersDepthTexture && surface.Framebuffer != 0;
        var readingDepth = false;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var part = MeshPart.Whole;
            var held = still?.Holds(i);
            if (share != Share.All && held is { } inPicture)
            {
                if (inPicture == MeshPart.Whole && share == Share.Moving)
                    continue;
                part = share == Share.Still ? inPicture : MeshPart.Blown;
            }
            else if (share == Share.Still)
                continue;
            if (depthDue || readingDepth)
            {
                var reads = pipeline.ProgramOf(item.Material).Reads(DepthTexture);
                if (reads && depthDue)
                {
                    PublishDepth(surface);
                    depthDue = false;
                }
                else if (!reads && readingDepth)
                {
                    // What reads the depth is water, which covers much of the picture with few triangles: the
                    // rasteriser's threads fill it while this one goes on, rather than once it has sent many more.
                    Flush(surface);
                    pipeline.HandOn();
                }
                readingDepth = reads;
            }
            // A picture is made once, and only what will be blown about after it is worth the memory of its light.
            var keepsLight = held is { } settled && (share != Share.Still || settled == MeshPart.Rigid);
            Add(item, surface, camera, seen, part, keepsLight);
        }
        Flush(surface);
    }

    void Add(in DrawList.Item item, Surface surface, Camera camera, in Frustum seen, MeshPart part, bool keepsLight)
    {
        if (item.Mesh is null)
        {
            instances.Flush();
            batches.Add((BatchRenderer)item.Renderer, item.Batch!);
            return;
        }
        batches.Flush(surface);
        if (item.Renderer is ParticleSystem particles)
        {
            instances.Add(particles, item.Mesh, item.Material, camera.Owner.Rotation, seen);
            return;
        }
        instances.Add(
            item.Mesh,
            item.Material,
            item.Renderer.HasProperties ? item.Renderer.Properties : null,
            item.Renderer.Owner.LocalToWorld,
            part,
            keepsLight ? item.Renderer : null
        );
    }

    void Flush(Surface surface)
    {
        instances.Flush();
        batches.Flush(surface);
    }

    /// <summary>
    /// Copies the depth drawn so far for shaders to read. Copied rather than drawn: on a software rasteriser copying the
    /// depth alone costs less than drawing it, though copying a picture with its colour costs more (see PutBack).
    /// </summary>
    void PublishDepth(Surface surface)
    {
        Flush(surface);
        var copy = depth.Sized(surface.Width, surface.Height);
        surface.CopyTo(pipeline.Gl, pipeline.Textures.DepthCopyOf(copy), ClearBufferMask.DepthBufferBit);
        pipeline.View.SetTexture(DepthTexture, copy);
        surface.Bind(pipeline.Gl);
    }

    /// <summary>
    /// Lays the kept picture, colour and depth, over the whole destination, and leaves that bound. It is drawn rather
    /// than copied, so that a software rasteriser shares the work out among its threads, and this one goes on meanwhile
    /// instead of copying the whole picture alone.
    /// </summary>
    void PutBack(Surface from, Surface to)
    {
        var gl = pipeline.Gl;
        var source = from.Target!;
        pipeline.Overrides.SetTexture(Material.MainTexture, source);
        pipeline.Overrides.SetTexture(PictureDepth, pipeline.Textures.DepthOf(source));
        pipeline.Use(puttingBack, null, flat: true);
        to.Bind(gl);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.DepthMask(true);
        pipeline.DrawQuad();
        gl.DepthFunc(GlPipeline.DepthTest);
    }

    void SetView(Camera camera, Surface surface)
    {
        var view = pipeline.View;
        view.SetMatrix("_ViewProjection", camera.WorldToCamera * camera.Projection);
        view.SetVector("_CameraRight", camera.Owner.Right.AsVector4());
        view.SetVector("_CameraUp", camera.Owner.Up.AsVector4());
        view.SetVector("_CameraForward", camera.Owner.Forward.AsVector4());
        view.SetFloat("_CameraDepthRange", camera.Far - camera.Near);
        view.SetVector("_PixelSize", new Vector4(1f / surface.Width, 1f / surface.Height, 0, 0));
        view.SetVector("_SunDirection", Sun.Direction.AsVector4());
        view.SetFloat("_Time", (float)(Time.Seconds % ShaderTimePeriod));
        // Without a depth texture shaders read plain white: nothing lies behind them.
        view.SetTexture(DepthTexture, null);
    }
}
