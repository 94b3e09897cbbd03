using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>The OpenGL 3.3 graphics device: composes a frame from the cameras and the screen canvases.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    const int Samples = 4;
    const int FramesBetweenSweeps = 3600;

    readonly GL gl;
    readonly GlPipeline pipeline;
    readonly CameraPainter painter;
    readonly MultisampleBuffer? multisample;
    readonly ScratchTarget scene = new(hasDepth: true);
    readonly ScratchTarget[] effectTargets = [new(hasDepth: false), new(hasDepth: false)];
    readonly Material smoothEdges = new("smooth-edges");
    readonly Material backdrop = new("backdrop");
    readonly List<Layer> layers = [];
    readonly StillScenery still = new();
    readonly HeapSettling settling;
    int frames;
    int coveredRows;

    public GlDevice(GL gl)
    {
        this.gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        var software = Name.Contains("llvmpipe") || Name.Contains("software", StringComparison.OrdinalIgnoreCase);
        pipeline = new GlPipeline(gl) { IsSoftware = software };
        painter = new CameraPainter(pipeline);
        settling = new HeapSettling(Sweep);
        // A software rasteriser pays in full for every sample, so there the edges are smoothed afterwards.
        multisample = software ? null : new MultisampleBuffer(gl, Samples);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(GlPipeline.DepthTest);
        gl.Disable(EnableCap.Dither);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // Now, so that a broken shader is named at the start rather than in the middle of a game.
        foreach (var file in Assets.Files("shaders", "*.glsl"))
            pipeline.ProgramOf(new Material(Path.GetFileNameWithoutExtension(file)));
        _ = pipeline.Kept;
    }

    public string Name { get; }

    /// <summary>The cost of the last frame.</summary>
    public FrameStats Stats => pipeline.Stats;

    /// <summary>Draws a frame into the window, on a backdrop where the window is wider than the game.</summary>
    public void RenderWindow(WindowLayout layout)
    {
        pipeline.Stats = default;
        if (layout.Left > 0)
            DrawBackdrop(layout);
        DrawLayers(new Surface(0, layout.Left, 0, layout.GameWidth, layout.Height));
        settling.AfterFrame(pipeline.Meshes.Unloaded);
        if (++frames % FramesBetweenSweeps == 0)
        {
            Sweep();
            NativeHeap.GiveBackFreedPages();
        }
    }

    /// <summary>Frees what the device holds of meshes and textures that nothing drew since the last sweep.</summary>
    void Sweep()
    {
        pipeline.Meshes.ReleaseUnused();
        pipeline.Kept.ReleaseUnused();
        pipeline.Textures.ReleaseOrphans();
    }

    /// <summary>Waits until all that was asked for is drawn, so that a frame can be timed.</summary>
    public void Finish() => gl.Finish();

    public void RenderScreen(RenderTarget target)
    {
        pipeline.Stats = default;
        DrawLayers(SurfaceOf(target));
    }

    public void Render(Camera camera, RenderTarget target) => painter.Draw(camera, SurfaceOf(target));

    public void Clear(RenderTarget target, Color color) => SurfaceOf(target).Clear(gl, color);

    public void Blit(Texture source, RenderTarget destination, Material material, int pass) =>
        pipeline.Blit(source, SurfaceOf(destination), material, pass);

    public void ReadPixels(RenderTarget source, Texture into) => pipeline.Textures.Read(source, into);

    public void Release(RenderTarget target) => pipeline.Textures.Release(target);

    Surface SurfaceOf(RenderTarget target) => pipeline.Textures.SurfaceOf(target);

    void DrawLayers(Surface screen)
    {
        CollectLayers();
        if (layers is not [{ Camera: { Target: null, Background: not null } }, ..])
            pipeline.Blit(Texture.White, screen, backdrop);
        foreach (var layer in layers)
        {
            if (layer.Canvas is { } canvas)
                painter.Draw(canvas, screen);
            else if (layer.Camera!.Target is { } target)
                Render(layer.Camera, target);
            else if (layer.Camera.Background is null)
                painter.Draw(layer.Camera, screen);
            else
                DrawScene(layer.Camera, screen);
        }
    }

    void CollectLayers()
    {
        layers.Clear();
        coveredRows = 0;
        for (var i = 0; i < Camera.All.Count; i++)
            layers.Add(new Layer(Camera.All[i].Depth, i, Camera.All[i], null));
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            if (Renderer.All[i] is not BatchRenderer { IsScreenSpace: true } canvas)
                continue;
            layers.Add(new Layer(canvas.SortingOrder, Camera.All.Count + canvas.Id, null, canvas));
            coveredRows = Math.Max(coveredRows, canvas.CoveredRows);
        }
        layers.Sort();
    }

    /// <summary>Draws a camera with anti-aliasing and through its effects.</summary>
    void DrawScene(Camera camera, Surface screen)
    {
        settling.Saw(camera.WorldToCamera * camera.Projection);
        var blurred = camera.Effects is [{ Blurs: true }];
        var (width, height) = blurred
            ? ((screen.Width + 1) / 2, (screen.Height + 1) / 2)
            : (screen.Width, screen.Height);
        var picture = scene.Sized(width, height);
        var smooth = Graphics.AntiAliasing > 1 && !blurred;
        var samples = smooth ? multisample : null;
        var canvas = samples?.Sized(width, height) ?? SurfaceOf(picture);
        // An effect may want the whole picture.
        var skippedRows = camera.Effects.Count > 0 ? 0 : coveredRows * height / Screen.Height;
        // Copying a picture into a multisampled surface is not allowed, and a graphics card hardly needs it.
        painter.Draw(camera, canvas, skippedRows, samples is null ? still : null);
        if (samples is not null)
            canvas.CopyTo(gl, SurfaceOf(picture), ClearBufferMask.ColorBufferBit);
        for (var i = 0; i < camera.Effects.Count; i++)
        {
            var next = effectTargets[i % 2].Sized(width, height);
            camera.Effects[i].OnRenderImage(picture, next);
            picture = next;
        }
        screen.ClipToRows(gl, skippedRows, screen.Height);
        pipeline.Blit(picture, screen, smooth && samples is null ? smoothEdges : Graphics.CopyMaterial);
        gl.Disable(EnableCap.ScissorTest);
        // Covering the window is the most pixels of any call, and the display and any popup take a while to send.
        pipeline.HandOn();
    }

    void DrawBackdrop(WindowLayout layout)
    {
        var right = layout.Left + layout.GameWidth;
        pipeline.Blit(Texture.White, new Surface(0, 0, 0, layout.Left, layout.Height), backdrop);
        pipeline.Blit(Texture.White, new Surface(0, right, 0, layout.Width - right, layout.Height), backdrop);
    }

    readonly record struct Layer(int Order, int Tiebreak, Camera? Camera, BatchRenderer? Canvas) : IComparable<Layer>
    {
        public int CompareTo(Layer other) => (Order, Tiebreak).CompareTo((other.Order, other.Tiebreak));
    }
}
