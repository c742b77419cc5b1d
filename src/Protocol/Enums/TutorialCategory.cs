namespace Fivefold.Protocol.Enums;

/// <summary>The tutorial quests; a quest's table id is its value plus one.</summary>
public enum TutorialCategory
{
    None,
    Energy,
    Action,
    HardTraining_Alba,
    HardTraining_Master,
    Stat,
    HardTraining_Personal,
    PersonalTraining_HP,
    MartialArts_Skill,
    MastersTest_Skill,
    Equip_Skill_A,
    Equip_Skill_B,
    Basepack,
    Battle_Skill,
    MastersTest_Passive,
    Equip_Passive_A,
    Equip_Passive_B,
    Intro,
}
