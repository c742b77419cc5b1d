using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>A picture off screen that can be drawn into. It is made anew when another size is asked of it.</summary>
internal sealed partial class GpuTarget
{
    private static (bool Known, int Depth, int Stencil, bool Multisampled) window;

    /// <summary>Whether the driver refused a picture with a stencil, which is then not asked of it again.</summary>
    private static bool stencilRefused;

    private readonly bool likeWindow;
    private readonly bool wantsStencil;
    private RenderTexture2D target;

    /// <param name="likeWindow">
    /// Whether the picture is made in the window's own formats, so that its colour and depth copy to and from the window
    /// without a conversion, and the depth keeps the very values that the window's depth test compares.
    /// </param>
    /// <param name="withStencil">
    /// Whether the picture's depth comes with a stencil, where the driver allows one. Pictures that copy into each other
    /// must both have one or neither.
    /// </param>
    public GpuTarget(bool likeWindow = false, bool withStencil = false) =>
        (this.likeWindow, wantsStencil) = (likeWindow, withStencil);

    /// <summary>Whether the picture, as last made, holds a stencil beside its depth.</summary>
    public bool HasStencil { get; private set; }

    /// <summary>
    /// Whether a picture can be made in the window's formats: a depth of another kind than the window's does not copy
    /// to it at all, and nothing copies into a window of several samples a pixel.
    /// </summary>
    public static bool CanMatchWindow
    {
        get
        {
            if (!window.Known && !GlCalls.IsMissing)
            {
                var (depth, stencil, multisampled) = GlCalls.WindowFormat();
                window = (true, depth, stencil, multisampled);
            }
            return window is { Known: true, Depth: 24, Stencil: 0 or 8, Multisampled: false };
        }
    }

    public Vector2 Size => new(target.Texture.Width, target.Texture.Height);

    public static void DrawIntoWindow(Rect area)
    {
        Rlgl.DisableFramebuffer();
        GpuState.SetViewport(area);
    }

