namespace Fivefold.Protocol.Tables.Skills;

/// <summary>One passive effect: what triggers it, how likely and how strong it is.</summary>
public sealed class PassiveTable : ITableRow
{
    public long id;
    public string attribute = "";
    public string equipType = "";
    public PassiveCategory category;
    public string typeName = "";
    public int priority;
    public int coolTime;
    public long skillId;
    public int duration;
    public int limitCount;
    public string atlas = "";
    public string icon = "";
    public string descKey = "";
    public string nameKey = "";
    public string secondnameKey = "";
    public bool self;
    public List<ObjectType2nd> skillTypes = [];
    public List<GDHType> gdhTypes = [];
    public GDHType gdhType;
    public List<SkillStyle> skillStyles = [];
    public SkillStyle skillStyle;
    public List<float> rateOuterParams = [];
    public List<int> rateFormulas = [];
    public List<float> valueOuterParams = [];
    public List<int> valueFormulas = [];

    public static string TableName => "QZ_Passive_Table";

    /// <summary>The kinds of skill that trigger it; "All" or "-" stands for every kind.</summary>
    static readonly CellType<List<ObjectType2nd>> SkillTypes = new(cell =>
        MeansAll(cell)
            ?
            [
                ObjectType2nd.Standard,
                ObjectType2nd.Active,
                ObjectType2nd.Technic,
                ObjectType2nd.Counter,
                ObjectType2nd.DownCombo,
            ]
            : cell.Each(part => part.As<ObjectType2nd>())
    );

    /// <summary>The reactions that trigger it, named in any case; none stands for every reaction.</summary>
    static readonly CellType<List<GDHType>> GdhTypes = new(cell =>
        MeansAll(cell) ? [] : cell.Each(part => part.Lowered.As<GDHType>())
    );

    static readonly CellType<List<SkillStyle>> SkillStyles = new(cell =>
        MeansAll(cell) ? [] : cell.Each(part => part.As<SkillStyle>())
    );

    static readonly Columns<PassiveTable> Columns = new()
    {
        { 0, CellType.Long, (r, v) => r.id = v },
        { 1, CellType.Text, (r, v) => r.attribute = v },
        { 2, CellType.Text, (r, v) => r.equipType = v },
        { 3, CellType.Enum<PassiveCategory>(), (r, v) => r.category = v },
        { 4, CellType.Text, (r, v) => r.typeName = v },
        { 5, CellType.NameOf<CharacterType>(), (r, v) => r.self = v == nameof(CharacterType.Player) },
        { 6, SkillTypes, (r, v) => r.skillTypes = v },
        { 7, GdhTypes, (r, v) => r.gdhTypes = v },
        { 8, SkillStyles, (r, v) => r.skillStyles = v },
        { 9, CellType.Int, (r, v) => r.priority = v },
        { 10, 9, ReadThreePairs, (r, v) => (r.rateOuterParams, r.rateFormulas) = v },
        { 19, 9, ReadThreePairs, (r, v) => (r.valueOuterParams, r.valueFormulas) = v },
        { 28, CellType.Int, (r, v) => r.coolTime = v },
        { 29, CellType.Long.In<SkillTable>(), (r, v) => r.skillId = v },
        { 30, CellType.Int, (r, v) => r.duration = v },
        { 31, CellType.Int, (r, v) => r.limitCount = v },
        { 32, CellType.Text, (r, v) => r.atlas = v },
        { 33, CellType.Text, (r, v) => r.icon = v },
        { 34, CellType.StringKey, (r, v) => r.descKey = v },
        { 35, CellType.StringKey, (r, v) => r.nameKey = v },
        { 36, CellType.StringKey, (r, v) => r.secondnameKey = v },
        r => r.gdhType = r.gdhTypes.FirstOrDefault(GDHType.all),
        r => r.skillStyle = r.skillStyles.FirstOrDefault(),
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    private static bool MeansAll(Cell list) => list.Text.ParseArray()[0] is "All" or "-";

    private static (List<float>, List<int>) ReadThreePairs(TableRow row, int first)
    {
        int[] columns = [first, first + 3, first + 6];
        return (
            [.. columns.Select(column => row[column].Float)],
            [.. columns.Select(column => row[column + 1].IdIn<FormulaTable>().Int)]
        );
    }
}
