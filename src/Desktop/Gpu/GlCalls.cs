using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>
/// The few calls of the graphics library that the drawing layer's own functions do not reach: the formats of the
/// window's depth, pictures made in those formats, the hand-over of the work sent so far and the marks that say when the
/// driver is through with it. The native library holds the entry points that it loaded, and
/// these are read from it; where it does not show them, <see cref="IsMissing"/> says so and nothing here may be called.
/// The graphics library's numbers for its buffers and formats, which the drawing layer's copies also name, are kept here
/// alone.
/// </summary>
internal static unsafe class GlCalls
{
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;
    public const int Texture2D = 0x0DE1;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const int ColorBuffer = 0x4000;
    public const int DepthBuffer = 0x100;
    public const int StencilBuffer = 0x400;
    public const int Rgba8 = 0x8058;
    public const int Bgra = 0x80E1;
    public const int UnsignedByte = 0x1401;
    public const int Depth24Stencil8 = 0x88F0;
    public const int DepthComponent24 = 0x81A6;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int DepthStencilAttachment = 0x821A;
    public const int FramebufferComplete = 0x8CD5;
    public const int TextureMinFilter = 0x2801;
    public const int LinearMipmapNearest = 0x2701;

    private const int Depth = 0x1801;
    private const int Stencil = 0x1802;
    private const int DepthSize = 0x8216;
    private const int StencilSize = 0x8217;
    private const int SampleBuffers = 0x80A8;

    private const int StencilTest = 0x0B90;
    private const int Always = 0x0207;
    private const int Equal = 0x0202;
    private const int Keep = 0x1E00;
    private const int Replace = 0x1E01;

    private const int NoError = 0;
    private const int SyncGpuCommandsComplete = 0x9117;
    private const int AlreadySignalled = 0x911A;
    private const int ConditionSatisfied = 0x911C;
    private const int WaitFailed = 0x911D;

    private static readonly nint[] entries = new nint[10];

    private static bool? available;

    /// <summary>The calls that the rest can do without, and so are not needed for <see cref="IsMissing"/>.</summary>
    private static nint flushEntry,
        fenceEntry,
        waitEntry,
        deleteFenceEntry,
        enableEntry,
        disableEntry,
        stencilFuncEntry,
        stencilOpEntry,
        clearEntry;

    /// <summary>Whether the calls cannot be made. It is known only once the window is open.</summary>
    public static bool IsMissing => !(available ??= Load());

