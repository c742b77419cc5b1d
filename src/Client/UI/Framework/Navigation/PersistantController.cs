namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>The part of the UI that lasts for the whole run: the popups' roots, their backdrop and the cameras.</summary>
public class PersistantController : Component
{
    public Node persistantUIRoot = null!;
    public Node frontUIRoot = null!;
    public Node frontOverUIRoot = null!;

    /// <summary>The still picture that stands in for the 3D scene behind full popups.</summary>
    public Picture? popupBack;
    public SystemCameraGroup cameraGroup = null!;

    public static PersistantController instance { get; private set; } = null!;

    public Node RootFor(int layer) =>
        (QZLayer)layer switch
        {
            QZLayer.FrontOverUI => frontOverUIRoot,
            QZLayer.FrontUI => frontUIRoot,
            _ => persistantUIRoot,
        };

    public void setCameraGroup(SystemCameraGroup group)
    {
        cameraGroup = group;
        group.Node.SetParent(Node);
    }

    protected override void OnCreate()
    {
        instance = this;
        ResetDataManager.Keep(Node);
    }
}
