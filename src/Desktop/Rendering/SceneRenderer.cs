namespace Fivefold.Desktop.Rendering;

/// <summary>Draws a frame: each camera in order of depth, with its filters.</summary>
internal sealed class SceneRenderer
{
    private readonly TextureBinder textures = new();
    private readonly Filters filters = new();
    private readonly DrawList list = new();
    private readonly GpuTarget unsmoothed = new(withStencil: true);
    private readonly GpuTarget still = new();
    private readonly SceneryCache scenery = new();
    private readonly List<Camera> cameras = [];
    private readonly List<(Canvas, IReadOnlyList<CanvasBatch>)> canvases = [];
    private readonly MeshPainter meshPainter;
    private readonly CanvasPainter canvasPainter;
    private Camera? stillOwner;

    /// <summary>The scene that new nodes joined when the last frame was drawn, which a map's loading replaces.</summary>
    private Scene? shownMap;
    private Rect window;
    private bool windowDepthCleared;

    /// <summary>
    /// Whether each opaque mesh, and then its outline, is handed to the driver's workers as it is sent
    /// (<see cref="GpuState.HandOver"/>): while drawing into a picture of our own, and over a stage kept in the window.
    /// Handed over while a stage is drawn in full into the window, the lowest quality's frames came out no faster.
    /// </summary>
    private bool handsOver;

    /// <summary>Whether each mesh sets the stencil by what it is, while the bodies go first (<see cref="DrawBodiesFirst"/>).</summary>
    private bool stencilled;

    public SceneRenderer()
    {
        var shaders = new Shaders();
        (meshPainter, canvasPainter) = (new MeshPainter(shaders, textures), new CanvasPainter(shaders, textures));
    }

    public void Draw(Vector2 windowSize, Vector2 screenOrigin)
    {
        GpuState.Count = default;
        if (Scenes.Active != shownMap)
            LeaveMap();
        window = Rect.Between(Vector2.Zero, windowSize);
        GpuTarget.DrawIntoWindow(window);
        Gather();

        // Without a GPU a clear of the window is paid pixel by pixel, so what a later camera paints over is not drawn:
        // neither the black around the screen nor the cameras before it.
        var first = FirstShown(window, screenOrigin);
        if (first == 0)
            GpuState.Clear(Color.Black);
        windowDepthCleared = first == 0;
        for (var i = first; i < cameras.Count; i++)
            DrawCamera(new View(cameras[i], screenOrigin));

        GpuTarget.DrawIntoWindow(window);
        textures.EndFrame();
        scenery.EndFrame();
        meshPainter.EndFrame();
        canvasPainter.EndFrame();
        list.EndFrame();
    }

    /// <summary>
    /// Lets the map that was replaced go before the new one is drawn: what this renderer still holds of its stage and
    /// its bodies, and then, with the collection that finds them gone, their pictures, before the new map's are uploaded
    /// beside them.
    /// </summary>
    private void LeaveMap()
    {
        var isFirst = shownMap is null;
        shownMap = Scenes.Active;
        if (isFirst)
            return;
        scenery.Forget();
        list.ForgetDestroyed();
        textures.CollectBeforeNextUpload();
    }

