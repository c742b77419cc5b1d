/*
 * Builds the tutorial calls, most of which send only their command and the authentication code
 * that ToS_BaseLoged adds.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the tutorial.

public sealed class ToS_UpdateTutorial() : ToS_BaseLoged(Commands.UpdateTutorial);

/// <summary>
/// The status is not cast, so its ToString text is sent, whereas ToS_PlayTutorial sends its type as
/// a number.
/// </summary>
public sealed class ToS_UpdateBattleTutorial(TutorialBattleStatus status)
    : ToS_BaseLoged(Commands.UpdateBattleTutorial, ("status", status));

public sealed class ToS_PlayTutorial(TutorialType tutorialtype)
    : ToS_BaseLoged(Commands.PlayTutorial, ("tutorialtype", (int)tutorialtype));

public sealed class ToS_TutorialStart() : ToS_BaseLoged(Commands.TutorialStart);

public sealed class ToS_TutorialComplete() : ToS_BaseLoged(Commands.TutorialComplete);

public sealed class ToS_TutorialGetRewardAndNextStart() : ToS_BaseLoged(Commands.TutorialGetRewardAndNextStart);

public sealed class ToS_TutorialAllCompleteReward() : ToS_BaseLoged(Commands.TutorialAllCompleteReward);
