namespace Fivefold.Authoring.Screens.Contents.Versus.Underground;

/// <summary>
/// The pit's system: the fight scene, and the staging of its rounds. The fighters stand 1.2 metres apart across the
/// pit's middle, filmed from the side between the steps and by each finishing skill's own camera as it lands. For the
/// finishing exchange they step off the middle towards the one who strikes, so that the one felled lands on the sand.
/// </summary>
public static class UndergroundScene
{
    const float Apart = 0.6f,
        GreetingApart = 1.2f;

    /// <summary>How far the finishing exchange stands off the middle: the longest fall throws its fighter nearly three
    /// metres back, which from the middle would carry him into the kerb.</summary>
    const float FinishOffCentre = 0.45f;

    // The lens of the steps seen from the side. A finishing skill's own camera is planned for the bouts' wider lens,
    // and keeps both fighters in the picture only through it.
    const float SideFieldOfView = 31;

    static readonly PreloadEffect.Type[] Effects =
    [
        PreloadEffect.Type.battle_fight,
        PreloadEffect.Type.end_KO,
        PreloadEffect.Type.end_win_2,
    ];

    public static IEnumerable<PreloadEffect> Preloads =>
        BattleBanners.Preloads().Where(effect => Effects.Contains(effect.type));

    /// <summary>The system, on a node of its own, and the canvas that its effects and the lost round's popup go on.</summary>
    public static UndergroundSystem System(out Node ui)
    {
        var effects = Ui.Space().Named("EffectPos");
        ui = Ui.FullScreen(effects);
        return new Node().Add(
            new UndergroundSystem
            {
                effectPos = effects,
                uiRoot = ui,
                FailedPopup = UndergroundResults.Failure().Node,
                undergroundTemplate = Staging(),
            }
        );
    }

    public static Node Staging()
    {
        var root = new Node("Staging");
        var pivot = root.CreateChild("CamPivot");
        var dummy = pivot.CreateChild("CamDummy");
        var lens = dummy.CreateChild("StagingCamera");
        var camera = lens.Add(
            new Camera
            {
                FieldOfView = SideFieldOfView,
                Near = 0.2f,
                Mask = UiStack.WorldMask,
                Clear = CameraClear.Color,
            }
        );
        lens.Add(new CameraBlur { Enabled = false });
        root.Add(
            new UnderDirectionSystem
            {
                camPivot = pivot,
                camDummy = dummy.Add(
                    new Animator { Controller = Link.ToBundle<AnimationController>(MoveBook.CameraController) }
                ),
                cam = camera,
                animatorName = UndergroundController.Name,
                undergroundReadyList = [Greeting()],
                undergroundFinishList = [.. UndergroundController.Exchanges.SelectMany(FinishingSet)],
                undergroundData = [.. Records()],
            }
        );
        root.SetActive(false);
        return root;
    }

    /// <summary>Seen from the side, halfway between the two.</summary>
    static DojoDirectMember Side(int frames, float apart, string first, string second) =>
        new()
        {
            length = frames,
            camPivotType = DojoDirectorCamPivot.Mid,
            challenger_position = new(-apart, 0, 0),
            challenger_rotation = new(0, 90, 0),
            challenger_anim = first,
            defender_position = new(apart, 0, 0),
            defender_rotation = new(0, -90, 0),
            defender_anim = second,
            camPosition = new(0, 1.1f, -4.8f),
            camRotation = new(4, 0, 0),
            camFov = SideFieldOfView,
        };

    static DojoDirectMember Greeting() =>
        Side(220, GreetingApart, UndergroundController.GreetingEnemy, UndergroundController.GreetingUser);

    /// <summary>The wait, then the exchange won by the first fighter, then the one won by the second.</summary>
    static IEnumerable<DojoDirectMember> FinishingSet((string Take, string Source) exchange)
    {
        var frames = UndergroundController.Frames(exchange.Source) + 30;
        var (attack, fall) = (exchange.Take, UndergroundController.DefenderOf(exchange.Take));
        var camera = CameraMove.ClipName(exchange.Source);
        yield return Side(80, Apart, UndergroundController.Stance, UndergroundController.Stance);
        // The fighters trade places, so the first stands on the right, turned to the left.
        yield return Filmed(
            Shifted(Side(frames, Apart, attack, fall), FinishOffCentre),
            DojoDirectorCamPivot.Challenger,
            -90,
            camera
        );
        yield return Filmed(
            Shifted(Side(frames, Apart, fall, attack), -FinishOffCentre),
            DojoDirectorCamPivot.Defender,
            90,
            camera
        );
    }

    /// <summary>Both fighters moved along the line between them.</summary>
    static DojoDirectMember Shifted(DojoDirectMember step, float x)
    {
        step.challenger_position += new Vector3(x, 0, 0);
        step.defender_position += new Vector3(x, 0, 0);
        return step;
    }

    /// <summary>Filmed by the skill's own camera, from the place and the facing of whoever strikes.</summary>
    static DojoDirectMember Filmed(DojoDirectMember step, DojoDirectorCamPivot striker, float facing, string camera)
    {
        (step.camPivotType, step.camPosition, step.camRotation) = (striker, Vector3.Zero, new(0, facing, 0));
        (step.cam_anim, step.cam_anim_reverse) = (camera, camera);
        step.camFov = SkillCamera.FieldOfView;
        return step;
    }

    /// <summary>For every side, verdict and ready variant: the exchange that the fighter who is to win wins.</summary>
    static IEnumerable<resultDirectionData> Records() =>
        from side in new[] { 0, 1 }
        from verdict in new[] { 0, 1, 2 }
        from ready in new[] { 0, 1 }
        select new resultDirectionData
        {
            @select = side,
            result = verdict,
            underFinishReady = ready,
            dojoDirectIndex = (side == 0) == (verdict == 1) ? 1 : 2,
        };
}
