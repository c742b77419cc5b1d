namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>Blurs what lies behind a front popup for as long as it, or another that asks the same, is open.</summary>
public class AutoBlurComponent : Component
{
    const int Iterations = 5;
    const string StartScene = "Start";

    // One entry for each request, so that a camera stays blurred until the last popup lets go.
    static readonly List<SystemCameraType> blurredList = [];

    public SystemCameraType cameratype;

    bool isBlurring;

    public static void setBlur()
    {
        var group = PersistantController.instance.OrNull()?.cameraGroup;
        if (!group.Exists())
            return;
        foreach (var type in Enum.GetValues<SystemCameraType>())
            group.setBlur(type, blurredList.Contains(type), Iterations);
    }

    public static void setBlurPrevGame() => BlurTitle(true);

    public static void removeBlurPrevGame() => BlurTitle(false);

    public void addBlur() => blurredList.Add(cameratype);

    public void removeBlur() => blurredList.Remove(cameratype);

    protected override void OnEnable()
    {
        isBlurring = Node.Layer > (int)QZLayer.FrontUI;
        if (!isBlurring)
            return;

        addBlur();
        if (Scenes.Active.Name == StartScene)
            setBlurPrevGame();
        setBlur();
    }

    protected override void OnDisable()
    {
        if (ResetDataManager.isReturn || App.IsQuitting)
        {
            Log.Info("is Resetting...");
            blurredList.Clear();
        }
        else if (isBlurring)
        {
            removeBlur();
            if (Scenes.Active.Name == StartScene)
                removeBlurPrevGame();
            setBlur();
        }
    }

    static void BlurTitle(bool on)
    {
        foreach (var camera in Camera.All.Where(camera => camera.Mask == Layers.Mask((int)QZLayer.UI)))
            camera.Node.Get<CameraBlur>()?.Enabled = on;
    }
}
