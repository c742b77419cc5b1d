/*
 * Loads the book's entries for one kind of skill whenever its tab data is set, keeps them for the
 * getters and writes their number on both looks of the tab.
 */
namespace Fivefold.Client.UI.Common.Tabs;

/// <summary>A tab of the collection book, which counts the entries of its kind.</summary>
public sealed class UI_Tab_Book : UI_Tab_Base
{
    public ObjectType2nd skillType;
    public Label? lableSkillCount;
    public Label? labelDisableSkillCount;

    private List<PassiveSkillTable> passiveSkillTable = [];
    private List<SkillTable> skillTable = [];

    public List<PassiveSkillTable> GetPassiveSkillTable() => passiveSkillTable;

    public List<SkillTable> GetSkillTable() => skillTable;

    public override void SetData(TabData data)
    {
        base.SetData(data);
        if (skillType == ObjectType2nd.Passive)
            passiveSkillTable = TableManager.instance.getPassiveSkillTableForBook();
        else
            skillTable = TableManager.instance.getSkillsOfTypeForBook(skillType);

        // Only one list is loaded for a given skillType and the other stays empty, so the sum is
        // the count of that kind: 0 + 12 gives "12". This holds as long as skillType stays the
        // same between calls.
        var count = $"{passiveSkillTable.Count + skillTable.Count}";
        lableSkillCount.TrySetText(count);
        labelDisableSkillCount.TrySetText(count);
    }
}
