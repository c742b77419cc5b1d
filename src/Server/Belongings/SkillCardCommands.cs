/*
 * Moves skill cards and ability cards in and out of loadout slots, and spends them on levels, gold
 * or a new motion. The two families live in separate lists with separate tables, so most handlers
 * branch on the kind or come in pairs. A card's slotidx is the whole record of its being equipped,
 * and a negative one means it is free to be spent or sold. Level-ups run in a fixed order:
 * Materials checks the cards to be spent, Grow takes the gold and works out the new level, and
 * then the materials are removed.
 */
namespace Fivefold.Server.Belongings;

/// <summary>Putting skill cards and ability cards into the loadout, levelling, selling and changing their motion.</summary>
static class SkillCardCommands
{
    const string MaterialCap = "Card_max";
    const int MotionPriceStat = 1;

    [Handles(Commands.EquipSkillItem)]
    static ToC_EquipSkillItem Equip(PlayerContext player)
    {
        var (idx, slot) = (player.Args.Long("itemidx"), player.Args.Int("slotindex"));
        var kind = player.Args.Name<ObjectType2nd>("equipmenttype");
        // Slots are grouped by kind, so a slot index has meaning within its kind alone, and one
        // without a row there is refused.
        var row = player.Tables.Slots[kind].FirstOrDefault(row => row.slotIdx == slot) ?? throw Refusal.BadRequest;
        Refusal.Unless(row.levelLimit <= player.Character.Level, ResultCode.NotOffered);

        if (kind == ObjectType2nd.Ability_Card)
        {
            var card = AbilityCard(player, idx);
            // The slot is emptied before the card goes in; the other way round, the search by slot
            // number would find the new card and unequip it too. A card moved from another slot
            // frees that one, as it has a single slotidx.
            player.Character.AbilityCards.FindAll(other => other.slotidx == slot).ForEach(Unequip);
            card.slotidx = slot;
        }
        else
        {
            var card = SkillCard(player, idx);
            Refusal.Unless(card.equipmenttype == kind.ToString());
            // Skill cards of different kinds share one list, so the kind is matched along with the
            // slot number. Otherwise a card of another kind with the same number would be thrown
            // out of its slot.
            player
                .Character.SkillCards.FindAll(other =>
                    other.equipmenttype == card.equipmenttype && other.slotidx == slot
                )
                .ForEach(Unequip);
            card.slotidx = slot;
        }
        return new();
    }

    [Handles(Commands.UnEquipSkillItem)]
    static ToC_UnEquipSkillItem Unequip(PlayerContext player)
    {
        var (idx, kind) = (player.Args.Long("itemidx"), player.Args.Name<ObjectType2nd>("equipmenttype"));
        if (kind == ObjectType2nd.Ability_Card)
        {
            var card = AbilityCard(player, idx);
            // Taking off a card that is not in the loadout is refused, not passed over.
            Refusal.Unless(card.slotidx >= 0);
            Unequip(card);
        }
        else
        {
            var card = SkillCard(player, idx);
            Refusal.Unless(card.slotidx >= 0 && card.equipmenttype == kind.ToString());
            Unequip(card);
        }
        return new();
    }

    /// <summary>Slots open with the level and cost nothing, so this only confirms one that the level has opened.</summary>
    [Handles(Commands.UnlockEquipSlot)]
    static ToC_UnlockEquipSlot UnlockSlot(PlayerContext player)
    {
        var id = player.Args.Long("slotid");
        // The request gives a row id without a kind, so the rows of the kinds are searched as one
        // sequence.
        var row = player.Tables.Slots.SelectMany(kind => kind).FirstOrDefault(row => row.id == id);
        Refusal.Unless(row is not null);
        Refusal.Unless(row.levelLimit <= player.Character.Level, ResultCode.NotOffered);
        return new() { wealthtype = WealthType.Gold, totalwealth = player.Balance(WealthType.Gold) };
    }

    [Handles(Commands.LevelUpEquipmentSkillItem)]
    static ToC_LevelUpEquipmentSkillItem LevelUpSkillCard(PlayerContext player)
    {
        var (idx, materialIdxs) = (player.Args.Long("itemidx"), player.Args.Longs("materialitemidxs"));
        var card = SkillCard(player, idx);
        var materials = Materials(player, card.idx, materialIdxs, player.Character.SkillCards, one => one.idx);
        Refusal.Unless(materials.All(material => material.slotidx < 0));

        var growth = CardGrowth.Of(player.Tables, player.Tables.EquipmentOf(card.itemid));
        // Each material gives exp by its own row and level, while the target's row above sets the
        // needs and the price. The list is built once because Grow reads it twice, for the price
        // and for the sum.
        var exps = materials.Select(material => GrowthOf(player, material).MaterialAt(material.level)).ToList();
        (card.level, card.levelexp) = Grow(player, growth, card.level, card.levelexp, exps);
        // The materials go last, after Grow has had its chance to refuse the level or the payment.
        player.Character.SkillCards.RemoveAll(materials.Contains);
        return new()
        {
            totalgold = player.Balance(WealthType.Gold),
            itemidx = card.idx,
            level = card.level,
            levelexp = card.levelexp,
        };
    }

