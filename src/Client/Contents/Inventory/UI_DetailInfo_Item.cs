namespace Fivefold.Client.Contents.Inventory;

/// <summary>The name line and the stat rows of one skill card or ability card.</summary>
public class UI_DetailInfo_Item : Component
{
    private const string StarsSuffix = "111062";

    public Label? label_name;
    public Node? objMaxLevelLabel;
    public List<StatLabelPair> statLabelPairs = [];
    public Button? btn_close;

    public CharInstance? owner { get; private set; }

    public BaseObject? item { get; private set; }

    public void bindItem(CharInstance? owner, BaseObject item, Action? closed)
    {
        this.owner = owner;
        this.item = item;
        btn_close.OrNull()?.OnClick.Set(closed);
        refresh();
    }

    public void refresh()
    {
        if (item is null)
            return;
        label_name.TrySetText(NameLine(item));
        objMaxLevelLabel.TrySetActive(item.pLevel is { } level && level.currLevel >= level.maxLevel);
        foreach (var row in statLabelPairs)
        {
            var value = checkStats(item, row.statType);
            row.label_statValue.Text = value;
            row.label_statName.TrySetActive(value is not null);
        }
    }

    /// <summary>The text of one row; null when the item has no such value.</summary>
    protected virtual string? checkStats(BaseObject item, ItemStatType stat) =>
        stat switch
        {
            ItemStatType.Level => item.pLevel?.currLevel.ToString(),
            ItemStatType.AttackParam => $"{item.getCurrStatFloat(SkillStatType.AttackParam)}",
            ItemStatType.CriticalRate => item.getCurrStatPercent(SkillStatType.CriticalRate),
            ItemStatType.StaminaCost => $"{item.getCurrStatInt(SkillStatType.StaminaCost)}",
            ItemStatType.Grade => item.pSkillInfo?.starGrade + "성".GetRegionString(),
            ItemStatType.StatType => item.pBonusStat?.statKindString,
            ItemStatType.StatValue => item.pBonusStat?.getBonusStatCurrValue().ToString(),
            ItemStatType.DownOccurRate when item.type2 == ObjectType2nd.Equipment_Active => item.getCurrStatPercent(
                SkillStatType.DownOccurRate
            ),
            ItemStatType.Style => item.pSkillInfo?.styleString,
            ItemStatType.PassiveDescription => (item as AbilityCard)?.passive?.description,
            _ => null,
        };

    private static string? NameLine(BaseObject item)
    {
        var stars = item.pSkillInfo?.starGrade + StarsSuffix.GetRegionString();
        return item.type2 switch
        {
            <= ObjectType2nd.Equipment_DownCombo =>
                $"{BaseSkill.GetTypeString(item.type2)} {stars} {item.pSkillInfo?.styleString}",
            ObjectType2nd.Ability_Card => $"{item.pProfile?.name} {stars}",
            _ => item.pProfile?.name,
        };
    }
}
