namespace Fivefold.Client.Contents.Inventory;

/// <summary>
/// Plays skills in a loop on the player's fighter, against a dummy with the skill's own camera where the skill has a
/// defender, and on the fighter alone, the camera turned to the spine, where it has none. It opens as a window of its
/// own over a dimmed screen, or as a part of the screen that asks for it (<see cref="showPlaced"/>).
/// </summary>
public sealed class UI_Popup_SimulateSkill : PopupBase
{
    public const string AnimatorName = "animator_battle_simul";
    public const string DummyModel = "character/Pef_Pc_Avatar_Player008_B4";
    private const string StandLoop = "box_stand001_loop";
    private const string StandardClip = "StandardSkill_001";

    /// <summary>
    /// The scale of the camera rig while a skill's camera path plays, whose metres it turns into the stage's units. The
    /// fighters' spots stand at the same scale, so that the path films them as the battle does.
    /// </summary>
    public const float RigScale = 360;

    /// <summary>The shape of the picture that the skills' camera paths were made for.</summary>
    private const float BattleAspect = 16f / 9;

    public Node pos_p = null!;
    public Node pos_e = null!;
    public Node cam = null!;
    public Node camRoot = null!;
    public Animator? camAnimator;
    public Node pos_cam = null!;
    public Node parentPivot = null!;

    /// <summary>The dimming and the window, which a preview placed on another screen goes without.</summary>
    public Node frame = null!;

    /// <summary>Where on the window the stage stands.</summary>
    public Node stageSlot = null!;

    /// <summary>The camera on <see cref="cam"/>, which films the window's stage alone.</summary>
    public Camera? lens;

    /// <summary>
    /// A ring that spins on the stage while the camera is off. It fades in only after a while, so that it shows while
    /// the fighters and their motions load, and never in the frames between two plays.
    /// </summary>
    public Node? loadingMark;

    /// <summary>The field of view that the lens was made with.</summary>
    private float? frontField;

    private Routine? mainLoop;
    private Routine? skillPlay;
    private List<PopupTweenType> framedTweens = [];

    /// <summary>The stage's size in its window.</summary>
    private Vector2 stageSize;

    /// <summary>The room that the screen gives the stage when the preview is placed on it; null in its window.</summary>
    private Vector2? room;

    public List<BaseSkill> skills { get; private set; } = [];

    public Node? player { get; private set; }

    public Node? enemy { get; private set; }

    public string animatorName => AnimatorName;

    public bool isInven { get; private set; } = true;

    /// <summary>Two fighters, the skill's camera; false when the first skill is played alone.</summary>
    public bool isCoupleAction { get; private set; } = true;

    /// <summary>Whether a kind plays against the dummy.</summary>
    public static bool IsCouple(ObjectType2nd kind) => kind is not (ObjectType2nd.Active or ObjectType2nd.Standard);

    /// <summary>The attacker's and the defender's state of a kind, where the caller names no animation of its own.</summary>
    public static (string Attack, string Defense) FixedNames(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Active => ("ActiveSkill_001", ""),
            ObjectType2nd.Standard => (StandardClip, ""),
            ObjectType2nd.Technic => ("TechnicSkill_atk_001", "TechnicSkill_def_001"),
            ObjectType2nd.Counter => ("Counter_atk_001", "Counter_def_001"),
            ObjectType2nd.DownCombo => ("DownCombo_atk_001", "DownCombo_def_001"),
            _ => ("", ""),
        };

    /// <summary>Whether the preview stands on the screen that opened it rather than in its window.</summary>
    public bool isPlaced => room is not null;

    /// <summary>Opens the preview in its window, over a dimmed screen that it blocks.</summary>
    public override void show()
    {
        room = null;
        Open();
    }

    /// <summary>
    /// Opens the preview as a part of the screen behind it: no window, no dimming, nothing blocked, the stage made to
    /// fit the room given. <see cref="init"/> then puts it in place on the screen. The back key is left to that
    /// screen, which hides the preview when it closes.
    /// </summary>
    public void showPlaced(Vector2 size)
    {
        room = size;
        Open();
    }

