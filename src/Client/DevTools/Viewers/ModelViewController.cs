/*
 * Dresses, strips, replaces and animates one model in a viewer scene. When spawnModel is set,
 * OnCreate loads a map and wires the buttons, and OnStart runs standAlone, which builds the model,
 * fills the part fields and ends in start(). Otherwise the fields come from outside and start()
 * has to be called before the other actions. start() finds the model by tag and stores its part
 * bones; changeNude and changeCostume then fill those bones through replaceCostume, and playMotion
 * runs the clip in a routine.
 */
namespace Fivefold.Client.DevTools.Viewers;

/// <summary>Swaps a model's body and costume parts or the whole avatar, and plays single motions on it.</summary>
public sealed class ModelViewController : Component
{
    private const string IdleState = "Idle";

    public string modelTag = "Player";
    public Node? player;
    public Node? hair;
    public Node? face;
    public Node? ubody;
    public Node? lbody;
    public Node? hand;
    public Node? acc;
    public Node? hairT;
    public Node? faceT;
    public Node? ubodyT;
    public Node? lbodyT;
    public Node? handT;
    public Node? accT;
    public Node? nHair;
    public Node? nFace;
    public Node? nUbody;
    public Node? nLbody;
    public Node? nHand;
    public Node? newAvater;
    public Clip? clip;

    /// <summary>
    /// The motion routine last started, kept so that the next playMotion can stop it.
    /// </summary>
    private Routine? pmc;

    // Standing alone, the viewer brings its own model, parts and motion by name, and a bar of buttons.
    public string spawnModel = "";
    public ResourceSceneType selectMap = ResourceSceneType.base_map_sparring_01;
    public string[] nudeNames = [];
    public string[] costumeNames = [];
    public string motionName = "";
    public Button? btn_nude;
    public Button? btn_costume;
    public Button? btn_motion;

    private const string AnimatorPath = "animation_controller/animator_battle";
    private const float CameraDistance = 3.8f;
    private const float CameraHeight = 1.0f;

    protected override void OnCreate()
    {
        // Only a viewer with a spawnModel wires its buttons here; without one, changeNude,
        // changeCostume and playMotion wait for other callers.
        if (spawnModel.Length > 0)
        {
            ResetDataManager.Keep(Node);
            LoadingManager.setState(LoginState.GameStart);
            Scenes.Find<UI_Pregame>().OrNull()?.Node.SetActive(false);
            ResourceManager.LoadScene(selectMap.ToString());
            btn_nude.OrNull()?.OnClick.Add(changeNude);
            btn_costume.OrNull()?.OnClick.Add(changeCostume);
            btn_motion.OrNull()?.OnClick.Add(playMotion);
        }
        // The child's parts overwrite all five bare fields, even with nulls, and a null later
        // makes changeNude empty that bone. Without such a child the fields keep what they had.
        if (Node.Children.FirstOrDefault(static child => child.Name == "Nude")?.Get<NudeModel>() is not { } nude)
            return;
        (nHair, nFace, nUbody, nLbody, nHand) = (nude.nHair, nude.nFace, nude.nUbody, nude.nLbody, nude.nHand);
    }

    protected override void OnStart()
    {
        if (spawnModel.Length > 0)
            StartRoutine(standAlone());
    }

    /// <summary>Stands the model on the map's player spot before the camera, with the parts and motion it names.</summary>
    private IEnumerator standAlone()
    {
        // The template, spawner and camera lookups below run a step after OnStart, not inside it.
        yield return null;
        var template = ResourceManager.Load<Node>("character/" + spawnModel, ResourceLoadMode.Disposable);
        if (!template.Exists())
            yield break;
        var model = template.Clone();
        // start() finds the model by this tag alone, so it must be set before the call at the end.
        model.Tag = modelTag;
        // A map without a player spawner puts the model at the world origin.
        var spot = Scenes.Find<BattleSpawner>()?.findSpawner(CharacterType.Player)?.Node.Position ?? Vector3.Zero;
        model.Position = spot;
        var controller = ResourceManager.Load<AnimationController>(AnimatorPath, ResourceLoadMode.Disposable);
        if (model.Get<Animator>() is { } animator && controller is not null)
        {
            // The clip is looked up by motionName in this controller. If the animator or the
            // controller is missing, clip keeps its old value, and playMotion does nothing while
            // it is null.
            animator.Controller = controller;
            clip = controller.FindClip(motionName);
        }
        // The index fixes the meaning of each name: 0 hair, 1 face, 2 upper body, 3 lower body, 4
        // hand and, for costumes, 5 accessory. A short array or an empty name gives null, so two
        // costume names change only hair and face.
        Node? part(string[] names, int index) =>
            names.ElementAtOrDefault(index) is { Length: > 0 } name ? CostumeControl.getCostumeTemplate(name) : null;
        (nHair, nFace, nUbody, nLbody, nHand) = (
            part(nudeNames, 0),
            part(nudeNames, 1),
            part(nudeNames, 2),
            part(nudeNames, 3),
            part(nudeNames, 4)
        );
        (hair, face, ubody, lbody, hand, acc) = (
            part(costumeNames, 0),
            part(costumeNames, 1),
            part(costumeNames, 2),
            part(costumeNames, 3),
            part(costumeNames, 4),
            part(costumeNames, 5)
        );
        if (Camera.Main.OrNull() is { } camera)
        {
            // The camera stands in front of the model along its own Z axis and looks back at chest
            // height. For an unrotated model at the origin that is (0, 1, 3.8) looking at (0, 1,
            // 0).
            var eye = spot + new Vector3(0, CameraHeight, 0);
            camera.Node.Position = eye + Vector3.Transform(Vector3.UnitZ, model.Rotation) * CameraDistance;
            camera.Node.LookAt(eye);
            // The keys and a drag fly the camera round the model.
            camera.Node.GetOrAdd<DynamicCamera>();
        }
        // Without a target the overlay's buttons would act on this viewer's node instead of the
        // model.
        if (Node.Get<FbxSceneUI>() is { } overlay)
            overlay.target = model;
        // This comes last because it strips the model at once, using the bare parts assigned
        // above.
        start();
    }

