/*
 * Turns story and underground actions into commands whose values, if any, follow the
 * authentication code that ToS_BaseLoged adds. Start and complete calls are separate objects, and
 * nothing here links one to the other.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the story and the underground fights.

public sealed class ToS_StoryModeEnter() : ToS_BaseLoged(Commands.StoryModeEnter);

/// <summary>
/// The cast sends the stage type as a number; without it the enum's name would go into the URL.
/// </summary>
public sealed class ToS_StoryBattleStart(StoryStageType battletype)
    : ToS_BaseLoged(Commands.StoryBattleStart, ("battletype", (int)battletype));

/// <summary>
/// The outcome goes out as "True" or "False", the text that a bool gives in ToString.
/// </summary>
public sealed class ToS_StoryBattleComplete(bool issucceed)
    : ToS_BaseLoged(Commands.StoryBattleComplete, ("issucceed", issucceed));

public sealed class ToS_StoryChapterAllClearReward() : ToS_BaseLoged(Commands.StoryChapterAllClearReward);

public sealed class ToS_StoryScenarioComplete() : ToS_BaseLoged(Commands.StoryScenarioComplete);

/// <summary>
/// Query escapes the text, so characters such as "&amp;" or "=" in it cannot break the query apart.
/// </summary>
public sealed class ToS_SetStoryModeBossInfo(string bossinfo)
    : ToS_BaseLoged(Commands.SetStoryModeBossInfo, ("bossinfo", bossinfo));

public sealed class ToS_UndergroundStart() : ToS_BaseLoged(Commands.UndergroundStart);

public sealed class Tos_UndergroundBetting(int side) : ToS_BaseLoged(Commands.UndergroundBetting, ("side", side));

public sealed class ToS_UndergroundEnd() : ToS_BaseLoged(Commands.UndergroundEnd);
