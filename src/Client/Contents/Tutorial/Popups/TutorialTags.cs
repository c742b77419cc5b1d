namespace Fivefold.Client.Contents.Tutorial.Popups;

/// <summary>The analytics events of the tutorial that the quest list and the lobby panel send.</summary>
public static class TutorialTags
{
    /// <summary>Sent when the player claims the energy quest's reward on the lobby panel.</summary>
    public const string EnergyClaimed = "f18_t1_energy_3";

    static readonly Dictionary<long, string> Starts = new()
    {
        [2] = "f16_t1_energy_1",
        [3] = "f19_t2_ap_1",
        [4] = "f21_t3_lesson_1",
        [5] = "f23_t4_tp",
        [6] = "f24_t5_stat_info_1",
        [7] = "f26_t6_stat_up1",
        [8] = "f27_t7_stat_up2",
        [9] = "f28_t9_arts_info",
        [10] = "f29_t9_arts_codex",
        [11] = "f30_t9_arts_get_1",
        [13] = "f34_t9_arts_get_5",
        [14] = "f35_t10_style",
        [15] = "f36_t11_arts",
        [16] = "f37_t12_peck_get",
    };

    /// <summary>The event of a quest's start; quests 1, 12 and 17 have none.</summary>
    public static string? StartOf(long tableId) => Starts.GetValueOrDefault(tableId);
}
