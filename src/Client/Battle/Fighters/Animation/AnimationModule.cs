namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>Drives a character model's animator, and hands the tags of its clips to its owner.</summary>
public sealed partial class AnimationModule : Component, IClipEventListener
{
    public const string EffectTagPrefix = "generateEffect_";

    private static readonly Dictionary<(CharAnimState, string), string> stateNames = [];

    private static readonly Dictionary<BodyPropType, string> PivotBones = new()
    {
        [BodyPropType.Spine] = "Bip001 Spine",
        [BodyPropType.RightHandProp] = "Bip001 Prop1",
        [BodyPropType.LeftHandProp] = "Bip001 Prop2",
        [BodyPropType.RightHand] = "Bip001 Prop1",
        [BodyPropType.LeftHand] = "Bip001 Prop2",
        [BodyPropType.RightLeg] = "Bip001 R Calf",
        [BodyPropType.LeftLeg] = "Bip001 L Calf",
        [BodyPropType.RightFoot] = "Bip001 R Foot",
        [BodyPropType.LeftFoot] = "Bip001 L Foot",
        [BodyPropType.Head] = "Bip001 Head",
    };

    /// <summary>A point above the head.</summary>
    public Node? position_headup;

    public Node? mesh_upbody;
    public Node? mesh_lowbody;
    public Node? mesh_hand;
    public Node? mesh_hair;
    public Node? mesh_face;

    private readonly Dictionary<BodyPropType, Node?> pivotDic = [];

    public Animator animator => field = field.OrNull() ?? Node.GetOrAdd<Animator>();
    public Character? owner { get; private set; }

    /// <summary>The state last started by <see cref="crossFadeAction"/>.</summary>
    public string currAnimationName { get; private set; } = "";

    public Action<TagEventCategory, int>? tagEvent { get; set; }
    public Node? pivot_head => getPivot(BodyPropType.Head);
    public Node? pivot_spine => getPivot(BodyPropType.Spine);
    public string stanceLoop => owner.OrNull()?.instance.stanceAnim ?? "";

    public void init(Character character) => owner = character;

    public Node? getPivot(BodyPropType point)
    {
        if (!pivotDic.TryGetValue(point, out var pivot))
            pivot = pivotDic[point] = findPivot(point);
        return pivot.OrNull();
    }

    /// <param name="travelFade">How long the motion's travel takes to carry him in full; by default the fade's.</param>
    /// <returns>The full name of the state.</returns>
    public string crossFadeAction(CharAnimState group, string motion, float fade, float? travelFade = null)
    {
        currAnimationName = stateName(group, motion);
        animator.CrossFade(currAnimationName, fade, travelSeconds: travelFade);
        return currAnimationName;
    }

    public string playStanceMotion(float fade) => crossFadeAction(CharAnimState.Stance, "stance_loop_001", fade);

    /// <summary>No style has a tension motion, so whatever plays goes on.</summary>
    public string playTensionMotion(float fade) => currAnimationName;

    public string playStaminaEmptyMotion() =>
        owner.Exists()
            ? crossFadeAction(CharAnimState.Stance, owner.instance.staminaEmptyStance, 0)
            : currAnimationName;

    public IEnumerator delayAnimation(float delay, CharAnimState group, string motion, float fade)
    {
        yield return TaskWaitHelper.Wait(delay);
        animator.CrossFade(stateName(group, motion), fade);
    }

    /// <summary>Waits until the last state started has played for two frames, and then for a share of its length.</summary>
    public IEnumerator waitForAnimationEnd(float rate)
    {
        for (var seen = 0; seen < 2; seen = animator.CurrentState.Is(currAnimationName) ? seen + 1 : 0)
            yield return Wait.EndOfFrame;
        yield return TaskWaitHelper.Wait(animator.CurrentState.Length * rate);
    }

    /// <summary>The length of the clip that plays for a node; 0 when there is none.</summary>
    public float getAnimtionLength(Animator? player, string node) => clipOf(player, node)?.Length ?? 0;

    public string? getAnimationName(Animator? player, string node) => clipOf(player, node)?.Name;

    public void setSpeed(float speed) => animator.Speed = speed;

    public void show() => setMeshesActive(true);

    public void hide() => setMeshesActive(false);

    public void OnClipEvent(string tag)
    {
        // Clips tell their tags many times a bout, so they are read in place rather than cut into new texts.
        if (tag.StartsWith(EffectTagPrefix, StringComparison.Ordinal))
            generateEffect(Cell.ToEnum<PreloadEffect.Type>(tag.AsSpan(EffectTagPrefix.Length)));
        else
            tagAniEvent(tag);
    }

    /// <summary>Reads a tag of the form "category_value". A text without the "_" is some other listener's.</summary>
    public void tagAniEvent(string? tag)
    {
        if (tag is null || tag.IndexOf('_') is var cut && cut < 0)
            return;
        var name = tag.AsSpan(0, cut);
        var text = tag.AsSpan(cut + 1);
        if (text.IndexOf('_') is var end and >= 0)
            text = text[..end];
        // A name that is no category counts as a hit.
        var category = Cell.ToEnum<TagEventCategory>(name);
        switch (category)
        {
            case TagEventCategory.hitEvent
            or TagEventCategory.defenseEvent
            or TagEventCategory.defMoveBack
            or TagEventCategory.playSfx
            or TagEventCategory.propEvent:
                tagEventOccured(category, int.TryParse(text, out var value) ? value : 0);
                break;
            case TagEventCategory.comboEnd
            or TagEventCategory.swift
            or TagEventCategory.zoomIn
            or TagEventCategory.cameraEvent
            or TagEventCategory.healStamina
            or TagEventCategory.toggleNavigator:
                tagEventOccured(category, 0);
                break;
        }
    }

    public void tagEventOccured(TagEventCategory category, int value) => tagEvent?.Invoke(category, value);

    /// <summary>Shows a preloaded effect at the scene's point for it.</summary>
    public void generateEffect(string typeName) => generateEffect(typeName.ParseEnum<PreloadEffect.Type>());

    private void generateEffect(PreloadEffect.Type type)
    {
        var effect = VFXManager.instance.showPreloadEffect(type);
        var pivot = UIManager.instance.currScene.OrNull()?.getEffectPivot(type);
        if (effect.Exists() && pivot.Exists())
            (effect.LocalPosition, effect.LocalRotation) = (pivot.LocalPosition, pivot.LocalRotation);
    }

    private static string stateName(CharAnimState group, string motion)
    {
        if (!stateNames.TryGetValue((group, motion), out var name))
            name = stateNames[(group, motion)] = $"{group}.{motion}";
        return name;
    }

    private Node? findPivot(BodyPropType point)
    {
        if (point == BodyPropType.Root)
            return Node;
        return PivotBones.TryGetValue(point, out var bone) ? Node.FindChildRecursive(bone) : null;
    }

    private Clip? clipOf(Animator? player, string node) =>
        aoc is not null ? aoc[node] : player.OrNull()?.Controller?.FindClip(node);

    private void setMeshesActive(bool active)
    {
        foreach (var mesh in (ReadOnlySpan<Node?>)[mesh_upbody, mesh_lowbody, mesh_hair, mesh_face, mesh_hand])
            mesh.OrNull()?.SetActive(active);
    }
}
