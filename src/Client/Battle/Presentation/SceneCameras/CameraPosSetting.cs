namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>Keeps the main camera of a management screen on one of a few fixed points.</summary>
public sealed class CameraPosSetting : Component
{
    /// <summary>The first one is the default.</summary>
    public Node[] cameraPos = [];
    public List<CameraPosByCostumeType> cameraPosList = [];
    public bool isInterpolation;
    public float fov = 45;
    public float InterpolationSpeed = 5;

    private Node? cameraTransform;
    private Node? currCameraPos;

    public static CameraPosSetting? instance { get; private set; }

    public void InitCamera() => cameraTransform = Camera.Main.OrNull()?.Node.Root;

    public void ManagementMoveCamera() => currCameraPos = cameraPos.FirstOrDefault();

    public void ManagementMoveCamera(ObjectType2nd type) =>
        currCameraPos =
            (cameraPosList.Find(point => point.costumeType == type) ?? cameraPosList.FirstOrDefault())?.cameraPos
            ?? cameraPos.FirstOrDefault();

    protected override void OnCreate()
    {
        instance = this;
        InitCamera();
        ManagementMoveCamera();
    }

    protected override void OnUpdate()
    {
        if (!cameraTransform.Exists() || !currCameraPos.Exists())
            return;

        Camera.Main.OrNull()?.FieldOfView = fov;
        cameraTransform.ApproachPose(currCameraPos, isInterpolation ? Clock.Delta * InterpolationSpeed : 1);
    }

    /// <summary>The point from which one kind of costume is shown.</summary>
    [Baked]
    public sealed class CameraPosByCostumeType
    {
        public ObjectType2nd costumeType;
        public Node cameraPos = null!;
    }
}
