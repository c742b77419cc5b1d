namespace Fivefold.Client.Net;

public sealed partial class NetworkManager
{
    public void reqStoryModeEnter(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_StoryModeEnter(), onComplete);

    public void reqStoryBattleStart(StoryStageType state, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_StoryBattleStart(state), onComplete);

    /// <summary>The same, for a page left open for the answer: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqStoryBattleStart(StoryStageType state, PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_StoryBattleStart(state), onComplete, onRefused);

    public void reqStoryBattleComplete(bool isSucceed, PacketResponseComplete? onComplete = null) =>
        Send(new ToS_StoryBattleComplete(isSucceed), onComplete);

    /// <summary>The same, for a screen that has no other way out: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqStoryBattleComplete(bool isSucceed, PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_StoryBattleComplete(isSucceed), onComplete, onRefused);

    public void reqStoryChapterAllClearReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_StoryChapterAllClearReward(), onComplete);

    public void reqStoryScenarioComplete(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_StoryScenarioComplete(), onComplete);

    public void reqSetStoryModeBossInfo(string info, PacketResponseComplete? onComplete = null)
    {
        Log.Info("storyboss_Costume : " + info);
        Send(new ToS_SetStoryModeBossInfo(info), onComplete);
    }

    public void reqUndergroundStart(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UndergroundStart(), onComplete);

    public void reqUndergroundBetting(int side, PacketResponseComplete? onComplete = null) =>
        Send(new Tos_UndergroundBetting(side), onComplete);

    public void reqUndergroundCompleteReward(PacketResponseComplete? onComplete = null) =>
        Send(new ToS_UndergroundEnd(), onComplete);

    /// <summary>The same, for the pit after a lost round, which has no other way out: a refusal goes on to <paramref name="onRefused"/>.</summary>
    public void reqUndergroundCompleteReward(PacketResponseComplete onComplete, Action onRefused) =>
        _connecter.Request(new ToS_UndergroundEnd(), onComplete, onRefused);
}