    private static bool Load()
    {
        string[] names =
        [
            "glGetFramebufferAttachmentParameteriv",
            "glGenRenderbuffers",
            "glBindRenderbuffer",
            "glRenderbufferStorage",
            "glFramebufferRenderbuffer",
            "glTexImage2D",
            "glFramebufferTexture2D",
            "glCheckFramebufferStatus",
            "glGetIntegerv",
            "glGetError",
        ];
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library))
            return false;
        for (var i = 0; i < names.Length; i++)
        {
            if (!NativeLibrary.TryGetExport(library, "glad_" + names[i], out var slot) || *(nint*)slot == 0)
                return false;
            entries[i] = *(nint*)slot;
        }
        flushEntry = Optional(library, "glFlush");
        (fenceEntry, waitEntry, deleteFenceEntry) = (
            Optional(library, "glFenceSync"),
            Optional(library, "glClientWaitSync"),
            Optional(library, "glDeleteSync")
        );
        if (fenceEntry == 0 || waitEntry == 0 || deleteFenceEntry == 0)
            fenceEntry = 0;
        (enableEntry, disableEntry, stencilFuncEntry, stencilOpEntry, clearEntry) = (
            Optional(library, "glEnable"),
            Optional(library, "glDisable"),
            Optional(library, "glStencilFunc"),
            Optional(library, "glStencilOp"),
            Optional(library, "glClear")
        );
        if (disableEntry == 0 || stencilFuncEntry == 0 || stencilOpEntry == 0 || clearEntry == 0)
            enableEntry = 0;
        return true;
    }

    private static nint Optional(nint library, string name) =>
        NativeLibrary.TryGetExport(library, "glad_" + name, out var slot) ? *(nint*)slot : 0;

    /// <summary>
    /// The bits per pixel of the window's depth and of its stencil, and whether it holds several samples a pixel,
    /// which a picture of one sample a pixel cannot be copied into.
    /// </summary>
    public static (int Depth, int Stencil, bool Multisampled) WindowFormat()
    {
        Rlgl.DisableFramebuffer();
        var buffers = 0;
        ((delegate* unmanaged<int, int*, void>)entries[8])(SampleBuffers, &buffers);
        return (Attachment(Depth, DepthSize), Attachment(Stencil, StencilSize), buffers > 0);
    }

    private static int Attachment(int attachment, int name)
    {
        var value = 0;
        ((delegate* unmanaged<int, int, int, int*, void>)entries[0])((int)DrawFramebuffer, attachment, name, &value);
        return value;
    }

    public static uint NewRenderbuffer(int format, int width, int height)
    {
        uint id = 0;
        ((delegate* unmanaged<int, uint*, void>)entries[1])(1, &id);
        ((delegate* unmanaged<int, uint, void>)entries[2])(Renderbuffer, id);
        ((delegate* unmanaged<int, int, int, int, void>)entries[3])(Renderbuffer, format, width, height);
        ((delegate* unmanaged<int, uint, void>)entries[2])(Renderbuffer, 0);
        return id;
    }

    public static void AttachRenderbuffer(int attachment, uint id) =>
        ((delegate* unmanaged<int, int, int, uint, void>)entries[4])(Framebuffer, attachment, Renderbuffer, id);

    /// <summary>Gives the bound texture room for a picture, stored in the given order of its channels.</summary>
    public static void TextureRoom(int width, int height, int order) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)entries[5])(
            Texture2D,
            0,
            Rgba8,
            width,
            height,
            0,
            order,
            UnsignedByte,
            null
        );

    public static void AttachTexture(uint id) =>
        ((delegate* unmanaged<int, int, int, uint, int, void>)entries[6])(
            Framebuffer,
            ColorAttachment,
            Texture2D,
            id,
            0
        );

    /// <summary>Whether the calls since the last look raised an error, such as a driver out of memory; it clears them.</summary>
    public static bool Failed()
    {
        var failed = false;
        // The driver keeps one error of each kind until it is asked; a few asks clear them all.
        for (var ask = 0; ask < 8 && ((delegate* unmanaged<int>)entries[9])() != NoError; ask++)
            failed = true;
        return failed;
    }

    /// <summary>Hands the work sent so far to the driver, which then starts on it while more is sent.</summary>
    public static void Flush()
    {
        if (!IsMissing && flushEntry != 0)
            ((delegate* unmanaged<void>)flushEntry)();
    }

    /// <summary>Whether the driver can say when its workers are through with the work handed to them.</summary>
    public static bool HasFences => !IsMissing && fenceEntry != 0;

    /// <summary>A mark after the work sent so far, which the driver signals once its workers are through with it.</summary>
    public static nint Fence() => ((delegate* unmanaged<int, int, nint>)fenceEntry)(SyncGpuCommandsComplete, 0);

    /// <summary>
    /// Whether the workers are through with the work before the mark; it does not wait. A mark the driver cannot
    /// answer for counts as through, so that it is let go rather than waited on forever.
    /// </summary>
    public static bool IsSignalled(nint fence) =>
        ((delegate* unmanaged<nint, int, ulong, int>)waitEntry)(fence, 0, 0)
            is AlreadySignalled
                or ConditionSatisfied
                or WaitFailed;

    public static void DeleteFence(nint fence) => ((delegate* unmanaged<nint, void>)deleteFenceEntry)(fence);

    /// <summary>Whether the stencil can be set, tested and cleared.</summary>
    public static bool HasStencil => !IsMissing && enableEntry != 0;

    /// <summary>Clears the buffers of the mask, with the colour, depth and stencil to clear to that were last set.</summary>
    public static void Clear(int mask) => ((delegate* unmanaged<int, void>)clearEntry)(mask);

    /// <summary>Turns the stencil test off, or on with what it compares and what a draw that passes writes.</summary>
    /// <param name="writes">What a draw that passes both tests writes where it passes, if anything.</param>
    /// <param name="passesWhere">The value that the stencil must hold for a draw to pass, if it is tested.</param>
    public static void SetStencil(bool on, byte? writes = null, byte? passesWhere = null)
    {
        if (!on)
        {
            ((delegate* unmanaged<int, void>)disableEntry)(StencilTest);
            return;
        }
        ((delegate* unmanaged<int, void>)enableEntry)(StencilTest);
        ((delegate* unmanaged<int, int, uint, void>)stencilFuncEntry)(
            passesWhere is null ? Always : Equal,
            passesWhere ?? writes ?? 0,
            0xFF
        );
        ((delegate* unmanaged<int, int, int, void>)stencilOpEntry)(Keep, Keep, writes is null ? Keep : Replace);
    }

    public static bool IsComplete() => ((delegate* unmanaged<int, int>)entries[7])(Framebuffer) == FramebufferComplete;
}
