/*
 * Describes one effect that a scene wants ready before it is shown. Preloader walks a list of
 * these entries, loads the template found at each path and files it under the entry's type. It
 * then passes type, template and count to VFXManager.addPool, so the type is what later lookups go
 * by, not the path. The class only carries data and does no loading itself.
 */
namespace Fivefold.Client.Core.Preloading;

/// <summary>One typed effect that a scene loads and pools ahead of time.</summary>
[Baked]
public class PreloadEffect
{
    /// <summary>
    /// Should be unique within one list. Of two entries with the same type, the template loaded
    /// last replaces the other and fills the pool for both, while getPreloadEffectInfo returns the
    /// first entry.
    /// </summary>
    public Type type;
    public Category category;

    /// <summary>The effect's name in the "vfx/" folder.</summary>
    public string path = "";

    /// <summary>How many pooled copies to make.</summary>
    public int count;

    public enum Category
    {
        Normal,
        Unique,
    }

    /// <summary>The typed effects. The names key the effect pools and appear in clip tags.</summary>
    public enum Type
    {
        /// <summary>
        /// Numbering starts at 1, so a type field that was never set holds 0, which has no name
        /// here. The numbers are written out and have gaps, such as 5 to 7 and 40 to 49; inserting
        /// a name leaves the other values alone, but renumbering changes what an already saved
        /// number means.
        /// </summary>
        end_KO = 1,
        end_win = 2,
        end_lose = 3,
        end_win_2 = 4,
        master_test_succ_rock = 8,
        master_test_fail_rock = 9,
        master_test_fin_rock = 10,
        master_test_succ_bamboo = 11,
        master_test_fail_bamboo = 12,
        crit_blood1 = 14,
        crit_blood2 = 15,
        box_card_open = 16,
        box_open_card_edge_default = 17,
        gauge_bar_hor_fail_txt = 18,
        gauge_bar_hor_succ_txt = 19,
        gauge_bar_hor_fail_ctrl = 21,
        gauge_bar_hor_fail_bar = 22,
        gauge_bar_hor_fail_screen = 23,
        gauge_bar_hor_succ_ctrl = 24,
        gauge_bar_hor_succ_bar = 25,
        gauge_bar_hor_succ_screen = 26,
        gauge_bar_hor_perfect_txt = 27,
        gauge_bar_hor_perfect_ctrl = 28,
        gauge_bar_hor_perfect_bar = 29,
        gauge_bar_hor_perfect_screen = 30,
        circle_Gauge_Progress = 31,
        circle_Gauge_Complete = 32,
        bar_Gauge_Progress1st = 33,
        bar_Gauge_Progress2st = 34,
        bar_Gauge_Complete = 35,
        focustraining_bonus_Up = 36,
        focustraining_start = 37,
        focustraining_during = 38,
        focustraining_end = 39,
        active_ready_player = 50,
        active_ready_enemy = 51,
        technic_ready_player = 54,
        technic_ready_enemy = 55,
        down_ready_player = 56,
        down_ready_enemy = 57,
        counter_ready_player = 58,
        counter_ready_enemy = 59,
        battle_fight = 60,
        finish_ready = 61,
        battle_ready = 62,
        skillManagement_btn_active = 63,
        skillManagement_btn_counter = 64,
        skillManagement_btn_down = 65,
        skillManagement_btn_tech = 66,
        skillManagement_basepack_aura = 67,
        skillManagement_card_level_001 = 68,
        skillManagement_arrow_up_001 = 69,
        skillManagement_card_shine_001 = 70,
        skillManagement_levelup_star_001 = 71,
        skillManagement_levelup_txt_001 = 72,
        focustraining_arrow_up_cash = 73,
        focustraining_arrow_up_tp = 74,
        focustraining_star_cash = 75,
        focustraining_star_tp = 76,
        mask_rank = 77,
        mask_shop = 78,
        mask_sparring = 79,
        mask_under = 80,
        mask_revenge = 81,
    }
}
