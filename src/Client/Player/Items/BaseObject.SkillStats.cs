namespace Fivefold.Client.Player.Items;

public partial class BaseObject
{
    public float getSkillBaseStat(SkillStatType stat) => pStatus?.getCurrStat(stat) ?? 0;

    public float getSkillPassiveStat(SkillStatType stat) => pStatus?.getPassiveStat(stat) ?? 0;

    public float getSkillBattleStat(SkillStatType stat) => pStatus?.getBattleStat(stat) ?? 0;

    public string getCurrStatInt(SkillStatType stat) => $"{(int)getSkillBaseStat(stat)}";

    public string getCurrStatFloat(SkillStatType stat) => $"{MathHelper.round2nd(getSkillBaseStat(stat))}";

    public string getCurrStatPercent(SkillStatType stat) => percentText(stat, getSkillBaseStat(stat));

    public string getPreviewStatInt(SkillStatType stat, float level) => $"{(int)previewStat(stat, level)}";

    public string getPreviewStatFloat(SkillStatType stat, float level) =>
        $"{MathHelper.round2nd(previewStat(stat, level))}";

    public string getPreviewStatPercent(SkillStatType stat, float level) => percentText(stat, previewStat(stat, level));

    private float previewStat(SkillStatType stat, float level) => pStatus?.getPreviewStat(stat, level) ?? 0;

    private static string percentText(SkillStatType stat, float value) =>
        $"{(stat == SkillStatType.CriticalRate ? MathHelper.round2nd(value * 100) : MathHelper.roundOnePoint(value * 100))}%";
}
