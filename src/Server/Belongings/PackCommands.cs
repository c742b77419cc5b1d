/*
 * Unlocks, selects and levels packs, which a character holds in two places: the one in use in
 * Character.Pack and the rest in OtherPacks. Each handler turns the requested id into a
 * player-type table row with PlayersPack, then asks Owned, which searches both places. Select
 * swaps the two so that a pack stays in one place at a time.
 */
namespace Fivefold.Server.Belongings;

/// <summary>The players' packs: unlocking one, choosing the one in use and buying its levels.</summary>
static class PackCommands
{
    const int LevelPriceFormula = 1104;

    [Handles(Commands.UnlockBasePack)]
    static ToC_UnlockBasePack Unlock(PlayerContext player)
    {
        var row = PlayersPack(player, player.Args.Long("basepackid"));
        Refusal.Unless(Owned(player, row.id) is null, ResultCode.NotOffered);
        // A base level below 1 counts as 1, and the unlock cost is charged per starting level:
        // level 3 at 100 costs 300, level 0 costs 100.
        var level = Math.Max(1, row.baseLevel);
        var price = level * row.baseUnlockCost;
        player.Pay(row.baseUnlockCostType, price);
        player.Character.OtherPacks.Add(
            new()
            {
                idx = ++player.Character.LastItemIdx,
                id = row.id,
                level = level,
            }
        );
        return new()
        {
            wealthtype = row.baseUnlockCostType,
            wealthvalue = price,
            totalwealth = player.Balance(row.baseUnlockCostType),
        };
    }

    [Handles(Commands.SelectBasePack)]
    static ToC_SelectBasePack Select(PlayerContext player)
    {
        var row = PlayersPack(player, player.Args.Long("basepackid"));
        var character = player.Character;
        var chosen = Owned(player, row.id) ?? throw new Refusal(ResultCode.NotOffered);
        // Choosing the pack in use changes nothing. Otherwise the old pack must join the list
        // before Pack is overwritten, or it would be lost.
        if (chosen != character.Pack)
        {
            character.OtherPacks.Remove(chosen);
            character.OtherPacks.Add(character.Pack);
            character.Pack = chosen;
        }
        return new();
    }

    [Handles(Commands.LevelUpBasePack)]
    static ToC_LevelUpBasePack LevelUp(PlayerContext player)
    {
        var row = PlayersPack(player, player.Args.Long("basepackid"));
        var pack = Owned(player, row.id) ?? throw new Refusal(ResultCode.NotOffered);
        Refusal.Unless(pack.level < row.maxLevel, ResultCode.LimitReached);

        // The price of a level is the base of the style's own row, whatever the level.
        var basePrice = player.Tables.Packs.Find(other => other.id == (long)row.style)?.baseLevelUpCost ?? 0;
        // The style goes in as the stat and the base price as the outer parameter; without a
        // formula row the price is 0.
        var formula = player.Tables.Formulas.GetValueOrDefault(LevelPriceFormula);
        player.Pay(WealthType.Gold, (int)(formula?.Evaluate([(float)row.style], [basePrice]) ?? 0));
        (pack.level, pack.levelexp) = (pack.level + 1, 0);
        return new()
        {
            totalgold = player.Balance(WealthType.Gold),
            basepackid = row.id,
            level = pack.level,
        };
    }

    static BasePackTable PlayersPack(PlayerContext player, long id) =>
        player.Tables.Packs.Find(row => row.id == id && row.userType == CharacterType.Player)
        ?? throw Refusal.BadRequest;

    /// <summary>
    /// Hands back the held pack itself, so LevelUp's change to it is a change to the character.
    /// </summary>
    static SLOT_INFO? Owned(PlayerContext player, long id) =>
        player.Character.Pack.id == id
            ? player.Character.Pack
            : player.Character.OtherPacks.Find(pack => pack.id == id);
}
