/*
 * Builds new skill cards and ability cards from table rows, and lists the items and skills they
 * can be made from. A caller can pick an item with SkillItems or AbilityItems and a skill with
 * SkillsFor, then pass both to SkillCard; AbilityCard needs the item alone. Each card takes one
 * idx from nextIdx and starts in no slot. The card is only returned, so keeping it is up to the
 * caller.
 */
namespace Fivefold.Server.Rules;

/// <summary>Makes unequipped cards from the tables.</summary>
sealed class CardPress(GameTables tables, Random random, Func<long> nextIdx)
{
    public const int Unequipped = -1;

    /// <summary>The item rows of skill cards with this many stars.</summary>
    public IEnumerable<ItemTable> SkillItems(int star) =>
        ItemsOf(ObjectType1st.Equipment).Where(item => tables.EquipmentOf(item.id).starGrade == star);

    public IEnumerable<ItemTable> SkillItems(int star, ObjectType2nd kind) =>
        SkillItems(star).Where(item => tables.EquipmentOf(item.id).objectType == kind);

    public IEnumerable<ItemTable> AbilityItems(int star) =>
        ItemsOf(ObjectType1st.Passive).Where(item => tables.AbilityOf(item.id).starGrade == star);

    /// <summary>The skills that a card can carry: those of a style, or any when the style has none.</summary>
    public List<SkillTable> SkillsFor(ItemTable item, SkillStyle style)
    {
        var type = tables.EquipmentOf(item.id).skillType;
        var all = tables.Skills.FindAll(skill => skill.useFlag && skill.skillType == type);
        // A style without skills falls back to every usable skill of the type, so the list is
        // empty only when the type itself has none.
        return all.FindAll(skill => skill.style == (int)style) is { Count: > 0 } ofStyle ? ofStyle : all;
    }

    /// <param name="rank">The class rank, or 0 to draw one by the table's rates.</param>
    public EQUIPMENT_ITEM_INFO SkillCard(ItemTable item, SkillTable skill, int rank = 0)
    {
        var equipment = tables.EquipmentOf(item.id);
        // A row fits by either the card's kind or its skill type. Ordering by id keeps ties and
        // draws independent of the dictionary's own order.
        var ranks = tables
            .SkillStats.Values.Where(row =>
                row.skilltype == equipment.objectType || row.skilltype == equipment.skillType
            )
            .OrderBy(row => row.id);
        // The nearest rank wins and a tie goes to the lower id: asked for 2 with only ranks 1 and
        // 3 on offer, it takes whichever row has the smaller id.
        var stats =
            rank > 0 ? ranks.MinBy(row => Math.Abs(row.classRank - rank))! : random.Pick(ranks, row => row.rate);
        return new()
        {
            idx = nextIdx(),
            itemid = item.id,
            level = Math.Max(1, equipment.baseLevel),
            maxlevel = equipment.maxLevel,
            equipmenttype = equipment.objectType.ToString(),
            skillstyle = ((SkillStyle)skill.style).ToString(),
            star = equipment.starGrade,
            grade = equipment.starGrade,
            skillid = skill.uid,
            equipmentstatid = stats.id,
            slotidx = Unequipped,
        };
    }

    public PASSIVE_INFO AbilityCard(ItemTable item) =>
        new()
        {
            idx = nextIdx(),
            id = item.id,
            level = Math.Max(1, tables.AbilityOf(item.id).baseLevel),
            slotidx = Unequipped,
        };

    IEnumerable<ItemTable> ItemsOf(ObjectType1st family) =>
        tables.Items.Values.Where(item => item.type1 == family).OrderBy(item => item.id);
}
