using Fivefold.Client.Tests.Rules;

namespace Fivefold.Client.Tests.UI;

public sealed class AbilitySlotTests : RulesTest
{
    // A ranker's card reuses its ability rows for every fighter it shows: after a one-star card the row of a five-star
    // card must still be centred, not kept where the single star was laid out.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 2)]
    [InlineData(3, 6)]
    public void TheLitStarsStayCentredFromOneCardToTheNext(int first, int second)
    {
        var stars = Node.Create("Stars");
        var grid = stars.Add(new Grid { CellWidth = 10, Pivot = Pivot.Center });
        var slot = Node.Create("Slot").Add(new UI_InvenSlot { type = ObjectType2nd.Ability_Card, starsGrid = grid });
        stars.SetParent(slot.Node);
        slot.stars = [.. Enumerable.Range(0, 6).Select(i => Node.Create($"Star{i}"))];
        slot.stars.ForEach(star => star.SetParent(stars));
        grid.Reposition();

        Show(first);
        Show(second);

        var lit = slot.stars.Where(star => star.ActiveSelf).Select(star => star.LocalPosition.X);
        Assert.Equal(Enumerable.Range(0, second).Select(i => (i - (second - 1) / 2f) * 10), lit);

        void Show(int grade)
        {
            var card = Ability(PassiveType.None, 0.1f);
            Tables.passiveSkillTable.Single(row => row.id == card).starGrade = grade;
            var fighter = NewCharacter(card);
            slot.bindSlotData(fighter, fighter.currEquipSlotPreset.abilityCardSlots[0], null);
        }
    }
}
