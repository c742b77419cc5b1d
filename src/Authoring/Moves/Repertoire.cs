/*
 * Lists the fighting moves as data: each entry joins a name and a category to a stance, its blows
 * in the order they are written and, for some, an evasion to open with or a knock-down. One
 * private builder per style, one for the moves outside the styles and one for the prologue each
 * turn the stance they are given into an array. The static initializers call them once and flatten
 * the results into a single public array. A new move therefore becomes visible by being added to a
 * builder that this array spreads.
 */
using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Moves.Fighting.Kicks;
using static Fivefold.Authoring.Moves.Fighting.Punches;
using static Fivefold.Protocol.Enums.ObjectType2nd;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves;

/// <summary>Every skill of every style.</summary>
public static class Repertoire
{
    /// <summary>
    /// Must stay above Skills. Static fields are initialized in textual order, and building Skills
    /// runs Shared, which reads this field; declared below, it would still hold its default value
    /// and that would go into the array. It has a name of its own so that other code can reach it
    /// without searching Skills, where it appears as well.
    /// </summary>
    public static readonly SkillMove Intrusion = new(
        "intrusion_strike",
        IntrusionAttack,
        FightStance.Common,
        Cross.Heavy
    );

    /// <summary>
    /// Built once, when the type is initialized, with the moves in the order of these spreads. Five
    /// styles of ten moves fill indexes 0 to 49, the four shared ones 50 to 53 and the master's
    /// four 54 to 57, so a move added to a style shifts all that follow. Only the reference is
    /// read-only: the elements could still be replaced by a caller. Nothing here checks that names
    /// are unique, so a new one has to be compared with the rest.
    /// </summary>
    public static readonly SkillMove[] Skills =
    [
        .. Taekwondo(FightStance.Taekwondo),
        .. JeetKuneDo(FightStance.JeetKuneDo),
        .. Boxing(FightStance.Boxing),
        .. Karate(FightStance.Karate),
        .. Kickboxing(FightStance.Kickboxing),
        .. Shared(FightStance.Common),
        .. Master(FightStance.Common),
    ];

    /// <summary>
    /// Sets the shape that all five styles keep: three Standard moves of one blow, three Active,
    /// two Technic, one Counter and one DownCombo. The third Active move is the one that knocks
    /// down, and the Counter alone has an Opening. Where a move has several blows, the last is
    /// Heavy. Kicks in a row need care, because MoveInspection.Hops wants the standing foot down
    /// from the kicking foot's lift until its landing, and a leap excuses only the blow that leaps,
    /// not its neighbours.
    /// </summary>
    private static SkillMove[] Taekwondo(FightStance stance) =>
        [
            new("tkd_snap_kick", Standard, stance, FrontKick(Left).Light),
            new("tkd_roundhouse", Standard, stance, Roundhouse(Left)),
            new("tkd_side_kick", Standard, stance, SideKick()),
            new(
                "tkd_twin_fangs",
                Active,
                stance,
                Roundhouse(Right, Mid),
                Roundhouse(Left, Mid),
                Roundhouse(Right).Leaping().Heavy
            ),
            new("tkd_falling_axe", Active, stance, FrontKick(Left).Light, Roundhouse(Right, Mid), AxeKick(Left).Heavy),
            new("tkd_rising_crane", Active, stance, Roundhouse(Left, Mid), BackKick, Roundhouse(Left).Heavy)
            {
                KnocksDown = true,
            },
            new(
                "tkd_tornado",
                Technic,
                stance,
                SideKick(),
                Roundhouse(Right),
                SpinningHook,
                Roundhouse(Left).Whirling().Heavy
            ),
            new(
                "tkd_sky_ladder",
                Technic,
                stance,
                Roundhouse(Left, Low),
                Roundhouse(Right, Mid),
                AxeKick(Left),
                FrontKick(Right, Top).Leaping(.4f).Heavy
            ),
            new("tkd_turning_tide", Counter, stance, SideKick(), SpinningHook.Heavy) { Opening = Evasion.Sway },
            new("tkd_heel_drop", DownCombo, stance, Stamp(Left), AxeKick(Right, Mid).Heavy),
        ];

