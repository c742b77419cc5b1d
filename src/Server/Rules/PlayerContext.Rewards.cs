/*
 * Turns reward ids and items into things the character owns, and records them in a REWARD_INFO for
 * the reply. Grant rolls the entries of a reward, and Give sends each to the method for its kind,
 * which changes the character and the record together. One record is passed through the whole
 * chain, so repeated grants add up in it. Cards that find no room become gold, while
 * FullInventoriesFor lets a caller ask beforehand without changing anything.
 */
namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    /// <summary>Rolls a reward and gives it to the player.</summary>
    public REWARD_INFO Grant(long rewardId, int times = 1)
    {
        var reward = new REWARD_INFO();
        for (var i = 0; i < times; i++)
            Grant(rewardId, reward);
        return reward;
    }

    /// <summary>Gives a number of one item: a package gives its contents, each time over.</summary>
    public REWARD_INFO GrantItem(long itemId, int count)
    {
        var reward = new REWARD_INFO();
        var item = Tables.Items[itemId];
        // A package with a count of 3 rolls its reward three times, so each may turn out
        // differently.
        if (item.type1 == ObjectType1st.Package)
            for (var i = 0; i < count; i++)
                Grant(Tables.Packages[item.refTableId].packageComponentID, reward);
        else
            Give(new RewardTable { itemType = item.type1.ToString(), itemId = (int)itemId }, count, reward);
        return reward;
    }

    /// <summary>
    /// The inventories, by kind, that so many more of an item would overflow, a package's contents included.
    /// </summary>
    public List<int> FullInventoriesFor(long itemId, int more = 1)
    {
        var item = Tables.Items[itemId];
        // A package inside a package is skipped, as Give would add it to the holdings as a plain
        // amount and not open it.
        var kinds = item.type1 switch
        {
            ObjectType1st.Package => Tables
                .Rewards[Tables.Packages[item.refTableId].packageComponentID]
                .Where(entry => entry.itemType != nameof(ObjectType1st.Package))
                .SelectMany(entry => FullInventoriesFor(entry.itemId, more)),
            ObjectType1st.Equipment => IsFull(
                Tables.EquipmentOf(itemId).objectType,
                Character.SkillCards.Count(card =>
                    card.equipmenttype == Tables.EquipmentOf(itemId).objectType.ToString()
                )
            ),
            ObjectType1st.Passive => IsFull(ObjectType2nd.Ability_Card, Character.AbilityCards.Count),
            ObjectType1st.Costume => IsFull(ObjectType2nd.Costume_Start, Character.Costumes.Count),
            _ => [],
        };
        return [.. kinds.Distinct()];

        // Filling the last place is no overflow: with a limit of 100, 99 held and 1 more fits, 100
        // held and 1 more does not. For a single card this agrees with SoldForLackOfRoom.
        IEnumerable<int> IsFull(ObjectType2nd kind, int held) =>
            held + more > Tables.Number($"Inventory_{InventoryName(kind)}_MAX") ? [(int)kind] : [];

        // The other kinds go by the second part of their name, so one without an underscore would
        // throw. GiveSkillCard cuts the name the same way; change both together.
        static string InventoryName(ObjectType2nd kind) =>
            kind switch
            {
                ObjectType2nd.Ability_Card => "Passive",
                ObjectType2nd.Costume_Start => "Costume",
                _ => kind.ToString().Split('_')[1],
            };
    }

    void Grant(long rewardId, REWARD_INFO reward)
    {
        // Next excludes its upper bound, so the 1 added lets maxRewardCount itself come up.
        foreach (var entry in Roll([.. Tables.Rewards[rewardId]]))
            Give(entry, Random.Next(entry.minRewardCount, entry.maxRewardCount + 1), reward);
    }

    void Give(RewardTable entry, int count, REWARD_INFO reward)
    {
        // Cards and costumes are made one at a time, as each is an object of its own; anything
        // else is a count in the holdings, given in one go.
        Action? giveOne = entry.itemType switch
        {
            nameof(ObjectType1st.Equipment) => () => GiveSkillCard(entry, reward),
            nameof(ObjectType1st.Passive) => () => GiveAbilityCard(entry, reward),
            nameof(ObjectType1st.Costume) => () => GiveCostume(Tables.Items[entry.itemId], reward),
            _ => null,
        };
        if (giveOne is null)
            GiveAmount(entry.itemId, count, reward);
        else
            for (var i = 0; i < count; i++)
                giveOne();
    }

    /// <summary>Each plain entry has its own chance; a set gives some of its entries by weight, and a box gives one.</summary>
    List<RewardTable> Roll(List<RewardTable> entries)
    {
        // NextSingle stays below 1, so a ratio of 1 wins without fail and a ratio of 0 never does.
        var won = entries.FindAll(entry =>
            entry.rewardType == RewardTable.RewardType.Item && Random.NextSingle() < entry.selectionRatio
        );
        foreach (
            var group in entries
                .Where(entry => entry.rewardType != RewardTable.RewardType.Item)
                .GroupBy(entry => entry.rewardType)
        )
        {
            var pool = group.ToList();
            // The number of draws is read from the group's first entry and capped at the pool's
            // size, since Pick throws on an empty list.
            var draws = group.Key == RewardTable.RewardType.Box ? 1 : Math.Min(pool.Count, pool[0].setRewardIndexCount);
            for (var i = 0; i < draws; i++)
            {
                won.Add(Random.Pick(pool, entry => entry.selectionRatio));
                // A drawn entry leaves the pool, so later draws weigh only what is left.
                pool.Remove(won[^1]);
            }
        }
        return won;
    }

    void GiveAmount(long itemId, int count, REWARD_INFO reward)
    {
        // Add stops at the holding limit, so the record shows what was truly added, and nothing
        // when there was no room.
        if (Add(itemId, count) is > 0 and var added)
            reward.amount[itemId.ToString()] = reward.amount.GetValueOrDefault(itemId.ToString()) + added;
    }

    // With a grade, the entry's item only stands for the card in previews, and any card of that grade is drawn.
    void GiveSkillCard(RewardTable entry, REWARD_INFO reward)
    {
        var item = entry.skillGrade > 0 ? Random.Pick(Press.SkillItems(entry.skillGrade)) : Tables.Items[entry.itemId];
        // Taken from the drawn item, since a draw by grade need not give the kind of the entry's
        // own item.
        var kind = Tables.EquipmentOf(item.id).objectType.ToString();
        if (
            SoldForLackOfRoom(
                item,
                kind.Split('_')[1],
                Character.SkillCards.Count(card => card.equipmenttype == kind),
                reward
            )
        )
            return;

        var card = Press.SkillCard(
            item,
            Random.Pick(Press.SkillsFor(item, (SkillStyle)entry.skillStyle)),
            entry.skillGradeInGrade
        );
        (card.isnew, card.gettime) = (true, Now.Ticks);
        Character.SkillCards.Add(card);
        reward.equipment.Add(card);
    }

    void GiveAbilityCard(RewardTable entry, REWARD_INFO reward)
    {
        var item =
            entry.skillGrade > 0 ? Random.Pick(Press.AbilityItems(entry.skillGrade)) : Tables.Items[entry.itemId];
        if (SoldForLackOfRoom(item, "Passive", Character.AbilityCards.Count, reward))
            return;

        var card = Press.AbilityCard(item);
        card.isnew = true;
        Character.AbilityCards.Add(card);
        reward.passive.Add(card);
    }

    void GiveCostume(ItemTable item, REWARD_INFO reward)
    {
        var isDuplicate = Character.Costumes.Exists(owned => owned.itemid == item.id);
        // A duplicate still takes an idx and goes into the reward, marked as sold, but does not
        // join the character's costumes.
        var costume = new COSTUME_ITEM_INFO
        {
            idx = ++Character.LastItemIdx,
            itemid = item.id,
            partstpye = Tables.Costumes[item.refTableId].objectType2.ToString(),
            isnew = !isDuplicate,
            sold = isDuplicate,
        };
        reward.costume.Add(costume);

        // The client adds a duplicate's price to its gold by itself, so the reward's amounts leave it out.
        if (isDuplicate)
            Add((long)WealthType.Gold, item.sellPrice);
        else
            Character.Costumes.Add(costume);
    }

    /// <summary>
    /// True means the card has been turned into gold and the caller must stop before making it. The
    /// gold goes through GiveAmount and so shows in the reward, unlike that of a duplicate costume.
    /// </summary>
    bool SoldForLackOfRoom(ItemTable item, string inventory, int held, REWARD_INFO reward)
    {
        if (held < Tables.Number($"Inventory_{inventory}_MAX"))
            return false;
        GiveAmount((long)WealthType.Gold, item.sellPrice, reward);
        return true;
    }
}
