namespace Fivefold.Client.Tests.Battle.Presentation;

public sealed class SideCameraTests : EngineTest
{
    private const float Fov = 31;

    [Fact]
    public void AResumeWhileTheRigRunsKeepsEasingTheViewOutForAFallenFighter()
    {
        var (rig, player, enemy) = SideRig();
        var camera = Camera.Main!;
        Host.Step(3);
        Assert.Equal(Fov, camera.FieldOfView, .01f);

        // Knocked flat at the side of the ring, head outwards.
        enemy.Position = new Vector3(2, 0, 0);
        enemy.FindChildRecursive("Bip001 Head")!.Position = new Vector3(2.6f, .15f, 0);
        Host.Step();
        var easing = camera.FieldOfView;
        Host.Step(60);
        var settled = camera.FieldOfView;
        Assert.True(settled > easing + 1, $"the view settles at {settled:F1} from {easing:F1}");

        enemy.Position = player.Position + new Vector3(1.2f, 0, 0);
        enemy.FindChildRecursive("Bip001 Head")!.Position = enemy.Position + Vector3.Up * 1.7f;
        Host.Step(60);
        Assert.Equal(Fov, camera.FieldOfView, .01f);

        enemy.Position = new Vector3(2, 0, 0);
        enemy.FindChildRecursive("Bip001 Head")!.Position = new Vector3(2.6f, .15f, 0);
        Host.Step();
        rig.pauseCamera(false);
        Host.Step();
        Assert.True(camera.FieldOfView < (easing + settled) / 2, $"the view jumps to {camera.FieldOfView:F1}");

        // Coming back from a pause is a cut, which starts at the view that it needs.
        rig.pauseCamera(true);
        Host.Step();
        rig.pauseCamera(false);
        Host.Step();
        Assert.Equal(settled, camera.FieldOfView, .5f);
    }

    /// <remarks>
    /// A waiting minion steps out of the line that the rig is about to take: the forecast must be where the rig's own
    /// easing takes the mount as it swings after the pair, not where it stands, nor where it settles in the end.
    /// </remarks>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void TheRigForeseesWhereItsEasingTakesTheMount(float seconds)
    {
        var (rig, player, enemy) = SideRig([
            BattleCamera.CameraOption.Follow_PointTarget,
            BattleCamera.CameraOption.Rotate_PointTarget,
            BattleCamera.CameraOption.Look_PointTarget,
            BattleCamera.CameraOption.Follow_MainCamToRig,
        ]);
        Host.Step(120);
        // The pair turn a quarter round and shift aside, as a new minion comes to fight.
        (player.Position, enemy.Position) = (new Vector3(1, 0, -.6f), new Vector3(1, 0, .6f));
        Host.Step();
        var (before, foreseen) = (rig.cameraRig.Position, rig.mountAhead(seconds)!.Value);
        Host.StepSeconds(seconds);

        var now = rig.cameraRig.Position;
        Assert.True(Vector3.Distance(before, now) > 1, $"the mount moved only {Vector3.Distance(before, now):F2} m");
        Assert.True(Vector3.Distance(foreseen, now) < .1f, $"foreseen {foreseen}, at {now}");
        rig.pauseCamera(true);
        Assert.Null(rig.mountAhead(seconds));
    }

