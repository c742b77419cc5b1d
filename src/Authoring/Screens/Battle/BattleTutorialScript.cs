using static Fivefold.Protocol.Enums.ObjectType2nd;

namespace Fivefold.Authoring.Screens.Battle;

/// <summary>
/// The battle tutorial's script: a round of ten turns and six more of the player's, in which the trainer shows each part
/// of the HUD as it comes into play. The overlay stops at turns 2, 3, 4, 6, 7, 11, 14 and 16, at the counter and its
/// follow-up on the floor, at the player's active card and as it plays, at the trainer's and at the round's end:
/// fifteen stops.
/// </summary>
public sealed class BattleTutorialScript : RecipeBook
{
    private const CharacterType Me = CharacterType.Player,
        Her = CharacterType.Enemy;

    public override IEnumerable<Recipe> Recipes() =>
        [Recipe.BuiltIn(ResourceDir.GetPath(ResourceDir.Type.Data) + "TutorialData", Data)];

    public static TutorialData Data() =>
        new()
        {
            battleOrder =
            [
                Turn(Me, Standard, "tkd_snap_kick", GDHType.hit, stamina: 5, active: 25),
                // The trainer's technic, which the second stop explains as it plays.
                Turn(Her, Technic, "tkd_tornado", GDHType.hit, stamina: 20, active: 10),
                Turn(Me, Standard, "tkd_roundhouse", GDHType.hit, stamina: 5, active: 25),
                Turn(Her, Standard, "kick_low_kick", GDHType.guard, stamina: 5, active: 20),
                Turn(Me, Standard, "tkd_side_kick", GDHType.hit, stamina: 5, active: 25, technic: 30),
                Turn(Her, Standard, "kick_push_kick", GDHType.dodge, stamina: 5, active: 20),
                // Fills the active gauge, which the stop at the end of this turn shows, and the counter gauge, which arms
                // a counter for the trainer's next attack. The next turn must raise no stop of its own straight away,
                // or it would take the place of this turn's.
                Turn(Me, Standard, "tkd_roundhouse", GDHType.hit, stamina: 5, active: 25, counter: 100, critical: true),
                // Cut off by the player's counter, which ends in the down combo.
                Turn(Her, Standard, "kick_lead_hook", GDHType.hit, stamina: 5),
                Turn(Me, Active, "tkd_falling_axe", GDHType.hit, stamina: 15, technic: 30),
                Turn(Her, Active, "tkd_falling_axe", GDHType.guard, stamina: 15),
                // Past the round's ten turns the player alone plays, and only standard skills.
                Turn(Me, Standard, "tkd_snap_kick", GDHType.hit, stamina: 5, technic: 20),
                Turn(Me, Standard, "tkd_snap_kick", GDHType.hit, stamina: 5),
                Turn(Me, Standard, "tkd_snap_kick", GDHType.guard, stamina: 5),
                Turn(Me, Standard, "tkd_snap_kick", GDHType.hit, stamina: 5),
                Turn(Me, Standard, "tkd_snap_kick", GDHType.hit, stamina: 5),
                Turn(Me, Standard, "tkd_snap_kick", GDHType.hit, stamina: 5, critical: true),
            ],
            counterOrder = new()
            {
                skillType = Counter,
                skillName = "tkd_turning_tide",
                useStamina = 10,
            },
            downComboOrder = new()
            {
                skillType = DownCombo,
                skillName = "tkd_heel_drop",
                useStamina = 10,
            },
            // Enough health that the fixed damage of the whole script leaves both standing.
            player = Fighter(hp: 6000),
            enemy = Fighter(hp: 8000),
        };

    private static TutorialBattleOrder Turn(
        CharacterType who,
        ObjectType2nd kind,
        string skill,
        GDHType result,
        int stamina,
        int active = 0,
        int technic = 0,
        int counter = 0,
        bool critical = false
    ) =>
        new()
        {
            userType = who,
            skillType = kind,
            skillName = skill,
            gdh = result,
            criticalOccured = critical,
            useStamina = stamina,
            gainActiveGauge = active,
            gainTechGauge = technic,
            gainCounterGauge = counter,
        };

    private static TutorialBattlerStruct Fighter(int hp) =>
        new()
        {
            hp = hp,
            stamina = 100,
            gauge_active = 100,
            gauge_technic = 100,
            gauge_counter = 100,
        };
}
