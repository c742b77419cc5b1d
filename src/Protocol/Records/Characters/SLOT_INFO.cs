/*
 * Records what fills one base pack or perk slot of PRESET_SKILL_INFO.
 */
namespace Fivefold.Protocol.Records.Characters;

/// <summary>An occupied slot.</summary>
public sealed class SLOT_INFO
{
    public int slotidx;
    public long idx;
    public long id;
    public int level;
    public int levelexp;
}
