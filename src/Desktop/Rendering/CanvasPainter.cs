/*
 * Draws a canvas's visible batches in list order, without depth or culling, so later batches lie
 * over earlier ones. Draw sets the shared GPU state, narrows the scissor to the canvas's clip
 * rectangle if it has one, and takes each batch's quads from a cache.
 */
namespace Fivefold.Desktop.Rendering;

/// <summary>Draws the batches of canvases into the window.</summary>
internal sealed class CanvasPainter(Shaders shaders, TextureBinder textures)
{
    private readonly GpuCache<CanvasBatch, GpuQuads> quads = new(batch => new GpuQuads(batch));

    /// <summary>
    /// A batch's own layer takes precedence over its canvas's. DrawList applies the same test, to
    /// leave out canvases that would draw nothing.
    /// </summary>
    public static bool Shows(Camera camera, Canvas canvas, CanvasBatch batch) =>
        batch.Vertices.Count > 0 && camera.Sees(batch.Layer ?? canvas.Node.Layer);

    public void Draw(in View view, Canvas canvas, IReadOnlyList<CanvasBatch> batches)
    {
        var toClip = canvas.Node.WorldMatrix * view.ToClip;
        GpuState.SetDepth(tests: false, writes: false);
        GpuState.SetCulling(false);
        if (canvas.ClipRect is { } clip)
            GpuState.SetScissor(InWindow(clip, toClip, view.Area));
        for (var i = 0; i < batches.Count; i++)
        {
            var batch = batches[i];
            if (!Shows(view.Camera, canvas, batch))
                continue;
            GpuState.SetBlend(batch.Blend);
            textures.Bind(batch.Texture);
            shaders.Canvas.Set("toClip", toClip).Set("covers", batch.Blend == Blend.Additive ? 0 : 1).Use();
            quads[batch].Draw();
        }
        // Undoes the clip, which would otherwise cut off what is drawn next.
        GpuState.SetScissor(view.Area);
    }

    public void EndFrame() => quads.EndFrame();

    private static Rect InWindow(Rect local, Matrix4x4 toClip, Rect area)
    {
        // Projection may swap the corners, so they are sorted again by axis.
        var (a, b) = (Project(local.Min), Project(local.Max));
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));

        Vector2 Project(Vector2 point)
        {
            var clip = Vector4.Transform(point, toClip);
            // In an 800 x 600 area at the origin, a point at (0.5, -0.5) after the division lands
            // on (400 + 200, 300 - 150) = (600, 150). Clamping keeps the scissor inside the view.
            return Vector2.Clamp(
                Vector2.Round(area.Center + clip.AsVector2() / clip.W * area.Size / 2),
                area.Min,
                area.Max
            );
        }
    }
}
