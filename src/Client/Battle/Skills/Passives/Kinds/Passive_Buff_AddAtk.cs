namespace Fivefold.Client.Battle.Skills.Passives.Kinds;

/// <summary>Raises the owner's strength until the next skill is decided.</summary>
public sealed class Passive_Buff_AddAtk(PassiveTable row)
    : Passive_BaseBuff(row, PassiveType.buff_add_atk, PassiveTiming.OnUseSkill)
{
    private const string effectName = "fx_fist_001";

    private Node? effect;

    public int addedMuscle { get; private set; }

    public override void attachBattle(Battler fighter)
    {
        addedMuscle = 0;
        base.attachBattle(fighter);
    }

    protected override object[] descriptionArguments(PassiveNumbers numbers) => [];

    protected override void onSuccessActivation(Battler fighter)
    {
        // A skill that is used without a decision of its own, such as a counter, finds the last boost still on.
        onSuccessDeactivation(fighter);
        base.onSuccessActivation(fighter);
        addedMuscle = (int)(value1 * fighter.strength);
        fighter.buffStatus.addStat(StatusType.Strength, addedMuscle);
        fighter.refreshBattleStatus();
        effect = VFXManager.instance.playEffect(effectName, VFXCategory.LobbyEffect);
        effect.OrNull()?.Get<BodyMeshParticleEffect>()?.play(fighter.Node);
        count(fighter);
    }

    protected override void onSuccessDeactivation(Battler fighter)
    {
        if (addedMuscle != 0)
        {
            fighter.buffStatus.addStat(StatusType.Strength, -addedMuscle);
            addedMuscle = 0;
            fighter.refreshBattleStatus();
        }
        effect.OrNull()?.Destroy();
        effect = null;
    }
}
