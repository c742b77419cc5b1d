/*
 * Fills one reward item with the icon, text and tooltip that fit its type, and plays its star
 * effect. The type has to be set before setItem, which sends cards to the nested skillItem widget
 * and other goods to the icon and count label. The card paths also set effectIndex, which
 * ShowEffect reads later, so the item must be filled before its effect is shown. ResetTransfrom
 * cuts the entrance short, for a skipped reveal or a list without one.
 */
namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>One reward: an amount of something, a costume, a skill card or an ability card.</summary>
public sealed class UI_RewardItem : Component
{
    public ObjectType1st type;
    public Sprite? itemIcon;

    /// <summary>Takes the place of <see cref="itemIcon"/> where icons come from several atlases.</summary>
    public AtlasSelectSprite? anyIcon;
    public Label? itemCount;

    /// <summary>The star effect of each grade.</summary>
    public List<Node> effectReward = [];
    public ToolTipSetting? toolTipSetting;
    public UI_Item? skillItem;
    public Panel? effectPanel;

    /// <summary>What has to be drawn in front of the star effect.</summary>
    public Node[] effectFont = [];
    public Panel? panel;

    /// <summary>
    /// Position in effectReward, one below the star count: 3 stars give 2. At -1, or past the end
    /// of the list, ShowEffect finds no effect to switch.
    /// </summary>
    private int effectIndex = -1;

    public string nameID { get; private set; } = "";

    public string desID { get; private set; } = "";

    /// <summary>
    /// The assigned component wins; otherwise one on the item's own node is used, if there is any.
    /// </summary>
    private ToolTipSetting? Tooltip => toolTipSetting.OrNull() ?? Node.Get<ToolTipSetting>();

    /// <summary>The item's name under its count; the name alone without a count, the count alone without <paramref name="isName"/>.</summary>
    public static string setItemName(long id, int count, bool isName)
    {
        // An unknown item or one with an empty nameStringId gives an empty text, even when there
        // is a count.
        if (TableManager.instance.getItemTable(id) is not { nameStringId.Length: > 0 } row)
            return "";
        var name = NameKey(row).GetRegionString();
        // With a count of 1500 and isName, the text is the grouped number, such as 1,500, with the
        // name on the next line. A count of zero or less gives the name even when isName is false.
        return count <= 0 ? name
            : isName ? $"{count:n0}\n{name}"
            : $"{count:n0}";
    }

    /// <summary>
    /// Cards are shown from their info object and ignore id and count. A card without its info, or
    /// without a skillItem, is left as it is.
    /// </summary>
    public void setItem(long id, int count, EQUIPMENT_ITEM_INFO? equipmentInfo = null, PASSIVE_INFO? passiveInfo = null)
    {
        switch (type)
        {
            case ObjectType1st.Passive:
                if (passiveInfo is not null && skillItem.Exists())
                    ShowAbilityCard(skillItem, passiveInfo);
                break;
            case ObjectType1st.Equipment:
                if (equipmentInfo is not null && skillItem.Exists())
                    ShowSkillCard(skillItem, equipmentInfo);
                break;
            default:
                // A costume's count is forced to 0, which makes setItemName give the name alone.
                ShowGoods(id, type == ObjectType1st.Costume ? 0 : count, isName: true);
                break;
        }
    }

    /// <summary>
    /// Skips the choice by type, so the item is drawn as an icon with a count whatever its type is.
    /// </summary>
    public void setSquareItem(long id, int count) => ShowGoods(id, count, isName: false);

    /// <summary>
    /// The two keys are kept even when the item has no tooltip to pass them to.
    /// </summary>
    public void setDescription(string title, string des)
    {
        nameID = title;
        desID = des;
        Tooltip.OrNull()?.SetToolTip(title, des);
    }