    private void Gather()
    {
        canvases.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
            canvases.Add((Canvas.All[i], Canvas.All[i].Batches));

        // An insertion keeps cameras of equal depth in their order.
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var at = cameras.Count;
            while (at > 0 && cameras[at - 1].Depth > Camera.All[i].Depth)
                at--;
            cameras.Insert(at, Camera.All[i]);
        }
        if (stillOwner is not { Frozen: true, IsRunning: true })
            stillOwner = null;
    }

    /// <summary>The last camera that paints the whole window with a colour of its own, or else the first camera.</summary>
    private int FirstShown(Rect window, Vector2 screenOrigin)
    {
        for (var i = cameras.Count - 1; i > 0; i--)
        {
            if (
                cameras[i] is { Clear: CameraClear.Color, Opacity: >= 1 }
                && new View(cameras[i], screenOrigin).Area == window
            )
                return i;
        }
        return 0;
    }

    private void DrawCamera(in View view)
    {
        var camera = view.Camera;
        if (view.Area is { Width: < 1 } or { Height: < 1 })
            return;
        if (camera == stillOwner)
            filters.Show(still, view.Area);
        else if (camera.Opacity > 0)
            DrawContents(view);

        if (camera.Frozen && stillOwner is null)
        {
            still.CopyFromWindow(view.Area);
            stillOwner = camera;
        }
        if (camera.Inverted)
            filters.Invert(view.Area);
        if (camera.Node.Get<CameraBlur>() is { IsRunning: true } blur)
            filters.Blur(view.Area, blur);
    }

    private void DrawContents(in View view)
    {
        list.Collect(view, canvases);
        var items = list.Items;
        Color? background = view.Camera.Clear == CameraClear.Color ? view.Camera.Background with { A = 1 } : null;
        if (items.IsEmpty && background is null)
            return;
        meshPainter.Begin(view);

        // A camera seen through is drawn whole into a picture of its own, which is then laid over faded, so that its
        // bodies do not show what they hide of themselves.
        var opacity = view.Camera.Opacity;
        if (list.HasSolids && (App.Quality != Quality.Low || opacity < 1))
        {
            // Only what comes before the first canvas is smoothed, so that text stays sharp.
            var meshCount = 0;
            while (meshCount < items.Length && items[meshCount].Canvas is null)
                meshCount++;
            var size = view.Area.Size * (App.Quality == Quality.High ? 2 : 1);
            unsmoothed.DrawInto(size);
            handsOver = true;
            DrawSolids(view, items[..meshCount], size, background);
            handsOver = false;
            filters.Show(
                unsmoothed,
                view.Area,
                background is null || opacity < 1 ? Blend.Alpha : Blend.Opaque,
                smoothed: App.Quality == Quality.Medium,
                opacity
            );
            DrawItems(view, items[meshCount..], ignoreDepth: true);
            return;
        }

        // Without solids of its own a camera has nothing to hide behind, and can leave the depth alone.
        GpuTarget.DrawIntoWindow(view.Area);
        var clears = background is not null || (list.HasSolids && view.Camera.Clear == CameraClear.Depth);
        if (list.HasSolids)
            ClearWindowDepthOnce(view.Area, clearedByCamera: clears && view.Area == window);
        if (list.HasSolids && background is not null && SceneryCache.KeepsWindow)
        {
            DrawStageInWindow(view, items, background.Value);
            return;
        }
        if (clears)
            GpuState.Clear(background);
        DrawItems(view, items, ignoreDepth: !list.HasSolids);
    }

    /// <summary>
    /// Draws a camera that paints its own background straight into the window, from the kept stage where it still
    /// stands. The stage is kept from the window itself, colour and depth, so that what is put back is what was drawn.
    /// </summary>
    private void DrawStageInWindow(in View view, ReadOnlySpan<DrawList.Item> items, Color background)
    {
        var finding = scenery.Find(view, items, view.Area.Size, background);
        if (finding == SceneryCache.Finding.Kept)
        {
            scenery.RestoreWindow(view.Area);
            // Over a kept stage only the bodies and what moves are left, and the workers shade each while the next is
            // prepared. Over a stage drawn in full, handing over in the window gained nothing.
            handsOver = true;
            DrawItems(view, items, part: Part.Rest);
            handsOver = false;
            return;
        }
        GpuState.Clear(background);
        if (finding == SceneryCache.Finding.Changed)
        {
            DrawItems(view, items);
            return;
        }
        DrawItems(view, items, part: Part.Scenery);
        scenery.KeepWindow(view.Area);
        DrawItems(view, items, part: Part.Rest);
    }

    /// <summary>
    /// Clears the window's depth before the first camera that draws solids into the window itself, since one that
    /// does not clear finds there the depth of those before it. Nothing else writes that depth, so this is the same as
    /// clearing it as the frame begins, and at the default quality, where the cameras that fill the window draw into
    /// a picture of their own, it is mostly never needed.
    /// </summary>
    private void ClearWindowDepthOnce(Rect area, bool clearedByCamera)
    {
        if (!windowDepthCleared && !clearedByCamera)
        {
            GpuTarget.DrawIntoWindow(window);
            GpuState.Clear(null);
            GpuTarget.DrawIntoWindow(area);
        }
        windowDepthCleared = true;
    }

    /// <summary>Draws the solids into the unsmoothed picture, from the kept stage where it still stands.</summary>
    private void DrawSolids(in View view, ReadOnlySpan<DrawList.Item> solids, Vector2 size, Color? background)
    {
        var finding = scenery.Find(view, solids, size, background);
        if (finding == SceneryCache.Finding.Kept)
        {
            scenery.Restore(unsmoothed);
            DrawItems(view, solids, part: Part.Rest);
            return;
        }
        GpuState.Clear(background ?? Color.Clear, withStencil: unsmoothed.HasStencil);
        if (finding == SceneryCache.Finding.Changed)
        {
            if (unsmoothed.HasStencil && list.BodiesLast is { } bodies && AllTestDepth(solids[..bodies.Start]))
                DrawBodiesFirst(view, solids, bodies);
            else
                DrawItems(view, solids);
            return;
        }
        DrawItems(view, solids, part: Part.Scenery);
        scenery.Keep(unsmoothed);
        DrawItems(view, solids, part: Part.Rest);
    }

    /// <summary>
    /// Draws the bodies before the stage although something must stay behind them, so that the stage is not shaded where
    /// they stand, which in a close-up is half the picture. The bodies and their outlines mark the stencil where they
    /// pass the depth test, each solid after them unmarks it where it passes in front of them, and what stays behind
    /// the bodies is drawn only where it is unmarked: the very picture of the bodies drawn after it.
    /// </summary>
    private void DrawBodiesFirst(in View view, ReadOnlySpan<DrawList.Item> solids, Range bodies)
    {
        stencilled = true;
        DrawItems(view, solids[bodies]);
        DrawItems(view, solids[..bodies.Start], casters: solids);
        stencilled = false;
        GpuState.SetStencil(StencilUse.Off);
        DrawItems(view, solids[bodies.End..]);
    }

    /// <summary>Whether the meshes all take the depth test, so that one drawn later hides only what lies behind it.</summary>
    private static bool AllTestDepth(ReadOnlySpan<DrawList.Item> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Material is { IgnoresDepth: true })
                return false;
        }
        return true;
    }

    private static StencilUse StencilFor(Material material) =>
        material.Blend != Blend.Opaque ? StencilUse.WhereUnmarked
        : material.Shading == Shading.Cel ? StencilUse.Marks
        : StencilUse.Unmarks;

    /// <summary>Which of the items to draw: all, the scenery alone, or all but the scenery.</summary>
    private enum Part
    {
        All,
        Scenery,
        Rest,
    }

    private void DrawItems(
        in View view,
        ReadOnlySpan<DrawList.Item> items,
        bool ignoreDepth = false,
        Part part = Part.All,
        ReadOnlySpan<DrawList.Item> casters = default
    )
    {
        // The bodies that cast shadows on a floor among the items, unless they are drawn apart.
        if (casters.IsEmpty)
            casters = items;
        foreach (ref readonly var item in items)
        {
            if (item is { Canvas: { } canvas, Batches: { } batches } && part != Part.Scenery)
                canvasPainter.Draw(view, canvas, batches);
            if (item is not { Renderer: { } renderer, Mesh: { } mesh, Material: { } material })
                continue;
            var isScenery = part != Part.All && SceneryCache.IsScenery(item);
            if (part == Part.Scenery && !isScenery)
                continue;
            if (stencilled)
                GpuState.SetStencil(StencilFor(material));
            if (material.Shading == Shading.Floor && part != Part.Scenery)
                DrawShadows(casters, renderer, mesh);
            if (part == Part.Rest && isScenery)
            {
                meshPainter.Keep(mesh);
                continue;
            }
            // What is opaque is large: the bodies and the stage's parts, and their outlines after them.
            var handsOpaqueOver = handsOver && material.Blend == Blend.Opaque;
            if (handsOpaqueOver)
                GpuState.HandOver();
            meshPainter.Draw(
                renderer,
                mesh,
                material,
                ignoreDepth,
                list.Runs(item.Runs),
                list.Runs(item.HullRuns),
                handsOpaqueOver
            );
        }
    }

    private void DrawShadows(ReadOnlySpan<DrawList.Item> items, Renderer floor, Mesh floorMesh)
    {
        foreach (ref readonly var item in items)
        {
            if (
                item is { Renderer: { } body, Shadow: { } mesh, Material.Shading: Shading.Cel }
                && body.Node.GetInParents<CelBody>() is { CastsShadow: true }
            )
                meshPainter.DrawShadow(body, mesh, floor, floorMesh);
        }
    }
}
