using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Inventory;

/// <summary>The top bar's management menu: a tile for the skill board, the wardrobe and the herbalist.</summary>
public static class ManagementMenuLayout
{
    public static UI_Popup_MangementMenu Build() =>
        Popup<UI_Popup_MangementMenu>(
            "9500002",
            menu =>
            {
                menu.btn_SkillSetting = Entry("9500003", "9500004", Palette.Lacquer, Icons.Cards, out var skills);
                menu.btn_Costume = Entry("271001", "9500005", Palette.Indigo, Icons.Costume, out var costume);
                menu.btn_Trainer = Entry("171001", "9500006", Palette.Pine, Icons.Teacup, out _);
                // A small menu over the dojo, which stays in view behind it as it does behind the training menu.
                menu.popupBackState = PopupBase.PopupBackState.NonBack;
                menu.slotidlistAlarm = skills;
                menu.costumeAlarm = costume;
                menu.tutorialOder.Add(
                    new TutorialOderObject
                    {
                        type = TutorialOderType.ShowSkillManagement,
                        hightlightBg = menu.btn_SkillSetting.Face,
                    }
                );
                return Column(Gap.Normal, menu.btn_SkillSetting, menu.btn_Costume, menu.btn_Trainer).Pad(20, 10);
            }
        );

    static Button Entry(string title, string note, Color color, SpriteArt art, out Node mark)
    {
        var tile = Tile(color, title, out var caption, Icon(art, 64)).Do(_ => caption.StringKey = note);
        mark = Badge().Pulsing(1.2f).Hidden().Node;
        tile.Node.Holding(mark.At(Pivot.TopRight, -8, -8));
        return tile;
    }
}
