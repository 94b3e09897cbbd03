/*
 * Each call enables one attribute at the current offset and returns a layout moved past it, so
 * calls are chained in the order of the vertex's fields.
 */
using Silk.NET.OpenGL;

namespace Tidemoor.Desktop;

/// <summary>Describes the bound buffer to the bound vertex array, one attribute after another.</summary>
readonly unsafe record struct VertexLayout(GL Gl, int Stride, int Offset = 0)
{
    public VertexLayout Floats(uint location, int count) =>
        Add(location, count, VertexAttribPointerType.Float, count * sizeof(float));

    /// <summary>
    /// Four bytes, normalised so that 255 reads as 1.
    /// </summary>
    public VertexLayout Color(uint location) => Add(location, 4, VertexAttribPointerType.UnsignedByte, sizeof(uint));

    VertexLayout Add(uint location, int count, VertexAttribPointerType type, int bytes)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(
            location,
            count,
            type,
            type != VertexAttribPointerType.Float,
            (uint)Stride,
            (void*)Offset
        );
        // After Floats(0, 3).Floats(1, 3).Color(2) the offset is 12 + 12 + 4 = 28.
        return this with { Offset = Offset + bytes };
    }
}
