using System.Runtime.InteropServices;
using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>A picture off screen that can be drawn into. It is made anew when another size is asked of it.</summary>
internal sealed partial class GpuTarget
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;
    private const int DepthBuffer = 0x100;

    private RenderTexture2D target;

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
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(target.Id);
        GpuState.SetViewport(new Rect(0, 0, width, height));
    }

    /// <summary>Gives the picture back, until it is drawn into again.</summary>
    public void Release()
    {
        if (target.Id != 0)
            Raylib.UnloadRenderTexture(target);
        target = default;
    }

    /// <summary>Copies a part of the window into the picture, made its size, with the window's depth if asked.</summary>
    public void CopyFromWindow(Rect area, bool withDepth = false)
    {
        DrawInto(area.Size);
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, target.Id);
        rlBlitFramebuffer(
            (int)area.X,
            (int)area.Y,
            (int)area.Max.X,
            (int)area.Max.Y,
            0,
            0,
            (int)Size.X,
            (int)Size.Y,
            withDepth ? ColorBuffer | DepthBuffer : ColorBuffer
        );
    }

    /// <summary>Puts the picture's colour and depth back into the part of the window that it was copied from.</summary>
    public void CopyToWindow(Rect area)
    {
        GpuTarget.DrawIntoWindow(area);
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        rlBlitFramebuffer(
            0,
            0,
            (int)Size.X,
            (int)Size.Y,
            (int)area.X,
            (int)area.Y,
            (int)area.Max.X,
            (int)area.Max.Y,
            ColorBuffer | DepthBuffer
        );
        GpuTarget.DrawIntoWindow(area);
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
        Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, other.target.Id);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBuffer | DepthBuffer);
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
