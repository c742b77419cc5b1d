namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>Takes the main camera from the battle's rigs while a camera clip plays, and gives it back.</summary>
/// <remarks>It sits on the root of the main camera's hierarchy, above the animated pivot that carries the camera.</remarks>
public sealed class SkillCamera : Component
{
    public enum SkillCamEndProperty
    {
        Instant,
        SkillEnd,
    }

    public const string ShowCustomCameraKey = "showCustomCamera";
    public const string HideSkillCameraKey = "hideSkillCamera";
    public const string EndMirrorKey = "endMirror";
    public const string PauseRenderKey = "pauseRender";
    public const string ResumeRenderKey = "resumeRender";
    public const string ShowEtcCameraKey = "showEtcCamera";
    public const string HideEtcCameraKey = "hideEtcCamera";

    public const float FieldOfView = 45;

    /// <summary>Under a camera clip the camera looks along its pivot's backward axis.</summary>
    private static readonly Vector3 HalfTurn = new(0, 180, 0);

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);
    private Routine? offSkillCameraCrt;

    public static SkillCamera? instance { get; private set; }

    private static SceneContainer? Map => UIManager.instance.currContainer.OrNull();
    private static Camera? mainCam => Map.OrNull()?.mainCamera.OrNull();
    private static Animator? cam_animator => Map.OrNull()?.camAnimator.OrNull();

    /// <summary>Asks for a camera clip that is played in a fighter's space.</summary>
    public static void Show(string clip, bool reversed, Battler owner, SkillCamEndProperty end) =>
        Messenger.Broadcast<CustomSkillCamKey>(
            ShowCustomCameraKey,
            CustomSkillCamKey.Create(clip, reversed, owner.Node, end)
        );

    public void onCustomCamera(CustomSkillCamKey key)
    {
        StopRoutine(offSkillCameraCrt);
        onSkillCamPivot();

        // Clips are made with the player on the left, so those of the other side are mirrored to keep it there.
        if (key.owner.Get<Battler>() is { } fighter && fighter.IsPlayer == key.needReverse)
            Mirror(key.owner);

        Node.SetTransform(key.owner);
        cam_animator.OrNull()?.Play(key.camAnim);
        mainCam.OrNull()?.FieldOfView = FieldOfView;
        AnnounceCamera();
    }

    public void offSkillCamera()
    {
        PauseRigs(false);
        Messenger.Broadcast(MessengerType.SwitchCameraAuto);
        // A rig takes the picture from the rest pose in the same frame. Where none films, as in the prologue's fight,
        // the rest pose would be the owner's feet until the next clip comes: the clip's last picture is held instead.
        if (cam_animator is { Enabled: true } animator && !RigFilms)
            animator.Enabled = false;
        else
            Rest(animated: false);
        StopRoutine(offSkillCameraCrt);
        AnnounceCamera();
    }

    public void onSkillCamPivot()
    {
        Map.OrNull()?.mainCamComponent.OrNull()?.Node.LocalScale = Vector3.One;
        Rest(animated: true);
        PauseRigs(true);
    }

    public void offSkillCamPivot()
    {
        Rest(animated: false);
        PauseRigs(false);
    }

    public void onEtcCamera(string state)
    {
        cam_animator.OrNull()?.Enabled = true;
        Neutralize();
        cam_animator.OrNull()?.Play(state);
    }

    public void offEtcCamera()
    {
        cam_animator.OrNull()?.Enabled = false;
        Neutralize();
    }

    /// <summary>
    /// Where the camera clip that plays will have carried the eye the given seconds on, or to its end; none while no
    /// clip holds the camera. Its path is all known as it starts, long before the eye gets there.
    /// </summary>
    public static Vector3? eyeAhead(float seconds) =>
        pathAhead(seconds) is (var pivot, var position, _) ? pivot.ToWorld(position) : null;

    /// <summary>
    /// The way that the eye of the camera clip that plays will look the given seconds on, or at its end; none while no
    /// clip holds the camera, or its path does not turn the eye.
    /// </summary>
    public static Vector3? lookAhead(float seconds) =>
        pathAhead(seconds) is (var pivot, var position, { } rotation)
            ? pivot.ToWorld(position + rotation.Rotate(Vector3.Back)) - pivot.ToWorld(position)
            : null;

    /// <summary>Room about each of a fighter's joints for the body and the clothes around it, in metres.</summary>
    private const float BodyRoom = .15f;

    /// <summary>How often along the clip's path the picture is looked at.</summary>
    private const float FramingStep = .1f;

    /// <summary>
    /// Whether the camera clip that plays would show the fighter in part at some moment of its path: standing at the
    /// picture's side, or so near the lens that the body spills over it. One wholly in the picture, or wholly out of
    /// it, all along is not cut. The fighter is taken as he stands now.
    /// </summary>
    public static bool cutsOff(Battler fighter)
    {
        if (cam_animator is not { CurrentState: { Clip: { Length: > 0 } clip } now } animator)
            return false;
        var joints = fighter
            .Node.GetAllInChildren<SkinnedMeshRenderer>()
            .SelectMany(static body => body.Bones)
            .OfType<Node>()
            .Select(static bone => bone.Position)
            .ToArray();
        if (joints.Length == 0)
            return false;

        var halfHeight = MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        var halfWidth = halfHeight * Screen.Width / Screen.Height;
        var left = (clip.Length - now.Time) / MathF.Max(animator.Speed, .01f);
        for (var seconds = 0f; seconds < left + FramingStep; seconds += FramingStep)
        {
            if (eyeAhead(seconds) is not { } eye || lookAhead(seconds) is not { } look)
                return false;
            var forward = Vector3.Normalize(look);
            var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
            var up = Vector3.Cross(forward, right);
            var (someNotIn, someNotOut) = (false, false);
            foreach (var joint in joints)
            {
                var offset = joint - eye;
                var depth = Vector3.Dot(offset, forward);
                if (depth <= 0)
                {
                    someNotIn = true;
                    continue;
                }
                // How far from the picture's middle the joint falls, across and up, 1 at its edges; and the body round it.
                var (across, high) = (
                    MathF.Abs(Vector3.Dot(offset, right)) / (depth * halfWidth),
                    MathF.Abs(Vector3.Dot(offset, up)) / (depth * halfHeight)
                );
                var (roomAcross, roomUp) = (BodyRoom / (depth * halfWidth), BodyRoom / (depth * halfHeight));
                someNotIn |= depth <= BodyRoom || across + roomAcross > 1 || high + roomUp > 1;
                someNotOut |= across - roomAcross <= 1 && high - roomUp <= 1;
            }
            if (someNotIn && someNotOut)
                return true;
        }
        return false;
    }

    /// <summary>The pose of the clip's path, in its pivot's space, the given seconds on or at its end.</summary>
    private static (Node Pivot, Vector3 Position, Quaternion? Rotation)? pathAhead(float seconds)
    {
        if (
            cam_animator is not { Enabled: true } animator
            || animator.Node.Parent is not { } pivot
            || animator.CurrentState is not { Clip: { Length: > 0 } clip } now
            || clip.Poses is not [{ Path: "", Positions.Length: > 0 } path, ..]
        )
            return null;
        // The path's samples stand evenly from the clip's start to its end.
        var progress = Math.Clamp((now.Time + seconds * animator.Speed) / clip.Length, 0, 1);
        var (from, to, between) = Between(path.Positions.Length, progress);
        var position = Vector3.Lerp(path.Positions[from], path.Positions[to], between);
        if (path.Rotations.Length == 0)
            return (pivot, position, null);
        (from, to, between) = Between(path.Rotations.Length, progress);
        return (pivot, position, Quaternion.Lerp(path.Rotations[from], path.Rotations[to], between));
    }

    /// <summary>The two samples of an evenly sampled track about the share of its length, and how far between.</summary>
    private static (int From, int To, float Between) Between(int samples, float progress)
    {
        var at = progress * (samples - 1);
        var from = (int)at;
        return (from, Math.Min(from + 1, samples - 1), at - from);
    }

    public float getAnimtionLength(string state) =>
        cam_animator is { } animator ? AnimatorHelper.getAnimtionLength(animator, state) : 0;

    /// <summary>Gives the camera back when a clip has run out.</summary>
    public void offSkillCameraProcess(string state)
    {
        StopRoutine(offSkillCameraCrt);
        offSkillCameraCrt = StartRoutine(SwitchOffAfter(getAnimtionLength(state)));
    }

    protected override void OnCreate()
    {
        instance = this;
        if (
            LoadingManager.state == LoginState.GameStart
            || (UIManager.instance.currScene.OrNull()?.ingameSceneFlag ?? false)
        )
            Centre(Node);
    }

    protected override void OnStart()
    {
        listeners.Add<CustomSkillCamKey>(ShowCustomCameraKey, onCustomCamera);
        listeners.Add(HideSkillCameraKey, offSkillCamera);
        listeners.Add<string>(ShowEtcCameraKey, onEtcCamera);
        listeners.Add(HideEtcCameraKey, offEtcCamera);
        cam_animator.OrNull()?.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;

        listeners.RemoveAll();
    }

    private static bool RigFilms => BattleCameraManager.instance.OrNull()?.currentCamera.Exists() ?? false;

    private static void PauseRigs(bool paused) => Messenger.Broadcast<bool>(MessengerType.PauseBattleCamera, paused);

    private static void AnnounceCamera()
    {
        if (mainCam is { } camera)
            Messenger.Broadcast<Node>(MessengerType.OnChangedCamera, camera.Node);
    }

    /// <summary>Puts the pivot and the camera into the pose from which a clip, or else a rig, takes them.</summary>
    private void Rest(bool animated)
    {
        Node.LocalScale = Vector3.One;
        var turn = animated ? HalfTurn : Vector3.Zero;
        cam_animator.OrNull()?.Enabled = animated;
        Centre(cam_animator.OrNull()?.Node);
        Messenger.Broadcast<Vector3, Vector3>(MessengerType.RefreshShaker, Vector3.Zero, turn);
        mainCam.OrNull()?.Node.ResetLocalPose();
        mainCam.OrNull()?.Node.LocalEuler = turn;
        Messenger.Broadcast(EndMirrorKey);
    }

    private static void Centre(Node? node)
    {
        node.OrNull()?.LocalPosition = Vector3.Zero;
        node.OrNull()?.LocalRotation = Quaternion.Identity;
    }

    /// <summary>A model that is a mirror image itself gets the mirrored path, which leaves the scenery as it is.</summary>
    private void Mirror(Node model)
    {
        if (model.LocalScale.X < 0)
            Node.LocalScale = new Vector3(-1, 1, 1);
        else
            Messenger.Broadcast(BattleMessengerType.CameraMirroring);
    }

    private void Neutralize()
    {
        Centre(Node);
        Centre(cam_animator.OrNull()?.Node);
        Centre(mainCam.OrNull()?.Node);
    }

    private IEnumerator SwitchOffAfter(float seconds)
    {
        yield return TaskWaitHelper.Wait(seconds);
        if (LoadingManager.state == LoginState.GameStart)
            offSkillCamera();
    }
}
