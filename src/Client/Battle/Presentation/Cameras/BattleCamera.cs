namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>A camera rig: it follows a point between the fighters and carries the main camera on its mount.</summary>
public sealed class BattleCamera : Component
{
    public enum CameraOption
    {
        Follow_PointTarget,
        Rotate_PointTarget,
        Look_PointTarget,
        Follow_MainCamToRig,
        FovChange_Camera,
        ZoomChange_Camera,
    }

    private const float ZoomFrames = 30;
    private const float GlideSpeed = 5;

    /// <summary>Room beside each fighter that a close-up keeps in the picture.</summary>
    private const float RoomBehindFighter = 1.5f;

    /// <summary>How quickly the view widens for a fallen fighter and narrows again, as a factor per second.</summary>
    private const float FramingSpeed = 8;

    public List<CameraOption> cameraOptions = [];
    public BattleCameraCategory category;

    /// <summary>The rig serves only <see cref="applyContentsTypes"/>.</summary>
    public bool contentLimitFlag;
    public List<ContentType> applyContentsTypes = [];
    public CamPivot? camPivot;
    public Node pointTarget = null!;

    /// <summary>The mount, whose pose the main camera takes.</summary>
    public Node cameraRig = null!;
    public float moveSpeed;
    public float rotateSpeed;
    public float offSet_RotateY;

    /// <summary>The rig does not turn for less than this many degrees.</summary>
    public float ignoreAngle;
    public float offSet_PositionY;

    /// <summary>The main camera glides to the mount while the battle is being set up.</summary>
    public bool isInterpolation;
    public float fov;

    /// <summary>How quickly the mount dollies.</summary>
    public float speed = 10;

    /// <summary>With the fighters no farther apart than this, the mount rests where it began.</summary>
    public float minDistance;

    private bool running;
    private Camera? mainCam;
    private Node? mainCamParent;

    private Vector3 initPos;
    private Vector3 destPos;
    private float currDist;

    /// <summary>How far the mount dollies for each metre between the fighters.</summary>
    private float zRatio;

    /// <summary>The zoom that holds both fighters, eased; unset until the rig has filmed a frame.</summary>
    private float? framingZoom;

    private bool needAddZoom;
    private bool needReductionZoom;
    private float toZoomRatio = 1;
    private float deltaZoomRatio;

    public float currZoomRatio { get; private set; } = 1;

    private Quaternion Facing => Rotations.FromEuler(pointTarget.Euler + Vector3.Up * offSet_RotateY);

    public bool Has(CameraOption option) => cameraOptions.Contains(option);

    public void excuteCameraOption(bool active)
    {
        // A rig that starts again cuts to its picture; one told to run while it runs keeps easing.
        if (active && !running)
            framingZoom = null;
        running = active;
        if (!mainCam.Exists())
            mainCam = Camera.Main;
        mainCamParent = mainCam.OrNull()?.Node.Root;
    }

    public void pauseCamera(bool pause) => excuteCameraOption(!pause);

    public void switchToCurrent()
    {
        Node.Position = pointTarget.Position;
        Node.Rotation = Facing;
    }

    /// <summary>The fighters may have been carried across the ring, so the rig jumps as far as its point does.</summary>
    public void setPivotTransform(Node a, Node b)
    {
        var before = pointTarget.Position;
        camPivot.OrNull()?.setTransform(a, b);
        if (Has(CameraOption.Follow_PointTarget))
            Node.Position += pointTarget.Position - before;
    }

    /// <summary>
    /// Where the mount will stand the given seconds on, as the rig eases towards its point and its facing from where it
    /// stands now; none while the rig does not film. The point itself moves with the fighters, which no rig foresees.
    /// </summary>
    public Vector3? mountAhead(float seconds)
    {
        if (!running)
            return null;
        var (position, rotation) = (Node.Position, Node.Rotation);
        if (Has(CameraOption.Follow_PointTarget))
            position = Maths.Lerp(position, pointTarget.Position, Covered(moveSpeed, seconds));
        if (Has(CameraOption.Rotate_PointTarget) && Rotations.Angle(rotation, Facing) >= ignoreAngle)
            rotation = Rotations.Slerp(rotation, Facing, Covered(rotateSpeed, seconds));
        return mountAt(position, rotation);
    }

    /// <summary>
    /// The share of the way that the rig covers in so many seconds, when each frame takes it the frame's time times its
    /// speed of what is left, at this frame's pace.
    /// </summary>
    private static float Covered(float speed, float seconds) =>
        Clock.Delta > 0
            ? 1 - MathF.Pow(1 - Math.Clamp(Clock.Delta * speed, 0, 1), seconds / Clock.Delta)
            : 1 - MathF.Exp(-speed * seconds);

    private Vector3 mountAt(Vector3 position, Quaternion rotation) =>
        position + rotation.Rotate(Quaternion.Inverse(Node.Rotation).Rotate(cameraRig.Position - Node.Position));

    public void setZoomOption(Node player, Node target)
    {
        initPos = cameraRig.LocalPosition;
        currDist = Vector3.Distance(player.Position, target.Position);
        zRatio = currDist > 0 ? MathF.Abs(initPos.Z / currDist) : 0;
    }

