namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>Orders skills by the slot that they sit in.</summary>
public static class SkillSlotComparer
{
    public static int compare(BaseSkill a, BaseSkill b, bool descending) =>
        a.slotIndex.CompareTo(b.slotIndex) * (descending ? -1 : 1);
}