    /// <summary>
    /// Longer than the other styles in two places: jkd_chain_fists has four blows where the other
    /// Active moves have three, and jkd_interception three where the other Counters have two. The
    /// palm argument is named because it comes after an optional height: Straight(Right, palm:
    /// true) leaves the height at its default, while Straight(Right, Mid, palm: true) sets both.
    /// </summary>
    private static SkillMove[] JeetKuneDo(FightStance stance) =>
        [
            new("jkd_straight_lead", Standard, stance, Jab),
            new("jkd_backfist", Standard, stance, Backhand()),
            new("jkd_shin_kick", Standard, stance, SideKick(Low).Light),
            new(
                "jkd_chain_fists",
                Active,
                stance,
                Jab,
                Straight(Right, Mid).Light,
                Jab,
                Straight(Right, palm: true).Heavy
            ),
            new("jkd_broken_rhythm", Active, stance, SideKick(Low).Light, Backhand(), Roundhouse(Left).Heavy),
            new("jkd_surging_kick", Active, stance, Backhand().Light, Straight(Right, Mid), SideKick().Heavy)
            {
                KnocksDown = true,
            },
            new(
                "jkd_flowing_water",
                Technic,
                stance,
                Jab,
                Backhand(),
                Straight(Right, Mid),
                SpinningHook,
                SideKick(Top).Leaping(.38f).Heavy
            ),
            new(
                "jkd_short_thunder",
                Technic,
                stance,
                SideKick(Low),
                Straight(Right, palm: true),
                Elbow(Left),
                Straight(Right, Mid).Heavy
            ),
            new("jkd_interception", Counter, stance, Jab, Straight(Right, Mid, palm: true), SideKick().Heavy)
            {
                Opening = Evasion.Slip,
            },
            new("jkd_leaping_stamp", DownCombo, stance, Downward(Left), Stamp(Right, hop: .45f).Heavy),
        ];

    /// <summary>
    /// Jab and Cross are ready-made values that take no side or height here, so box_body_work
    /// spells out its opening blow as Straight(Left, Mid). In box_pendulum the hooks go left, right
    /// at Mid, then left, right at the default height, before the uppercut leaps by .2, the
    /// smallest figure given to a leap in this list.
    /// </summary>
    private static SkillMove[] Boxing(FightStance stance) =>
        [
            new("box_jab", Standard, stance, Jab),
            new("box_cross", Standard, stance, Cross),
            new("box_body_hook", Standard, stance, Hook(Left, Mid)),
            new("box_one_two_hook", Active, stance, Jab, Cross, Hook(Left).Heavy),
            new(
                "box_body_work",
                Active,
                stance,
                Straight(Left, Mid).Light,
                Hook(Right, Mid),
                Uppercut(Left, Mid).Heavy
            ),
            new("box_skyrocket", Active, stance, Jab, Hook(Left, Mid), Uppercut(Right).Heavy) { KnocksDown = true },
            new(
                "box_pendulum",
                Technic,
                stance,
                Hook(Left, Mid),
                Hook(Right, Mid),
                Hook(Left),
                Hook(Right),
                Uppercut(Left).Leaping(.2f).Heavy
            ),
            new("box_haymaker", Technic, stance, Jab, Uppercut(Right, Mid), Hook(Left), Overhand(Right).Heavy),
            new("box_cross_counter", Counter, stance, Hook(Left, Mid), Cross.Heavy) { Opening = Evasion.Duck },
            new("box_ground_pound", DownCombo, stance, Downward(Left), Downward(Right).Heavy),
        ];

    /// <summary>
    /// Each Backhand here is passed open: true, whereas Jeet Kune Do leaves that argument at its
    /// default. No blow of this style leaps. The DownCombo uses the right side twice, where those
    /// that name a side for both blows go from left to right.
    /// </summary>
    private static SkillMove[] Karate(FightStance stance) =>
        [
            new("kar_reverse_punch", Standard, stance, Straight(Right, Mid)),
            new("kar_front_kick", Standard, stance, FrontKick(Right)),
            new("kar_knife_hand", Standard, stance, Backhand(open: true).Light),
            new("kar_three_gates", Active, stance, Straight(Left), Straight(Right, Mid), Straight(Left, Mid).Heavy),
            new("kar_twin_blades", Active, stance, Backhand(open: true), Chop(Right), SideKick().Heavy),
            new(
                "kar_mountain_breaker",
                Active,
                stance,
                FrontKick(Right),
                Straight(Left),
                Straight(Right, Mid, palm: true).Heavy
            )
            {
                KnocksDown = true,
            },
            new(
                "kar_iron_tempest",
                Technic,
                stance,
                Straight(Left, Mid),
                Cross,
                Chop(Left),
                FrontKick(Right),
                Straight(Right, Mid).Heavy
            ),
            new(
                "kar_crescent_moon",
                Technic,
                stance,
                Chop(Right),
                Roundhouse(Left, Mid),
                SpinningBackfist,
                SpinningHook.Heavy
            ),
            new("kar_still_water", Counter, stance, Backhand(open: true), Straight(Right, Mid).Heavy)
            {
                Opening = Evasion.Slip,
            },
            new("kar_tile_breaker", DownCombo, stance, Stamp(Right), Downward(Right).Heavy),
        ];

