/*
 * Counts frames and, as the count reaches each node's frame, has VFXManager supply the effect,
 * then places it and plays its sounds. genVfx ends the previous run and hides its effects before
 * it finds the anchors for the new fighters and starts the routine. During a run, waiting holds
 * the nodes still to play and pool the effects already shown.
 */
namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>Plays a timed list of effects between two fighters, in step with an animation.</summary>
public sealed class VFXGenerator : Component
{
    public enum CharacterPivot
    {
        User,
        Enemy,
    }

    /// <summary>The clock's reading before its first step.</summary>
    public const int FirstFrame = 10;

    /// <summary>A run ends this long after its last listed node is due.</summary>
    private const int Overrun = 20;

    public List<VFXNode> vfxNodes = [];
    public VFXCategory category;

    private readonly List<Node> pool = [];
    private readonly List<VFXNode> waiting = [];
    private Node? playerObj;
    private Node? targetObj;
    private float currFrame;
    private Routine? genCrt;

    public void genVfx(Node? player, Node? target)
    {
        stopVfx();
        playerObj = player;
        targetObj = target;
        clearPool();
        initialize();

        // The manager hosts the run, so that it goes on while the fighter who carries the generator is hidden.
        genCrt = VFXManager.instance.StartRoutine(Run());
    }

    public void stopVfx() => genCrt?.Stop();

    public void destroy()
    {
        stopVfx();
        clearPool();
        Node.Destroy();
    }

    /// <summary>
    /// The effects belong to VFXManager, so they are switched off rather than destroyed, which
    /// frees them for reuse.
    /// </summary>
    public void clearPool()
    {
        foreach (var effect in pool)
            effect.OrNull()?.SetActive(false);
        pool.Clear();
    }

    public void arrange() => vfxNodes.Sort(new VFXSort());

    protected override void OnDestroy() => stopVfx();

    private void initialize()
    {
        // A scene object that can't be found leaves the node its earlier anchor, if that still
        // exists.
        foreach (var node in vfxNodes)
            node.parent = node.isBGObjectPivot
                ? Scenes.FindNode(node.pivotName) ?? node.parent.OrNull()
                : findBone(node.characterPivot, node.bone);
    }

    private Node? findBone(CharacterPivot pivot, BodyPropType bone)
    {
        var fighter = pivot == CharacterPivot.User ? playerObj : targetObj;
        return fighter.Exists()
            ? fighter.GetInChildren<AnimationModule>(includeInactive: true)?.getPivot(bone).OrNull() ?? fighter
            : null;
    }

    private IEnumerator Run()
    {
        currFrame = FirstFrame;
        waiting.Clear();
        waiting.AddRange(vfxNodes);
        var speed = TaskWaitHelper.getCurrAnimatorSpeed();

        // The last listed node sets the end, whatever the frames of the others: if it is due at
        // 40, the run stops once the count reaches 60. An empty list is safe to index here because
        // waiting is tested first.
        while (waiting.Count > 0 && currFrame < vfxNodes[^1].frame + Overrun)
        {
            var inBattle = UIManager.instance.currScene.OrNull()?.ingameSceneFlag ?? false;
            // In battle each fixed step is one frame, so a node due at 13 plays on the third step
            // after 10. Elsewhere a speed of 1.5 at clock scale 1 counts 11.5, then 13.
            currFrame += inBattle ? 1 : speed * Clock.Scale;
            for (var i = 0; i < waiting.Count; i++)
            {
                if (waiting[i].frame > currFrame)
                    continue;

                Play(waiting[i]);
                // The index steps back because the next node moves into the freed slot and would
                // otherwise be skipped.
                waiting.RemoveAt(i--);
            }
            yield return Wait.FixedStep;
        }
    }

    private void Play(VFXNode node)
    {
        var effect = VFXManager.instance.playEffect(node.name, category);
        if (!effect.Exists())
            return;

        effect.Get<PlayEffectSound>()?.Play();
        Place(effect, node);
        SoundManager.instance.playSfx(node.sfxName);

        if (node.duration > 0 && effect.Get<AutoDisable>() is { } lifetime)
        {
            lifetime.lifeTime = node.duration;
            lifetime.Enabled = true;
            lifetime.start();
        }

        pool.Add(effect);
        if (CoreSystemContainer.Battle.currSkillToken is not null && effect.LocalPosition != Vector3.Zero)
            Messenger.Broadcast<Vector3>(BattleMessengerType.OnEffectDamage, effect.LocalPosition + node.offset);
    }

    private static void Place(Node effect, VFXNode node)
    {
        var world = VFXManager.instance.Node;
        if (node.parent.Exists())
        {
            effect.SetParent(
                effect.Get<SkillVFXSetting>() is { pivot: SkillVFXSetting.VFXPivot.World } ? world : node.parent
            );
            effect.SetLayerDeep(node.parent.Layer);
        }

        effect.LocalPosition = node.position;
        effect.LocalEuler = node.rotation;
        // This comes after the position and rotation are set, so that both are taken relative to
        // the anchor before the effect leaves it.
        if (node.bone == BodyPropType.None)
            effect.SetParent(world);
    }
}
