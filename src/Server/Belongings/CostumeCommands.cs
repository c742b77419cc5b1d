/*
 * Changes a player's whole-body costumes in place in Character.Costumes. Each handler finds its
 * rows through Avatar, which refuses an index that is not owned or is another part type, then
 * flips isequip or removes the row. Wearing and taking off answer with the costumes worn after the
 * change, selling with the new gold balance.
 */
namespace Fivefold.Server.Belongings;

/// <summary>The wardrobe: wearing a whole-body costume, taking it off and selling those not worn.</summary>
static class CostumeCommands
{
    [Handles(Commands.EquipCostumeItem)]
    static ToC_EquipCostumeItem Wear(PlayerContext player)
    {
        var costume = Avatar(player, player.Args.Long("itemidx"));
        // Clearing the part type first leaves one costume of it worn at most, and choosing the one
        // already worn keeps it worn.
        foreach (var other in player.Character.Costumes.Where(other => other.partstpye == costume.partstpye))
            other.isequip = false;
        costume.isequip = true;
        return new() { costumeslotlist = Worn(player) };
    }

    [Handles(Commands.UnEquipCostumeItem)]
    static ToC_UnEquipCostumeItem TakeOff(PlayerContext player)
    {
        var costume = Avatar(player, player.Args.Long("itemidx"));
        Refusal.Unless(costume.isequip, ResultCode.NotOffered);
        costume.isequip = false;
        return new() { costumeslotlist = Worn(player) };
    }

    [Handles(Commands.SellCostumeItem)]
    static ToC_SellCostumeItem Sell(PlayerContext player)
    {
        var idxs = player.Args.Longs("costumeitemidxs");
        Refusal.Unless(idxs.Distinct().Count() == idxs.Length);
        long price = 0;
        // The loop walks the request's indexes and looks each one up in its turn, so removing from
        // Costumes here does not disturb it.
        foreach (var costume in idxs.Select(idx => Avatar(player, idx)))
        {
            Refusal.Unless(!costume.isequip, ResultCode.NotOffered);
            price += player.Tables.Items.GetValueOrDefault(costume.itemid)?.sellPrice ?? 0;
            player.Character.Costumes.Remove(costume);
        }
        player.Add((long)WealthType.Gold, (int)price);
        return new() { gold = player.Balance(WealthType.Gold) };
    }

    /// <summary>Only whole-body costumes come and go here; the parts under them stay as they are.</summary>
    static COSTUME_ITEM_INFO Avatar(PlayerContext player, long idx) =>
        player.Character.Costumes.Find(costume =>
            costume.idx == idx && costume.partstpye == nameof(ObjectType2nd.Costume_Avatar)
        ) ?? throw Refusal.BadRequest;

    static List<COSTUME_ITEM_INFO> Worn(PlayerContext player) => player.Character.Costumes.FindAll(c => c.isequip);
}
