namespace Fivefold.Client.Data.Assets;

public static partial class ResourceManager
{
    // A missing clip is remembered as null, so that it is looked for only once.
    private static readonly Dictionary<string, Clip?> cachedClips = [];

    public static Clip? GetAnimClipByName(string key) => cachedClips.GetValueOrDefault(key);

    public static void CacheAnimClip(string animName, Clip? clip) => cachedClips[animName] = clip;

    public static Clip? GetCachedAnimClip(string animName, string path) =>
        cachedClips.TryGetValue(animName, out var clip)
            ? clip
            : cachedClips[animName] = Load<Clip>(path, ResourceLoadMode.Permanent);

    /// <summary>Starts loading a clip, which the caller then caches; null when it is cached already.</summary>
    public static TaskWithResult? GetCachedAnimClipAsync(string animName, string path)
    {
        if (cachedClips.ContainsKey(animName))
            return null;
        var owner = LoadingManager.instance;
        return new TaskWithResult(owner, LoadAsync<Clip>(owner, path, ResourceLoadMode.Permanent));
    }

    /// <summary>Caches the clips of every motion that the coming battle can play, stances apart.</summary>
    public static void loadAllBattleMotion()
    {
        var isBrawl = BattleSystem.Mode == GameMode.StoryMode && !CoreSystemContainer.RevengeMode.isBoss;
        foreach (var motion in TableManager.instance.getAllMotionComponent())
        {
            if (
                (isBrawl && motion.useOnlySingleBattle)
                || motion.type is BattleMotionType.stance_pr or BattleMotionType.stance_loop
            )
                continue;
            Cache(motion.animName_atk);
            if (!Cell.IsEmpty(motion.animName_def))
                Cache(motion.animName_def);
        }

        static void Cache(string name) => GetCachedAnimClip(name, "anim_battlemotion/" + name);
    }
}
