/*
 * Drives a SkillToken through four strikes by moving currStrikeIdx by hand, then cuts the recorded
 * damage, and separately checks rounding in SkillStatGroup.
 */
namespace Fivefold.Client.Tests.Battle;

public sealed class SkillTokenTests
{
    [Fact]
    public void StrikesRecordBoostedDamageAndACutIsSharedAtTwoDecimalsWithoutGoingBelowZero()
    {
        var token = new SkillToken { maxStrikeIdx = 3 };
        token.onCreated();
        token.addBoostDamage(1, 0.5f);
        token.addBoostDamage(7, 5);

        Assert.Equal(10, token.gotDamage(10));
        token.currStrikeIdx = 1;
        // The 0.5 boost at index 1 adds half: 10 becomes 15.
        Assert.Equal(15, token.gotDamage(10));
        token.currStrikeIdx = 2;
        token.evaded();
        token.currStrikeIdx = 3;
        Assert.Equal(0, token.gotDamage(10));
        Assert.Equal(25, token.totalDamage);

        // 20 / 3 strikes takes 6.67 off each.
        token.reduceDamage(20);
        // 10 and 15 each lose 6.67; the third entry stops at 0.
        Assert.Equal([3.33f, 8.33f, 0], [token.damageAt(0), token.damageAt(1), token.damageAt(2)]);
    }

    [Fact]
    public void AnAdditionToASkillStatStartsFromTheValueAsItReads()
    {
        var group = new SkillStatGroup();
        group.setEmptyStat(SkillStatType.CriticalRate);
        group.setStatByTest(0.125f);
        Assert.Equal((0.125f, 0.12f), (group.exactValue, group.currValue));

        group.addStat(0.01f);
        // The sum starts from the shown 0.12, not 0.125, so it gives 0.13.
        Assert.Equal(0.13f, group.exactValue);
    }
}
