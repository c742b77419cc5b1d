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

    static readonly Columns<SecretaryTrainingTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 2, CellType.Int, (r, v) => r.contentsid = v },
        { 3, CellType.Enum<SingleTrainingType>(), (r, v) => r.trainingType = v },
        { 4, CellType.Enum<StatusType>(), (r, v) => r.statType = v },
        { 5, CellType.Float, (r, v) => r.progressTime = v },
        { 6, CellType.Float, (r, v) => r.statGainTime = v },
        { 7, CellType.Int, (r, v) => r.statGainValue = v },
        { 8, CellType.Enum<SceneState>(), (r, v) => r.sceneState = v },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
