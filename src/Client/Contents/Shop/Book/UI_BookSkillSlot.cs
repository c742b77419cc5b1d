/*
 * Fills a skill card's labels and sprites from a BaseSkill. Init asks LooksOf for the two grounds,
 * the colour markup and the style key of the card's type, then applies them together, so a type's
 * whole look is changed in one place. A null skill leaves the card showing what it last held.
 */
namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>The face of a skill card in the book, in the colours of its type.</summary>
public sealed class UI_BookSkillSlot : Component
{
    public ItemIcon? itemIcon;
    public Label? labelStyle;
    public Label? labelTitle;
    public Label? labelName;
    public Sprite? outerBG;
    public Sprite? innerBG;

    public void Init(BaseSkill? skill)
    {
        if (skill is null)
            return;
        itemIcon.OrNull()?.setIcon(skill);
        // The type in the table row wins; type2 decides only when the skill has no tableData.
        var (outer, inner, markup, style) = LooksOf(skill.tableData?.skillType ?? skill.type2);
        outerBG.SetSprite(outer);
        innerBG.SetSprite(inner);
        // The markup wraps the name in a colour: on an Active card, Kick becomes [ffdab6]Kick[-].
        labelTitle.TrySetText(string.Format(markup, skill.pProfile.name));
        labelName.TrySetText(string.Format(markup, skill.pProfile.secondname));
        // The style is a text key, such as 111065 for Active, so it goes through GetRegionString
        // before it is shown.
        labelStyle.TrySetText(style.GetRegionString());
    }

    /// <summary>The grounds, the colour of the names and the type's name, by the card's type.</summary>
    public static (string Outer, string Inner, string Markup, string Style) LooksOf(ObjectType2nd type) =>
        type switch
        {
            ObjectType2nd.Equipment_Active or ObjectType2nd.Active => (
                "card_bg_equip_nm",
                "card_bg_equip_nmCover",
                "[ffdab6]{0}[-]",
                "111065"
            ),
            ObjectType2nd.Equipment_Technic or ObjectType2nd.Technic => (
                "card_bg_equip_tech",
                "card_bg_equip_techCover",
                "[e5caeb]{0}[-]",
                "111066"
            ),
            ObjectType2nd.Equipment_Counter or ObjectType2nd.Counter => (
                "card_bg_equip_ic",
                "card_bg_equip_icCover",
                "[b9ffe8]{0}[-]",
                "111067"
            ),
            ObjectType2nd.Equipment_DownCombo or ObjectType2nd.DownCombo => (
                "card_bg_equip_down",
                "card_bg_equip_downCover",
                "[bbddff]{0}[-]",
                "111068"
            ),
            _ => ("card_bg_equip_bs", "card_bg_equip_bsCover", "[efefef]{0}[-]", BaseSkill.StandardName),
        };
}
