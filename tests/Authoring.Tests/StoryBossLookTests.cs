namespace Fivefold.Authoring.Tests;

public sealed class StoryBossLookTests
{
    private static readonly string Tables = Path.Combine(ContentFolder.Checkout!, "content", "tables");

    /// <summary>
    /// Each stage's boss is a man of his own: the stage boss and the chapter's leader stood in one face and one suit,
    /// since every boss row named the costume group whose one look the story keeps for all who wear it. A boss's
    /// group must be his alone and hold a single look, so that he is the same man on his page and in the ring.
    /// </summary>
    [Fact]
    public void EveryStagesBossWearsALookOfHisOwn()
    {
        var monsters = TableFile.Load<MonsterTable>(Tables).ToDictionary(monster => monster.id);
        var groups = TableFile.Load<CostumeGroupTable>(Tables).ToDictionary(group => group.id);
        var bosses = TableFile
            .Load<RevengeModeStageTable>(Tables)
            .Select(stage => stage.monsterIdDic[StoryStageType.Boss].bossId)
            .Where(boss => boss != 0)
            .Distinct()
            .Select(boss => monsters[boss])
            .ToList();

        Assert.True(bosses.Count > 1);
        var shared = bosses
            .GroupBy(boss => boss.costumeGroupId)
            .Where(wearers => wearers.Count() > 1)
            .Select(wearers => $"{string.Join(", ", wearers.Select(boss => boss.id))} wear group {wearers.Key}");
        var changing = bosses
            .Select(boss => groups[boss.costumeGroupId])
            .Where(group =>
                new[] { group.hairs, group.faces, group.accessories, group.hands, group.oneBodies }.Any(ids =>
                    ids.Length != 1
                )
            )
            .Select(group => $"group {group.id} holds more than one look");
        Assert.Empty(shared.Concat(changing));
    }

    /// <summary>
    /// The enemy side of the HUD names a follower by his kind. Every kind drew his look from the sparring partners' ten,
    /// so one face stood in a wave as a lookout and again as a net hauler. The kinds that can meet in a wave must wear
    /// no face in common, so that a face always goes with one name.
    /// </summary>
    [Fact]
    public void FollowersWhoCanMeetInAWaveShareNoFace()
    {
        var monsters = TableFile.Load<MonsterTable>(Tables).ToDictionary(monster => monster.id);
        var groups = TableFile.Load<CostumeGroupTable>(Tables).ToDictionary(group => group.id);
        var shared =
            from stage in TableFile.Load<RevengeModeStageTable>(Tables)
            from wave in stage.monsterIdDic.Values
            let kinds = (wave.minionIds ?? []).Where(id => id != 0).Distinct().ToList()
            from face in kinds.SelectMany(kind => groups[monsters[kind].costumeGroupId].avatars.Distinct()).Distinct()
            let wearers = kinds.Where(kind => groups[monsters[kind].costumeGroupId].avatars.Contains(face)).ToList()
            where wearers.Count > 1
            select $"stage {stage.id}: {string.Join(" and ", wearers)} wear {face}";
        Assert.Empty(shared.Distinct());
    }
}
