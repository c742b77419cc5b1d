namespace Fivefold.Authoring.Kit;

public static partial class Ui
{
    /// <summary>The height of the bar across the top of the lobby, which pages leave free.</summary>
    public const int TopBarHeight = 58;

    /// <summary>The panel depths of full-screen pages, the top bar and popups. Among equals, the last shown is in front.</summary>
    public const int PageDepth = 100,
        TopBarDepth = 200,
        PopupDepth = 300;

    /// <summary>The height of a window's banner.</summary>
    public const int TitleHeight = 84;

    /// <summary>A panel as large as the screen, with its children placed against its edges.</summary>
    public static Node FullScreen(params IEnumerable<SceneObject?> children) =>
        Stack(children).Sized(UiRoot.Width, UiRoot.Height).InPanel().Named(nameof(FullScreen));

    /// <summary>A <see cref="FullScreen"/> at the top of a scene, scaled to the UI's world.</summary>
    public static Node CanvasRoot(QZLayer layer, params IEnumerable<SceneObject?> children) =>
        FullScreen(children).OnLayer(layer).Named("UI Root").Do(root => root.Add<UiRoot>().Fit());

    /// <summary>A camera that draws a layer of the UI and takes the pointer for it. It goes at the world's origin.</summary>
    public static Camera CanvasCamera(QZLayer layer, float depth)
    {
        var node = new Node($"{layer} Camera") { Layer = (int)layer };
        var camera = node.Add(
            new Camera
            {
                Orthographic = true,
                Near = -10,
                Far = 10,
                Depth = depth,
                Mask = Layers.Mask((int)layer),
            }
        );
        node.Add<UiCamera>();
        return camera;
    }

    /// <summary>A window that opens over a dimmed screen, with a close button unless the content binds one.</summary>
    public static T Popup<T>(string title, Func<T, SceneObject> content, bool closeButton = true, bool dark = false)
        where T : PopupBase, new() => Popup(_ => Title(title), content, closeButton, dark);

    /// <summary>A <see cref="Popup{T}(string, Func{T, SceneObject}, bool, bool)"/> whose title the client sets.</summary>
    public static T Popup<T>(
        Func<T, Label> title,
        Func<T, SceneObject> content,
        bool closeButton = true,
        bool dark = false
    )
        where T : PopupBase, new() =>
        Overlay<T>(popup =>
        {
            popup.tweens.Add(PopupTweenType.Scale);
            var window = Window(title(popup), content(popup), dark).At(0, -TitleHeight / 5);
            if (closeButton && !popup.button_close.Exists())
                window.With(popup.button_close = CloseButton().At(Pivot.TopRight, 14, 14));
            return window;
        });

    /// <summary>A framed panel under a brushed title, as large as its content.</summary>
    public static Sprite Window(Label title, SceneObject content, bool dark = false)
    {
        const int LeastWidth = 440,
            WidestBanner = 620;
        var banner = Banner(Palette.Vermilion, LeastWidth, TitleHeight, title.OfSize(34).Tall(48))
            .Pad(new Insets(52, 0, 68, 0))
            .Turned(1.5f);
        banner.Node.Add<PopupBanner>();
        var window = (dark ? DarkPanel(content) : PaperPanel(content)).Hug().Named(nameof(Window));
        window.Node.Add<StackedWindow>();
        LayoutBox.Of(window.Node).Placed += area =>
            LayoutBox.Of(banner.Node).Fixed = new(
                Math.Clamp(area.Size.X - 50, LeastWidth - 50, WidestBanner),
                TitleHeight
            );
        return window
            .Relaid(box => (box.Natural, box.Padding) = (new Vector2(LeastWidth, 0), new Insets(34, 50, 34, 30)))
            .With(banner.At(Pivot.Top, 4, TitleHeight / 2 + 2));
    }

    /// <summary>How dark the screen stands behind a window.</summary>
    public const float WindowDim = 0.8f;

    /// <summary>A popup without a window: anything, over a dimmed screen that it blocks.</summary>
    /// <param name="coversBanners">
    /// Whether it hides the banners of the windows beneath, as a window over them does. What speaks over a window
    /// without framing anything of its own leaves them, under its dimming, with the rest of the window.
    /// </param>
    public static T Overlay<T>(Func<T, SceneObject> content, float dim = WindowDim, bool coversBanners = true)
        where T : PopupBase, new() =>
        PopupRoot<T>(
            PopupDepth,
            Popup_CreateCollider.ColliderType.AllCollider,
            popup => [dim > 0 ? Dim(dim) : null, content(popup)],
            stacked: dim > 0 && coversBanners
        );

    /// <summary>A popup that fills the screen under the top bar, which stays in use.</summary>
    /// <param name="backdrop">What lies behind the content, across the whole screen; by default a dimming.</param>
    public static T Page<T>(Func<T, SceneObject> content, Func<T, SceneObject>? backdrop = null)
        where T : PopupBase, new() =>
        PopupRoot<T>(
            PageDepth,
            Popup_CreateCollider.ColliderType.TopBarActiveCollider,
            page =>
                [
                    backdrop is null ? Dim(0.9f) : backdrop(page),
                    Layer(content(page)).Pad(new Insets(24, TopBarHeight + 16, 24, 20)),
                ]
        );

    /// <param name="stacked">Whether it covers the screen, hiding the banners of the windows beneath.</param>
    static T PopupRoot<T>(
        int depth,
        Popup_CreateCollider.ColliderType blocker,
        Func<T, SceneObject?[]> children,
        bool stacked = true
    )
        where T : PopupBase, new()
    {
        var root = FullScreen().InPanel(depth).Named(typeof(T).Name);
        root.Add(new Popup_CreateCollider { colliderType = blocker });
        if (stacked)
            root.Add<StackedWindow>();
        var popup = root.Add<T>();
        return popup.Holding(children(popup));
    }
}