    public void ShowEffect(bool isActive)
    {
        // The layers are set whether the effect is switched on or off; isActive governs only the
        // star effect.
        if (skillItem.Exists())
            skillItem.icon.OrNull()?.Node.SetLayerDeep((int)QZLayer.LeastFrontUI);
        if (effectReward.ElementAtOrDefault(effectIndex) is { } effect)
        {
            effect.SetActive(isActive);
            effect.SetLayerDeep((int)QZLayer.FrontOverUI);
        }

        foreach (var node in effectFont)
            node.SetLayerDeep((int)QZLayer.LeastFrontUI);
    }

    public void SetEffectPanel(int depth)
    {
        if (effectPanel.Exists())
            effectPanel.Depth = depth;
    }

    public void SetDepth(int depth)
    {
        if (panel.Exists())
            panel.Depth = depth;
    }

    /// <summary>Ends the item's entrance, leaving it at full size and opacity.</summary>
    public void ResetTransfrom()
    {
        foreach (var tween in Node.GetAll<Tween>())
        {
            // Jumps to the end of the tween before disabling it, since disabling alone would leave
            // the item partway through its entrance.
            tween.Sample(1);
            tween.Enabled = false;
        }

        // Set after the tweens have been sampled, so that full size and opacity hold whatever
        // values the tweens end on.
        Node.LocalScale = Vector3.One;
        if (panel.Exists())
            panel.Alpha = 1;
    }

    /// <summary>
    /// An item that refers to a package takes the package's name; its own nameStringId serves when
    /// there is no such row or name.
    /// </summary>
    private static string NameKey(ItemTable row) =>
        TableManager.instance.getPackageTable(row.refTableId)?.packageName ?? row.nameStringId;

    private static void ShowCard(UI_Item widget, BaseObject? card)
    {
        widget.Node.SetActive(true);
        // Cleared before the widget is given the card, so init receives it no longer marked as
        // new.
        card?.isNewItem = false;
        widget.init(ProfileData.currPlayer, card);
    }

    private void ShowGoods(long id, int count, bool isName)
    {
        itemIcon.TrySetActive(true);
        // Only one of the two sources draws the icon: with anyIcon present, itemIcon is shown but
        // gets no sprite here.
        if (anyIcon.Exists())
            anyIcon.SetSprite(type, id, true, false);
        else
            ItemIconSetting.ApplyItemIcon(itemIcon, type, id, isLarge: true);
        itemCount.TrySetText(setItemName(id, count, isName));

        // Without a table row the previous description stays, while the icon and count have
        // already been replaced.
        if (TableManager.instance.getItemTable(id) is not { } row)
            return;
        // A costume is described by its own name, without the package lookup and with no
        // description text.
        if (type == ObjectType1st.Costume)
            setDescription(row.nameStringId, "");
        else
            setDescription(NameKey(row), row.descStringId);
    }

    private void ShowAbilityCard(UI_Item widget, PASSIVE_INFO info)
    {
        var card = new AbilityCard(info);
        ShowCard(widget, card);
        // Without skill info this is 0 - 1 = -1, which means no star effect.
        effectIndex = (card.pSkillInfo?.starGrade ?? 0) - 1;

        var row = card.tableData is { } data ? TableManager.instance.getPassiveTable(data.tableId) : null;
        // The name falls back to the table row only when it is null, but the description also when
        // it is empty.
        setDescription(
            card.pProfile?.name ?? row?.nameKey ?? "",
            card.passive?.description is { Length: > 0 } text ? text : row?.descKey ?? ""
        );
    }

    private void ShowSkillCard(UI_Item widget, EQUIPMENT_ITEM_INFO info)
    {
        // Set before setDescription, which still records the skill's name in nameID and hands it
        // to the tooltip.
        if (Tooltip.OrNull() is { } tooltip)
            tooltip.nonToolTip = true;
        ShowCard(widget, Equipment.Create(info));
        effectIndex = info.star - 1;
        setDescription(TableManager.instance.getSkillTable(info.skillid)?.nameStringKey ?? "", "");
    }
}
