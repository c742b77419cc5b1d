namespace Fivefold.Client.Battle.Fighters.Damage;

/// <summary>Knocks down the target of the fighter whose strikes cause it.</summary>
public sealed class ConditionModule(Battler owner)
{
    public void applySkillCondition(SkillToken token)
    {
        if (token.condi is not (ConditionType.UpperFallen or ConditionType.DownFallen) || !owner.target.Exists())
            return;
        owner.target.setCondition(token.condi);
        owner.target.postDown(owner, token.skill);
        BalanceTrace.ConditionChanged(ConditionType.UpperFallen, token);
    }

    public void applyNonSkillCondition(ConditionType condition)
    {
        if (!owner.target.Exists())
            return;
        // Crowd fighters have no list of down combos at all.
        if (!owner.skillDic.TryGetValue(ObjectType2nd.DownCombo, out var downCombos))
            owner.target.setCondition(condition);
        else if (downCombos.Count == 0)
            Log.Info("DownCombo Skill empty -> not create Card");
        else
        {
            owner.target.setCondition(condition);
            owner.target.postDown(owner);
        }
    }
}
