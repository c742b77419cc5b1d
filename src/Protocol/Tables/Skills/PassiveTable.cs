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

    public void parse(TableRow row)
    {
        id = row[0].Long;
        attribute = row[1].Text;
        equipType = row[2].Text;
        category = row[3].As<PassiveCategory>();
        typeName = row[4].Text;
        priority = row[9].Int;
        coolTime = row[28].Int;
        skillId = row[29].IdIn<SkillTable>().Long;
        duration = row[30].Int;
        limitCount = row[31].Int;
        atlas = row[32].Text;
        icon = row[33].Text;
        descKey = row[34].StringKey;
        nameKey = row[35].StringKey;
        secondnameKey = row[36].StringKey;

        self = row[5].NameOf<CharacterType>() == nameof(CharacterType.Player);
        skillTypes = MeansAll(row[6])
            ?
            [
                ObjectType2nd.Standard,
                ObjectType2nd.Active,
                ObjectType2nd.Technic,
                ObjectType2nd.Counter,
                ObjectType2nd.DownCombo,
            ]
            : row[6].Each(part => part.As<ObjectType2nd>());
        gdhTypes = MeansAll(row[7]) ? [] : row[7].Each(part => part.Lowered.As<GDHType>());
        gdhType = gdhTypes.FirstOrDefault(GDHType.all);
        skillStyles = MeansAll(row[8]) ? [] : row[8].Each(part => part.As<SkillStyle>());
        skillStyle = skillStyles.FirstOrDefault();
        (rateOuterParams, rateFormulas) = ReadThreePairs(row, 10);
        (valueOuterParams, valueFormulas) = ReadThreePairs(row, 19);
    }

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