    public void startZoom(float ratio)
    {
        toZoomRatio = ratio;
        currZoomRatio = 1;
        deltaZoomRatio = ratio - 1;
        (needAddZoom, needReductionZoom) = (true, false);
    }

    public void endZoom()
    {
        toZoomRatio = 1;
        deltaZoomRatio = currZoomRatio - 1;
        (needAddZoom, needReductionZoom) = (false, true);
    }

    protected override void OnCreate() => Node.SetActive(false);

    /// <summary>Late, so that the rig sees the fighters where this frame's animation has put them.</summary>
    protected override void OnLateUpdate()
    {
        if (!running)
            return;

        if (Has(CameraOption.Follow_PointTarget))
            Node.Position = Maths.Lerp(Node.Position, pointTarget.Position, Clock.Delta * moveSpeed);
        if (Has(CameraOption.Rotate_PointTarget) && Rotations.Angle(Node.Rotation, Facing) >= ignoreAngle)
            Node.Rotation = Rotations.Slerp(Node.Rotation, Facing, Clock.Delta * rotateSpeed);
        if (Has(CameraOption.Look_PointTarget))
            cameraRig.LookAt(pointTarget.Position + Vector3.Up * offSet_PositionY);
        if (Has(CameraOption.Follow_MainCamToRig) && mainCamParent.Exists())
            Carry(mainCamParent);
        if (Has(CameraOption.FovChange_Camera) && mainCam.Exists())
            mainCam.FieldOfView = fov / MathF.Min(StepZoomRatio(), EaseFraming(TightestZoom()));
        if (Has(CameraOption.ZoomChange_Camera))
            Dolly();
    }

    private void Carry(Node holder)
    {
        var glides = isInterpolation && BattleManager_Base.Pattern is GamePattern.Before or GamePattern.LoadComplete;
        holder.ApproachPose(cameraRig, glides ? Clock.Delta * GlideSpeed : 1);
    }

    private float StepZoomRatio()
    {
        if (needAddZoom && toZoomRatio > currZoomRatio)
        {
            currZoomRatio += deltaZoomRatio / ZoomFrames;
        }
        else if (needReductionZoom && currZoomRatio > toZoomRatio)
        {
            currZoomRatio -= deltaZoomRatio / ZoomFrames;
        }
        else if (needAddZoom || needReductionZoom)
        {
            currZoomRatio = toZoomRatio;
            needAddZoom = needReductionZoom = false;
        }
        return currZoomRatio;
    }

    /// <summary>
    /// The zoom ratio at which the fighters would just still be in the picture. Below 1 it widens the view, for one
    /// who lies on the floor with the head beyond the picture or under a card.
    /// </summary>
    private float TightestZoom()
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var halfWidth = cameraRig.LocalPosition.Length() * MathF.Tan(fov / 2 * Maths.DegToRad) * aspect;
        var zoom = MathF.Max(1, halfWidth / ((camPivot.OrNull()?.distance ?? 0) / 2 + RoomBehindFighter));
        if (camPivot is CamPivot_CenterOfActors centre)
        {
            var ((player, enemy), (playerFloor, enemyFloor)) = (centre.heads, centre.floors);
            zoom = MathF.Min(zoom, ZoomToHold(player, playerFloor, aspect));
            zoom = MathF.Min(zoom, ZoomToHold(enemy, enemyFloor, aspect));
        }
        return zoom;
    }

    /// <summary>A cut starts at the zoom that it needs; after that the zoom eases towards it.</summary>
    private float EaseFraming(float wanted)
    {
        framingZoom = framingZoom is { } now ? Maths.Lerp(now, wanted, Clock.Delta * FramingSpeed) : wanted;
        return framingZoom.Value;
    }

    private float ZoomToHold(Node? head, float floor, float aspect) =>
        head.Exists()
            ? Framing.ZoomToHoldHead(cameraRig.Position, cameraRig.Rotation, fov, aspect, head.Position, floor)
            : float.MaxValue;

    private void Dolly()
    {
        var distance = camPivot.OrNull()?.distance ?? 0;
        var zoomState =
            distance == 0 || currDist == 0 || distance == currDist ? ZoomState.Idle
            : distance > currDist ? ZoomState.ZoomOut
            : ZoomState.ZoomIn;
        if (zoomState != ZoomState.Idle)
        {
            var direction = cameraRig.LocalRotation.Rotate(
                zoomState == ZoomState.ZoomIn ? Vector3.Forward : Vector3.Back
            );
            destPos =
                distance <= minDistance
                    ? initPos
                    : cameraRig.LocalPosition + direction * MathF.Abs(currDist - distance) * zRatio;
            currDist = distance;
        }

        var way = Vector3.Distance(cameraRig.LocalPosition, destPos);
        if (destPos != Vector3.Zero && way > 0.01f)
            cameraRig.LocalPosition = Maths.Lerp(
                cameraRig.LocalPosition,
                destPos,
                (way >= 3 ? 2 : 1) * Clock.Delta * speed
            );
    }
}
