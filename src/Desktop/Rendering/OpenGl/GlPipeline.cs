using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Turns a material into program and state, and counts what is drawn with it.</summary>
sealed class GlPipeline(GL gl)
{
    const int TrianglesPerFlush = 15000;

    /// <summary>The depth test of every draw, so that what is drawn twice at one depth shows its later look.</summary>
    public const DepthFunction DepthTest = DepthFunction.Lequal;

    readonly Dictionary<(string Name, int Pass), GlProgram> programs = [];
    int unflushedTriangles;

    public GL Gl { get; } = gl;
    public bool IsSoftware { get; init; }
    public GlTextures Textures { get; } = new(gl);
    public GlMeshes Meshes { get; } = new(gl);
    public KeptLight Kept => field ??= new KeptLight(this);

    /// <summary>The values that the renderer itself supplies: the view, the time, the sun.</summary>
    public PropertyBlock View { get; } = new();

    /// <summary>Values for the next draw alone, which hold over all others.</summary>
    public PropertyBlock Overrides { get; } = new();
    public FrameStats Stats { get; set; }

    /// <summary>Draws with the depth test off whatever the materials ask, where the test could reject nothing.</summary>
    public bool IgnoresDepth { get; set; }

    public GlProgram ProgramOf(Material material, int pass = 0)
    {
        var key = (material.Shader.Name, pass);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new GlProgram(Gl, key.Name, pass);
        return program;
    }

    /// <param name="flat">For screen canvases and blits, which know neither depth nor a back side.</param>
    /// <param name="program">Another than the material's own, which the material feeds in the same way.</param>
    public void Use(
        Material material,
        PropertyBlock? properties,
        bool flat = false,
        int pass = 0,
        GlProgram? program = null
    )
    {
        (program ?? ProgramOf(material, pass)).Use(Textures, Overrides, properties, material, View, Shader.Globals);
        Overrides.Clear();
        Switch(EnableCap.DepthTest, !flat && material.DepthTest && !IgnoresDepth);
        Switch(EnableCap.CullFace, !flat && !material.DoubleSided);
        Switch(EnableCap.Blend, material.Blend != BlendMode.Opaque);
        Gl.DepthMask(material.DepthWrite ?? material.Blend == BlendMode.Opaque);
        Gl.BlendFuncSeparate(
            material.Blend == BlendMode.Alpha ? BlendingFactor.SrcAlpha : BlendingFactor.One,
            material.Blend == BlendMode.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.One,
            BlendingFactor.OneMinusSrcAlpha
        );
    }

    public void Blit(Texture source, Surface destination, Material material, int pass = 0)
    {
        Overrides.SetTexture(Material.MainTexture, source);
        Use(material, null, flat: true, pass);
        destination.Bind(Gl);
        DrawQuad();
    }

    /// <summary>Covers the whole of the bound surface with the program in use.</summary>
    public void DrawQuad() => Count(Meshes.Draw(Mesh.Quad, stackalloc Vector4[GlMeshes.VectorsPerInstance]));

    public void Count(int triangles)
    {
        Stats = new FrameStats(Stats.DrawCalls + 1, Stats.Triangles + triangles);
        if (!IsSoftware)
            return;
        unflushedTriangles += triangles;
        if (unflushedTriangles >= TrianglesPerFlush)
            HandOn();
    }

    /// <summary>
    /// On a software rasteriser, starts its other threads on the pixels of what was asked for so far, which they would
    /// otherwise fill only once this thread has sent more or waits. This one goes on with the next vertices meanwhile.
    /// </summary>
    public void HandOn()
    {
        if (!IsSoftware)
            return;
        Gl.Flush();
        unflushedTriangles = 0;
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
