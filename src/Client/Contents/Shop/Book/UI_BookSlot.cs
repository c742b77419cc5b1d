namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>A line of the book: a skill card or an ability card, and whether it is the one selected.</summary>
public sealed class UI_BookSlot : Component
{
    public UI_BookSkillSlot skillSlot = null!;
    public UI_BookAbilityCard passiveSlot = null!;
    public Node objSelect = null!;

    public void Init(BasePassive? passive, bool selected)
    {
        passiveSlot.Node.SetActive(true);
        skillSlot.Node.SetActive(false);
        passiveSlot.Init(passive);
        objSelect.SetActive(selected);
    }

    public void Init(BaseSkill? skill, bool selected)
    {
        skillSlot.Node.SetActive(true);
        passiveSlot.Node.SetActive(false);
        skillSlot.Init(skill);
        objSelect.SetActive(selected);
    }

    /// <summary>A skill card made from its row, as the book shows every card of the tables.</summary>
    public static BaseSkill SkillOf(SkillTable row)
    {
        var skill = new BaseSkill(row.skillType);
        skill.loadSkillData(row);
        skill.attachProfileProperty(row);
        skill.type2 = row.skillType;
        return skill;
    }
}
