/*
 * Runs one board of missions at a time for each character. MissionStart fills the board from the
 * next set, MissionCompleteReward empties it once its missions are done and pays its reward, and
 * MissionSetsDone carries the place in the table from one board to the next.
 */
namespace Fivefold.Server.Lobby;

/// <summary>The mission board, which goes through the table's sets in order and then starts over.</summary>
static class MissionCommands
{
    const MissionBoardStatus Running = MissionBoardStatus.Running;

    [Handles(Commands.GetMissionList)]
    static ToC_GetMissionList GetMissionList(PlayerContext player) => new() { missioninfo = player.Character.Board };

    /// <summary>
    /// Starting while a board is running returns that board unchanged, so a repeated request loses
    /// no progress.
    /// </summary>
    [Handles(Commands.MissionStart)]
    static ToC_MissionStart MissionStart(PlayerContext player)
    {
        var (character, sets) = (player.Character, player.Tables.MissionSets);
        if (character.Board.status != Running)
        {
            // The remainder wraps round the table: with 3 sets and 4 done, index 1 is next.
            var set = sets[character.MissionSetsDone % sets.Count];
            character.Board = new()
            {
                status = Running,
                rewardid = set.missionReward,
                missiondatalist = player.NewMissions(set.missionGroup!.Select(id => (long)id)),
            };
        }
        return new() { missioninfo = character.Board };
    }

    [Handles(Commands.MissionCompleteReward)]
    static ToC_MissionCompleteReward MissionCompleteReward(PlayerContext player)
    {
        // Held in a local because the character's board is replaced before rewardid is read for
        // the grant.
        var board = player.Character.Board;
        Refusal.Unless(PlayerContext.AreDone(board.missiondatalist), ResultCode.TooEarly);
        player.Character.Board = new();
        player.Character.MissionSetsDone++;
        return new() { missionreward = player.Grant(board.rewardid) };
    }
}
