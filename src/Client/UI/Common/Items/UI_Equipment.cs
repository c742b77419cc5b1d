namespace Fivefold.Client.UI.Common.Items;

/// <summary>Paints the face of a card: the colours of its kind and the emblem of its fighting style.</summary>
public sealed class UI_Equipment : Component
{
    public Sprite? outerBG;
    public Sprite? innerBG;
    public Sprite? iconActive;
    public Label? itemName;
    public Label? itemNameSecond;
    public Label? styleName;
    public Label? unLockStyleName;

    public SkillStyle styleType { get; private set; }

    public ObjectType2nd objType2nd { get; private set; }

    /// <summary>The start of the names of a style's emblems; the card's kind completes it.</summary>
    public static string EmblemPrefix(SkillStyle style) =>
        style switch
        {
            SkillStyle.TaeKwonDo => "styleTaekwondo_",
            SkillStyle.JeetKuneDo => "styleJeetkunedo_",
            SkillStyle.Boxing => "styleBoxing_",
            SkillStyle.Karate => "styleKarade_",
            SkillStyle.KickBoxing => "styleMuaythai_",
            _ => "",
        };

    /// <summary>The face always shows its style's emblem, whatever <paramref name="iconName"/> is.</summary>
    public void applyType(ObjectType2nd type, string? iconName, string? name, string? secondName, SkillStyle style)
    {
        styleType = style;
        objType2nd = type;

        var (emblem, ground, nameColour) = type switch
        {
            ObjectType2nd.Equipment_Active or ObjectType2nd.Active => ("nm", "card_bg_equip_nm", "[ffdab6]"),
            ObjectType2nd.Equipment_Technic or ObjectType2nd.Technic => ("tech", "card_bg_equip_tech", "[e5caeb]"),
            ObjectType2nd.Equipment_Counter or ObjectType2nd.Counter => ("ic", "card_bg_equip_ic", "[b9ffe8]"),
            ObjectType2nd.Equipment_DownCombo or ObjectType2nd.DownCombo => ("down", "card_bg_equip_down", "[bbddff]"),
            ObjectType2nd.Ability_Card => ("basic", "card_bg_passive", null),
            _ => ("basic", "card_bg_equip_bs", "[efefef]"),
        };
        iconActive.SetSprite(EmblemPrefix(style) + emblem);
        outerBG.SetSprite(ground);
        innerBG.SetSprite(type == ObjectType2nd.Ability_Card ? ground : ground + "Cover");
        WriteName(itemName, name, nameColour);
        WriteName(itemNameSecond, secondName, nameColour);
        WriteStyleLetter(style);
    }

    private static void WriteName(Label? label, string? name, string? colour)
    {
        if (label.Exists())
            label.Text = colour is null ? name ?? label.Text : $"{colour}{name ?? label.Text}[-]";
    }

    private void WriteStyleLetter(SkillStyle style)
    {
        if (!styleName.Exists())
            return;
        if (style == SkillStyle.None)
            styleName.Text = "";
        if (CommonTexts.StyleLetter(style) is not { } letter)
            return;

        // Written with the other letter every time: a recycled line shows another card at each bind.
        styleName.Text = letter;
        if (unLockStyleName.Exists())
            unLockStyleName.Text = letter;
    }
}
