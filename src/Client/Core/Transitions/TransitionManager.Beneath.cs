namespace Fivefold.Client.Core.Transitions;

// What the fade hides, once it hides the whole screen, is not drawn: on a slow machine the map and the screens under
// the fade cost a full frame each, and a load under the fade waits on a frame at every step, so the dark lasted for
// seconds where the load itself took a tenth of that.
public partial class TransitionManager
{
    Camera? paintingCamera;
    (CameraClear Clear, Color Background) paintingWas;

    /// <summary>
    /// Lets the covers' own camera paint the window in the fade's colour, which the renderer takes as the bottom of
    /// the picture, or gives the camera its own clearing back.
    /// </summary>
    void PaintOverBeneath(bool paint)
    {
        if (!paint)
        {
            if (paintingCamera.Exists())
                (paintingCamera.Clear, paintingCamera.Background) = paintingWas;
            paintingCamera = null;
            return;
        }
        if (paintingCamera.Exists())
            return;
        var camera = SystemCameraGroup.Current.OrNull()?.getCamera(SystemCameraType.MostFrontCamera);
        if (!camera.Exists() || transitionUI.GetInChildren<Sprite>() is not { } wash)
            return;
        paintingWas = (camera.Clear, camera.Background);
        (camera.Clear, camera.Background) = (CameraClear.Color, wash.Color with { A = 1 });
        paintingCamera = camera;
    }
}
