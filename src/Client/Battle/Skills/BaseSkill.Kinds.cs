namespace Fivefold.Client.Battle.Skills;

public partial class BaseSkill
{
    /// <summary>The key of the standard moves' name, which the book's first tab also shows.</summary>
    public const string StandardName = "9670001";

    /// <summary>The localised name of a card's or a skill's kind; none for the kinds that no screen names.</summary>
    public static string? GetTypeString(ObjectType2nd kind) =>
        battleKindOf(kind) switch
        {
            ObjectType2nd.Active => TableManager.instance.getString("111065"),
            ObjectType2nd.Technic => TableManager.instance.getString("111066"),
            ObjectType2nd.Counter => TableManager.instance.getString("111067"),
            ObjectType2nd.DownCombo => TableManager.instance.getString("111068"),
            // Named as the book's tab of them is: the fighting styles' heading would misname a move.
            ObjectType2nd.Standard => TableManager.instance.getString(StandardName),
            _ => null,
        };

    public static Color GetTypeColor(ObjectType2nd kind) =>
        battleKindOf(kind) switch
        {
            ObjectType2nd.Active => Color.FromBytes(248, 170, 78),
            ObjectType2nd.Technic => Color.FromBytes(189, 70, 241),
            ObjectType2nd.Counter => Color.FromBytes(1, 142, 41),
            ObjectType2nd.DownCombo => Color.FromBytes(82, 155, 236),
            ObjectType2nd.Standard => Color.FromBytes(172, 172, 172),
            _ => Color.White,
        };

    public static AtlasType getAtlasOfType(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Active => AtlasType.atlas_icon_skill_nm,
            ObjectType2nd.Technic or ObjectType2nd.DownCombo => AtlasType.atlas_icon_skill_tech,
            ObjectType2nd.Counter => AtlasType.atlas_icon_skill_ic,
            _ => AtlasType.none,
        };

    private static ObjectType2nd battleKindOf(ObjectType2nd kind) =>
        Equipment.Kinds.Contains(kind) ? Equipment.SkillKindOf(kind) : kind;
}
