/*
 * Covers the card inventory from stored preferences to the shown list. Choosing an order or filter
 * writes it to Prefs under a key for its kind, and sortingSequenceLoad reads it back into static
 * fields of UI_SkillInventory, so a test must load a kind before it reads those fields. The
 * comparers are called directly with an order and a direction. The remaining tests check the
 * texts, gauges and marks around the list, and how equipped cards get their slot.
 */
using Fivefold.Client.Tests.Rules;

namespace Fivefold.Client.Tests.Contents;

/// <summary>The card inventory's orders, filters and the preferences that keep them.</summary>
public sealed class InventoryOrderTests : RulesTest
{
    /// <summary>
    /// An order is a list of criteria tried from the front; "none" ends it.
    /// </summary>
    static readonly EquipmentSortingOptions[] ByLevel = [EquipmentSortingOptions.Level, EquipmentSortingOptions.none];

    /// <summary>
    /// The chosen option moves to the front and the rest keep their sequence: choosing 4 turns 3,
    /// 4, 5 into 4, 3, 5. AllEquipment has the additional option 1, and "none" can be moved to the
    /// front like the others.
    /// </summary>
    [Theory]
    [InlineData(ObjectType2nd.Equipment_Active, EquipmentSortingOptions.Level, new[] { 4, 3, 5, 6, 7, 8, 9 })]
    [InlineData(ObjectType2nd.AllEquipment, EquipmentSortingOptions.Stat, new[] { 5, 1, 3, 4, 6, 7, 8, 9 })]
    [InlineData(ObjectType2nd.Equipment_Counter, EquipmentSortingOptions.none, new[] { 9, 3, 4, 5, 6, 7, 8 })]
    public void AChosenOrderIsStoredForItsKindAndLoadedBackForItAlone(
        ObjectType2nd kind,
        EquipmentSortingOptions chosen,
        int[] stored
    )
    {
        UI_SkillInventory.sortingOrderAdjust_Option(kind, chosen);
        UI_SkillInventory.sortingOrderAdjust_Ascending(kind, true);

        UI_SkillInventory.sortingSequenceLoad(kind);
        Assert.Equal(stored, UI_SkillInventory.sortingOption.Select(option => (int)option));
        Assert.True(UI_SkillInventory.sortingOption_Ascending);
        Assert.False(UI_SkillInventory.Sorting_First);

        // Nothing was stored for this kind, so loading it has to reset the static fields that the
        // previous load filled.
        UI_SkillInventory.sortingSequenceLoad(ObjectType2nd.Equipment_Technic);
        Assert.True(UI_SkillInventory.Sorting_First);
        Assert.False(UI_SkillInventory.sortingOption_Ascending);
    }

    [Fact]
    public void AnAbilityOrderAndTheFiltersAreStoredInTheirOwnForms()
    {
        // The order is stored for AllAbility but loaded through Ability_Card below: both use the
        // same preference key.
        UI_SkillInventory.sortingOrderAdjust_Option(ObjectType2nd.AllAbility, AbilitySortingOptions.Level);
        // The first list holds the four skill kinds and the second the five styles; the two are
        // kept apart.
        UI_SkillInventory.filterSwitch(
            ObjectType2nd.AllEquipment,
            [true, false, true, true],
            [false, true, true, true, true]
        );

        UI_SkillInventory.sortingSequenceLoad(ObjectType2nd.Ability_Card);
        Assert.Equal([2, 1, 3], UI_SkillInventory.sortingOption_ability.Select(option => (int)option));
        // An order is written with a comma after every number, a filter only with commas between
        // its flags. A reader of one form must not expect the other.
        Assert.Equal("2,1,3,", Prefs.GetString("sortingsequence_passive", ""));
        Assert.Equal("1,0,1,1", Prefs.GetString("sortingsequence_all_skilltypefilter", ""));

        UI_SkillInventory.sortingSequenceLoad(ObjectType2nd.AllEquipment);
        Assert.Equal([false, true, true, true, true], UI_SkillInventory.styleFilterOption!);
        Assert.Equal([true, false, true, true], UI_SkillInventory.skillFilterOption!);
    }

