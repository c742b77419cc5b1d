namespace Fivefold.Client.Player.Slots;

/// <summary>A preset's slot for the base pack.</summary>
public sealed class SkillSlotData(ObjectType2nd slotType, int idx) : CommonSlotData(slotType, idx)
{
    public void selectSkill(BaseObject item) => replaceAndMark(item);
}
