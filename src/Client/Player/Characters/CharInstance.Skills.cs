/*
 * Supplies a character's skills according to where they come from. Players, server enemies and
 * bosses use their equipment preset, other monsters draw at random from the skill table, standard
 * skills come from the base pack, and kinds that belong to no item get one skill per table row.
 * Skills created here pass through BaseSkill.Numbered before they are returned.
 */
namespace Fivefold.Client.Player.Characters;

public sealed partial class CharInstance
{
    /// <summary>The skills of one equipment kind. Lesser monsters get new random ones at every call.</summary>
    public List<BaseSkill> getEquippedSkills(ObjectType2nd equipmentKind)
    {
        // Stops foreign kinds here, because the last arm in getMonsterSkills would turn them into
        // down-combo skills.
        if (!Equipment.Kinds.Contains(equipmentKind))
            return [];
        return characterType is CharacterType.Player or CharacterType.Enemy or CharacterType.Boss
            ? currEquipSlotPreset.getAllEquippedSkills(equipmentKind)
            : getMonsterSkills(equipmentKind);
    }

    /// <summary>
    /// The list is new at each call, so a caller can reorder it without touching the pack, but the
    /// skills in it are the pack's own.
    /// </summary>
    public List<BaseSkill> getStandardSkills() => [.. basePack.standardSkills];

    /// <summary>A new skill for every table row of a kind that no card or pack carries.</summary>
    public List<BaseSkill> getIndependentSkills(ObjectType2nd kind) =>
        BaseSkill.Numbered(
            TableManager
                .instance.getAllSkillId(kind)
                .Select<long, BaseSkill>(id =>
                    kind switch
                    {
                        ObjectType2nd.Finish => new FinishSkill(id),
                        ObjectType2nd.MultipleAttack => new MultipleAttackSkill(id),
                        ObjectType2nd.IntrusionAttack => new IntrusionAttackSkill(id),
                        ObjectType2nd.IntrusionCounter => new IntrusionCounterSkill(id),
                        _ => throw new ArgumentOutOfRangeException(
                            nameof(kind),
                            kind,
                            "Skills of this kind belong to an item."
                        ),
                    }
                )
        );

    /// <summary>
    /// Gives three active, two technic, one counter or one down-combo skill. The last arm relies on
    /// getEquippedSkills having let through only equipment kinds.
    /// </summary>
    private static List<BaseSkill> getMonsterSkills(ObjectType2nd equipmentKind)
    {
        // Moves out of use, such as the prologue's, are nobody's to draw.
        var rows = TableManager
            .instance.getSkillsOfType(Equipment.SkillKindOf(equipmentKind))
            .FindAll(row => row.useFlag);
        return equipmentKind switch
        {
            ObjectType2nd.Equipment_Active => draw(3, template => new ActiveSkill(template)),
            ObjectType2nd.Equipment_Technic => draw(2, template => new TechnicSkill(template)),
            ObjectType2nd.Equipment_Counter => draw(1, template => new CounterSkill(template)),
            _ => draw(1, template => new DownComboSkill(template)),
        };

        // Each draw is made from all the rows, so skills can repeat: with a single active row all
        // three have the same template. No rows give an empty list, which also keeps GetRandomItem
        // from being asked for an item of nothing.
        List<BaseSkill> draw(int count, Func<string, BaseSkill> make) =>
            rows.Count == 0
                ? []
                : BaseSkill.Numbered(Enumerable.Range(0, count).Select(_ => make(rows.GetRandomItem()!.skillTemplate)));
    }
}
