/*
 * Holds one costume in a slot that starts unlocked, unlike its base class, and uses the base's
 * replace methods to keep equipped marks in step.
 */
namespace Fivefold.Client.Player.Slots;

/// <summary>The slot for one part of a character's look.</summary>
public sealed class CostumeSlotData : CommonSlotData
{
    public CostumeSlotData(ObjectType2nd slotType, int idx)
        : base(slotType, idx) => locked = false;

    public Costume? costume => slotItem as Costume;

    public void equip(Costume item)
    {
        if (item.pEquip is null)
            slotItem = item;
        else
            replaceAndMark(item);
    }

    public void unequip() => replace(null);
}
