/*
 * Dresses a character from a costume group. dressFromGroup prefers one-body suits, then whole
 * avatars, then separate parts, draws ids with pick and hands them to costumeSlot. The story
 * boss's group goes to dressAsStoryBoss instead, which reuses the look saved in RevengeMode while
 * it still fits the group.
 */
namespace Fivefold.Client.Player.Characters;

public sealed partial class CharInstance
{
    private const int StoryBossCostumeGroup = 1001;
    /// <summary>
    /// Four indexes into the group's hairs, faces, accessories and hands, then the costume ids of
    /// top and bottom.
    /// </summary>
    private const int BossLookFields = 6;

    private void dressFromGroup(int groupId)
    {
        if (TableManager.instance.getCostumeGroupTable(groupId) is not { } group)
            return;
        // An empty list, or one that starts with 0, means that the group does not offer this kind,
        // and the next kind is tried.
        if (group.oneBodies is [not 0, ..])
        {
            var suit = pick(group.oneBodies);
            // A suit is drawn as one id and worn as two parts; a part that the table lacks becomes
            // 0.
            long top = TableManager.instance.getCostumeSuitTopPart(suit)?.costumeId ?? 0;
            long bottom = TableManager.instance.getCostumeSuitBottomPart(suit)?.costumeId ?? 0;
            if (groupId == StoryBossCostumeGroup)
                dressAsStoryBoss(group, top, bottom);
            else
                costumeSlot.loadDefaultSlots(
                    pick(group.hairs),
                    pick(group.faces),
                    pick(group.accessories),
                    pick(group.hands),
                    top,
                    bottom
                );
        }
        else if (group.avatars is [not 0, ..])
            costumeSlot.loadDefaultSlots(pick(group.avatars));
        else
            costumeSlot.loadDefaultSlots(
                pick(group.hairs),
                pick(group.faces),
                pick(group.accessories),
                pick(group.hands),
                pick(group.upperBodies),
                pick(group.lowerBodies)
            );
    }

    /// <summary>The boss's look is drawn once and kept on the server, so that he is the same man every time.</summary>
    private void dressAsStoryBoss(CostumeGroupTable group, long top, long bottom)
    {
        var story = CoreSystemContainer.RevengeMode;
        long[][] choices = [group.hairs, group.faces, group.accessories, group.hands];
        // For instance "2;0;1;3;501;502" reads as hairs[2], faces[0], accessories[1], hands[3],
        // top 501 and bottom 502.
        long[] look = story.bossStyleInfo.IsNullOrEmpty()
            ? []
            : [.. story.bossStyleInfo.Split(';').Select(part => part.ParseLong())];
        // Only the four indexes are checked against the lists, so with three hairs a saved 3
        // forces a new draw. Top and bottom are taken as saved.
        var fits =
            look.Length == BossLookFields
            && choices.Zip(look, (ids, index) => index >= 0 && index < ids.Length).All(ok => ok);
        if (!fits)
        {
            if (look.Length > 0)
                Log.Info("보스코스튬 정보 초기화 필요");
            // Top and bottom come from the suit that dressFromGroup drew for this call; when the
            // saved look fits, that draw goes unused.
            look = [.. choices.Select(ids => (long)MathHelper.RandomValue(0, ids.Length)), top, bottom];
            story.bossStyleInfo = string.Join(';', look);
            NetworkManager.instance.reqSetStoryModeBossInfo(story.bossStyleInfo, null);
        }
        costumeSlot.loadDefaultSlots(
            group.hairs[look[0]],
            group.faces[look[1]],
            group.accessories[look[2]],
            group.hands[look[3]],
            look[4],
            look[5]
        );
    }

    /// <summary>
    /// The list must not be empty, since any index into an empty array throws.
    /// </summary>
    private static long pick(long[] ids) => ids[MathHelper.RandomValue(0, ids.Length)];
}
