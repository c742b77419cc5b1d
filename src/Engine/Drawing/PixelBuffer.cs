using System.Runtime.InteropServices;

namespace Fivefold.Engine.Drawing;

/// <summary>
/// The pixels of a picture. Those of a picture that code makes or draws into are an array; those read from a content
/// file, and those of a picture painted once, lie outside the collector's heap and are given back the moment that
/// the renderer holds its own copy. As arrays they would stay paid for beside their uploads until the next full
/// collection, which a loading puts off until its end, so that a new stage's pictures were paid for twice at its peak.
/// </summary>
public sealed unsafe class PixelBuffer
{
    /// <summary>Below this, an array costs less than the native memory's bookkeeping.</summary>
    private const int SmallestOutside = 1 << 16;

    private readonly Lock gate = new();
    private byte[]? array;
    private byte* memory;
    private int length;

    private PixelBuffer(byte[] array) => (this.array, length) = (array, array.Length);

    private PixelBuffer(int length, bool cleared)
    {
        this.length = length;
        if (length < SmallestOutside)
        {
            array = new byte[length];
            return;
        }
        memory = (byte*)(cleared ? NativeMemory.AllocZeroed((nuint)length) : NativeMemory.Alloc((nuint)length));
        // The collector must know what a picture that nobody uploads weighs, or it would let such pictures pile up.
        GC.AddMemoryPressure(length);
    }

    ~PixelBuffer() => Free();

    public static PixelBuffer Empty { get; } = new([]);

    public int Length => length;

    public Span<byte> Span => memory is not null ? new Span<byte>(memory, length) : array.AsSpan();

    public static PixelBuffer Of(byte[] array) => array.Length == 0 ? Empty : new PixelBuffer(array);

    /// <summary>Room for pixels that are written once and then handed over, cleared.</summary>
    public static PixelBuffer Outside(int length) => length == 0 ? Empty : new PixelBuffer(length, cleared: true);

    /// <summary>The pixels as an array: one kept outside becomes one, which the collector then carries.</summary>
    public byte[] ToArray()
    {
        lock (gate)
        {
            if (array is not null)
                return array;
            var copy = Span.ToArray();
            Free();
            (array, length) = (copy, copy.Length);
            return copy;
        }
    }

    /// <summary>Gives the memory back at once; the buffer is empty from then on.</summary>
    public void Free()
    {
        lock (gate)
        {
            if (memory is not null)
            {
                NativeMemory.Free(memory);
                GC.RemoveMemoryPressure(length);
                memory = null;
            }
            (array, length) = (array is null ? null : [], 0);
            GC.SuppressFinalize(this);
        }
    }

    /// <summary>Reads pixels that a file holds as a counted run of bytes, as an array is written.</summary>
    internal static PixelBuffer Read(BinaryReader reader, int length)
    {
        var buffer = length == 0 ? Empty : new PixelBuffer(length, cleared: false);
        reader.ReadExactly(buffer.Span);
        return buffer;
    }
}