    /// <summary>Finds the model by its tag and its part bones, and strips it to the bare parts.</summary>
    public void start()
    {
        // A model that isn't found ends the method early and leaves the bone fields as they were.
        player = Scenes.FindByTag(modelTag);
        if (!player.Exists())
            return;
        hairT = player.FindChildRecursive("Hair");
        faceT = player.FindChildRecursive("Face");
        ubodyT = player.FindChildRecursive("UpperBody");
        lbodyT = player.FindChildRecursive("LowerBody");
        handT = player.FindChildRecursive("Hand");
        accT = player.FindChildRecursive("AccPivot");
        changeNude();
    }

    /// <summary>
    /// A missing bare part empties its bone, so nothing of the costume stays on. The accessory has
    /// no bare counterpart and is removed in any case.
    /// </summary>
    public void changeNude()
    {
        foreach (var (bone, part) in Pairs(nHair, nFace, nUbody, nLbody, nHand))
        {
            if (part.Exists())
                replaceCostume(player, bone, part);
            else
                Clear(bone);
        }
        Clear(accT);
    }

    /// <summary>
    /// Unlike changeNude, a missing part leaves its bone alone, so a partial costume goes over
    /// whatever the model wears.
    /// </summary>
    public void changeCostume()
    {
        foreach (var (bone, part) in Pairs(hair, face, ubody, lbody, hand))
        {
            if (part.Exists())
                replaceCostume(player, bone, part);
        }
        if (acc.Exists())
            attachCostume(accT, acc);
    }

    /// <summary>Puts a new avatar where the model stood; without one the viewer is left with no model.</summary>
    public void changeAvater()
    {
        if (!player.Exists())
            return;
        // The pose has to be read before the old model is destroyed, because the new one takes it
        // over.
        var (position, rotation) = (player.Position, player.Rotation);
        player.Destroy();
        player = null;
        if (!newAvater.Exists())
            return;
        // Only the name of newAvater is used: it picks the template to load, and the node itself
        // is not cloned.
        var template = ResourceManager.Load<Node>("character/" + newAvater.Name, ResourceLoadMode.Disposable);
        if (!template.Exists())
            return;
        player = template.Clone();
        (player.Position, player.Rotation, player.Tag) = (position, rotation, "Player");
    }

    public void playMotion()
    {
        if (clip is null || player.OrNull()?.Get<Animator>() is not { } animator)
            return;
        // An earlier run still waiting for its clip to end would otherwise switch to idle in the
        // middle of the new motion.
        StopRoutine(pmc);
        pmc = StartRoutine(play(animator, clip));
    }

    /// <summary>Lights the map's stage; the map's camera has no focus filter to aim at the model.</summary>
    public void afterLoadSceneProcess()
    {
        foreach (var child in Scenes.FindNode("Stage")?.Children ?? [])
            child.SetActive(true);
    }

    public void loadMap() { }

    /// <summary>Re-skins a part onto the model's skeleton and hangs the pieces under the bone.</summary>
    public static void replaceCostume(Node? root, Node? bone, Node part)
    {
        if (!root.Exists() || !bone.Exists())
            return;
        // The old pieces go first, since the new ones hang under the same bone and would be
        // destroyed with them.
        Clear(bone);
        // The meshes are bound against the whole model, as one skin can follow many bones; the
        // bone given here only holds the pieces, so that Clear can find them next time.
        foreach (var piece in SkinnedMeshTools.AddSkinnedMeshTo(part, root, hideSource: false))
            piece.SetParent(bone, keepWorld: false);
    }

    /// <summary>Hangs a rigid copy of a model at a socket.</summary>
    public static void attachCostume(Node? socket, Node model)
    {
        if (!socket.Exists())
            return;
        Clear(socket);
        // The copy is rigid and simply follows the socket. Its local pose is zeroed so that an
        // offset in the source doesn't shift it.
        var copy = model.Clone(socket);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    private IEnumerator play(Animator animator, Clip motion)
    {
        // The motion may carry the model away, so its position is stored here and restored once
        // the clip's length has passed.
        var home = player!.Position;
        animator.Play(motion.Name);
        yield return Wait.Seconds(motion.Length);
        if (player.Exists())
            player.Position = home;
        // A controller without an idle state goes back to its first one.
        animator.Play(
            animator.Controller?.Find(IdleState) is null ? animator.Controller?.DefaultState ?? "" : IdleState
        );
    }

    /// <summary>
    /// Pairs each bone with its part in one fixed order for both outfits. The accessory is left out
    /// because it is attached rigidly, not skinned.
    /// </summary>
    private IEnumerable<(Node? Bone, Node? Part)> Pairs(
        Node? hairs,
        Node? faces,
        Node? upper,
        Node? lower,
        Node? hands
    ) => [(hairT, hairs), (faceT, faces), (ubodyT, upper), (lbodyT, lower), (handT, hands)];

    private static void Clear(Node? bone)
    {
        // The array is a snapshot, so that destroying children can't disturb the loop. A missing
        // bone counts as having none.
        foreach (var child in bone.OrNull()?.Children.ToArray() ?? [])
            child.Destroy();
    }
}
