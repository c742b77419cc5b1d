/*
 * Sends server replies through ProfileData.Dispatcher and compares the gold and cash that come
 * out. Each currency starts at 1000 plus its own number, gold at 1020 and cash at 1010, so a
 * mix-up of the two would show.
 */
namespace Fivefold.Client.Tests.Rules;

public sealed class WalletReplyTests : RulesTest
{
    /// <summary>
    /// Part of the gold kept out of getValue. A total of 300 therefore reads as 200 if the reply
    /// only sets the balance, while a reply that also shows it at once gives the full amount.
    /// </summary>
    const int HeldBack = 100;

    public WalletReplyTests()
    {
        ProfileData.addPlayerSlotByTest(NewCharacter());
        ProfileData.initWealthData();
        foreach (var (currency, wealth) in ProfileData.wealthData)
            wealth.setPureValue(1000 + (int)currency);
        ProfileData.GetWealthData(WealthType.Gold)!.setShowValue(HeldBack);
    }

    // Balances are totals and are set after any reward; some replies also show them at once.
    [Theory]
    [InlineData("Shop/Buy", """{"wealthtype":20,"totalwealth":900,"reward":{"amount":{"20":50,"10":5}}}""", 900, 1015)]
    [InlineData("Lobby/GetMailItem", """{"inventorystatus":1,"reward":{"amount":{"10":5}}}""", 1020 - HeldBack, 1010)]
    [InlineData("Lobby/GetMailItem", """{"inventorystatus":2,"reward":{"amount":{"10":5}}}""", 1020 - HeldBack, 1015)]
    [InlineData("skill/SellSkillItem", """{"gold":300}""", 300 - HeldBack, 1010)]
    [InlineData("skill/ChangeActionEquipmentSkillItem", """{"totalcash":7,"equipmentitem":{}}""", 1020 - HeldBack, 7)]
    [InlineData("Skill/UnlockEquipSlot", """{"wealthtype":10,"totalwealth":8}""", 1020 - HeldBack, 8)]
    [InlineData("MedicalTrainer/MakeHerbsMedicine", """{"remainwealth":{"20":700,"10":9}}""", 700, 9)]
    [InlineData("Battle/SparringVSFindEnemy", """{"totalgold":300}""", 300 - HeldBack, 1010)]
    [InlineData("Cheat/CheatWealth", """{"totalwealth":{"Cash":500}}""", 1020 - HeldBack, 500)]
    public void AReplySetsTheBalancesThatItCarries(string command, string body, int gold, int cash)
    {
        // The result is inserted right after the opening brace, followed by a comma, so each body
        // must be an object with at least one field.
        ProfileData.Dispatcher(new(command, [], body.Insert(1, "\"result\":1,")));

        Assert.Equal(
            (gold, cash),
            (
                ProfileData.GetWealthData(WealthType.Gold)!.getValue(),
                ProfileData.GetWealthData(WealthType.Cash)!.getValue()
            )
        );
    }
}