    [Handles(Commands.LevelUpPassiveItem)]
    static ToC_LevelUpPassiveItem LevelUpAbilityCard(PlayerContext player)
    {
        var (idx, materialIdxs) = (player.Args.Long("itemidx"), player.Args.Longs("materialitemidxs"));
        var card = AbilityCard(player, idx);
        var materials = Materials(player, card.idx, materialIdxs, player.Character.AbilityCards, one => one.idx);
        Refusal.Unless(materials.All(material => material.slotidx < 0));

        // Ability cards find their row by id, where skill cards use itemid; the steps are
        // otherwise those of LevelUpSkillCard.
        var growth = CardGrowth.Of(player.Tables, player.Tables.AbilityOf(card.id));
        var exps = materials
            .Select(material =>
                CardGrowth.Of(player.Tables, player.Tables.AbilityOf(material.id)).MaterialAt(material.level)
            )
            .ToList();
        (card.level, card.levelexp) = Grow(player, growth, card.level, card.levelexp, exps);
        player.Character.AbilityCards.RemoveAll(materials.Contains);
        return new()
        {
            totalgold = player.Balance(WealthType.Gold),
            itemidx = card.idx,
            level = card.level,
            levelexp = card.levelexp,
        };
    }

    [Handles(Commands.SellSkillItem)]
    static ToC_SellSkillItem Sell(PlayerContext player)
    {
        var (idxs, family) = (player.Args.Longs("skillitemidxs"), player.Args.Name<ObjectType1st>("skilltype"));
        // Each card is removed as it is priced, so a second mention would not be found; this
        // refuses the request before a card is touched.
        Refusal.Unless(idxs.Distinct().Count() == idxs.Length);
        var character = player.Character;
        long price = 0;
        foreach (var idx in idxs)
        {
            if (family == ObjectType1st.Passive)
            {
                var card = AbilityCard(player, idx);
                Refusal.Unless(card.slotidx < 0, ResultCode.NotOffered);
                price += player.Tables.Items[card.id].sellPrice;
                character.AbilityCards.Remove(card);
            }
            else
            {
                Refusal.Unless(family == ObjectType1st.Equipment);
                var card = SkillCard(player, idx);
                Refusal.Unless(card.slotidx < 0, ResultCode.NotOffered);
                price += player.Tables.Items[card.itemid].sellPrice;
                character.SkillCards.Remove(card);
            }
        }
        // The gold is added once, when each named card has been found, seen to be free and priced.
        player.Add((long)WealthType.Gold, (int)price);
        return new() { gold = player.Balance(WealthType.Gold) };
    }

    /// <summary>The card keeps its index, level and stats and takes the motion of another of its kind, which is spent.</summary>
    [Handles(Commands.ChangeActionEquipmentSkillItem)]
    static ToC_ChangeActionEquipmentSkillItem ChangeMotion(PlayerContext player)
    {
        var (idx, materialIdx) = (player.Args.Long("itemidx"), player.Args.Long("materialitemidx"));
        var (card, material) = (SkillCard(player, idx), SkillCard(player, materialIdx));
        // The material must be free and a different card of the same kind, but the card that is
        // kept may stay equipped.
        Refusal.Unless(card != material && material.slotidx < 0 && material.equipmenttype == card.equipmenttype);

        // The price comes from the row of the card that is kept, not from the material's, and is 0
        // without a formula row.
        var row = player.Tables.EquipmentOf(card.itemid);
        var formula = player.Tables.Formulas.GetValueOrDefault(row.changeMotionCost_formula);
        player.Pay(
            WealthType.Cash,
            (int)(formula?.Evaluate([MotionPriceStat], [row.changeMotionCost_outerParam]) ?? 0)
        );
        (card.skillid, card.skillstyle) = (material.skillid, material.skillstyle);
        player.Character.SkillCards.Remove(material);
        return new() { totalcash = player.Balance(WealthType.Cash), equipmentitem = card };
    }

    static EQUIPMENT_ITEM_INFO SkillCard(PlayerContext player, long idx) =>
        player.Character.SkillCards.Find(card => card.idx == idx) ?? throw Refusal.BadRequest;

    static PASSIVE_INFO AbilityCard(PlayerContext player, long idx) =>
        player.Character.AbilityCards.Find(card => card.idx == idx) ?? throw Refusal.BadRequest;

    static void Unequip(EQUIPMENT_ITEM_INFO card) => card.slotidx = CardPress.Unequipped;

    static void Unequip(PASSIVE_INFO card) => card.slotidx = CardPress.Unequipped;

    static CardGrowth GrowthOf(PlayerContext player, EQUIPMENT_ITEM_INFO card) =>
        CardGrowth.Of(player.Tables, player.Tables.EquipmentOf(card.itemid));

    /// <summary>Owned cards, each named once, none of them the target, and no more than one level-up may take.</summary>
    static List<T> Materials<T>(PlayerContext player, long target, long[] idxs, List<T> owned, Func<T, long> idxOf)
    {
        // For target 7, the lists [], [8, 8] and [7, 8] are refused and [8, 9] passes. The target
        // must stay out because the callers remove the materials from the list that also holds it.
        Refusal.Unless(idxs.Length > 0 && idxs.Distinct().Count() == idxs.Length && !idxs.Contains(target));
        Refusal.Unless(idxs.Length <= player.Tables.Number(MaterialCap), ResultCode.LimitReached);
        return [.. idxs.Select(idx => owned.Find(card => idxOf(card) == idx) ?? throw Refusal.BadRequest)];
    }

    /// <summary>
    /// Pays for the whole exp of the materials, then lets Gain carry it over as many levels as it
    /// covers. With needs of 100 at level 1 and 200 at level 2, a card at level 1 with 20 exp that
    /// gains 50 and 60 has 130, and ends at level 2 with 30. The caller must store the result, as
    /// no card is changed here.
    /// </summary>
    static (int Level, int Exp) Grow(PlayerContext player, CardGrowth growth, int level, int exp, List<int> exps)
    {
        // A card on its top level is refused before payment, since Gain could raise it no further.
        Refusal.Unless(level < growth.MaxLevel, ResultCode.LimitReached);
        player.Pay(WealthType.Gold, growth.PriceOf(exps));
        return growth.Gain(level, exp, exps.Sum());
    }
}
