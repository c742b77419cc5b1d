/*
 * Walks through the management screens with an account that has been given extra cards and
 * costumes. Stock writes these straight into the local server's database, under indices counted
 * from Spare, and Tap later finds the cards in the lists by the same indices. The walk is one
 * chain of clicks in which each Back returns to the screen that the next click needs. A change to
 * the numbers in Stock therefore has to be matched in Take.
 */
using Microsoft.Data.Sqlite;

namespace Fivefold.Dev.Shots;

/// <summary>The management menu, the skill board, the card inventory and its panels, the wardrobe and the skill preview.</summary>
internal sealed class InventoryAlbum : IAlbum
{
    /// <summary>
    /// The first index of the added entries. The cards take 90000 to 90013 and the costumes 90100
    /// to 90105, so the two ranges do not meet.
    /// </summary>
    const long Spare = 90_000;

    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.Passing += screen => studio.Save("inventory-" + screen);
        game.ToQuietLobby();
        // Comes after the lobby, since the statements only update accounts that already exist, and
        // before the board, where Tap would throw if the cards were missing.
        Stock();

        game.Click("btn_Menu");
        game.LookAt("menu");
        var menu = game.WaitFor<UI_Popup_MangementMenu>();
        game.Click(menu.btn_SkillSetting);
        var board = game.WaitFor<UI_Popup_SkillManagement>();
        game.LookAt("board", 1);

        game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Equipment_Active)!.button!);
        game.LookAt("actives", 1);
        var inventory = board.inventory;
        Tap(game, inventory.memberGroups[0], Spare);
        game.LookAt("details", 0.5f);
        game.Click(inventory.detailInfoUI!.btn_levelup!);
        game.StepSeconds(1);
        // Card 90000 is the one to be levelled up, and the next three are offered as its material.
        // Only the choice is pictured; the panel is then closed without confirming.
        foreach (var material in new[] { Spare + 1, Spare + 2, Spare + 3 })
            Tap(game, inventory.levelupMaterialGroup!, material);
        game.LookAt("levelup", 0.5f);
        game.Click(inventory.levelupInfoUI!.btn_close!);
        game.Click(inventory.detailInfoUI!.btn_preview!);
        game.LookAt("preview", 2);
        game.Back();

        game.Click(inventory.detailInfoUI!.btn_skillChange!);
        game.StepSeconds(1);
        Tap(game, inventory.motionChangeGroup!, Spare + 4);
        game.LookAt("motion-change", 0.5f);
        game.Click(inventory.motionChangeUI!.btn_close!);

        game.Click(inventory.btn_Sorting!);
        game.LookAt("sort");
        game.Click(inventory.sortingPopupUI!.btn_cancle);
        game.Click(inventory.btn_dumping!);
        // Two cards are marked for the bulk sale, which is then cancelled.
        Tap(game, inventory.sellMaterialGroup!, Spare + 5);
        Tap(game, inventory.sellMaterialGroup!, Spare + 6);
        game.LookAt("bulk-sale");
        game.Click(inventory.btn_dumpingCancel!);
        game.Back();
        game.LookAt("board-again");

        game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Equipment_Technic)!.button!);
        game.StepSeconds(1);
        // The added cards are all copies of an active card, so there is no known index for a
        // technic. The index of the first one in the inventory's own list is looked up instead.
        Tap(
            game,
            inventory.memberGroups[1],
            inventory.currInventoryList[ObjectType2nd.Equipment_Technic][0].pItem!.serverIdx
        );
        game.Click(inventory.detailInfoUI!.btn_preview!);
        game.LookAt("preview-couple", 2.5f);
        game.Back();
        game.Back();

        game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Pack)!.button!);
        game.LookAt("packs", 1);
        game.Back();
        game.Click(board.inventorySlots.Find(slot => slot.type == ObjectType2nd.Ability_Card)!.button!);
        game.LookAt("abilities", 1);
        game.Back();
        game.Back();

        // Leaving the board comes back to the menu.
        game.Click(game.WaitFor<UI_Popup_MangementMenu>().btn_Costume);
        var wardrobe = game.WaitFor<UI_Popup_CostumeManagement>();
        game.StepSeconds(1.5f);
        var lines = wardrobe.recycleScroll.Node.GetAllInChildren<UI_Item>();
        game.Click(lines[1].btn!);
        game.LookAt("wardrobe", 1f);
        game.Click(wardrobe.btn_equip);
        game.LookAt("wardrobe-worn", 1.5f);
        game.Click(wardrobe.btn_bundingMode_start);
        // Picks a different line for the sale from the one that has just been put on.
        game.Click(lines[0].btn!);
        game.LookAt("wardrobe-sale");
    }

    /// <summary>
    /// Clicks the line that shows the card with this index. Lines without an item are passed over,
    /// and First throws if no line matches, which stops the album at the wrong step instead of
    /// picturing another card. The short wait lets the panel respond before the next tap.
    /// </summary>
    static void Tap(Game game, UI_SkillInventory.InventoryMember group, long serverIdx)
    {
        var line = group
            .recycleScroll!.Node.GetAllInChildren<UI_Item>()
            .First(line => line.item?.pItem?.serverIdx == serverIdx);
        game.Click(line.btn!);
        game.StepSeconds(0.4f);
    }

    /// <summary>Puts spare cards and some whole-body costumes in the account, as if they had been won.</summary>
    static void Stock()
    {
        var database = Path.Combine(Path.GetDirectoryName(App.DataPath)!, "server", "accounts.db");
        // ReadWrite opens only a database that exists and does not create an empty one. Without
        // pooling the file is let go as soon as the connection is disposed.
        using var connection = new SqliteConnection($"Data Source={database};Mode=ReadWrite;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Builds twenty statements, each appending one entry to a list in the account's JSON. A
        // card is a copy of the first active card with only its index, slot, level and new mark
        // replaced: for i = 5 it has index 90005, level 2 and no new mark. The mark goes through
        // json() so that it is stored as a boolean and not as text. A costume is written whole:
        // for i = 2 it has index 90102 and item 400715.
        command.CommandText = string.Concat(
            Enumerable
                .Range(0, 14)
                .Select(i =>
                    $"""
                        UPDATE accounts SET state = json_insert(state, '$.Character.SkillCards[#]',
                            json_set((SELECT value FROM json_each(state, '$.Character.SkillCards')
                                      WHERE json_extract(value, '$.equipmenttype') = 'Equipment_Active' LIMIT 1),
                                '$.idx', {Spare + i}, '$.slotidx', -1, '$.level', {1 + i % 4}, '$.isnew', json('{(
                            i < 3 ? "true" : "false"
                        )}'))) WHERE state <> '';
                        """
                )
                .Concat(
                    Enumerable
                        .Range(0, 6)
                        .Select(i =>
                            $$"""
                                UPDATE accounts SET state = json_insert(state, '$.Character.Costumes[#]',
                                    json('{"idx":{{Spare + 100 + i}},"itemid":{{400711
                                    + 2 * i}},"partstpye":"Costume_Avatar"}')) WHERE state <> '';
                                """
                        )
                )
        );
        // A single call runs all the statements in order, so each one appends to the list that the
        // one before it left.
        command.ExecuteNonQuery();
    }
}
