/*
 * Numbers the countable activities implicitly from Compete at 0 to UnderGround_Gambling at 18, so
 * inserting or reordering a member changes the value of those after it.
 */
namespace Fivefold.Protocol.Enums;

/// <summary>What a mission counts.</summary>
public enum MissionContentsType
{
    Compete,
    compete_win,
    compete__successive_win,
    Exchange_Costume,
    Exchange_Equipment,
    Exchange_Passive,
    AutoTraining,
    Herbs,
    HerbsMedicine,
    League,
    Master_Test_Exchange,
    Master_Test_Passive,
    Master_Training,
    RevengeMode,
    SingleTraining_Free,
    SingleTraining_FightPoint,
    StoneForest_Herb,
    StoneForest_Sauna,
    UnderGround_Gambling,
}
