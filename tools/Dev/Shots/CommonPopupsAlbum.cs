/*
 * Takes pictures of popups by opening each directly through the popup container or a helper,
 * instead of playing up to the moment that would show it. Take runs once from top to bottom over
 * one quiet lobby. Nearly every step opens a popup and hands its type to the local function Shoot,
 * which waits, saves the picture and hides that popup again, so that the next one starts from a
 * clear lobby. Reveal fills the reward popup with rows from the game's tables and returns it, so
 * that its cards can also serve the detail pictures.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The popups that every screen shares, each opened over the lobby with made-up contents.</summary>
internal sealed class CommonPopupsAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.ToQuietLobby();
        var popups = CachingPopupContainer.instance;

        UIHelper.showYesNoMessageBox("132017", "133010", null, null);
        // The toast is opened over the message box so that one picture has both. Shoot hides only
        // the message box, and two more seconds pass before the next click.
        popups.showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)!.showToast("991012".GetRegionString());
        Shoot("message", CachingPopupType.MessageBox, 1);
        game.StepSeconds(2);

        game.Click(game.WaitFor<UI_Common_TopBar>().objGold);
        Shoot("tooltip", CachingPopupType.ToolTips);

        // The gains come from a broadcast and not from a cached popup, so there is nothing to hide
        // and Shoot is not used. The picture is taken after 0.45 seconds, and the 2 seconds that
        // follow keep the tail of it out of the next one.
        Messenger.Broadcast(MessengerType.TrainingWealthActive, 500, 20, 3, 40);
        game.StepSeconds(0.45f);
        studio.Save("common-gains");
        game.StepSeconds(2);

        UIHelper.ShowWealthCostPopupWithContentStart(ContentsPopupType.Sparring, LackType.NoneGoods, null);
        Shoot("action", CachingPopupType.MessageGoodsPopup);

        popups
            .showCachedPopup<UI_ShowRewardInfoPopup>(CachingPopupType.RewardInfoPopup)!
            .initialize(RewardInfoType.Sparring);
        Shoot("preview", CachingPopupType.RewardInfoPopup);

        // With no cards the popup holds only the three fixed amounts, and it is caught after
        // Shoot's usual 0.6 seconds. The two fuller rewards get 3 seconds.
        Reveal(cardsOfEachKind: 0);
        Shoot("reward-waiting", CachingPopupType.RewardPopup);
        Reveal(cardsOfEachKind: 1);
        Shoot("reward", CachingPopupType.RewardPopup, 3);
        Reveal(cardsOfEachKind: 7);
        Shoot("reward-many", CachingPopupType.RewardPopup, 3);

        var owned = DataBase.instance.itemTable.Where(item => item.type1 == ObjectType1st.Costume).Take(3);
        popups
            .showCachedPopup<UI_Popup_Auto_Sold>(CachingPopupType.AutoSoldPopup)!
            .SetItem([.. owned.Select(item => new COSTUME_ITEM_INFO { itemid = item.id, sold = true })], null);
        Shoot("auto-sold", CachingPopupType.AutoSoldPopup);

        foreach (var kind in (ItemDetailInfoType[])[ItemDetailInfoType.Equipment, ItemDetailInfoType.Passive])
        {
            // The detail popup needs a card that is already filled in, so a reward with one card
            // of each kind is opened just to borrow its cards. It is hidden before the details
            // open. The choice below relies on the grid's order: the equipment card is the last
            // but one, the passive card the last.
            var reveal = Reveal(cardsOfEachKind: 1);
            var cards = reveal.reward_grid.Node.GetAllInChildren<UI_Item>(includeInactive: true);
            popups.hideCachedPopup(CachingPopupType.RewardPopup);
            UIHelper.ShowItemDetailInfo(
                kind,
                ItemDetailContentsType.VersusLeft,
                kind == ItemDetailInfoType.Equipment ? cards[^2] : cards[^1],
                null
            );
            Shoot($"details-{kind}".ToLowerInvariant(), CachingPopupType.ItemDetailInfoPopup);
        }

        popups.showCachedPopup(CachingPopupType.ManualPopup);
        Shoot("manual", CachingPopupType.ManualPopup);

        // The popup reads the level after from the player, who is only at the first level yet.
        var player = ProfileData.currPlayer;
        player.level++;
        // The level before is passed in and the level after is read from the player, so a player
        // at level 1 is raised to 2 and 1 is passed here.
        UIHelper.ShowLevelUpDrection(LevelUpContentsType.None, player.level - 1, null);
        Shoot("level-up", CachingPopupType.LevelUpPopup, 2.5f);
        // The level is put back only after the picture. The stat gain below reads the experience
        // needed from the same player, and would otherwise be worked out for the raised level.
        player.level--;

        var gain = new CONTENTS_DATA
        {
            addlevelexp = ProfileData.currPlayer.needExp / 2,
            statlevel = new(),
            addstatexp =
            {
                ["Vitality"] = 80,
                ["Strength"] = 45,
                ["Mental"] = 20,
            },
        };
        // The same gain is first bound to the experience system and then given to the popup, so
        // both work from the same numbers.
        CoreSystemContainer.Exp.bindServerData(gain);
        popups.showCachedPopup<UI_Popup_GetStat>(CachingPopupType.ExpRewardPopup)!.initialize(gain, null);
        Shoot("stat-gain", CachingPopupType.ExpRewardPopup, 4);

        // Waits, saves under the prefix "common-", hides the popup and lets 0.3 seconds pass
        // before the next one opens. The popup passed must be the one just opened, or it stays in
        // the pictures that follow. A popup with a longer entrance passes its own wait.
        void Shoot(string name, CachingPopupType popup, float afterSeconds = 0.6f)
        {
            game.StepSeconds(afterSeconds);
            studio.Save("common-" + name);
            popups.hideCachedPopup(popup);
            game.StepSeconds(0.3f);
        }
    }

    /// <summary>
    /// Opens the reward popup with fixed amounts and up to the given number of equipment and
    /// passive cards, and returns it while it is still open. Hiding it is left to the caller.
    /// </summary>
    static UI_Popup_GetReward Reveal(int cardsOfEachKind)
    {
        var tables = DataBase.instance;
        var reward = new REWARD_INFO
        {
            amount =
            {
                ["20"] = 5000,
                ["30"] = 120,
                ["10"] = 30,
            },
        };
        foreach (var item in Spread(ObjectType1st.Equipment))
        {
            // Each equipment item must have its row here, and its skill type must occur in both
            // skill tables, because First and Last throw when nothing matches.
            var card = tables.equipmentTable.First(row => row.id == item.refTableId);
            reward.equipment.Add(
                new EQUIPMENT_ITEM_INFO
                {
                    itemid = item.id,
                    level = 1,
                    star = card.starGrade,
                    equipmenttype = $"{card.objectType}",
                    skillid = tables.skillTable.Last(row => row.skillType == card.skillType).uid,
                    equipmentstatid = tables.equipmentSkillStatTable.First(row => row.skilltype == card.skillType).id,
                }
            );
        }

        reward.passive.AddRange(
            Spread(ObjectType1st.Passive).Select(item => new PASSIVE_INFO { id = item.id, level = 1 })
        );
        var popup = CachingPopupContainer.instance.showCachedPopup<UI_Popup_GetReward>(CachingPopupType.RewardPopup)!;
        popup.initialize(reward, null);
        popup.show();
        return popup;

        // Takes every fifth item of a family, counted within that family from position 3, so that
        // the cards are not all neighbours in the table. One card is the item at position 3; seven
        // are those at 3, 8, 13 and so on to 33. A family too short for that gives fewer cards
        // without an error.
        IEnumerable<ItemTable> Spread(ObjectType1st family) =>
            tables
                .itemTable.Where(item => item.type1 == family)
                .Where((_, position) => position % 5 == 3)
                .Take(cardsOfEachKind);
    }
}
