using System.Runtime.InteropServices;

namespace Fivefold.Journeys.Navigation;

/// <summary>Room that the C library's allocator holds free in the middle of its heap, and how much of it is resident.</summary>
sealed class FreeRoom(List<nint> blocks, nint pin) : IDisposable
{
    const int Block = 64 << 10;
    const int Page = 4096;

    public static FreeRoom Make(int bytes)
    {
        var filled = new byte[Block];
        Array.Fill(filled, (byte)1);
        var blocks = new List<nint>();
        for (var made = 0; made < bytes; made += Block)
        {
            blocks.Add(Marshal.AllocHGlobal(Block));
            Marshal.Copy(filled, 0, blocks[^1], Block);
        }
        var pin = Marshal.AllocHGlobal(Block);
        foreach (var block in blocks)
            Marshal.FreeHGlobal(block);
        return new FreeRoom(blocks, pin);
    }

    /// <summary>The share of the whole pages within the freed blocks that are still in memory.</summary>
    public double ResidentShare()
    {
        var (resident, pages) = (0, 0);
        var map = new byte[Block / Page];
        foreach (var block in blocks)
        {
            // The allocator writes its own bookkeeping in the first and last pages of a free block.
            var first = (block + Page) & ~(nint)(Page - 1);
            var count = (int)((block + Block - Page - first) / Page);
            if (count <= 0 || mincore(first, (nuint)(count * Page), map) != 0)
                continue;
            pages += count;
            resident += map.Take(count).Count(page => (page & 1) != 0);
        }
        return pages == 0 ? 0 : (double)resident / pages;
    }

    public void Dispose() => Marshal.FreeHGlobal(pin);

    [DllImport("libc.so.6")]
    private static extern int mincore(nint start, nuint length, [Out] byte[] pages);
}
