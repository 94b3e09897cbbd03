using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>One compiled pass of a shader, and the feeding of its uniforms.</summary>
sealed unsafe class GlProgram
{
    const string TexelSizeSuffix = "_TexelSize";

    readonly GL gl;
    readonly uint handle;
    readonly Uniform[] uniforms;

    /// <param name="kept">
    /// Given, the program only works out these values of each vertex, with "KEEPING" defined, for a buffer to keep.
    /// </param>
    public GlProgram(GL gl, string name, int pass, string[]? kept = null)
    {
        this.gl = gl;
        var source = new ShaderSource(name, pass, kept is null ? null : "KEEPING");
        Instanced = [.. source.Instanced];
        handle = gl.CreateProgram();
        var vertex = Attach(name, ShaderType.VertexShader, source.Vertex);
        var fragment = Attach(name, ShaderType.FragmentShader, source.Fragment);
        if (kept is not null)
            gl.TransformFeedbackVaryings(
                handle,
                (uint)kept.Length,
                kept,
                TransformFeedbackBufferMode.InterleavedAttribs
            );
        gl.LinkProgram(handle);
        // The driver keeps a stage's syntax tree for as long as it is attached.
        gl.DetachShader(handle, vertex);
        gl.DetachShader(handle, fragment);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new AssetException($"Shader \"{name}\" does not link: {gl.GetProgramInfoLog(handle).Trim()}");
        uniforms = FindUniforms();
    }

    public (string Name, Vector4 Default)[] Instanced { get; }

    public bool Reads(string name)
    {
        foreach (var uniform in uniforms)
            if (uniform.Name == name)
                return true;
        return false;
    }

    /// <summary>Whether the block sets a uniform, so that its renderer needs a draw call to itself.</summary>
    public bool NeedsOwnDraw(PropertyBlock block)
    {
        for (var i = 0; i < block.Count; i++)
            if (Reads(block.NameAt(i)))
                return true;
        return false;
    }

    /// <summary>Makes it the current program. Each uniform comes from the first block that has it.</summary>
    public void Use(GlTextures textures, params ReadOnlySpan<PropertyBlock?> sources)
    {
        gl.UseProgram(handle);
        foreach (var uniform in uniforms)
        {
            var name = uniform.SizeOf ?? uniform.Name;
            var source = FirstWith(name, sources);
            if (uniform.Type == UniformType.Sampler2D)
                textures.Bind(source?.GetTexture(name) ?? Texture.White, uniform.Unit);
            else if (uniform.Type == UniformType.FloatMat4)
                Send(uniform, source?.GetMatrix(name) ?? default);
            else if (uniform.SizeOf is not null && source?.GetTexture(name) is { } sized)
                Send(uniform, new Vector4(1f / sized.Width, 1f / sized.Height, sized.Width, sized.Height));
            else
                Send(uniform, source?.GetVector(name) ?? uniform.Default);
        }
    }

    /// <summary>
    /// What tells apart, all but certainly, the values that <see cref="Use"/> would give the uniforms from these blocks.
    /// </summary>
    public ulong HashOfInputs(params ReadOnlySpan<PropertyBlock?> sources)
    {
        var hash = Hashing.Start;
        foreach (var uniform in uniforms)
        {
            var name = uniform.SizeOf ?? uniform.Name;
            var source = FirstWith(name, sources);
            if (uniform.Type == UniformType.Sampler2D)
                hash = Hashing.Mix(hash, RuntimeHelpers.GetHashCode(source?.GetTexture(name) ?? Texture.White));
            else if (uniform.Type == UniformType.FloatMat4)
                hash = Hashing.Mix(hash, source?.GetMatrix(name) ?? default);
            else
                hash = Hashing.Mix(hash, source?.GetVector(name) ?? uniform.Default);
        }
        return hash;
    }

    static PropertyBlock? FirstWith(string name, ReadOnlySpan<PropertyBlock?> sources)
    {
        foreach (var source in sources)
            if (source is not null && source.Has(name))
                return source;
        return null;
    }

    void Send(Uniform uniform, Matrix4x4 value)
    {
        if (value == uniform.Sent)
            return;
        uniform.Sent = value;
        gl.UniformMatrix4(uniform.Location, 1, false, (float*)&value);
    }

    void Send(Uniform uniform, Vector4 value)
    {
        if (value == uniform.Sent.X)
            return;
        uniform.Sent.X = value;
        if (uniform.Type == UniformType.Float)
            gl.Uniform1(uniform.Location, value.X);
        else if (uniform.Type == UniformType.FloatVec2)
            gl.Uniform2(uniform.Location, value.X, value.Y);
        else if (uniform.Type == UniformType.FloatVec3)
            gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
        else if (uniform.Type == UniformType.FloatVec4)
            gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
        else
            gl.Uniform1(uniform.Location, (int)value.X);
    }

    uint Attach(string name, ShaderType stage, string text)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, text);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new AssetException(
                $"Shader \"{name}\" does not compile ({stage}): {FirstError(gl.GetShaderInfoLog(shader))}"
            );
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
        return shader;
    }

    /// <summary>The player is told in one line; later errors mostly follow from the first.</summary>
    static string FirstError(string log)
    {
        var lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines.Length switch
        {
            0 => "no reason given",
            1 => lines[0],
            _ => $"{lines[0]} (and {lines.Length - 1} more)",
        };
    }

    Uniform[] FindUniforms()
    {
        gl.UseProgram(handle);
        var found = new Uniform[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        var nextUnit = 0;
        for (var i = 0u; i < found.Length; i++)
        {
            UniformType type;
            var name = string.Intern(gl.GetActiveUniform(handle, i, out _, out type));
            var uniform = found[i] = new Uniform(name, gl.GetUniformLocation(handle, name), type);
            if (type == UniformType.Sampler2D)
                gl.Uniform1(uniform.Location, uniform.Unit = nextUnit++);
            Matrix4x4 initial = default;
            gl.GetUniform(handle, uniform.Location, (float*)&initial);
            (uniform.Sent, uniform.Default) = (initial, initial.X);
        }
        return found;
    }

    sealed record Uniform(string Name, int Location, UniformType Type)
    {
        /// <summary>For "_MainTex_TexelSize", the name of the texture that it measures.</summary>
        public readonly string? SizeOf = Name.EndsWith(TexelSizeSuffix, StringComparison.Ordinal)
            ? Name[..^TexelSizeSuffix.Length]
            : null;
        public int Unit;
        public Vector4 Default;

        /// <summary>What the program holds now; a vector is its first row.</summary>
        public Matrix4x4 Sent;
    }
}
