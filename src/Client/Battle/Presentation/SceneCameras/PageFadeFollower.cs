namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>
/// Fades its camera with the page that holds what the camera draws, so that a fighter stood in front of a page comes
/// and goes with the page rather than standing whole over its fade.
/// </summary>
public sealed class PageFadeFollower : Component
{
    Camera? camera;

    /// <summary>The last of the camera's meshes found whole, which is asked first: while it stays so, none else is.</summary>
    Renderer? whole;

    protected override void OnStart() => camera = Node.Get<Camera>();

    // After the tweens, which fade the pages in the update.
    protected override void OnLateUpdate()
    {
        if (camera.Exists())
            camera.Opacity = Alpha(camera);
    }

    /// <summary>The alpha of the most shown of the pages that hold the camera's meshes, or 1 when it has none.</summary>
    float Alpha(Camera camera)
    {
        if (whole is { IsRunning: true } known && camera.Sees(known.Node.Layer) && known.Node.InheritedAlpha() >= 1)
            return 1;
        whole = null;
        var alpha = -1f;
        var renderers = Renderer.All;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.Sees(renderer.Node.Layer))
                continue;
            var shown = renderer.Node.InheritedAlpha();
            if (shown >= 1)
            {
                whole = renderer;
                return 1;
            }
            alpha = MathF.Max(alpha, shown);
        }
        return alpha < 0 ? 1 : alpha;
    }
}
