/*
 * Fills a fighter's override controller with the clips for its stance, skills and motions. A build
 * normally starts a fresh override, fills it node by node through changeOverrideAnimator and
 * loadMotionUserAnim, and hands it to the animator with apply. Builds that return an IEnumerator
 * must be stepped to their end, since the loading happens between their yields. They all write to
 * the one field aoc, so a build has to finish before the next one starts on the same module.
 */
namespace Fivefold.Client.Battle.Fighters.Animation;

// All fighters share one controller. A build lays an override over it that fills its nodes with one fighter's clips.
public sealed partial class AnimationModule
{
    /// <summary>
    /// Keeps the finished names, so that a node asked for again needs no new text. All fighters
    /// share it, as their nodes have the same names.
    /// </summary>
    private static readonly Dictionary<(string, int), string> nodeNames = [];

    /// <summary>The card skills that bring a clip for the defender too.</summary>
    private static readonly ObjectType2nd[] PairedCardKinds =
    [
        ObjectType2nd.Technic,
        ObjectType2nd.DownCombo,
        ObjectType2nd.Counter,
    ];

    /// <summary>
    /// Null until a build or the first use of overrides. Once it is set, clipOf looks clips up here
    /// and ignores the player it is given.
    /// </summary>
    private OverrideController? aoc;

    private OverrideController overrides => aoc ?? startFreshOverrides();

    /// <summary>The name of a kind's node for a slot: "Counter_atk" and slot 0 give "Counter_atk_001".</summary>
    public static string NumberedNode(string node, int slotIndex)
    {
        if (!nodeNames.TryGetValue((node, slotIndex), out var name))
            name = nodeNames[(node, slotIndex)] = $"{node}_{slotIndex + 1:000}";
        return name;
    }

    /// <summary>Loads all that a fighter plays in a duel, a little in each frame.</summary>
    public IEnumerator createBattleAnimator(Battler fighter)
    {
        var data = fighter.instance;
        reportProgress();
        startFreshOverrides();
        yield return loadStance(data);
        yield return null;
        reportProgress();
        yield return loadSoloSkillAnimation(ObjectType2nd.Standard, data.getStandardSkills());
        reportProgress();
        yield return loadSoloSkillAnimation(ObjectType2nd.Active, fighter.getSkillsOfType(ObjectType2nd.Active));
        foreach (var kind in PairedCardKinds)
        {
            // In place, so these skills also come up in the order of their slots.
            var skills = fighter.getSkillsOfType(kind);
            // Paired skills are numbered by their place in the list, not by slotIndex, so this
            // order decides the nodes: slots 2, 0, 3 become 0, 2, 3 and fill _001, _002 and _003.
            skills.Sort((a, b) => a.slotIndex.CompareTo(b.slotIndex));
            reportProgress();
            yield return loadCoupleSkillAnimation(kind, skills);
        }
        reportProgress();
        yield return loadIndependentSkills(data, ObjectType2nd.IntrusionAttack);
        yield return loadIndependentSkills(data, ObjectType2nd.Finish);
        yield return null;
        reportProgress();
        // Has to come before loadMotions, which looks its clips up by name and has no loading step
        // of its own.
        ResourceManager.loadAllBattleMotion();
        yield return null;
        reportProgress();
        yield return loadMotions(TableManager.instance.getAllMotionComponent());
    }

    /// <summary>A crowd fighter plays its skills by clip name, and needs only a stance, finishes and motions.</summary>
    public IEnumerator createMultiBattleAnimator(Battler fighter)
    {
        startFreshOverrides();
        yield return loadStance(fighter.instance);
        reportProgress();
        yield return loadIndependentSkills(fighter.instance, ObjectType2nd.Finish);
        yield return null;
        ResourceManager.loadAllBattleMotion();
        yield return null;
        yield return loadMotions(
            TableManager.instance.getAllMotionComponent().Where(motion => !motion.useOnlySingleBattle)
        );
    }

    /// <summary>Loads one skill into the first nodes of its kind.</summary>
    public IEnumerator createPreviewAnimator(string attackClip, string defenseClip, ObjectType2nd kind)
    {
        // Runs at the call itself, as this method has no yield; the clips load only when the
        // returned enumerator is stepped.
        startFreshOverrides();
        // The intrusion kinds borrow the counter nodes, so the attacker's clip of an
        // IntrusionAttack goes to Counter_atk_001. The kind is still passed on unchanged, because
        // it chooses the folder that the clip is loaded from.
        var node = kind switch
        {
            ObjectType2nd.Finish => "FInish",
            ObjectType2nd.IntrusionAttack or ObjectType2nd.IntrusionCounter => "Counter",
            _ => nodeOf(kind),
        };
        return loadOneSkill(node, kind, attackClip, defenseClip);
    }

    /// <summary>The same for the skill test, on top of the motions that it has loaded before.</summary>
    public IEnumerator createTestAnimator(string attackClip, string defenseClip, ObjectType2nd kind) =>
        loadOneSkill(nodeOf(kind), kind, attackClip, defenseClip);

    public void createTestAnimator()
    {
        startFreshOverrides();
        ResourceManager.loadAllBattleMotion();
        TableManager.instance.getAllMotionComponent().ForEach(loadMotionUserAnim);
    }

    /// <summary>
    /// Puts the clip in the node that playTestAnimator plays, which is also the node for slot 0 of
    /// the active skills.
    /// </summary>
    public void createTestAnimator(Clip clip)
    {
        startFreshOverrides()["ActiveSkill_001"] = clip;
        apply();
    }

    public void playTestAnimator()
    {
        setSpeed(1);
        animator.Play("ActiveSkill_001");
    }

