/*
 * Maps stat keys to texts: Korean names for the balancing log and sprite names for icons. Both
 * lookups are plain switches without state and answer for unlisted keys too, with an empty name or
 * the HP icon. The wording follows a stat's role in battle rather than its key: Mental is named
 * and drawn as accuracy, Concentration as defence.
 */
namespace Fivefold.Client.Player.Status;

public sealed partial class QVStatus
{
    /// <summary>The stat's name in the balancing log.</summary>
    public static string getStatusName(StatusType key) =>
        key switch
        {
            StatusType.Vitality => "체력",
            StatusType.Strength => "근력",
            StatusType.Agility => "선공력",
            StatusType.Mental => "명중력",
            StatusType.Concentration => "방어력",
            StatusType.MaxHP => "전체체력",
            StatusType.MaxStamina => "전체스태미나",
            StatusType.CriticalRatio => "치명타 데미지 배율",
            StatusType.DownComboRate => "다운초식 발동확률",
            StatusType.HitEndurance => "피격 데미지 감소비율",
            StatusType.GuardEndurance => "가드 데미지 감소비율",
            StatusType.AttackProb => "선공확률",
            StatusType.GuardProb => "방어확률",
            StatusType.CleanhitProb => "명중률",
            StatusType.MaxGauge_Active => "전체강초식게이지",
            StatusType.MaxGauge_Technic => "전체특수초식게이지",
            StatusType.MaxGauge_Counter => "전체반격초식게이지",
            StatusType.AbsorbHP_Hit => "공격시 체력흡수율",
            StatusType.AbsorbHP_Guard => "방어시 체력흡수율",
            StatusType.HealHP => "체력회복율",
            StatusType.RegenHP => "체력리젠율",
            StatusType.HealStamina_Hit => "피격시 스태미나 회복율",
            StatusType.HealStamina_Guard => "가드시 스태미나 회복율",
            StatusType.HealStamina_Evade => "회피시 스태미나 회복율",
            StatusType.RegenStamina => "스태미나 리젠율",
            StatusType.EvadeProb => "회피율",
            StatusType.Penetrate_HE => "피격 데미지 감소치 관통율",
            StatusType.Penetrate_GE => "가드 데미지 감소치 관통율",
            _ => "",
        };

    /// <summary>
    /// Vitality has no case of its own and gets the HP icon from the default, as does a key such as
    /// MaxStamina; a new stat needs a case here to look different.
    /// </summary>
    public static string GetDisplaySpriteName(StatusType key) =>
        key switch
        {
            StatusType.Strength => "icon_stat_strength_001",
            StatusType.Agility => "icon_stat_attack_001",
            StatusType.Mental => "icon_stat_accuracy_001",
            StatusType.Concentration => "icon_stat_defence_001",
            _ => "icon_stat_hp_001",
        };
}
