/*
 * Checks how cards, costumes and the inventory change state when they are levelled, re-skilled,
 * moved between slots, loaded twice or worn. Each test builds its items from server records,
 * mostly through the base class's CardRecord and NewCharacter, drives them directly and reads back
 * the result. The idx of a record is what tells one item from another. Costumes have to be in the
 * inventory before the costume slot is updated from records.
 */
namespace Fivefold.Client.Tests.Rules;

public sealed class ItemTests : RulesTest
{
    [Fact]
    public void RemovingAMaterialUndoesAddingIt()
    {
        var level = new EquipmentActive(CardRecord(1, level: 3)).pLevel!;
        var material = new EquipmentActive(CardRecord(2));
        // Exactly enough to pass levels 3 and 4 with 7 to spare, so the preview must land on level
        // 5 holding 7 experience.
        material.pLevel!.currMaterialExp = level.getNeedExpFormula(3) + level.getNeedExpFormula(4) + 7;

        level.previewAddMaterial(material);
        Assert.Equal(
            (5, 7, level.getNeedExpFormula(5)),
            (level.previewLevel, level.previewCurrExp, level.previewNeedExp)
        );
        // The card itself never gained anything, so taking the material out must lead back to
        // level 3 with no experience.
        level.previewRemoveMaterial(material);
        Assert.Equal((3, 0, level.currNeedExp), (level.previewLevel, level.previewCurrExp, level.previewNeedExp));
    }

    [Fact]
    public void ACardsSkillGrowsWithItAndAChangeOfMotionKeepsItsLevel()
    {
        var card = new EquipmentActive(CardRecord(1));
        var novice = card.skill.getSkillBattleStat(SkillStatType.AttackParam);
        card.refreshLevel(5, 9);

        var changed = CardRecord(1);
        // CardRecord takes the first Active skill and this takes the last. The record still says
        // level 1, so the 5 and 9 expected below show that changeSkill leaves the card's progress
        // alone.
        changed.skillid = TableManager.instance.getSkillsOfType(ObjectType2nd.Active)[^1].uid;
        card.changeSkill(changed);
        Assert.Equal((changed.skillid, 5, 9), (card.skill.tableId, card.pLevel!.currLevel, card.pLevel.currExp));
        Assert.Equal(card.skill.skillStyle, card.pSkillInfo!.style);
        Assert.True(card.skill.getSkillBattleStat(SkillStatType.AttackParam) > novice);
    }

    [Fact]
    public void ACardMovesBetweenSlotsAndPushesOutTheOneThatWasThere()
    {
        const ObjectType2nd Kind = ObjectType2nd.Equipment_Active;
        var preset = NewCharacter().currEquipSlotPreset;
        var (moved, pushed) = (new EquipmentActive(CardRecord(1)), new EquipmentActive(CardRecord(2)));
        // Marked as worn beforehand, so that the flag found false at the end must have been
        // cleared by the push.
        pushed.pEquip!.forcedSetEquipState(true);
        preset.equip(Kind, moved, 0);
        preset.equip(Kind, pushed, 1);
        // The one entry expected below shows both that slot 0 was emptied by the move and that
        // slot 1 lost its former card.
        preset.equip(Kind, moved, 1);

        Assert.Equal([moved], preset.getAllEquippedItems(Kind));
        Assert.False(pushed.pEquip.isEquipped);
    }

    [Fact]
    public void LoadingTheSameItemsAgainOnlyUpdatesThem()
    {
        var inventory = new Inventory();
        var record = CardRecord(1);
        record.isnew = true;
        // Two records share idx 1 and only the first is new, so one item that is no longer new
        // must remain. The unknown type name must add nothing to the equipment.
        inventory.addEquipmentFromServer([record, CardRecord(1), new() { idx = 2, equipmenttype = "Nonsense" }]);
        inventory.addItem(new EquipmentBook(300001, 3));
        // A count from a later load replaces the earlier one: 5, not 3 + 5.
        inventory.addItem(new EquipmentBook(300001, 5));

        Assert.False(Assert.Single(inventory.getItemsType1(ObjectType1st.Equipment)).isNewItem);
        Assert.Equal(5, inventory.getCount(300001, ObjectType2nd.Equipment_Book));
    }

    [Fact]
    public void ASuitIsFiledAndWornWhicheverWayItArrives()
    {
        Tables.itemTable.Add(
            new()
            {
                id = 77,
                type1 = ObjectType1st.CostumeSuit,
                refTableId = Tables.costumeSuitTable[0].id,
            }
        );
        var character = NewCharacter();
        character.inventory.addCostumeFromServer([new() { idx = 1, itemid = 77 }]);
        // One suit arrives as a server record and the other as a finished item; both must be filed
        // under Costume_Suit.
        character.inventory.addItem(Costume.CreateCostume(new COSTUME_ITEM_INFO { idx = 2, itemid = 77 }));
        Assert.Equal(2, character.inventory.getItemsType2(ObjectType2nd.Costume_Suit).Count);

        // No costume has idx 404, so that record must be passed over without stopping the suit
        // after it, which then fills both top and bottom.
        character.costumeSlot.updateCostumeSlot(character.inventory, 0, [new() { idx = 404 }, new() { idx = 1 }]);
        Assert.True(character.costumeSlot.isEquippedCostume(ObjectType2nd.Costume_Top, 1));
        Assert.True(character.costumeSlot.isEquippedCostume(ObjectType2nd.Costume_Bottom, 1));
    }

    [Fact]
    public void AnAvatarIsWornAlone()
    {
        var character = NewCharacter();
        // The avatar stands in the middle, so it must displace the top worn before it and also
        // keep out the hair that follows.
        List<COSTUME_ITEM_INFO> worn =
        [
            Owned(ObjectType2nd.Costume_Top),
            Owned(ObjectType2nd.Costume_Avatar),
            Owned(ObjectType2nd.Costume_Hair),
        ];
        character.inventory.addCostumeFromServer(worn);
        character.costumeSlot.updateCostumeSlot(character.inventory, 0, worn);

        Assert.Equal([ObjectType2nd.Costume_Avatar], character.costumeSlot.getEquippedCostume().Keys);

        COSTUME_ITEM_INFO Owned(ObjectType2nd kind)
        {
            var id = Tables.costumeTable.FindLast(row => row.objectType2 == kind)!.id;
            return new() { idx = id, itemid = id };
        }
    }
}
