/*
 * Moves stats between a block and the data around it: actor and monster tables, the server's stat
 * table and a test fighter's asset. Loading overwrites the stats that a source covers and leaves
 * the rest as they were, so sources can be laid over one another and the later one wins. A write
 * of Vitality brings MaxHP along through the member. getCharacterStatTable goes the other way and
 * may first change the block.
 */
namespace Fivefold.Client.Player.Status;

public sealed partial class QVStatus
{
    /// <summary>
    /// A null row clears the stored row but leaves the stats as they are.
    /// </summary>
    public void bindActorTable(ActorTable? row)
    {
        actorTable = row;
        if (row is null)
            return;
        setStat(StatusType.MaxStamina, row.maxStamina);
        setStat(StatusType.CriticalRatio, row.critRatio);
        setStat(StatusType.DownComboRate, row.downComboRate);
        setStat(StatusType.GuardEndurance, row.guardEndurance);
        setStat(StatusType.HitEndurance, row.hitReduceDamage);
        setStat(StatusType.MaxGauge_Active, row.activeGaugeMax);
        setStat(StatusType.MaxGauge_Technic, row.techGaugeMax);
        setStat(StatusType.MaxGauge_Counter, row.counterGaugeMax);
        // The stamina regeneration is not read from the row but from BattleData.instance, once, at
        // this moment.
        setStat(StatusType.RegenStamina, BattleData.instance.roundStaminaRecoverAmount);
    }

    public void loadMonsterTableData(MonsterTable row)
    {
        // A key that the block lacks is skipped without a log entry. The three named columns come
        // after the loop and win over an entry for the same stat.
        foreach (var (key, value) in row.stats)
            stats.GetValueOrDefault(key)?.setValue(value);
        setStat(StatusType.MaxStamina, row.maxStamina);
        setStat(StatusType.HitEndurance, row.hitDamageReduceRatio);
        setStat(StatusType.CriticalRatio, row.criticalRatio);
    }

    /// <summary>Takes the basic or the training part of the server's stats.</summary>
    public void applyCharacterStatTable(CHARACTER_STAT_TABLE table, Type part)
    {
        foreach (var key in MainStats)
        {
            var name = key.ToString();
            if (part == Type.Basic)
                setStat(key, table.stat[name]);
            // Empty training data leaves the values alone; the same goes for the experience below.
            if (part == Type.Training && table.trainingstat.Count > 0)
                setStat(key, table.trainingstat[name]);
            if (part == Type.Training && table.trainingexp.Count > 0)
                stats[key].setExp(table.trainingexp[name]);
        }
    }

    /// <summary>The block as a stat table. A training block first accrues one period of the focus training.</summary>
    public CHARACTER_STAT_TABLE? getCharacterStatTable(FocusTrainingTable? focus, TrainingSystem? training)
    {
        if (focus is null && training is null)
            return null;
        // This changes the block itself, so a second call with the same focus adds the rewards
        // again.
        if (type == Type.Training && focus is not null && focus.rewardList.Count >= MainStats.Length)
        {
            for (var stat = 0; stat < MainStats.Length; stat++)
            {
                // The reward's position is taken as the StatusType number, not as an index into
                // MainStats. Without a training system no stat counts as maxed, and the reward is
                // added.
                if (training?.isMaxGainStat((StatusType)stat) != true)
                    addStatExp((StatusType)stat, focus.rewardList[stat]);
            }
        }

        var table = new CHARACTER_STAT_TABLE();
        foreach (var key in MainStats)
        {
            var name = key.ToString();
            // The cast cuts off the decimals: 12.75 is stored as 12.
            if (type == Type.Basic)
                table.stat[name] = (int)this[key];
            if (type == Type.Training)
            {
                table.trainingstat[name] = (int)this[key];
                table.trainingexp[name] = (int)stats[key].currExp;
            }
        }
        return table;
    }

    /// <summary>Takes a test fighter's stats; what the asset leaves at 0 is filled in from the default row.</summary>
    public void applyCharacterStatByTest(BattleStatData data)
    {
        var row = CharInstance.DefaultRow;
        setStat(StatusType.Vitality, row.vitailty);
        setStat(StatusType.Strength, row.strength);
        setStat(StatusType.Agility, row.agility);
        setStat(StatusType.Concentration, row.concentration);
        setStat(StatusType.Mental, row.mental);
        take(StatusType.GuardEndurance, ref data.guardEndurance, row.guardEndurance);
        take(StatusType.HitEndurance, ref data.hitEndurance, row.hitReduceDamage);
        take(StatusType.DownComboRate, ref data.downComboRate, row.downComboRate);
        take(StatusType.CriticalRatio, ref data.criRatio, row.critRatio);
        take(StatusType.MaxStamina, ref data.maxStamina, row.maxStamina);
        take(StatusType.MaxGauge_Active, ref data.activeGauge, row.activeGaugeMax);
        take(StatusType.MaxGauge_Technic, ref data.techGauge, row.techGaugeMax);
        take(StatusType.MaxGauge_Counter, ref data.counterGauge, row.counterGaugeMax);

        void take(StatusType key, ref float value, float fallback)
        {
            // Through the ref, the default is also written into data, so a 0 there cannot ask for
            // a real zero.
            if (value == 0)
                value = fallback;
            setStat(key, value);
        }
    }
}
