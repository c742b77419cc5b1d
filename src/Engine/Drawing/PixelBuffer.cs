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
        memory = Map(length, cleared);
        // The collector must know what a picture that nobody uploads weighs, or it would let such pictures pile up.
        GC.AddMemoryPressure(length);
    }

    ~PixelBuffer() => Free();

    public static PixelBuffer Empty { get; } = new([]);

    /// <summary>Stands for pixels that were left in their file, to be read when they are first needed.</summary>
    public static PixelBuffer Left { get; } = new([]);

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

    /// <summary>Whether it lies outside the collector's heap, where its pages can be given back a part at a time.</summary>
    public bool IsOutside => memory is not null;

    /// <summary>
    /// Gives back the whole pages within a part that has been taken, before the rest is: what they held reads as zeros
    /// from then on. Only for a buffer that is freed once it is all taken.
    /// </summary>
    public void GiveBack(int offset, int count)
    {
        if (memory is null || !OperatingSystem.IsLinux() || offset < 0 || count <= 0 || offset + count > length)
            return;
        var start = ((nint)memory + offset + PageSize - 1) & ~(nint)(PageSize - 1);
        var end = ((nint)memory + offset + count) & ~(nint)(PageSize - 1);
        if (end > start)
            madvise(start, (nuint)(end - start), DontNeed);
    }

    /// <summary>Gives the memory back at once; the buffer is empty from then on.</summary>
    public void Free()
    {
        lock (gate)
        {
            if (memory is not null)
            {
                Unmap(memory, length);
                GC.RemoveMemoryPressure(length);
                memory = null;
            }
            (array, length) = (array is null ? null : [], 0);
            GC.SuppressFinalize(this);
        }
    }

    // The C library's allocator would keep the room of a freed buffer for what may come, paid for; pages of their own
    // go back to the system the moment they are let go, and come cleared.
    private static byte* Map(int length, bool cleared)
    {
        if (!OperatingSystem.IsLinux())
            return (byte*)(cleared ? NativeMemory.AllocZeroed((nuint)length) : NativeMemory.Alloc((nuint)length));
        var pages = mmap(0, (nuint)length, ReadAndWrite, PrivateAnonymous, -1, 0);
        return pages == -1 ? throw new OutOfMemoryException() : (byte*)pages;
    }

    private static void Unmap(byte* memory, int length)
    {
        if (OperatingSystem.IsLinux())
            munmap((nint)memory, (nuint)length);
        else
            NativeMemory.Free(memory);
    }

    private const int ReadAndWrite = 1 | 2;
    private const int DontNeed = 4;
    private const int PageSize = 4096;
    private const int PrivateAnonymous = 0x02 | 0x20;

    [DllImport("libc", EntryPoint = "mmap")]
    private static extern nint mmap(nint address, nuint length, int protection, int flags, int file, nint offset);

    [DllImport("libc", EntryPoint = "munmap")]
    private static extern int munmap(nint address, nuint length);

    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int madvise(nint address, nuint length, int advice);

    /// <summary>Passes over pixels that a file holds, which are read again when they are needed.</summary>
    internal static PixelBuffer Skip(BinaryReader reader, int length)
    {
        Span<byte> passed = stackalloc byte[4096];
        for (var left = length; left > 0; left -= passed.Length)
            reader.ReadExactly(passed[..Math.Min(left, passed.Length)]);
        return length == 0 ? Empty : Left;
    }

    /// <summary>Reads pixels that a file holds as a counted run of bytes, as an array is written.</summary>
    internal static PixelBuffer Read(BinaryReader reader, int length)
    {
        var buffer = length == 0 ? Empty : new PixelBuffer(length, cleared: false);
        reader.ReadExactly(buffer.Span);
        return buffer;
    }
}
