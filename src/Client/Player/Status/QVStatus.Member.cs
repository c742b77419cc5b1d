/*
 * Keeps a stat's raw value and experience, and applies the rounding, and for the value the cap,
 * only on reading. Value changes go through setValue, directly or by way of addValue and addExp,
 * and a write to Vitality also sets the owner's MaxHP. copyFrom is the exception: it fills the
 * fields without that follow-up.
 */
namespace Fivefold.Client.Player.Status;

public sealed partial class QVStatus
{
    /// <summary>One stat of a block. Every number reads rounded to two decimals.</summary>
    public sealed class Member
    {
        private readonly QVStatus owner;
        private float _currVal;

        public Member(StatusType statType, QVStatus owner)
        {
            this.owner = owner;
            this.statType = statType;
            maxExp = (int)TableManager.instance.getMaxStatExp(statType);
            addVal = (int)TableManager.instance.getAddStatExp(statType);
            limitTable = TableManager.instance.getMaxValue(statType);
        }

        public StatusType statType { get; }
        public MaxValueTable? limitTable { get; }

        /// <summary>The member follows another one and takes no part in sums.</summary>
        public bool hasDependancy => statType == StatusType.MaxHP;

        public float originVal => MathHelper.round2nd(_currVal);
        public float currVal => applyLimitation();
        public float maxVal
        {
            get => MathHelper.round2nd(field);
            set;
        }
        public float currExp
        {
            get => MathHelper.round2nd(field);
            set;
        }

        /// <summary>The experience that one gain takes.</summary>
        public float maxExp
        {
            get => MathHelper.round2nd(field);
            set;
        }

        /// <summary>What one gain adds to the value.</summary>
        public float addVal
        {
            get => MathHelper.round2nd(field);
            set;
        }

        public void setValue(float value)
        {
            _currVal = value;
            applyChainStatus();
        }

        /// <summary>
        /// Builds on the rounded value, so parts below a hundredth are dropped before the addition:
        /// 1.004 plus 1 gives 2.
        /// </summary>
        public void addValue(float value) => setValue(originVal + value);

        public void setExp(float exp) => currExp = exp;

        /// <returns>Whether the value rose at least once.</returns>
        public bool addExp(float exp)
        {
            // Split turns the collected experience into a number of gains and a rest that is kept.
            // With an addVal of 2, three gains raise the value by 6.
            currExp += exp;
            (var gains, currExp) = StatExp.Split(currExp, maxExp);
            if (gains > 0)
                addValue(gains * addVal);
            return gains > 0;
        }

        public float applyLimitation()
        {
            // Without a cap row, each read is logged and the rounded value passes uncapped.
            if (limitTable is not null)
                return limitTable.getLimitedValue(originVal);
            Log.Info("limitTable is null : " + statType);
            return originVal;
        }

        /// <summary>
        /// Goes past setValue, so a copied Vitality does not touch MaxHP; that member is copied for
        /// itself and may differ from Vitality.
        /// </summary>
        internal void copyFrom(Member source) =>
            (_currVal, maxVal, currExp, maxExp, addVal) = (
                source._currVal,
                source.maxVal,
                source.currExp,
                source.maxExp,
                source.addVal
            );

        private void applyChainStatus()
        {
            // MaxHP takes the capped Vitality. Its own setValue comes back here and stops, as it
            // is not Vitality.
            if (statType == StatusType.Vitality)
                owner.setStat(StatusType.MaxHP, currVal);
        }
    }
}
