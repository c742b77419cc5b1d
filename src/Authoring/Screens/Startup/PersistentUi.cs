using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Authoring.Screens.Startup.SceneNodes;

namespace Fivefold.Authoring.Screens.Startup;

/// <summary>The UI that lasts from the title on: the camera stack, the popups' roots and the covers of a scene change.</summary>
static class PersistentUi
{
    const int LoadingDepth = 1000,
        FadeDepth = 1100,
        IndicatorDepth = 1200;

    public static Node Make()
    {
        var backdrop = Photo(UiRoot.Width, UiRoot.Height).Named("PopupBack").Hidden();
        var controller = new PersistantController
        {
            popupBack = backdrop,
            persistantUIRoot = CanvasRoot(QZLayer.UI, backdrop).InPanel(-1).Do(root => root.Tag = Defines.UI_TAGKEY),
            frontUIRoot = CanvasRoot(QZLayer.FrontUI).Named("Front UI"),
            frontOverUIRoot = CanvasRoot(QZLayer.FrontOverUI).Named("Front Over UI"),
            cameraGroup = Cameras(),
        };

        var fade = FullScreen(Wash(Palette.Ink).Solid()).InPanel(FadeDepth).Named("Fade").Hidden();
        var transitions = new TransitionManager
        {
            transitionUI = fade,
            transitionAlpha = IdleFade(fade, seconds: 0.3f),
            busyMark = BusyMark().Named("FadeBusyMark").Hidden(),
        };
        var busyMark = BusyMark().Hidden();
        var covers = CanvasRoot(QZLayer.MostFrontUI, LoadingView(), fade, transitions.busyMark, busyMark)
            .Named("Covers");

        var root = Group(
            Holder(new UIManager { persistantUIRoot = controller.persistantUIRoot }),
            Holder(transitions),
            Holder(new Indicator { uiIndicatorTemplate = busyMark }),
            controller.cameraGroup,
            controller.persistantUIRoot,
            controller.frontUIRoot,
            controller.frontOverUIRoot,
            covers
        );
        root.Name = "Persistant UI";
        return root.Add(controller).Node;
    }

    static SystemCameraGroup Cameras()
    {
        // Sees nothing: it only clears the screen where there is no map to do so.
        var ground = new Camera
        {
            Depth = -1,
            Mask = 0,
            Clear = CameraClear.Color,
            Background = Palette.Ink,
        };
        Holder(ground);
        List<SystemCameraMember> members =
        [
            new() { type = SystemCameraType.DefaultCamera, camera = ground },
            .. UiStack.Order.Select(
                (entry, index) =>
                    new SystemCameraMember { type = entry.Camera, camera = LayerCamera(entry.Layer, depth: index + 1) }
            ),
        ];

        var cameras = Group(members.Select(member => member.camera));
        cameras.Name = "Cameras";
        return cameras.Add(new SystemCameraGroup { systemCameras = members });
    }

    /// <summary>Stands where the camera group puts it back at every scene change.</summary>
    static Camera LayerCamera(QZLayer layer, int depth)
    {
        var camera = CanvasCamera(layer, depth);
        (camera.Node.LocalPosition, camera.Near, camera.Far) = (new Vector3(0, 0, -10), 0, 20);
        // The fighters that pages stand in front of them come and go with their pages.
        if (layer == QZLayer.FrontCharacter)
            camera.Node.Add<PageFadeFollower>();
        return camera;
    }

    static LoadingUI LoadingView()
    {
        var view = FullScreen().InPanel(LoadingDepth).Named(nameof(LoadingUI)).Add<LoadingUI>();
        view.tweenAlpha = IdleFade(view.Node, view.fadeOutDuration);

        // It has to wake once in order to register.
        view.Node.Add<AutoSetDisable>();

        view.loadingBar = Gauge(Tone.Gold, 14, sections: 5).Wide(1080).At(Pivot.Bottom, 0, 30);
        var barLayer = Layer(view.loadingBar).InPanel();
        (view.widget_Loading, view.panel_Loading) = (barLayer.Require<Widget>(), barLayer.Require<Panel>());
        view.panel_Loading.Clips = true;
        view.templateLabel = Tip();
        view.labelTweenAlpha = IdleFade(view.templateLabel.Node, seconds: 0);
        return view.Holding(
            view.texture = Photo(UiRoot.Width, UiRoot.Height),
            Wash(Palette.Ink).Do(veil => view.veilAlpha = IdleFade(veil.Node, seconds: 0)),
            view.templatePivot = Space(),
            // The picture's tip is written on the dark band, so it comes and goes with it:
            // over the bare picture it would be unreadable.
            view.blockBackGround = Layer(
                    Stroke(Palette.Ink, 1700, 210).At(Pivot.BottomLeft, -90, -34),
                    Ui.Title("90014", 30).Left().Wide(400).Blinking(0.55f).At(Pivot.BottomLeft, 100, 100),
                    view.label = Tip()
                )
                .Solid()
                .Hidden(),
            view.templateLabel,
            barLayer
        );

        static Label Tip() => Paragraph(lines: 2).OfSize(20).Left().Wide(1080).At(Pivot.Bottom, 0, 48);
    }

    /// <summary>Blocks the pointer at once, but appears only when the wait has become noticeable.</summary>
    static Node BusyMark()
    {
        var mark = Stack(
                Image(Skin.Dot).Tinted(Palette.Ink).Faded(0.8f).Sized(116, 116),
                Image(Skin.BrushRing).Tinted(Palette.Gold).Sized(104, 104).Spinning(0.9f),
                Icon(Icons.Fist, 46)
            )
            .FadingIn(delay: 0.4f);
        mark.Add<AutoResetTweens>();
        var cover = Layer(mark).Solid();
        cover.Add(new BusyCover { look = mark });
        return FullScreen(cover).InPanel(IndicatorDepth).Named("BusyMark");
    }

    /// <summary>Makes the node transparent, with a fade-in that waits for the client to play it.</summary>
    static AlphaTween IdleFade(Node node, float seconds)
    {
        var fade = node.Add(
            new AlphaTween
            {
                From = 0,
                To = 1,
                Duration = seconds,
                Enabled = false,
            }
        );
        fade.Value = 0;
        return fade;
    }
}
