namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>What plays on the fighter as his last blow lands, for each grade: a fierce aura, a hard hit, or a weak one.</summary>
static class MasterTestFlourishes
{
    /// <summary>The generators of a blow that lands that many frames after its motion starts, by grade less one.</summary>
    public static List<VFXGenerator> For(Node parent, int hitFrame, BodyPropType hand = BodyPropType.RightHand) =>
        [
            Generator(
                parent,
                "Perfect",
                (FightEffects.FinishAura, hitFrame - 20, BodyPropType.Spine),
                (FightEffects.LastHit, hitFrame, hand)
            ),
            Generator(parent, "Success", (FightEffects.StrongHit, hitFrame, hand)),
            Generator(
                parent,
                "Fail",
                (FightEffects.WeakHit, hitFrame, hand),
                (FightEffects.StepDust, hitFrame, BodyPropType.None)
            ),
        ];

    static VFXGenerator Generator(
        Node parent,
        string name,
        params (NamedEffect Effect, int Frame, BodyPropType Bone)[] cues
    )
    {
        var node = parent.CreateChild(name + "Flourish");
        return node.Add(
            new VFXGenerator
            {
                category = VFXCategory.BattleEffect,
                vfxNodes =
                [
                    .. cues.Index()
                        .Select(cue => new VFXNode
                        {
                            index = cue.Index,
                            name = cue.Item.Effect.Name,
                            frame = VFXGenerator.FirstFrame + Math.Max(0, cue.Item.Frame),
                            bone = cue.Item.Bone,
                        }),
                ],
            }
        );
    }
}