    public void DrawInto(Vector2 size)
    {
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        if (Size != new Vector2(width, height))
        {
            if (target.Id != 0)
                Raylib.UnloadRenderTexture(target);
            HasStencil = false;
            target =
                likeWindow ? LoadLikeWindow(width, height)
                : wantsStencil && !stencilRefused && GlCalls.HasStencil ? LoadWithStencil(width, height)
                : Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(target.Id);
        GpuState.SetViewport(new Rect(0, 0, width, height));
    }

    /// <summary>
    /// A picture whose colour is stored in the window's order of channels and whose depth has the window's kind,
    /// stencil included where the window has one, since a depth and stencil copy only as a whole.
    /// </summary>
    private static RenderTexture2D LoadLikeWindow(int width, int height)
    {
        if (TryLoad(width, height, windowChannels: true, stencil: window.Stencil > 0) is { } made)
            return made;
        // A driver that refuses the window's formats for a picture gets none asked of it again.
        window = window with
        {
            Depth = 0,
        };
        return Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>A picture of the usual colour, whose depth holds a stencil too.</summary>
    private RenderTexture2D LoadWithStencil(int width, int height)
    {
        if (TryLoad(width, height, windowChannels: false, stencil: true) is { } made)
        {
            HasStencil = true;
            return made;
        }
        stencilRefused = true;
        return Raylib.LoadRenderTexture(width, height);
    }

    /// <summary>A picture with a depth of our own choosing, or nothing where the driver refuses the formats.</summary>
    /// <param name="windowChannels">Whether the colour is stored in the window's order of channels.</param>
    /// <param name="stencil">Whether the depth holds a stencil too.</param>
    private static unsafe RenderTexture2D? TryLoad(int width, int height, bool windowChannels, bool stencil)
    {
        var made = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        Rlgl.EnableFramebuffer(made.Id);
        made.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        if (windowChannels)
        {
            Rlgl.EnableTexture(made.Texture.Id);
            GlCalls.TextureRoom(width, height, GlCalls.Bgra);
            Rlgl.DisableTexture();
        }
        GlCalls.AttachTexture(made.Texture.Id);
        made.Depth = made.Texture with
        {
            Id = GlCalls.NewRenderbuffer(stencil ? GlCalls.Depth24Stencil8 : GlCalls.DepthComponent24, width, height),
        };
        GlCalls.AttachRenderbuffer(stencil ? GlCalls.DepthStencilAttachment : GlCalls.DepthAttachment, made.Depth.Id);
        if (GlCalls.IsComplete())
            return made;
        Raylib.UnloadRenderTexture(made);
        return null;
    }

    /// <summary>What copies between a picture like the window and the window: all of their buffers.</summary>
    private static int WholeMask =>
        GlCalls.ColorBuffer | GlCalls.DepthBuffer | (window.Stencil > 0 ? GlCalls.StencilBuffer : 0);

    /// <summary>Gives the picture back, until it is drawn into again.</summary>
    public void Release()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = default;
        HasStencil = false;
    }

    /// <summary>Copies a part of the window into the picture, made its size.</summary>
    /// <param name="withDepth">
    /// Whether the window's depth comes too, which only a picture like the window takes. Such a copy is kept with its
    /// rows in the window's order, which is upside down to a picture's: it is only ever put back, and a copy that turns
    /// the rows over costs about twice as much.
    /// </param>
    public void CopyFromWindow(Rect area, bool withDepth = false)
    {
        DrawInto(area.Size);
        // A scissor stands in the way of a copy of whole blocks of memory.
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlCalls.ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(GlCalls.DrawFramebuffer, target.Id);
        var (whole, top) = (withDepth && likeWindow, (int)Size.Y);
        rlBlitFramebuffer(
            (int)area.X,
            (int)area.Y,
            (int)area.Max.X,
            (int)area.Max.Y,
            0,
            whole ? top : 0,
            (int)Size.X,
            whole ? 0 : top,
            whole ? WholeMask : GlCalls.ColorBuffer
        );
        DrawInto(area.Size);
    }

    /// <summary>Puts a picture like the window back into the part of the window that it was copied from.</summary>
    public void CopyToWindow(Rect area)
    {
        Debug.Assert(likeWindow, "Only a picture in the window's formats puts the window's depth back.");
        Rlgl.DisableFramebuffer();
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlCalls.ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(GlCalls.DrawFramebuffer, 0);
        rlBlitFramebuffer(
            0,
            (int)Size.Y,
            (int)Size.X,
            0,
            (int)area.X,
            (int)area.Y,
            (int)area.Max.X,
            (int)area.Max.Y,
            WholeMask
        );
        DrawIntoWindow(area);
    }

    /// <summary>
    /// Copies the colour and the depth into another picture, made the same size, which is then drawn into. Pictures
    /// alike in size and kind copy as a block of memory, unless a scissor stands in the way.
    /// </summary>
    public void CopyTo(GpuTarget other)
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        other.DrawInto(Size);
        Rlgl.DisableScissorTest();
        Rlgl.BindFramebuffer(GlCalls.ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(GlCalls.DrawFramebuffer, other.target.Id);
        // A depth that holds a stencil copies as a block only with its stencil.
        var stencil = HasStencil && other.HasStencil ? GlCalls.StencilBuffer : 0;
        rlBlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            GlCalls.ColorBuffer | GlCalls.DepthBuffer | stencil
        );
        other.DrawInto(Size);
    }

    public void Bind() => Rlgl.EnableTexture(target.Texture.Id);

    // The binding declares this one without its parameters.
    [LibraryImport(Raylib.NativeLibName)]
    private static partial void rlBlitFramebuffer(
        int left,
        int bottom,
        int right,
        int top,
        int toLeft,
        int toBottom,
        int toRight,
        int toTop,
        int mask
    );
}
