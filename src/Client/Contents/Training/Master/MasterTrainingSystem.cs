/*
 * Asks the server to start a course and, only in its reply, records the course id, points the test
 * board at the row's content and enters the scene for the row's type. The point total is held here
 * because the result popup, UI_TrainingInfo, draws its gauge from it after the course.
 */
namespace Fivefold.Client.Contents.Training.Master;

/// <summary>Coach training: starts a course and keeps what its settling reported.</summary>
public class MasterTrainingSystem : CoreSystem
{
    public int currTrainingType { get; set; }
    public MasterTrainingTable? currTrainingTable { get; private set; }

    /// <summary>The progress total that the last settled course reported.</summary>
    public int currGainTrainingPoint { get; private set; }

    public void startTraining(MasterTrainingTable row)
    {
        TimeManager.setGameTimeDiff((ContentType)row.contentsid);
        NetworkManager.instance.reqMasterTrainingStart(
            row.id,
            _ =>
            {
                ProfileData.masterTrainingInfo?.trainingid = row.id;
                BoardManager.GetBoard<MasterTestBoard>().trainingContentsid = row.contentsid;
                // ContentOf gives null for a type outside its five cases; then no content is
                // entered, though the row is still kept below.
                if (ContentOf(row.type) is { } content)
                    CoreSystemContainer.Contents.enterContent(content);
                currTrainingTable = row;
            }
        );
    }

    /// <summary>
    /// Replaces the stored value instead of adding to it, so the caller must pass the whole total.
    /// </summary>
    public void gainTrainingPoint(int point) => currGainTrainingPoint = point;

    public void assignTable(MasterTrainingTable row) => currTrainingTable = row;

    private static ContentType? ContentOf(MasterTrainingType type) =>
        type switch
        {
            MasterTrainingType.Horse => ContentType.MasterTraining1,
            MasterTrainingType.Legripping => ContentType.MasterTraining2,
            MasterTrainingType.Abdomen => ContentType.MasterTraining3,
            MasterTrainingType.Bridge => ContentType.MasterTraining4,
            MasterTrainingType.Pushup => ContentType.MasterTraining5,
            _ => null,
        };
}
