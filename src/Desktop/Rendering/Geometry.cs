/*
 * Copies a frame's draw list into arrays of its own, uploads them and binds the buffers to the
 * device, ready for indexed drawing. Bind does all of this; the arrays' lengths double as the
 * buffers' capacities, so arrays and buffers are replaced together.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Orvane.Desktop.Rendering;

/// <summary>A frame's triangles in graphics memory. The buffers grow to the busiest frame and are then reused.</summary>
sealed class Geometry(GraphicsDevice device) : IDisposable
{
    const int FirstCapacity = 4096;

    /// <summary>
    /// The offsets must follow Vertex's own memory: 8 bytes of position, 4 of colour, then the
    /// texture coordinate at 12.
    /// </summary>
    static readonly VertexDeclaration Layout = new(
        Marshal.SizeOf<Vertex>(),
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    Vertex[] vertices = [];
    int[] indices = [];
    DynamicVertexBuffer? vertexBuffer;
    DynamicIndexBuffer? indexBuffer;

    public void Bind(DrawList list)
    {
        bool isOutgrown = list.Vertices.Length > vertices.Length || list.Indices.Length > indices.Length;
        if (vertexBuffer is null || indexBuffer is null || isOutgrown)
        {
            Dispose();
            // Twice what is asked leaves room to grow: 3000 vertices get 6000 places, while 1000
            // get the least, 4096.
            vertices = new Vertex[Math.Max(FirstCapacity, 2 * list.Vertices.Length)];
            indices = new int[Math.Max(2 * FirstCapacity, 2 * list.Indices.Length)];
            vertexBuffer = new DynamicVertexBuffer(device, Layout, vertices.Length, BufferUsage.WriteOnly);
            indexBuffer = new DynamicIndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        }
        list.Vertices.CopyTo(vertices);
        list.Indices.CopyTo(indices);
        // Discard gives up the old contents, so the upload need not wait for the graphics card to
        // finish with the last frame's.
        vertexBuffer.SetData(vertices, 0, list.Vertices.Length, SetDataOptions.Discard);
        indexBuffer.SetData(indices, 0, list.Indices.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(vertexBuffer);
        device.Indices = indexBuffer;
    }

    public void Dispose()
    {
        vertexBuffer?.Dispose();
        indexBuffer?.Dispose();
    }
}
