namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>Fetches a duellist's clips while the loading screen still covers the ring.</summary>
/// <remarks>The fighter's own loading runs under the call of "ready", and takes five frames for each clip it lacks.</remarks>
internal static class SkillClips
{
    public static void Cache(CharInstance data)
    {
        Cache(ObjectType2nd.Stance, data.stancePrAnim);
        Cache(ObjectType2nd.Stance, data.stanceAnim);

        BaseSkill[] skills =
        [
            .. data.getStandardSkills(),
            .. data.getEquippedSkills(ObjectType2nd.Equipment_Active),
            .. data.getEquippedSkills(ObjectType2nd.Equipment_Technic),
            .. data.getEquippedSkills(ObjectType2nd.Equipment_DownCombo),
            .. data.getEquippedSkills(ObjectType2nd.Equipment_Counter),
            .. data.getIndependentSkills(ObjectType2nd.IntrusionAttack),
            .. data.getIndependentSkills(ObjectType2nd.Finish),
        ];
        foreach (var skill in skills)
        {
            Cache(skill.type2, skill.attackAnimation);
            Cache(skill.type2, skill.defenseAnimation1);
        }
    }

    private static void Cache(ObjectType2nd kind, string clip)
    {
        if (!clip.IsNullOrEmpty())
            ResourceManager.GetCachedAnimClip(clip, AnimatorHelper.getSkillAnimationFolder(kind) + clip);
    }
}