    /// <summary>
    /// The push argument picks a variant of FrontKick, used for both the Standard push kick and the
    /// first blow of the Counter. In kick_timber the closing Roundhouse is both Low and Heavy, a
    /// pairing found nowhere else in the list.
    /// </summary>
    private static SkillMove[] Kickboxing(FightStance stance) =>
        [
            new("kick_low_kick", Standard, stance, Roundhouse(Right, Low)),
            new("kick_push_kick", Standard, stance, FrontKick(Left, push: true)),
            new("kick_lead_hook", Standard, stance, Hook(Left).Light),
            new("kick_timber", Active, stance, Cross, Hook(Left), Roundhouse(Right, Low).Heavy),
            new("kick_elbow_storm", Active, stance, Elbow(Left), Elbow(Right), KneeStrike(Left).Heavy),
            new("kick_head_hunter", Active, stance, Jab, Roundhouse(Left, Mid), Roundhouse(Right).Heavy)
            {
                KnocksDown = true,
            },
            new(
                "kick_flying_knee",
                Technic,
                stance,
                Roundhouse(Right, Low),
                Hook(Left),
                KneeStrike(Left),
                KneeStrike(Right, Top).Leaping(.38f).Heavy
            ),
            new(
                "kick_eight_limbs",
                Technic,
                stance,
                Jab,
                Elbow(Right),
                KneeStrike(Left),
                Roundhouse(Right, Mid),
                SpinningBackfist.Heavy
            ),
            new("kick_check_and_answer", Counter, stance, FrontKick(Left, push: true), Roundhouse(Right).Heavy)
            {
                Opening = Evasion.Sway,
            },
            new("kick_knee_drop", DownCombo, stance, Stamp(Left), KneeDrop.Heavy),
        ];

    /// <summary>
    /// The stance reaches only the first three moves. Intrusion is already built with
    /// FightStance.Common, so calling this with another stance would leave that entry as it is.
    /// Both blows of multiple_whirlwind are Heavy, as in the master's MultipleAttack move;
    /// elsewhere only the last blow is.
    /// </summary>
    private static SkillMove[] Shared(FightStance stance) =>
        [
            new(
                "finish_fivefold_fist",
                Finish,
                stance,
                Jab,
                Straight(Right, Mid),
                Hook(Left),
                Straight(Right, palm: true),
                Uppercut(Left).Leaping(.25f).Heavy
            ),
            new("finish_crescent_flip", Finish, stance, Roundhouse(Left, Mid), KneeStrike(Right), Somersault.Heavy),
            new("multiple_whirlwind", MultipleAttack, stance, Roundhouse(Left).Heavy, SideKick().Heavy),
            Intrusion,
        ];

    /// <summary>The four moves with which the master beats a crowd in the prologue.</summary>
    private static SkillMove[] Master(FightStance stance) =>
        [
            new(
                "show_striketech_6punchrush_att",
                Technic,
                stance,
                Jab,
                Cross,
                Hook(Left),
                Straight(Right, Mid),
                Uppercut(Left),
                Cross.Heavy
            ),
            new("show_intrusionCounter_dodgespinkick_att", Counter, stance, Roundhouse(Left, Mid), SpinningHook.Heavy)
            {
                Opening = Evasion.Sway,
            },
            new("show_intrusionCounter_footcross_att", Counter, stance, FrontKick(Left, push: true), Cross.Heavy)
            {
                Opening = Evasion.Duck,
            },
            new("show_multiple_finish1kick_att", MultipleAttack, stance, Roundhouse(Right).Heavy, SideKick().Heavy),
        ];
}
