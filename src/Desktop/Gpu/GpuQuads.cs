using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Gpu;

/// <summary>An uploaded canvas batch, which follows its source's changes.</summary>
internal sealed class GpuQuads(CanvasBatch source) : IDisposable
{
    private const int MostCorners = ushort.MaxValue + 1;

    private GpuBuffers<CanvasVertex>? buffers;
    private int version = -1;

    public void Draw()
    {
        var corners = CollectionsMarshal.AsSpan(source.Vertices);
        corners = corners[..Math.Min(corners.Length, MostCorners)];
        if (buffers is null || buffers.Capacity < corners.Length)
            buffers = Grow(corners.Length);
        if (version != source.Version)
            buffers.Fill(corners);
        version = source.Version;
        buffers.Draw(0, corners.Length / 4 * 6);
    }

    public void Dispose() => buffers?.Dispose();

    private GpuBuffers<CanvasVertex> Grow(int corners)
    {
        Dispose();
        version = -1;
        var capacity = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(corners, 16));
        var indices = new ushort[capacity / 4 * 6];
        Mesh.FillQuadIndices<ushort>(indices);
        return new([2, 2, 4], capacity, indices, changes: true);
    }
}
