/*
 * Uploads a mesh's vertices and indices into buffers under one vertex array and draws ranges of
 * triangles from them. The constructor fills the buffers and has Describe record their layout, so
 * Draw binds just the vertex array. Pose overwrites positions and normals, leaving texture
 * coordinates, colours and indices as they were. The bytes that the constructor adds to Holdings
 * are taken off again by Dispose.
 */
using Silk.NET.OpenGL;

namespace Limelight.Desktop.Rendering;

/// <summary>Where the shaders look for each part of a vertex.</summary>
enum VertexSlot : uint { Position, Normal, Uv, Colour }

/// <summary>One level of a mesh as OpenGL holds it. Places are kept apart from paint, so that a pose can replace them.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray, places, paint, indices;
    readonly long bytes;
    readonly DrawElementsType indexType;
    readonly int indexSize;

    public GpuMesh(GL gl, MeshData data)
    {
        this.gl = gl;
        (vertexArray, places, paint, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        // The vertex array records the attribute layouts and the index buffer bound below, so it
        // has to be bound first.
        gl.BindVertexArray(vertexArray);

        Fill<Place>(BufferTargetARB.ArrayBuffer, places, Array.ConvertAll(data.Vertices, v => new Place(v.Position, v.Normal)));
        Describe(gl, VertexSlot.Position, sizeof(Place), 0);
        Describe(gl, VertexSlot.Normal, sizeof(Place), sizeof(Vector3));

        Fill<Paint>(BufferTargetARB.ArrayBuffer, paint, Array.ConvertAll(data.Vertices, v => new Paint(v.Uv, v.Color)));
        Describe(gl, VertexSlot.Uv, sizeof(Paint), 0);
        Describe(gl, VertexSlot.Colour, sizeof(Paint), sizeof(Vector2));

        // Most meshes have few enough vertices to count them in half the bytes.
        if (data.Vertices.Length <= ushort.MaxValue)
        {
            // At most 65535 vertices means valid indices no higher than 65534, so the cast to 16
            // bits loses nothing.
            Fill<ushort>(BufferTargetARB.ElementArrayBuffer, indices, Array.ConvertAll(data.Indices, index => (ushort)index));
            (indexType, indexSize) = (DrawElementsType.UnsignedShort, sizeof(ushort));
        }
        else
        {
            Fill<int>(BufferTargetARB.ElementArrayBuffer, indices, data.Indices);
            (indexType, indexSize) = (DrawElementsType.UnsignedInt, sizeof(int));
        }
        // A vertex takes 24 + 12 bytes, so 1000 vertices with 3000 short indices come to 36000 +
        // 6000 = 42000.
        bytes = (long)data.Vertices.Length * (sizeof(Place) + sizeof(Paint)) + (long)data.Indices.Length * indexSize;
        Holdings.Add(Holding.Meshes, bytes);
    }

    /// <summary>Whose pose it holds, and for which view.</summary>
    public (Renderer? Renderer, int View) PosedFor { get; set; }

    /// <summary>Says where a part of each vertex lies in the bound buffer.</summary>
    public static void Describe(GL gl, VertexSlot slot, int stride, int offset)
    {
        var (count, type) = slot switch
        {
            VertexSlot.Colour => (4, VertexAttribPointerType.UnsignedByte),
            VertexSlot.Uv => (2, VertexAttribPointerType.Float),
            _ => (3, VertexAttribPointerType.Float),
        };
        // Colour bytes are normalised, so 255 reaches the shader as 1; the offset counts bytes
        // into the bound buffer.
        gl.VertexAttribPointer((uint)slot, count, type, slot == VertexSlot.Colour, (uint)stride, (void*)offset);
        gl.EnableVertexAttribArray((uint)slot);
    }

    /// <summary>
    /// Needs one place for each vertex, in the mesh's own order, since the indices and paint keep
    /// the old numbering.
    /// </summary>
    public void Pose(ReadOnlySpan<Place> posed) => Fill(BufferTargetARB.ArrayBuffer, places, posed, BufferUsageARB.StreamDraw);

    public void Draw(MeshPart part)
    {
        gl.BindVertexArray(vertexArray);
        // FirstIndex counts indices while OpenGL wants bytes: 300 becomes 600 with short indices
        // and 1200 with int.
        gl.DrawElements(PrimitiveType.Triangles, (uint)part.IndexCount, indexType, (void*)(part.FirstIndex * indexSize));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([places, paint, indices]);
        Holdings.Add(Holding.Meshes, -bytes);
    }

    void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> values, BufferUsageARB usage = BufferUsageARB.StaticDraw)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, values, usage);
    }

    /// <summary>
    /// Field order matters: the constructor describes Position at byte 0 and Normal at byte 12.
    /// </summary>
    public readonly record struct Place(Vector3 Position, Vector3 Normal);

    readonly record struct Paint(Vector2 Uv, uint Colour);
}