    [Fact]
    public void NewCardsComeFirstAndThenTheNewestUntilAnOrderIsChosen()
    {
        // Low and high refer to the card's index, not its level: oldHigh has level 1 and oldLow
        // level 5. The opening order must therefore ignore the level to put oldHigh first.
        var (oldLow, oldHigh, newLow, newHigh) = (
            Card(1, level: 5),
            Card(2, level: 1),
            Card(3, isNew: true),
            Card(4, isNew: true)
        );
        List<BaseObject> cards = [oldLow, newLow, oldHigh, newHigh];

        cards.Sort(EquipmentItemComparer.beginCompare);
        Assert.Equal([newHigh, newLow, oldHigh, oldLow], cards);

        // Two new cards are alike to the skill-card order, and the newest first to the ability order.
        Assert.Equal(0, EquipmentItemComparer.preprocessCompare_NewItem(newLow, newHigh, ByLevel, false));
        // A positive result puts the second card first, here the new card with the higher index.
        Assert.True(
            PassiveComparer.preprocessCompare_NewItem(newLow, newHigh, [AbilitySortingOptions.Level], false) > 0
        );
        Assert.True(EquipmentItemComparer.preprocessCompare_NewItem(oldHigh, newLow, ByLevel, false) > 0);
    }

    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void AValueOrderFollowsTheDirectionButTheStyleAndKindOrdersDoNot(bool ascending, int higherLevelGoes)
    {
        var (high, low) = (Card(1, level: 4), Card(2, level: 2));
        // Descending, level 4 gives -1 against level 2 and comes first; ascending turns the sign
        // round.
        Assert.Equal(higherLevelGoes, Math.Sign(EquipmentItemComparer.compare(high, low, ByLevel, ascending, 0)));

        var (technic, active) = (Card(3, ObjectType2nd.Equipment_Technic), Card(4));
        EquipmentSortingOptions[] byKind = [EquipmentSortingOptions.Skill];
        // The active card comes before the technic one in both directions.
        Assert.True(EquipmentItemComparer.compare(active, technic, byKind, ascending, 0) < 0);

        // The walk ends at "none" and at a value with no meaning.
        EquipmentSortingOptions[] stopped = [EquipmentSortingOptions.none, EquipmentSortingOptions.Level];
        // Level stands behind the stopping entry in both lists, so it is never compared, and cards
        // of levels 4 and 2 count as equal.
        Assert.Equal(0, EquipmentItemComparer.compare(high, low, stopped, ascending, 0));
        Assert.Equal(
            0,
            EquipmentItemComparer.compare(high, low, [(EquipmentSortingOptions)42, .. ByLevel], ascending, 0)
        );
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3 })]
    [InlineData(true, new[] { 1, 3 })]
    public void AFilteredStyleKeepsItsNewCardsOnlyUntilASortIsApplied(bool isRefresh, int[] kept)
    {
        var cards = new List<BaseObject>
        {
            Card(1, style: SkillStyle.TaeKwonDo),
            Card(2, style: SkillStyle.Boxing, isNew: true),
            Card(3, style: SkillStyle.TaeKwonDo),
            Card(4, style: SkillStyle.Boxing),
            Card(5, style: SkillStyle.KungFu, isNew: false),
        };
        // With the third flag off, cards 4 and 5 are dropped in both runs. Card 2 has the same
        // style as card 4 and is saved only by being new, and only while isRefresh is false.
        UI_SkillInventory.styleFilterOption = [true, true, false, true, true];

        var shown = UI_SkillInventory.styleFilter(cards, isRefresh);
        // Both sides are sorted, so this checks which cards remain and not their sequence.
        Assert.Equal(kept.Order(), shown.Select(card => (int)card.pItem!.serverIdx).Order());
    }

    /// <summary>
    /// A full inventory of 30 out of 30 is not over the cap and stays plain. The coloured form also
    /// has spaces round the slash.
    /// </summary>
    [Theory]
    [InlineData(31, 30, "[FE2E2E]31[-] / 30")]
    [InlineData(30, 30, "30/30")]
    [InlineData(1, 0, "[FE2E2E]1[-] / 0")]
    public void TheCountIsRedOnlyOverTheCap(int count, int cap, string text) =>
        Assert.Equal(text, UI_SkillInventory.CountText(count, cap));

    /// <summary>
    /// 50 of 200 fills a quarter. A need of 0 must not be divided by and counts as full.
    /// </summary>
    [Theory]
    [InlineData(50f, 200, 0.25f)]
    [InlineData(0f, 200, 0f)]
    [InlineData(30f, 0, 1f)]
    public void TheExpGaugeIsFullWhenTheLevelNeedsNothing(float exp, int need, float ratio) =>
        Assert.Equal(ratio, UI_DetailInfo_Character.ExpRatio(exp, need));

    /// <summary>
    /// An unconfirmed slot is enough by itself. Once it is confirmed, the badge decides, and a
    /// Costume badge does not belong to this entry.
    /// </summary>
    [Theory]
    [InlineData(false, "", true)]
    [InlineData(true, "Ability_Card", true)]
    [InlineData(true, "Costume", false)]
    [InlineData(true, "", false)]
    public void TheSkillEntryIsMarkedForAnUnconfirmedSlotOrANewCard(bool confirmed, string badge, bool marked) =>
        Assert.Equal(
            marked,
            UI_Popup_MangementMenu.SkillMarked(
                [
                    new ConfirmInfoUnlockSlot
                    {
                        id = 12,
                        type = "Equipment_Active",
                        notice = confirmed,
                    },
                ],
                kind => kind == badge
            )
        );

    [Fact]
    public void ACardFoundInThePresetTakesTheIndexOfItsSlotAndTheOthersStayUnequipped()
    {
        var owner = NewCharacter();
        var slots = owner.currEquipSlotPreset.getAllEquipmentSlots(ObjectType2nd.Equipment_Active);
        var (worn, spare) = (Card(1), Card(2));
        owner.currEquipSlotPreset.equip(ObjectType2nd.Equipment_Active, worn, 1);
        var inventory = Node.Create("Inventory").Add<UI_SkillInventory>();
        inventory.initialize(owner, ObjectType2nd.Equipment_Active);

        inventory.checkEquipmentInven(ObjectType2nd.Equipment_Active, [worn, spare]);
        // The card takes the idx of the slot at position 1, which need not equal that position.
        Assert.Equal((true, slots[1].idx), (worn.pEquip!.isEquipped, worn.pEquip.equipSlotIdx));
        Assert.False(spare.pEquip!.isEquipped);
    }

    static BaseObject Card(
        long idx,
        ObjectType2nd kind = ObjectType2nd.Equipment_Active,
        int level = 1,
        bool isNew = false,
        SkillStyle style = SkillStyle.TaeKwonDo
    )
    {
        // Only Equipment_Technic gets its own class; every other kind passed here becomes an
        // EquipmentActive.
        BaseObject card =
            kind == ObjectType2nd.Equipment_Technic
                ? new EquipmentTechnic(CardRecord(idx, kind, level))
                : new EquipmentActive(CardRecord(idx, kind, level));
        card.isNewItem = isNew;
        card.pSkillInfo!.style = style;
        return card;
    }
}
