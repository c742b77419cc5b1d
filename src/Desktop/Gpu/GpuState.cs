using Raylib_cs;

namespace Fivefold.Desktop.Gpu;

/// <summary>The switches of the pipeline, in the engine's terms. All colours are premultiplied.</summary>
internal static class GpuState
{
    private static readonly HandOvers handOvers = new(new WindowWorkDriver());

    /// <summary>What was drawn since the frame began.</summary>
    public static (int Draws, int Triangles) Count { get; set; }

    public static void CountDraw(int triangles) => Count = (Count.Draws + 1, Count.Triangles + triangles);

    /// <summary>
    /// Hands what was drawn since the last hand-over to the driver's workers. Without a GPU the driver shades nothing
    /// until it is handed work, and it bends, clips and sorts each triangle into its blocks on this thread first, so a
    /// frame sent whole takes turns: this thread prepares while the workers wait, then the workers shade while this
    /// thread waits. Handed over a mesh at a time, the workers shade one mesh while the next is prepared; while they
    /// lag behind, what is drawn goes with a later hand-over (<see cref="HandOvers"/>).
    /// </summary>
    public static void HandOver() => handOvers.HandOver();

    public static void SetViewport(Rect area)
    {
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        SetScissor(area);
    }

    public static void SetScissor(Rect area)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)area.Y, Math.Max(0, (int)area.Width), Math.Max(0, (int)area.Height));
    }

    private static StencilUse stencil;

    /// <summary>Clears the depth, and the colour too if one is given.</summary>
    /// <param name="withStencil">
    /// Whether the stencil is cleared with the depth, which a picture that holds both in one buffer needs: the two are
    /// cleared as one, where the depth alone is cleared around the stencil.
    /// </param>
    public static void Clear(Engine.Drawing.Color? color, bool withStencil = false)
    {
        var (wipes, bytes) = (color is not null, (color?.Rgba ?? default) * 255);
        Rlgl.ColorMask(wipes, wipes, wipes, wipes);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        if (withStencil)
            GlCalls.Clear(GlCalls.ColorBuffer | GlCalls.DepthBuffer | GlCalls.StencilBuffer);
        else
            Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>What draws do with the stencil from now on. Only a picture that holds one may be given another use than off.</summary>
    public static void SetStencil(StencilUse use)
    {
        if (use == stencil)
            return;
        stencil = use;
        switch (use)
        {
            case StencilUse.Off:
                GlCalls.SetStencil(on: false);
                break;
            case StencilUse.Marks:
                GlCalls.SetStencil(on: true, writes: 1);
                break;
            case StencilUse.Unmarks:
                GlCalls.SetStencil(on: true, writes: 0);
                break;
            case StencilUse.WhereUnmarked:
                GlCalls.SetStencil(on: true, passesWhere: 0);
                break;
        }
    }

    /// <summary>Additive differs from alpha only in the shader, which then writes an alpha of 0.</summary>
    public static void SetBlend(Blend blend)
    {
        if (blend == Blend.Opaque)
        {
            Rlgl.DisableColorBlend();
            return;
        }
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactors(Rlgl.ONE_MINUS_DST_COLOR, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(blend == Blend.Invert ? BlendMode.Custom : BlendMode.AlphaPremultiply);
    }

    public static void SetDepth(bool tests, bool writes)
    {
        if (tests)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>The world is left-handed, so its front faces run clockwise on the screen unless it is flipped.</summary>
    public static void SetCulling(bool culls, bool flipped = false)
    {
        if (culls)
            Rlgl.EnableBackfaceCulling();
        else
            Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(flipped ? 1 : 0);
    }
}

/// <summary>What a draw does with the stencil, where it passes the depth test.</summary>
internal enum StencilUse
{
    Off,
    Marks,
    Unmarks,

    /// <summary>Draws only where the stencil is unmarked, and leaves it as it is.</summary>
    WhereUnmarked,
}
