namespace Fivefold.Client.Battle.Skills.Kinds;

/// <summary>One of a base pack's ordinary attacks. Its stats are the pack's.</summary>
public sealed class StandardSkill : BaseSkill
{
    public StandardSkill(long skillId, BasePack pack)
        : base(ObjectType2nd.Standard)
    {
        var row = TableManager.instance.getSkillTable(skillId) ?? throw new MissingRowException("skill", skillId);
        var icons = pack.pProfile;
        parent = pack;
        loadSkillData(row);
        pStatus = pack.pStatus;
        attachProfileProperty(
            type2,
            row.uid,
            row.nameStringKey,
            row.secondStringKey,
            icons.listAtlas,
            icons.listIcon,
            icons.descIcon,
            icons.ingameIcon
        );
        attachSkillInfoProperty(starGrade: 0, secretGrade: 0, classRank: 0, skillStyle);
        attachLevelProperty(pack.packData.baseLevel, pack.packData.maxLevel);
    }

    public StandardSkill(string templateName)
        : base(ObjectType2nd.Standard)
    {
        buildFromTemplate(templateName);
        attachSkillStatProperty();
    }

    /// <summary>None for a skill that was built from a template.</summary>
    public BasePack? parent { get; }

    public override string animNode_atk => numbered("StandardSkill");

    /// <summary>Levels belong to the pack.</summary>
    public override void refreshLevel(int level, int exp) { }
}
