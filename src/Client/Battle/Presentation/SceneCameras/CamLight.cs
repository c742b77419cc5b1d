namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Hangs the main light under whichever camera is filming, so that fighters are lit alike from every side.</summary>
public sealed class CamLight : Component
{
    /// <summary>The light's Euler angles relative to the camera.</summary>
    public Vector3 addition;

    private Light? mainLight;
    private Vector3 additionTemp;

    public void setCamLight(Node? camera)
    {
        if (!mainLight.Exists())
            mainLight = Scenes.FindByTag("Main Light")?.Get<Light>();
        if (!camera.Exists() || !mainLight.Exists())
            return;

        mainLight.Node.SetParent(camera);
        mainLight.Node.LocalEuler = addition;
    }

    protected override void OnCreate()
    {
        mainLight = Node.Get<Light>();
        Messenger.AddListener<Node>(MessengerType.OnChangedCamera, setCamLight);
    }

    protected override void OnStart() => setCamLight(Camera.Main.OrNull()?.Node);

    protected override void OnUpdate()
    {
        if (addition == additionTemp)
            return;

        additionTemp = addition;
        setCamLight(Camera.Main.OrNull()?.Node);
    }

    protected override void OnDestroy() => Messenger.RemoveListener<Node>(MessengerType.OnChangedCamera, setCamLight);
}
