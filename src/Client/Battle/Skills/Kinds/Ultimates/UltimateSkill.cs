namespace Fivefold.Client.Battle.Skills.Kinds.Ultimates;

/// <summary>
/// A pack's ultimate played as a scripted skill: a skill row that leads to a pack main row, and the operations that
/// put its clips, effects and cameras on the two fighters. An exchange of its kind calls them in its own order.
/// </summary>
public class UltimateSkill : BaseSkill
{
    private readonly ListenerSet listeners = new();

    public float duration;
    public bool activated;
    public int currLevel;
    public float value1;
    public float value2;
    public float value3;
    public float durationValue;
    public string description = "";
    public string detailDescription = "";
    public UltimateSkillTable.UltimateType ultimateType;
    public UltimateSkillTable? ultimateTable;

    /// <summary>An empty ultimate of a pack main row.</summary>
    public UltimateSkill(UltimateSkillTable row)
        : base(ObjectType2nd.Ultimate)
    {
        ultimateTable = row;
        ultimateType = row.type;
    }

    public UltimateSkill(SkillTable row)
        : base(ObjectType2nd.Ultimate)
    {
        initialize(row.uid, row.refTableId);
        attachLevelProperty(1, 10, WealthType.Gold);
        attachUnlockProperty(row.unlockTableId);
    }

    /// <summary>The ultimate that a template names, unlocked; an empty name leaves it without a row.</summary>
    public UltimateSkill(string templateName)
        : base(ObjectType2nd.Ultimate)
    {
        if (templateName.Length == 0)
            return;
        loadSkillComponent(templateName);
        if (TableManager.instance.getSkillTable(template.skillId) is not { } row)
            return;
        initialize(row.uid, row.refTableId);
        attachLevelProperty(1, 10, WealthType.Gold);
        attachUnlockProperty(row.unlockTableId).changeUnlockState(true);
    }

    /// <summary>The scripted ultimate of a pack main row; the rows that work as passives have none.</summary>
    public static UltimateSkill? Create(UltimateSkillTable row) =>
        row.type switch
        {
            UltimateSkillTable.UltimateType.FatalAbsorb => new FatalAbsorb(row),
            UltimateSkillTable.UltimateType.StunCombo => new StunCombo(row),
            _ => null,
        };

    /// <summary>The scripted ultimate that a template names, by the type of the pack main row that its skill leads to.</summary>
    public static UltimateSkill? FromTemplate(string templateName)
    {
        var template = DataBase.instance.skillComponents.GetValueOrDefault(templateName);
        var row = template is null ? null : TableManager.instance.getSkillTable(template.skillId);
        var main = row is null ? null : TableManager.instance.getUltimateSkillTable(row.refTableId);
        return main?.type switch
        {
            UltimateSkillTable.UltimateType.FatalAbsorb => new FatalAbsorb(templateName),
            UltimateSkillTable.UltimateType.StunCombo => new StunCombo(templateName),
            null => null,
            _ => new UltimateSkill(templateName),
        };
    }

    /// <summary>The kind of exchange that plays an ultimate of this type, or none.</summary>
    public static ScenarioType ExchangeOf(UltimateSkillTable.UltimateType type) =>
        type switch
        {
            UltimateSkillTable.UltimateType.StunCombo => ScenarioType.StunComboSkill,
            UltimateSkillTable.UltimateType.FatalAbsorb => ScenarioType.FatalAbsorbSkill,
            _ => ScenarioType.None,
        };

    protected SkillComponent template => component;

    public void initialize(long skillId, long packMainId)
    {
        type2 = ObjectType2nd.Ultimate;
        loadSkillData(skillId);
        ultimateTable = TableManager.instance.getUltimateSkillTable(packMainId);
        ultimateType = ultimateTable?.type ?? default;
        duration = ultimateTable?.duration ?? 0;
        description = TableManager.instance.getString(tableData?.descStringKey);
        attachSkillStatProperty();
        if (tableData is { } row)
            attachProfileProperty(
                ObjectType2nd.Ultimate,
                row.uid,
                row.nameStringKey,
                row.secondStringKey,
                row.atlas,
                row.icon,
                row.icon,
                row.icon
            );
        attachEquipProperty();
        value1 = ultimateTable?.val1_base ?? 0;
    }

    public void refreshLevel() => value1 = ultimateTable?.val1_base ?? 0;

    public override void bindOwner(Battler fighter)
    {
        base.bindOwner(fighter);
        listeners.RemoveAll();
        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, (_, _) => activate());
    }

    public virtual void activate() { }

    /// <summary>Plays a clip pair in the fighters' scripted state.</summary>
    /// <returns>How long the attacker's clip runs, or the defender's when the attacker has none.</returns>
    public float playAction(
        CharAnimState state,
        string attackerClip,
        float attackerFade,
        string defenderClip,
        float defenderFade
    )
    {
        if (owner is not { } attacker)
            return 0;
        var defender = attacker.target;
        if (attackerClip.Length > 0)
            attacker.crossFadeAction(state, attackerClip, attackerFade);
        if (defenderClip.Length > 0)
            defender.OrNull()?.crossFadeAction(state, defenderClip, defenderFade);
        if (attackerClip.Length > 0)
            return attacker.animModule.getAnimtionLength(attacker.modelAnimator, attackerClip);
        return defender.Exists() && defenderClip.Length > 0
            ? defender.animModule.getAnimtionLength(defender.modelAnimator, defenderClip)
            : 0;
    }

    /// <summary>Starts the effect generator of a name on the owner, or on its target, towards the other.</summary>
    public VFXGenerator? playVfx(string name, bool onOwner)
    {
        if (name.Length == 0 || owner is not { } attacker)
            return null;
        var (from, to) = onOwner ? (attacker, attacker.target) : (attacker.target, attacker);
        if (!from.Exists())
            return null;
        var generator = VFXManager.instance.createVfxGenerator(name, from.Node);
        generator.OrNull()?.genVfx(from.Node, to.OrNull()?.Node);
        return generator;
    }

    public void playCam(string name, bool mirror, bool onOwner, SkillCamera.SkillCamEndProperty end)
    {
        if (name.Length == 0 || owner is not { } attacker)
            return;
        var on = onOwner ? attacker : attacker.target;
        if (on.Exists())
            Messenger.Broadcast(SkillCamera.ShowCustomCameraKey, CustomSkillCamKey.Create(name, mirror, on.Node, end));
    }

    /// <summary>One of the three takes of a sound, chosen at random.</summary>
    protected static string Take(string sound) => sound + MathHelper.RandomValue(1, 4);
}
