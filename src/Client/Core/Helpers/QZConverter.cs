/*
 * Maps the stat types 1 to 4 to their own icon names, and any other number, 0 and negatives
 * included, to the hp icon.
 */
namespace Fivefold.Client.Core.Helpers;

/// <summary>Turns numbers of the tables into asset names.</summary>
public static class QZConverter
{
    public static string StatIconSpriteName(int type) =>
        type switch
        {
            1 => "icon_stat_strength_001",
            2 => "icon_stat_attack_001",
            3 => "icon_stat_accuracy_001",
            4 => "icon_stat_defence_001",
            _ => "icon_stat_hp_001",
        };
}
