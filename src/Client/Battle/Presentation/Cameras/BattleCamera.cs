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

    /// <summary>
    /// Turns away from <see cref="offSet_RotateY"/> that the rig may film a new pair from, the plain side first. From
    /// the far side, past a quarter turn, the picture is mirrored so that the player still stands on the left.
    /// </summary>
    private static readonly float[] SideTurns = [0, 20, -20, 40, -40, 180, 160, 200, 140, 220];

    /// <summary>What filming from the far side costs, against the angles by which bodies cut into the lines of sight.</summary>
    private const float FarSideCost = .1f;

    /// <summary>How far a pair stand apart once the one who acts has run in.</summary>
    private const float RunInDistance = 2;

    /// <summary>What a turn costs for each degree, against the angles by which bodies cut into the lines of sight.</summary>
    private const float CostPerDegree = .004f;

    /// <summary>
    /// What a side costs from which the player shows the eye his back, against the angles by which bodies cut into the
    /// lines of sight. He still faces the one who fell as the next one comes for him, and may face away from the eye
    /// until their exchange turns him.
    /// </summary>
    private const float BackCost = .3f;

    /// <summary>The turn that the pair being filmed is filmed from, chosen when they became the pair.</summary>
    public float sideTurn { get; private set; }

    private (Node? A, Node? B) filmedPair;

    /// <summary>The rig has mirrored the main camera's picture, and these fighters' bodies, to film from the far side.</summary>
    private bool mirrors;

    private (Node? A, Node? B) mirroredBodies;

    private Quaternion Facing => FacingTurned(sideTurn);

    public bool Has(CameraOption option) => cameraOptions.Contains(option);

    public void excuteCameraOption(bool active)
    {
        // A camera clip that takes over sets its own mirror, and reads the bodies' own.
        if (!active)
            Mirror(false);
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

    /// <summary>
    /// The fighters may have been carried across the ring, so the rig jumps as far as its point does. A new pair is
    /// filmed from the side where <paramref name="waiting"/>, the bodies of those who wait their turn, hide them least;
    /// the side then holds for as long as the pair fight, since a rig that swings round mid-shot is hard to follow.
    /// </summary>
    public void setPivotTransform(Node a, Node b, ReadOnlySpan<Vector3> waiting = default)
    {
        var before = pointTarget.Position;
        camPivot.OrNull()?.setTransform(a, b);
        if (Has(CameraOption.Follow_PointTarget))
            Node.Position += pointTarget.Position - before;
        if (filmedPair != (a, b))
        {
            // The battle's opening is staged to be seen from the plain side, and those who wait stand clear of it.
            var (opening, was) = (filmedPair == (null, null), sideTurn);
            Mirror(false);
            filmedPair = (a, b);
            sideTurn = opening ? 0 : LeastHiddenTurn(a, b.Position, waiting);
            // Another side is a cut: swung round through the ring, the rig would sweep the crowd across the picture.
            if (sideTurn != was && Has(CameraOption.Rotate_PointTarget))
                switchToCurrent();
        }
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

    /// <summary>
    /// The turn whose eye sees the pair clearest, as they stand and once either has run in to the other. A turn costs a
    /// little for its own sake, as it puts the pair's own line more in the way; so a pair with no one about, or with
    /// the same few in the way from every side, is filmed from the plain side. An eye behind the player costs too.
    /// </summary>
    private float LeastHiddenTurn(Node player, Vector3 b, ReadOnlySpan<Vector3> waiting)
    {
        if (waiting.IsEmpty || camPivot is not CamPivot_CenterOfActors)
            return 0;

        var a = player.Position;
        var across = b - a;
        var run = across.Length() > RunInDistance ? across - across.Normalized() * RunInDistance : Vector3.Zero;
        var (best, least) = (0f, float.MaxValue);
        foreach (var turn in SideTurns)
        {
            var eye = mountAt(pointTarget.Position, FacingTurned(turn));
            var cover =
                CrowdSight.Cover(eye, a, b, waiting)
                + CrowdSight.Cover(eye + run / 2, a + run, b, waiting)
                + CrowdSight.Cover(eye - run / 2, a, b - run, waiting)
                + BackCost * CrowdSight.Back(eye, a, player.Forward)
                + (
                    IsFarSide(turn)
                        ? FarSideCost + MathF.Abs(turn - 180) * CostPerDegree
                        : MathF.Abs(turn) * CostPerDegree
                );
            if (cover < least)
                (best, least) = (turn, cover);
        }
        return best;
    }

    private static bool IsFarSide(float turn) => MathF.Abs(turn) > 90;

    /// <summary>
    /// From the far side the picture is mirrored, so that the player stays on the left; the pair's bodies are mirrored
    /// with it, so that their stances open to the eye as they do from the plain side and neither shows his back.
    /// </summary>
    private void Mirror(bool mirror)
    {
        if (!mainCam.Exists())
            return;
        // A skill camera's end clears the picture's mirror ("endMirror") while the rig films on, as at each exchange.
        if (mirror == mirrors)
        {
            mainCam.Mirrored |= mirror;
            return;
        }
        mainCam.Mirrored = mirrors = mirror;
        if (mirror)
            mirroredBodies = filmedPair;
        foreach (var body in (ReadOnlySpan<Node?>)[mirroredBodies.A, mirroredBodies.B])
        {
            if (body.Exists())
                body.LocalScale *= new Vector3(-1, 1, 1);
        }
        if (!mirror)
            mirroredBodies = default;
    }

    private Quaternion FacingTurned(float turn) =>
        Rotations.FromEuler(pointTarget.Euler + Vector3.Up * (offSet_RotateY + turn));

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

    // A rig torn down while it films from the far side leaves no fighter mirrored.
    protected override void OnDestroy() => excuteCameraOption(false);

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
        {
            Carry(mainCamParent);
            Mirror(IsFarSide(sideTurn));
        }
        if (Has(CameraOption.FovChange_Camera) && mainCam.Exists())
            mainCam.FieldOfView = fov / MathF.Min(StepZoomRatio(), EaseFraming(TightestZoom()));
        if (Has(CameraOption.ZoomChange_Camera))
            Dolly();
        // The crowd fades by where the eye stands in this frame's picture, which is known only now.
        if (carriesEye)
            BattleCameraManager.instance.OrNull()?.nearFade.OrNull()?.Look();
    }

    /// <summary>Whether the rig carries the main camera, as it does late in each frame while it films.</summary>
    public bool carriesEye => running && Node.IsActive && Has(CameraOption.Follow_MainCamToRig);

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
