/*
 * Checks that the picks made by GetRandomItem do not shift when MathHelper draws fall between
 * them.
 */
namespace Fivefold.Client.Tests.Core;

public class RandomSourceTests : EngineTest
{
    [Fact]
    public void TheGamesDrawsLeaveThePicksFromListsAsTheyWere()
    {
        List<int> list = [.. Enumerable.Range(0, 50)];

        List<int> Picks(int drawsBetween)
        {
            // Both runs start from the same seed, so a difference between the two sequences could
            // come only from the draws in between.
            Dice.Seed(7);
            MathHelper.RandomValue(0, 10);
            return
            [
                .. Enumerable
                    .Range(0, 20)
                    .Select(_ =>
                    {
                        for (var i = 0; i < drawsBetween; i++)
                            MathHelper.RandomValue(0f, 1f);
                        return list.GetRandomItem();
                    }),
            ];
        }

        Assert.Equal(Picks(drawsBetween: 0), Picks(drawsBetween: 3));
    }
}
