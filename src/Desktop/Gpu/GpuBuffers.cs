/*
 * Reserves a vertex buffer of fixed capacity and uploads the indices once, tying both to a vertex
 * array; Fill then rewrites vertices from the start, and Draw binds the array for a run of
 * indices.
 */
using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>A vertex array with its two buffers. Every attribute is a run of floats.</summary>
internal sealed unsafe class GpuBuffers<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuBuffers(ReadOnlySpan<int> attributeSizes, int capacity, ReadOnlySpan<ushort> indices, bool changes)
    {
        Capacity = capacity;
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(TVertex), changes);
        // Offsets are in bytes: sizes [2, 2, 4] give 0, 8 and 16, so the fields of TVertex must
        // lie in this order without gaps.
        for (int slot = 0, offset = 0; slot < attributeSizes.Length; offset += attributeSizes[slot++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)slot, attributeSizes[slot], Rlgl.FLOAT, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)slot);
        }
        // Loaded while the array is bound, since the array remembers its index buffer and Draw
        // binds nothing else.
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public int Capacity { get; }

    /// <summary>
    /// The vertices must fit in Capacity, as nothing grows here.
    /// </summary>
    public void Fill(ReadOnlySpan<TVertex> vertices)
    {
        fixed (TVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, vertices.Length * sizeof(TVertex), 0);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        if (indexCount == 0)
            return;
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        Rlgl.DisableVertexArray();
        GpuState.CountDraw(indexCount / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
