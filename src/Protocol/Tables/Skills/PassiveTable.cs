/*
 * Loads a passive effect, turning list cells into typed trigger filters and two column blocks into
 * parallel lists of parameters and formula ids. parse runs the column map; MeansAll decides for
 * the three filter readers whether a cell means no restriction. Two closing steps then derive
 * gdhType and skillStyle from the lists, so they must stay after the columns that fill them.
 */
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
    /// <summary>
    /// True only when the cell names CharacterType.Player; another name gives false.
    /// </summary>
    public bool self;
    public List<ObjectType2nd> skillTypes = [];
    public List<GDHType> gdhTypes = [];
    /// <summary>
    /// The first entry of gdhTypes, or GDHType.all when that list is empty; further entries are
    /// only in the list.
    /// </summary>
    public GDHType gdhType;
    public List<SkillStyle> skillStyles = [];
    /// <summary>
    /// The first entry of skillStyles, or the enum's zero value when the list is empty. Check the
    /// list to tell an unrestricted passive from one limited to that style.
    /// </summary>
    public SkillStyle skillStyle;
    /// <summary>
    /// Index i here belongs with index i in rateFormulas; the value lists are paired likewise, with
    /// three entries each after parse.
    /// </summary>
    public List<float> rateOuterParams = [];
    public List<int> rateFormulas = [];
    public List<float> valueOuterParams = [];
    public List<int> valueFormulas = [];

    public static string TableName => "QZ_Passive_Table";

    /// <summary>The kinds of skill that trigger it; "All" or "-" stands for every kind.</summary>
    private static List<ObjectType2nd> SkillTypes(Cell cell) =>
        MeansAll(cell)
            ?
            [
                ObjectType2nd.Standard,
                ObjectType2nd.Active,
                ObjectType2nd.Technic,
                ObjectType2nd.Counter,
                ObjectType2nd.DownCombo,
            ]
            : cell.Each(part => part.As<ObjectType2nd>());

    /// <summary>The reactions that trigger it, named in any case; none stands for every reaction.</summary>
    private static List<GDHType> GdhTypes(Cell cell) =>
        MeansAll(cell) ? [] : cell.Each(part => part.Lowered.As<GDHType>());

    /// <summary>
    /// An empty result stands for every style, as with the reactions, whereas SkillTypes spells out
    /// its full list.
    /// </summary>
    private static List<SkillStyle> SkillStyles(Cell cell) =>
        MeansAll(cell) ? [] : cell.Each(part => part.As<SkillStyle>());

    static readonly Columns<PassiveTable> Columns = new()
    {
        { 0, (r, c) => r.id = c.Long },
        { 1, (r, c) => r.attribute = c.Text },
        { 2, (r, c) => r.equipType = c.Text },
        { 3, (r, c) => r.category = c.As<PassiveCategory>() },
        { 4, (r, c) => r.typeName = c.Text },
        { 5, (r, c) => r.self = c.NameOf<CharacterType>() == nameof(CharacterType.Player) },
        { 6, (r, c) => r.skillTypes = SkillTypes(c) },
        { 7, (r, c) => r.gdhTypes = GdhTypes(c) },
        { 8, (r, c) => r.skillStyles = SkillStyles(c) },
        { 9, (r, c) => r.priority = c.Int },
        { 10, 9, (r, row, first) => (r.rateOuterParams, r.rateFormulas) = ReadThreePairs(row, first) },
        { 19, 9, (r, row, first) => (r.valueOuterParams, r.valueFormulas) = ReadThreePairs(row, first) },
        { 28, (r, c) => r.coolTime = c.Int },
        { 29, (r, c) => r.skillId = c.IdIn<SkillTable>().Long },
        { 30, (r, c) => r.duration = c.Int },
        { 31, (r, c) => r.limitCount = c.Int },
        { 32, (r, c) => r.atlas = c.Text },
        { 33, (r, c) => r.icon = c.Text },
        { 34, (r, c) => r.descKey = c.StringKey },
        { 35, (r, c) => r.nameKey = c.StringKey },
        { 36, (r, c) => r.secondnameKey = c.StringKey },
        r => r.gdhType = r.gdhTypes.FirstOrDefault(GDHType.all),
        r => r.skillStyle = r.skillStyles.FirstOrDefault(),
    };

    public void parse(TableRow row) => Columns.Read(this, row);

    /// <summary>
    /// Looks only at the first part, so "All" followed by other names still means all. The
    /// comparison is case-sensitive, and ParseArray must yield at least one part.
    /// </summary>
    private static bool MeansAll(Cell list) => list.Text.ParseArray()[0] is "All" or "-";

    /// <summary>
    /// Splits nine columns into three parameters and three formula ids, in matching order.
    /// </summary>
    private static (List<float>, List<int>) ReadThreePairs(TableRow row, int first)
    {
        // Each triple uses its first two columns and leaves the third unread. With first = 10,
        // parameters come from 10, 13 and 16, formula ids from 11, 14 and 17.
        int[] columns = [first, first + 3, first + 6];
        return (
            [.. columns.Select(column => row[column].Float)],
            [.. columns.Select(column => row[column + 1].IdIn<FormulaTable>().Int)]
        );
    }
}
