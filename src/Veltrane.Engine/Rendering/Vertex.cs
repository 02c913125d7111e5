using System.Runtime.InteropServices;

namespace Veltrane.Engine.Rendering;

/// <summary>A corner of a mesh.</summary>
/// <param name="Position">In the object's own space.</param>
/// <param name="Normal">Of unit length.</param>
/// <param name="Uv">The place in the texture; v counts down from its top.</param>
/// <param name="Color">A packed <see cref="Rgba"/>.</param>
/// <param name="Finish">Four more bytes, packed alike: gloss, metal, glow, and one that is the shader's own.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Finish)
{
    /// <summary>The vertex moved by a matrix that scales evenly.</summary>
    public Vertex Transformed(in Matrix4x4 matrix) => this with
    {
        Position = Vector3.Transform(Position, matrix),
        Normal = Vector3.Normalize(Vector3.TransformNormal(Normal, matrix)),
    };
}