    private void Open()
    {
        // Taken before the first opening changes them, which is before the popup first wakes.
        if (stageSize == Vector2.Zero)
            (framedTweens, stageSize) = ([.. tweens], parentPivot.OwnArea().Size);
        frame.SetActive(!isPlaced);
        // A placed preview fades in where it stands; growing would sweep it in from the middle of the screen.
        tweens = isPlaced ? framedTweens.FindAll(tween => tween != PopupTweenType.Scale) : [.. framedTweens];
        // Nothing grows a placed preview back from the size that its window's closing shrank it to.
        if (isPlaced)
            Node.LocalScale = Vector3.One;
        // Placed, the stage keeps its height to the room and widens to fill it: the camera then films more of the
        // floor on either side rather than leave bare bands.
        var scale =
            room is { } size && stageSize is { X: > 0, Y: > 0 }
                ? Math.Min(size.X / stageSize.X, size.Y / stageSize.Y)
                : 1;
        parentPivot.LocalScale = new Vector3(scale);
        parentPivot.Get<Widget>().OrNull()?.Size = room is { } fitted ? fitted / scale : stageSize;
        base.show();
        // The blocker is made when the popup first wakes, so it is switched once the popup is shown.
        Node.Get<BoxCollider>().OrNull()?.Enabled = !isPlaced;
    }

    public void init(List<BaseSkill> toPlay, float x, float y, float z, bool isInven)
    {
        skills = toPlay;
        this.isInven = isInven;
        // In the window the place is taken from where its stage stands; on a screen, from the screen's middle.
        if (!isPlaced)
            parentPivot.Position = stageSlot.Position;
        parentPivot.LocalPosition = (isPlaced ? Vector3.Zero : parentPivot.LocalPosition) + new Vector3(x, y, z);
        var board = BoardManager.GetBoard<CachingModelBoard>();
        player = board.loadModel(CachingModelType.Common) ?? LoadPlayer(board);
        enemy = board.loadModel(CachingModelType.SimulationEnemy) ?? LoadDummy(board);
        player.TrySetActive(false);
        enemy.TrySetActive(false);
        isCoupleAction = skills is [var first, ..] && IsCouple(first.type2);
        cam.SetActive(false);
        StopRoutine(skillPlay);
        StopRoutine(mainLoop);
        if (skills.Count > 0)
            mainLoop = StartRoutine(Loop());
    }