    /// <summary>Readies the defender's half of the opponent's skill, whose clip the opponent's build has cached.</summary>
    public void loadDefenseAnim(BaseSkill skill)
    {
        overrides[skill.animNode_def_each] = ResourceManager.GetAnimClipByName(skill.defenseAnimation1);
        apply();
    }

    public void loadMotionUserAnim(MotionComponent motion)
    {
        overrides[motion.base_animName_atk] = ResourceManager.GetAnimClipByName(motion.animName_atk);
        // Without a clip of his own the defender has an empty node name, so there is nothing to
        // fill.
        if (motion.hasUniqueDefenseMotion)
            overrides[motion.base_animName_def] = ResourceManager.GetAnimClipByName(motion.animName_def);
        apply();
    }

    private static void reportProgress() =>
        TransitionManager.instance.updateLoadingBattle(BattleManager_Base.LoadingValue);

    /// <summary>
    /// A kind that is not listed gives an empty text, which loadOneSkill takes as a sign to load
    /// nothing.
    /// </summary>
    private static string nodeOf(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Active => "ActiveSkill",
            ObjectType2nd.Standard => "StandardSkill",
            ObjectType2nd.Technic => "TechnicSkill",
            ObjectType2nd.Counter => "Counter",
            ObjectType2nd.Finish => "Finish",
            ObjectType2nd.DownCombo => "DownCombo",
            ObjectType2nd.IntrusionAttack => "IntrusionAttack",
            ObjectType2nd.IntrusionCounter => "IntrusionCounter",
            _ => "",
        };

    /// <summary>
    /// Replaces aoc with an override over the controller that the animator holds at this moment,
    /// and throws when it holds none.
    /// </summary>
    private OverrideController startFreshOverrides() =>
        aoc = new OverrideController(
            animator.Controller ?? throw new InvalidOperationException($"{Node.Name} has no animation controller.")
        );

    private void apply() => animator.Controller = overrides;

    /// <summary>
    /// Slot 0 gives these nodes the ending _001: playStanceMotion fades to stance_loop_001, which
    /// is filled here.
    /// </summary>
    private IEnumerator loadStance(CharInstance data)
    {
        yield return changeOverrideAnimator(ObjectType2nd.Stance, "stance_pre", 0, data.stancePrAnim);
        yield return changeOverrideAnimator(ObjectType2nd.Stance, "stance_loop", 0, data.stanceAnim);
        yield return changeOverrideAnimator(ObjectType2nd.Stance, "tension_pre", 0, data.tensionPrAnim);
        yield return changeOverrideAnimator(ObjectType2nd.Stance, "tension_loop", 0, data.tensionLoopAnim);
    }

    /// <summary>
    /// Active and standard skills ignore defenseClip and fill a single node such as
    /// ActiveSkill_001; the other kinds fill an _atk and a _def node.
    /// </summary>
    private IEnumerator loadOneSkill(string node, ObjectType2nd kind, string attackClip, string defenseClip)
    {
        if (node.Length > 0)
        {
            yield return kind is ObjectType2nd.Active or ObjectType2nd.Standard
                ? changeOverrideAnimator(kind, node, 0, attackClip)
                : loadCoupleMotionAnimation(node, kind, 0, attackClip, defenseClip);
        }
        apply();
    }

    /// <summary>By slot, as the skills play: a pack may leave gaps in its list.</summary>
    private IEnumerator loadSoloSkillAnimation(ObjectType2nd kind, List<BaseSkill> skills)
    {
        foreach (var skill in skills)
        {
            // Slots 0 and 2 fill StandardSkill_001 and StandardSkill_003, and StandardSkill_002 is
            // left alone.
            yield return changeOverrideAnimator(kind, nodeOf(kind), skill.slotIndex, skill.attackAnimation);
            yield return null;
        }
    }

    private IEnumerator loadIndependentSkills(CharInstance data, ObjectType2nd kind) =>
        loadCoupleSkillAnimation(kind, data.getIndependentSkills(kind));

    private IEnumerator loadCoupleSkillAnimation(ObjectType2nd kind, List<BaseSkill> skills)
    {
        foreach (var (slot, skill) in skills.Index())
        {
            yield return loadCoupleMotionAnimation(
                nodeOf(kind),
                kind,
                slot,
                skill.attackAnimation,
                skill.defenseAnimation1
            );
            yield return null;
        }
    }

    private IEnumerator loadCoupleMotionAnimation(
        string node,
        ObjectType2nd kind,
        int slotIndex,
        string attackClip,
        string defenseClip
    )
    {
        yield return changeOverrideAnimator(kind, node + "_atk", slotIndex, attackClip);
        yield return changeOverrideAnimator(kind, node + "_def", slotIndex, defenseClip);
    }

    private IEnumerator loadMotions(IEnumerable<MotionComponent> motions)
    {
        foreach (var motion in motions)
        {
            loadMotionUserAnim(motion);
            yield return null;
        }
        // Loading a stance or a skill list does not apply the override. When there are no motions,
        // this call is what hands it to the animator.
        apply();
        yield return null;
    }

    private IEnumerator changeOverrideAnimator(ObjectType2nd kind, string node, int slotIndex, string clipName)
    {
        if (clipName.IsNullOrEmpty())
            yield break;
        // A null result means there is no load to wait for. Otherwise the clip is cached under its
        // name once the load ends, because the lookup below goes by name alone.
        if (
            ResourceManager.GetCachedAnimClipAsync(clipName, AnimatorHelper.getSkillAnimationFolder(kind) + clipName) is
            { } loading
        )
        {
            yield return loading.thread;
            ResourceManager.CacheAnimClip(clipName, loading.result as Clip);
        }
        overrides[NumberedNode(node, slotIndex)] = ResourceManager.GetAnimClipByName(clipName);
    }
}
