namespace Fivefold.Dev.Shots;

/// <summary>The management menu, the skill board, the card inventory and its panels, the wardrobe and the skill preview.</summary>
internal sealed class InventoryAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.Passing += screen => studio.Save("inventory-" + screen);
        game.ToQuietLobby();

        game.Click("btn_Menu");
        game.LookAt("menu");
        var menu = game.WaitFor<UI_Popup_MangementMenu>();
        game.Click(menu.btn_SkillSetting);
        var board = game.WaitFor<UI_Popup_SkillManagement>();
        game.LookAt("board", 1);

        game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Equipment_Active)!.button!);
        game.LookAt("actives", 1);
        var inventory = board.inventory;
        var first = inventory.memberGroups[0].recycleScroll!.Node.GetAllInChildren<UI_Item>()[0];
        game.Click(first.btn!);
        game.LookAt("details", 0.5f);
        game.Click(inventory.detailInfoUI!.btn_levelup!);
        game.LookAt("levelup", 1);
        game.Click(inventory.levelupInfoUI!.btn_close!);
        game.Click(inventory.detailInfoUI!.btn_preview!);
        game.LookAt("preview", 2);
        game.Back();
        game.Click(inventory.btn_Sorting!);
        game.LookAt("sort");
        game.Click(inventory.sortingPopupUI!.btn_cancle);
        game.Click(inventory.btn_dumping!);
        game.LookAt("bulk-sale");
        game.Click(inventory.btn_dumpingCancel!);
        game.Back();
        game.LookAt("board-again");
        game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Pack)!.button!);
        game.LookAt("packs", 1);
        game.Back();
        game.Back();

        // Leaving the board comes back to the menu.
        game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
        game.WaitFor<UI_Popup_CostumeManagement>();
        game.LookAt("wardrobe", 1.5f);
    }
}