    public override void onHiddenEvent()
    {
        base.onHiddenEvent();
        StopRoutine(skillPlay);
        StopRoutine(mainLoop);
        var board = BoardManager.GetBoard<CachingModelBoard>();
        board.toggleCharacter(CachingModelType.Common, false);
        board.toggleCharacter(CachingModelType.SimulationEnemy, false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        camAnimator.OrNull()?.Enabled = false;
    }

    protected override void OnUpdate() => loadingMark.TrySetActive(skills.Count > 0 && !cam.ActiveSelf);

    protected override void OnLateUpdate()
    {
        if (isCoupleAction || !player.Exists() || Module(player)?.pivot_spine is not { } spine)
            return;
        camRoot.LookAt(spine.Position);
    }

    private IEnumerator Loop()
    {
        yield return Wait.Seconds(0.1f);
        Stage(player, pos_p);
        if (isCoupleAction)
            Stage(enemy, pos_e);
        var (index, prepared) = (0, -1);
        while (true)
        {
            var skill = skills[index];
            if (index != prepared)
            {
                // The clips are the skill's own; only the states that play them are fixed by kind.
                var (attack, defense) = (skill.attackAnimation, skill.defenseAnimation1);
                player.TrySetActive(true);
                if (isCoupleAction)
                    enemy.TrySetActive(true);
                var built = Module(player)?.createPreviewAnimator(attack, defense, skill.type2);
                if (built is not null)
                    yield return built;
                if (isCoupleAction && Module(enemy)?.createPreviewAnimator(attack, defense, skill.type2) is { } other)
                    yield return other;
                prepared = index;
            }
            StopRoutine(skillPlay);
            var done = false;
            skillPlay = StartRoutine(Play(skill, () => done = true));
            yield return Wait.Until(() => done);
            yield return null;
            index = (index + 1) % skills.Count;
        }
    }

    private IEnumerator Play(BaseSkill skill, Action onEnd)
    {
        cam.SetActive(false);
        camAnimator.OrNull()?.Enabled = false;
        var (you, dummy) = (player, enemy);
        if (!you.Exists())
        {
            onEnd();
            yield break;
        }
        you.Get<Animator>().OrNull()?.ApplyRootMotion = isCoupleAction;
        if (!isCoupleAction)
            dummy.TrySetActive(false);
        you.Get<Animator>().OrNull()?.CrossFade(StandLoop, 0);
        if (isCoupleAction)
            dummy.OrNull()?.Get<Animator>().OrNull()?.CrossFade(StandLoop, 0);
        yield return null;

        you.LocalPosition = pos_p.LocalPosition;
        you.LocalRotation = pos_p.LocalRotation;
        FitLens();
        var filmed = isCoupleAction && !string.IsNullOrEmpty(skill.skillCamName) && camAnimator.Exists();
        FitField(filmed);
        if (filmed)
        {
            cam.LocalEuler = new Vector3(0, 180, 0);
            camRoot.LocalScale = new Vector3(RigScale);
        }
        else
        {
            // Without a camera of its own a skill is filmed from the front, as a single fighter is.
            cam.LocalEuler = Vector3.Zero;
            camRoot.LocalScale = Vector3.One;
            if (camAnimator.Exists())
            {
                camAnimator.Node.LocalPosition = Vector3.Zero;
                camAnimator.Node.LocalEuler = Vector3.Zero;
            }
            camRoot.LocalPosition = pos_cam.LocalPosition;
            camRoot.LocalRotation = pos_cam.LocalRotation;
        }
        if (isCoupleAction && dummy.Exists())
        {
            dummy.LocalPosition = pos_e.LocalPosition;
            dummy.LocalRotation = pos_e.LocalRotation;
            Face(you, dummy);
            dummy.LocalPosition = you.LocalPosition + Toward(you, dummy) * Metres(you, skill.getDistance(0));
        }

        string attack;
        if (skill.type2 == ObjectType2nd.Standard)
            attack = StandardClip;
        else
        {
            skill.slotIndex = 0;
            attack = isInven ? skill.animNode_atk : FixedNames(skill.type2).Attack;
        }
        you.Get<Animator>().OrNull()?.CrossFade(attack, 0);
        if (isCoupleAction)
            dummy
                .OrNull()
                ?.Get<Animator>()
                .OrNull()
                ?.CrossFade(isInven ? skill.animNode_def_base : FixedNames(skill.type2).Defense, 0);
        var length = you.Get<Animator>() is { } animator
            ? AnimatorHelper.getAnimtionLength(animator, skill.attackAnimation)
            : 0;
        yield return null;

        cam.SetActive(true);
        if (isCoupleAction && dummy.Exists())
        {
            if (!string.IsNullOrEmpty(skill.skillCamName) && camAnimator.Exists())
            {
                camAnimator.Enabled = true;
                camRoot.LocalPosition = you.LocalPosition;
                camRoot.LocalRotation = you.LocalRotation;
                camAnimator.CrossFade(skill.skillCamName, 0);
            }
            Face(you, dummy);
            var toward = Toward(you, dummy);
            dummy.LocalPosition = you.LocalPosition + toward * Metres(you, skill.getDistanceRevision(0));
            var side = Vector3.Transform(toward, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
            dummy.LocalPosition += side * Metres(you, skill.getSideRevision(0));
        }
        yield return Wait.Seconds(Math.Max(length, 0.5f));
        onEnd();
    }

    /// <summary>
    /// A skill's camera path holds both fighters through the throw that ends it only as wide as the battle films it;
    /// the lens's own, narrower field is for the fighter filmed alone from the front.
    /// </summary>
    private void FitField(bool filmed)
    {
        if (!lens.Exists())
            return;
        frontField ??= lens.FieldOfView;
        if (!filmed)
        {
            lens.FieldOfView = frontField.Value;
            return;
        }
        // As wide across and as high as the battle's picture, whatever the stage's shape.
        var across = MathF.Tan(SkillCamera.FieldOfView / 2 * Maths.DegToRad) * BattleAspect;
        var field = 2 * MathF.Atan(across / MathF.Max(lens.Aspect, 0.1f)) * Maths.RadToDeg;
        lens.FieldOfView = MathF.Max(field, SkillCamera.FieldOfView);
    }

    /// <summary>Gives the camera the window's rectangle on the screen, as the UI's own camera sees it.</summary>
    private void FitLens()
    {
        if (!lens.Exists() || Camera.All.FirstOrDefault(ui => ui.Orthographic && ui.Sees(Node.Layer)) is not { } ui)
            return;
        var area = parentPivot.OwnArea();
        var (min, max) = (
            ui.WorldToViewport(parentPivot.ToWorld(new Vector3(area.Min, 0))),
            ui.WorldToViewport(parentPivot.ToWorld(new Vector3(area.Max, 0)))
        );
        lens.Viewport = Rect.Between(
            Vector2.Min(min.AsVector2(), max.AsVector2()),
            Vector2.Max(min.AsVector2(), max.AsVector2())
        );
    }

    private Node? LoadPlayer(CachingModelBoard board)
    {
        var model = UIHelper.LoadCharacterModel(ProfileData.currPlayer, pos_p, "Player", null, null);
        board.saveModel(CachingModelType.Common, model);
        model.OrNull()?.Get<BoxCollider>().OrNull()?.Enabled = false;
        return model;
    }

    private Node? LoadDummy(CachingModelBoard board)
    {
        var model = UIHelper.LoadCharacterModel(DummyModel, null, PersistantController.instance.Node, null, null);
        board.saveModel(CachingModelType.SimulationEnemy, model);
        if (model.Exists())
        {
            model.SetLocalTransform(pos_e);
            model.Get<BoxCollider>().OrNull()?.Enabled = false;
        }
        return model;
    }

    /// <summary>Stands a model where a spot of the popup is; the models are shared, so they may come from another screen.</summary>
    private static void Stage(Node? model, Node spot)
    {
        if (!model.Exists())
            return;
        model.SetParent(spot.Parent, keepWorld: false);
        (model.LocalPosition, model.LocalRotation, model.LocalScale) = (
            spot.LocalPosition,
            spot.LocalRotation,
            spot.LocalScale
        );
        model.SetLayerDeep((int)QZLayer.PreviewCharacter);
        UIHelper.ChangeAnimator(model, AnimatorName, null);
    }

    private static AnimationModule? Module(Node? model) => model.OrNull()?.Get<AnimationModule>();

    /// <summary>A distance of the skill, in metres, as the models' parent measures it: they stand scaled to the window.</summary>
    private static float Metres(Node model, float metres) => metres * model.LocalScale.X;

    /// <summary>The level direction from one model to the other, in their parent's space.</summary>
    private static Vector3 Toward(Node from, Node to)
    {
        var gap = to.LocalPosition - from.LocalPosition;
        gap.Y = 0;
        return gap.LengthSquared() > 0 ? Vector3.Normalize(gap) : Vector3.UnitZ;
    }

    private static void Face(Node a, Node b)
    {
        a.LookAt(new Vector3(b.Position.X, a.Position.Y, b.Position.Z));
        b.LookAt(new Vector3(a.Position.X, b.Position.Y, a.Position.Z));
    }
}
