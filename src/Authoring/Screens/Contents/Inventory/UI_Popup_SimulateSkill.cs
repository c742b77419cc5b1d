using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The skill preview: a stage in a window, on which the fighter plays the skill against a dummy.</summary>
public static class SkillPreviewPopup
{
    const int Width = 700,
        Height = 440,
        StageWidth = Width - 40,
        StageHeight = Height - 40;

    // The fighters stand at the scale of the camera rig, whose paths are in metres.
    const float ModelScale = UI_Popup_SimulateSkill.RigScale;

    public static UI_Popup_SimulateSkill Build() =>
        // The stage lies beside the window rather than in it, so that a screen may show it without the window.
        Overlay<UI_Popup_SimulateSkill>(
            popup =>
            {
                popup.tweens.Add(PopupTweenType.Scale);
                Node Spot(float x, float turn) =>
                    Space()
                        .At(Pivot.Bottom, x, 60)
                        .Do(spot =>
                            (spot.LocalScale, spot.LocalEuler) = (new Vector3(ModelScale), new Vector3(0, turn, 0))
                        );

                popup.pos_p = Spot(-100, 90);
                popup.pos_e = Spot(100, -90);
                // Five metres in front of the fighter and one up, in the window's units, as the battle films.
                popup.pos_cam = Space()
                    .At(Pivot.Bottom, 0, 60 + ModelScale)
                    .Do(spot => spot.LocalPosition += new Vector3(0, 0, -5.2f * ModelScale));
                popup.camRoot = Space().Named("CameraRoot");
                var pivot = popup.camRoot.CreateChild("Pivot");
                popup.camAnimator = pivot.Add(
                    new Animator
                    {
                        Enabled = false,
                        Controller = Link.ToBundle<AnimationController>(MoveBook.CameraController),
                    }
                );
                popup.cam = pivot.CreateChild("Lens");
                popup.lens = popup.cam.Add(
                    new Camera
                    {
                        FieldOfView = 31,
                        Near = 0.05f,
                        Far = 100,
                        Depth = 3.5f,
                        Mask = Layers.Mask((int)QZLayer.PreviewCharacter),
                        Clear = CameraClear.Depth,
                    }
                );
                // The fighters on the stage come and go with the window or the screen that holds it.
                popup.cam.Add<PageFadeFollower>();
                var loading = Image(Skin.BrushRing)
                    .Tinted(Palette.Gold)
                    .Sized(72, 72)
                    .Spinning(0.9f)
                    // Soon enough to answer the first play's load, which takes a few tenths of a second, and later
                    // than the frames between two plays.
                    .FadingIn(delay: 0.15f)
                    .Hidden();
                loading.Node.Add<AutoResetTweens>();
                popup.loadingMark = loading.Node;
                popup.parentPivot = Stack(popup.pos_p, popup.pos_e, popup.pos_cam, popup.camRoot, popup.loadingMark)
                    .Sized(StageWidth, StageHeight)
                    .Named("Stage");
                popup.stageSlot = Space(StageWidth, StageHeight).Named("StageSlot");
                // The floor under the fighters is the window's: a screen that places the stage gives its own.
                // It is a pool of light, since a shadow vanishes on the ink of the well and leaves them in a void.
                var floor = Stack(
                        Image(Skin.Glow).Sized(520, 70).Tinted(Palette.Indigo).At(Pivot.Bottom, 0, 30),
                        popup.stageSlot
                    )
                    .Sized(StageWidth, StageHeight);
                var window = Window(Title("9500020"), Well(floor).Sized(Width, Height)).At(0, -TitleHeight / 5);
                window.With(popup.button_close = CloseButton().At(Pivot.TopRight, 14, 14));
                popup.frame = Stack(Dim(), window).Named("Frame");
                popup.frame.Add<StackedWindow>();
                return Stack(popup.frame, popup.parentPivot);
            },
            dim: 0
        );
}
