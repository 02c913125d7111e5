/*
 * Keeps indexed triangles in two GL buffers, with a vertex array that remembers how a Vertex is
 * laid out. The constructor records that layout once, Fill replaces the stored vertices and
 * indices, and Draw issues one call over all or a run of them. The caller puts a shader in use and
 * binds its textures first.
 */
using Silk.NET.OpenGL;

namespace Veltrane.Desktop.Drawing;

/// <summary>A mesh in the GPU's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private uint indexCount;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array records this binding, so Fill and Draw get the index buffer back by
        // binding the layout alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        (uint slot, nint offset) = (0, 0);
        foreach (int floats in (ReadOnlySpan<int>)[3, 3, 2])
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot++, floats, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
            offset += floats * sizeof(float);
        }
        // Past the 32 bytes of floats, each four bytes become one attribute with bytes scaled to 0
        // to 1, the first being slot 3 at offset 32.
        for (; offset < sizeof(Vertex); offset += sizeof(uint))
        {
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot++, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public GpuMesh Fill(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage = BufferUsageARB.StaticDraw)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
        return this;
    }

    public void Draw() => Draw(0, (int)indexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // GL takes the start in bytes, so firstIndex 6 becomes 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
