/*
 * Carries the tutorial's progress and the rewards for its steps. The replies with an info field
 * pair it with a completereward that may be null. Three of them pass that reward on through
 * IGrantsReward, where null means that there is nothing to add.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the tutorial.

[Answers(Commands.UpdateTutorial)]
public sealed class ToC_UpdateTutorial : ToC_Base
{
    public TutorialInfo info = null!;
    /// <summary>
    /// Not offered through IGrantsReward, so common reward handling doesn't pick it up from this
    /// reply.
    /// </summary>
    public REWARD_INFO? completereward;
}

[Answers(Commands.UpdateBattleTutorial, Commands.PlayTutorial)]
public sealed class ToC_UpdateBattleTutorial : ToC_Base;

[Answers(Commands.TutorialStart)]
public sealed class ToC_TutorialStart : ToC_Base
{
    public TutorialInfo info = null!;
    public REWARD_INFO? completereward;
}

[Answers(Commands.TutorialComplete)]
public sealed class ToC_TutorialComplete : ToC_Base, IGrantsReward
{
    public TutorialInfo info = null!;
    public REWARD_INFO? completereward;

    /// <summary>
    /// Hands on null unchanged, so a finished step without a reward needs no case of its own.
    /// </summary>
    REWARD_INFO? IGrantsReward.Reward => completereward;
}

[Answers(Commands.TutorialGetRewardAndNextStart)]
public sealed class ToC_TutorialGetRewardAndNextStart : ToC_Base, IGrantsReward
{
    public TutorialInfo info = null!;
    public REWARD_INFO? completereward;

    REWARD_INFO? IGrantsReward.Reward => completereward;
}

[Answers(Commands.TutorialAllCompleteReward)]
public sealed class ToC_TutorialAllCompleteReward : ToC_Base, IGrantsReward
{
    public TutorialInfo info = null!;
    public REWARD_INFO? completereward;

    REWARD_INFO? IGrantsReward.Reward => completereward;
}