    /// <remarks>
    /// The plain side's eye stands 5.5 m off the pair on the -Z side, the far side's on +Z. A waiting body on the plain
    /// line sends a new pair's rig round to the far side, mirrored; with another on the far line, to a turn of the plain
    /// side that sees past both. The side holds while the pair stay, whoever moves; with no one about, or for the
    /// battle's first pair, the rig films from the plain side. A player who still faces the plain side, where the last
    /// one fell, would show the far side's eye his back while the next one comes to him: the rig turns the plain side
    /// past the body instead.
    /// </remarks>
    [Theory]
    [InlineData(0, false, false, "plain")]
    [InlineData(1, false, false, "far")]
    [InlineData(2, false, false, "turned")]
    [InlineData(1, true, false, "plain")]
    [InlineData(1, false, true, "turned")]
    public void ANewPairIsFilmedFromTheSideThatTheWaitingHideLeast(
        int waitingOnTheLines,
        bool firstPair,
        bool facesThePlainSide,
        string side
    )
    {
        var (rig, player, enemy) = SideRig([
            BattleCamera.CameraOption.Follow_PointTarget,
            BattleCamera.CameraOption.Rotate_PointTarget,
            BattleCamera.CameraOption.Look_PointTarget,
            BattleCamera.CameraOption.Follow_MainCamToRig,
        ]);
        Vector3[] onTheLines = [new(0, 0, -3), new(0, 0, 3)];
        var waiting = onTheLines[..waitingOnTheLines];
        if (!firstPair)
            rig.setPivotTransform(player, enemy);
        var next = Fighter("Next", .6f);
        if (facesThePlainSide)
            player.Forward = -Vector3.UnitZ;
        rig.setPivotTransform(player, next, waiting);
        Host.Step();

        var eye = Camera.Main!.Node.Position;
        var (toEye, facing) = ((eye - player.Position) with { Y = 0 }, player.Forward with { Y = 0 });
        Assert.True(
            firstPair || Maths.Angle(toEye, facing) < 120,
            $"the eye at {eye} stands {Maths.Angle(toEye, facing):F0}° off the way the player faces"
        );
        var far = Math.Abs(rig.sideTurn) > 90;
        Assert.Equal(
            side,
            rig.sideTurn == 0 ? "plain"
                : far ? "far"
                : "turned"
        );
        foreach (var body in firstPair ? [] : waiting)
        {
            var toBody = body + Vector3.UnitY * 1.2f - eye;
            var toPair = new Vector3(0, 1.2f, 0) - eye;
            Assert.True(
                toBody.Length() > toPair.Length() || Maths.Angle(toBody, toPair) > 15,
                $"the eye at {eye} looks past {body} by {Maths.Angle(toBody, toPair):F0}°"
            );
        }
        Assert.Equal(far, Camera.Main.Mirrored);
        // Each exchange begins by ending the skill camera, whose end pose clears the picture's mirror.
        Camera.Main.Mirrored = false;
        Host.Step();
        Assert.Equal(far, Camera.Main.Mirrored);
        // From the far side the pair's stances are mirrored with the picture, so that they open to the eye.
        Assert.Equal(far ? -1 : 1, player.LocalScale.X);
        Assert.Equal(far ? -1 : 1, next.LocalScale.X);
        Assert.Equal(1, enemy.LocalScale.X);

        var turn = rig.sideTurn;
        rig.setPivotTransform(player, next, [new Vector3(0, 0, -2.5f), new Vector3(0, 0, 2.5f)]);
        Host.Step();
        Assert.Equal(turn, rig.sideTurn);
        Assert.Equal(far ? -1 : 1, player.LocalScale.X);

        // A camera clip that takes over sets its own mirror, and reads the bodies' own.
        rig.pauseCamera(true);
        Assert.False(Camera.Main.Mirrored);
        Assert.Equal(1, player.LocalScale.X);
        Assert.Equal(1, next.LocalScale.X);

        // So does a rig torn down while it films.
        rig.pauseCamera(false);
        Host.Step();
        Assert.Equal(far ? -1 : 1, player.LocalScale.X);
        rig.Node.Destroy();
        Host.Step();
        Assert.Equal(1, player.LocalScale.X);
        Assert.Equal(1, next.LocalScale.X);
    }

    private static (BattleCamera Rig, Node Player, Node Enemy) SideRig(List<BattleCamera.CameraOption>? options = null)
    {
        var main = Node.Create("Main Camera");
        main.Tag = Camera.MainTag;
        main.Add<Camera>();

        var player = Fighter("Player", -.6f);
        var enemy = Fighter("Enemy", .6f);
        var root = Node.Create("Cameras");
        var a = root.CreateChild("Follow Player").Add(new CamPivot_ActorFollower { charType = CharacterType.Player });
        var b = root.CreateChild("Follow Enemy").Add(new CamPivot_ActorFollower { charType = CharacterType.Enemy });
        var centre = root.CreateChild("Centre").Add(new CamPivot_CenterOfActors { targetA = a.Node, targetB = b.Node });
        var node = root.CreateChild("Rig");
        var mount = node.CreateChild("Mount");
        mount.LocalPosition = new Vector3(0, 1.15f, -5.5f);
        var rig = node.Add(
            new BattleCamera
            {
                cameraOptions =
                    options ?? [BattleCamera.CameraOption.Look_PointTarget, BattleCamera.CameraOption.FovChange_Camera],
                camPivot = centre,
                pointTarget = centre.Node,
                cameraRig = mount,
                offSet_PositionY = 1,
                fov = Fov,
                moveSpeed = 9,
                rotateSpeed = 4,
                offSet_RotateY = -90,
            }
        );
        a.changeTarget(player, enemy);
        b.changeTarget(player, enemy);
        node.SetActive(true);
        rig.excuteCameraOption(true);
        return (rig, player, enemy);
    }

    /// <summary>A fighter on the X axis, facing across the middle to where his opponent stands.</summary>
    private static Node Fighter(string name, float x)
    {
        var fighter = Node.Create(name);
        fighter.Add<Character>();
        fighter.Position = new Vector3(x, 0, 0);
        fighter.Forward = -Math.Sign(x) * Vector3.UnitX;
        var head = fighter.CreateChild("Bip001 Head");
        head.Position = fighter.Position + Vector3.Up * 1.7f;
        return fighter;
    }
}
