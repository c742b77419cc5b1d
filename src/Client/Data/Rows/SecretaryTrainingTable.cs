namespace Fivefold.Client.Data.Rows;

/// <summary>A training that the secretary leads.</summary>
public sealed class SecretaryTrainingTable : ICSVListParser
{
    public long id;
    public int contentsid;
    public SingleTrainingType trainingType;
    public StatusType statType;
    public float progressTime;
    public float statGainTime;
    public int statGainValue;
    public SceneState sceneState;

    public void parse(TableRow row)
    {
        id = row[0].Long;
        contentsid = row[2].Int;
        trainingType = row[3].As<SingleTrainingType>();
        statType = row[4].As<StatusType>();
        progressTime = row[5].Float;
        statGainTime = row[6].Float;
        statGainValue = row[7].Int;
        sceneState = row[8].As<SceneState>();
    }
}
