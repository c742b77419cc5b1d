namespace Fivefold.Authoring.Screens.Battle;

/// <summary>The camera that follows a duel from the side, with the player on the left.</summary>
internal static class BattleCameraRig
{
    /// <remarks>
    /// One rig only: the manager draws a rig for every exchange, and a cut every second would be hard to follow.
    /// </remarks>
    public static Node Template()
    {
        var root = new Node();
        var player = Follower(root, CharacterType.Player);
        var enemy = Follower(root, CharacterType.Enemy);
        var centre = root.CreateChild("Point_Center")
            .Add(new CamPivot_CenterOfActors { targetA = player, targetB = enemy });

        var rig = root.CreateChild("Side Rig");
        var mount = rig.CreateChild("Mount");
        mount.LocalPosition = new Vector3(0, 1.15f, -5.5f);
        var camera = rig.Add(
            new BattleCamera
            {
                cameraOptions = [.. Enum.GetValues<BattleCamera.CameraOption>()],
                camPivot = centre,
                pointTarget = centre.Node,
                cameraRig = mount,
                moveSpeed = 9,
                rotateSpeed = 4,
                offSet_RotateY = -90,
                offSet_PositionY = 1.02f,
                fov = 31,
                minDistance = 4.1f,
            }
        );

        root.Add(new BattleCameraManager { battleCameras = [camera] });
        return root;
    }

    private static Node Follower(Node root, CharacterType side) =>
        root.CreateChild($"Follow {side}").Add(new CamPivot_ActorFollower { charType = side }).Node;
}
