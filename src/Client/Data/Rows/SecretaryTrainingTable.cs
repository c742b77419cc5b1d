/*
 * Reads one training row through a static column map that the instances share, turning cells into
 * numbers, times and enum values.
 */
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

    /// <summary>
    /// The keys are column positions counted from 0, and column 1 is not read; when the table's
    /// columns move, these numbers must move with them.
    /// </summary>
    static readonly Columns<SecretaryTrainingTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 2, (r, c) => r.contentsid = c.Int },
        { 3, (r, c) => r.trainingType = c.As<SingleTrainingType>() },
        { 4, (r, c) => r.statType = c.As<StatusType>() },
        { 5, (r, c) => r.progressTime = c.Float },
        { 6, (r, c) => r.statGainTime = c.Float },
        { 7, (r, c) => r.statGainValue = c.Int },
        { 8, (r, c) => r.sceneState = c.As<SceneState>() },
    };

    public void parse(TableRow row) => Columns.Read(this, row);
}
