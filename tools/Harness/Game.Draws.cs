namespace Fivefold.Harness;

// The scene that plays between paying for a draw and seeing its cards.
public sealed partial class Game
{
    /// <summary>How the player gets through a draw's scene.</summary>
    public enum DrawScene
    {
        /// <summary>Waits for the tap and opens the draw.</summary>
        Watched,

        /// <summary>Presses the skip button as soon as it is there.</summary>
        Skipped,

        /// <summary>Presses the back key as soon as the scene is up.</summary>
        Escaped,

        /// <summary>Opens the draw and skips the moment that the scene lingers on after it.</summary>
        SkippedAfterTap,
    }

    /// <summary>Waits for the scene of a draw that has just been paid for, gets through it, and gives the result.</summary>
    public UI_Popup_GachaResult ThroughDrawScene(DrawScene way = DrawScene.Watched)
    {
        PassDrawScene(way);
        return WaitFor<UI_Popup_GachaResult>();
    }

    /// <summary>Waits for the draws' stage, as a paid draw or an opened package brings it up, and gets through it.</summary>
    public void PassDrawScene(DrawScene way = DrawScene.Watched)
    {
        var scene = WaitFor<GachaController>();
        StepUntil(() => !scene.Exists() || scene.btnSkip.Node.IsActive, 60, "the draw scene's skip button");
        switch (way)
        {
            case DrawScene.Watched:
                StepUntil(() => scene.btn.Node.IsActive, 30, "the tap that opens the draw");
                Click(scene.btn);
                break;
            case DrawScene.Skipped:
                Click(scene.btnSkip);
                break;
            case DrawScene.Escaped:
                Back();
                break;
            case DrawScene.SkippedAfterTap:
                StepUntil(() => scene.btn.Node.IsActive, 30, "the tap that opens the draw");
                Click(scene.btn);
                Click(scene.btnSkip);
                break;
        }
    }
}
