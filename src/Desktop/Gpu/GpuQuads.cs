using System.Runtime.InteropServices;

namespace Fivefold.Desktop.Gpu;

/// <summary>An uploaded canvas batch, which follows its source's changes.</summary>
internal sealed class GpuQuads(CanvasBatch source) : IDisposable
{
    private const int MostCorners = ushort.MaxValue + 1;

    // Every batch's quads take the same triangles, so one list of them, grown to the largest, serves them all; the
    // batches of each new screen would otherwise make their own.
    private static ushort[] quadIndices = [];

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
        var count = capacity / 4 * 6;
        if (quadIndices.Length < count)
        {
            quadIndices = new ushort[count];
            Mesh.FillQuadIndices<ushort>(quadIndices);
        }
        return new([2, 2, 4], capacity, quadIndices.AsSpan(0, count), changes: true);
    }
}
