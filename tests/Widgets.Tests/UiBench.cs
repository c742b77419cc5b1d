/*
 * Starts a headless host over a temporary folder, adds a camera and a UI root on the same layer,
 * and gives derived tests helpers to place widgets and click on them. xUnit makes a new instance
 * for each test, so each gets its own host and folder. The shared collection keeps these tests
 * from running in parallel, which static state such as Clock.Scale needs.
 */
namespace Fivefold.Widgets.Tests;

/// <summary>A running engine with an empty canvas, driven in canvas units through real hit testing.</summary>
[Collection(nameof(UiBench))]
public abstract class UiBench : IDisposable
{
    protected const int UiLayer = 8;

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    protected UiBench()
    {
        Host = new HeadlessHost(new HostSettings { DataPath = folder, BuiltInPath = folder });
        AddCamera(UiLayer, depth: 0);
        var root = Node.Create("Root");
        root.Layer = UiLayer;
        root.Add<UiRoot>();
        Root = root.Add<Panel>();
    }

    protected HeadlessHost Host { get; }
    protected Panel Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        // Checked last, so that a recorded error fails the test only after the host and folder are
        // gone.
        Assert.Empty(Host.Errors);
        GC.SuppressFinalize(this);
    }

    protected static void AddCamera(int layer, float depth)
    {
        var node = Node.Create("Camera");
        node.Add(
            new Camera
            {
                Orthographic = true,
                Near = -10,
                Far = 10,
                Depth = depth,
                Mask = Layers.Mask(layer),
            }
        );
        node.Add<UiCamera>();
    }

    /// <summary>
    /// Canvas positions count from the centre, so (0, 0) becomes half of UiRoot.Size.
    /// </summary>
    protected static Vector2 OnScreen(float x, float y) => new Vector2(x, y) + UiRoot.Size / 2;

    protected T Place<T>(float x = 0, float y = 0, int width = 100, int height = 100, Node? parent = null)
        where T : Widget, new()
    {
        // OrNull turns a destroyed parent into null, which lets the root take its place.
        var widget = (parent.OrNull() ?? Root.Node).CreateChild(typeof(T).Name).Add<T>();
        widget.Node.MoveTo(new Vector2(x, y));
        widget.SetSize(width, height);
        return widget;
    }

    protected T Control<T>(float x = 0, float y = 0, Node? parent = null)
        where T : Component, new() => Place<Widget>(x, y, parent: parent).AddCollider().Node.Add<T>();

    protected void Click(float x = 0, float y = 0) => Host.Click(OnScreen(x, y));
}
