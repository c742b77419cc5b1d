/*
 * Reads the game's tables into memory and offers them as lists, as dictionaries by id and as
 * lookups by group. Load is the way to an instance: it runs the private constructor, which fills
 * each property through Rows or ById, and it turns the expected failures into a
 * ServerStartException. The properties are set only there, so the rules can look rows up without
 * reading files again. The methods below the properties follow links between tables, such as from
 * an item to its equipment, or read single variables by key.
 */
using System.Collections.Frozen;

namespace Fivefold.Server.Rules;

/// <summary>The tables that the rules read: the very files that the client downloads.</summary>
sealed class GameTables
{
    /// <summary>
    /// StatMap takes its keys from this list, and Loadouts.PowerOf adds a card's bonus only to a
    /// stat named here. A stat added to it needs its own case in BaseStat, or it would read the
    /// hero's concentration.
    /// </summary>
    public static readonly StatusType[] MainStats =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Mental,
        StatusType.Concentration,
    ];

    /// <summary>
    /// Each kind becomes a key of a preset's equipmentitem, so cards of a kind left out would be
    /// neither laid out nor counted in a fighter's power.
    /// </summary>
    public static readonly ObjectType2nd[] SkillCardKinds =
    [
        ObjectType2nd.Equipment_Active,
        ObjectType2nd.Equipment_Technic,
        ObjectType2nd.Equipment_Counter,
        ObjectType2nd.Equipment_DownCombo,
    ];

    readonly string folder;
    readonly FrozenDictionary<string, VariableTable> variables;
    readonly FrozenDictionary<string, PvPVariableTable> pvpVariables;

    GameTables(string folder)
    {
        // Has to be set before anything else, since each Rows call below reads from this folder.
        this.folder = folder;
        // Building a dictionary from a repeated key would throw, so DistinctBy first drops all but
        // the first row of each key.
        variables = Rows<VariableTable>().DistinctBy(row => row.key).ToFrozenDictionary(row => row.key);
        pvpVariables = Rows<PvPVariableTable>().DistinctBy(row => row.key).ToFrozenDictionary(row => row.key);
        // First throws an InvalidOperationException when no row fits, which Load reports as a
        // failed start. Once loading succeeds, these three rows are therefore present and need no
        // check.
        Hero = Rows<CharacterTable>().First();
        StatExp = Rows<StatXPTable>().First(row => row.index == 1);
        AutoTraining = Rows<AutoTrainingTable>().First(row => row.id == 1);
        Levels = ById<XPTable>(row => row.level);
        Items = ById<ItemTable>(row => row.id);
        Formulas = ById<FormulaTable>(row => row.id);
        // Keyed by the number of the enum member, so that PowerOf can find a stat's cap by casting
        // the stat to int.
        Caps = ById<MaxValueTable>(row => (int)row.key);
        Contents = ById<ContentsTable>(row => row.id);
        Equipment = ById<EquipmentTable>(row => row.id);
        SkillStats = ById<EquipmentSkillStatTable>(row => row.id);
        Abilities = ById<PassiveSkillTable>(row => row.id);

        Costumes = ById<CostumeTable>(row => row.id);
        CostumeGroups = ById<CostumeGroupTable>(row => row.id);
        Medicines = ById<HerbsMedicineTable>(row => row.id);
        MasterTests = ById<MasterTestTable>(row => row.id);
        Packages = ById<PackageTable>(row => row.id);
        Missions = ById<MissionTable>(row => row.id);
        // Several rows may share an id or a slot type, so these two are lookups. A key without
        // rows gives an empty sequence where a dictionary would throw.
        Rewards = Rows<RewardTable>().ToLookup(row => (long)row.id);
        Slots = Rows<UnlockSlotTable>().ToLookup(row => row.type);
        Skills = Rows<SkillTable>();
        Packs = Rows<BasePackTable>();
        Recipes = Rows<TrainerShopTable>();
        SingleTrainings = Rows<SingleTrainingTable>();
        FreeCoolTimes = Rows<FreeCoolTimeTable>();
        FocusTrainings = Rows<FocusTrainingTable>();
        CoachCourses = Rows<MasterTrainingTable>();
        MissionSets = Rows<SingleMissionTable>();
        Ladder = Rows<SparringTable>();
        Leagues = [.. Rows<LeagueTable>().OrderBy(row => row.leagueFame)];
        Underground = Rows<UnderGroundConfig>().First();
        Chapters = ById<RevengeModeChapterTable>(row => row.id);
        // Loaded once for two uses: rows of the extra type stay out of the ordered Stages, and the
        // first of them becomes ExtraStage.
        var stages = Rows<RevengeModeStageTable>();
        Stages =
        [
            .. stages.Where(row => row.type != StoryType.extra).OrderBy(row => row.chapter).ThenBy(row => row.stage),
        ];
        ExtraStage = stages.Find(row => row.type == StoryType.extra);
        Monsters = ById<MonsterTable>(row => row.id);
        Shop = Rows<ShopTable>();
        GachaOffers = Rows<GachaOfferTable>();
        Chances = Rows<GachaPercentage>();
        Tutorials = Rows<TutorialTable>();
        Nations = Rows<NationInfoTable>();
        NameParts = Rows<AutoNicknameTable>();
        BannedWords = Rows<WordBanTable>();
        BannedCharacters = Rows<UnicodeBanTable>();
    }

    public CharacterTable Hero { get; }
    public StatXPTable StatExp { get; }
    public AutoTrainingTable AutoTraining { get; }
    /// <summary>
    /// A level's row holds the exp needed to leave that level. GainLevelExp indexes it directly, so
    /// a missing row below the top level would throw when a character standing there gains exp.
    /// </summary>
    public FrozenDictionary<long, XPTable> Levels { get; }
    public FrozenDictionary<long, ItemTable> Items { get; }
    public FrozenDictionary<long, FormulaTable> Formulas { get; }
    public FrozenDictionary<long, MaxValueTable> Caps { get; }
    public FrozenDictionary<long, ContentsTable> Contents { get; }
    public FrozenDictionary<long, EquipmentTable> Equipment { get; }
    public FrozenDictionary<long, EquipmentSkillStatTable> SkillStats { get; }
    public FrozenDictionary<long, PassiveSkillTable> Abilities { get; }

    public FrozenDictionary<long, CostumeTable> Costumes { get; }
    public FrozenDictionary<long, CostumeGroupTable> CostumeGroups { get; }
    public FrozenDictionary<long, HerbsMedicineTable> Medicines { get; }
    public FrozenDictionary<long, MasterTestTable> MasterTests { get; }
    public FrozenDictionary<long, MissionTable> Missions { get; }
    public FrozenDictionary<long, PackageTable> Packages { get; }
    public ILookup<long, RewardTable> Rewards { get; }
    public ILookup<ObjectType2nd, UnlockSlotTable> Slots { get; }
    public List<SkillTable> Skills { get; }
    public List<BasePackTable> Packs { get; }
    public List<TrainerShopTable> Recipes { get; }
    public List<SingleTrainingTable> SingleTrainings { get; }
    public List<FreeCoolTimeTable> FreeCoolTimes { get; }
    public List<FocusTrainingTable> FocusTrainings { get; }
    public List<MasterTrainingTable> CoachCourses { get; }
    public List<SingleMissionTable> MissionSets { get; }
    public List<SparringTable> Ladder { get; }

    public UnderGroundConfig Underground { get; }

    /// <summary>The tiers of the fame league, lowest first.</summary>
    public List<LeagueTable> Leagues { get; }
    public FrozenDictionary<long, RevengeModeChapterTable> Chapters { get; }

    /// <summary>The story's stages, chapter by chapter, in the order they are played.</summary>
    public List<RevengeModeStageTable> Stages { get; }

    /// <summary>The stage whose battles the story offers once its last chapter is won, if the table has one.</summary>
    public RevengeModeStageTable? ExtraStage { get; }

    /// <summary>The story's and the tests' opponents; only a new account that begins further on reads them.</summary>
    public FrozenDictionary<long, MonsterTable> Monsters { get; }
    public List<ShopTable> Shop { get; }
    public List<GachaOfferTable> GachaOffers { get; }
    public List<GachaPercentage> Chances { get; }
    public List<TutorialTable> Tutorials { get; }
    public List<NationInfoTable> Nations { get; }
    public List<AutoNicknameTable> NameParts { get; }
    public List<WordBanTable> BannedWords { get; }
    public List<UnicodeBanTable> BannedCharacters { get; }

    public static GameTables Load(string folder)
    {
        try
        {
            return new GameTables(folder);
        }
        catch (Exception fault)
            when (fault is IOException or InvalidDataException or InvalidOperationException or IndexOutOfRangeException)
        {
            // The message carries the folder and the cause, and the fault stays as the inner
            // exception. Exception types outside the filter pass through unchanged.
            throw new ServerStartException($"The tables in {folder} cannot be used: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// An unknown key throws here and in Number, so both suit variables that the rules cannot do
    /// without. LeagueVariable returns null for one instead.
    /// </summary>
    public VariableTable Variable(string key) => variables[key];

    public PvPVariableTable? LeagueVariable(string key) => pvpVariables.GetValueOrDefault(key);

    /// <summary>The first value of a variable, as a whole number.</summary>
    public int Number(string key) => (int)variables[key].val1;

    /// <summary>
    /// The last arm answers for concentration and for any stat not named above it, so callers
    /// should pass only members of MainStats.
    /// </summary>
    public int BaseStat(StatusType stat) =>
        (int)(
            stat switch
            {
                StatusType.Vitality => Hero.vitailty,
                StatusType.Strength => Hero.strength,
                StatusType.Agility => Hero.agility,
                StatusType.Mental => Hero.mental,
                _ => Hero.concentration,
            }
        );

    /// <summary>
    /// The refTableId of an item is an id in the table that suits its family. For an ability card,
    /// this would search the wrong table and either throw or return an unrelated row; AbilityOf is
    /// the one to use there.
    /// </summary>
    public EquipmentTable EquipmentOf(long itemId) => Equipment[Items[itemId].refTableId];

    public PassiveSkillTable AbilityOf(long itemId) => Abilities[Items[itemId].refTableId];

    /// <summary>A value for each main stat, under the names that the wire uses.</summary>
    public static Dictionary<string, int> StatMap(Func<StatusType, int> value) =>
        MainStats.ToDictionary(stat => stat.ToString(), value);

    List<T> Rows<T>()
        where T : ITableRow, new() => TableFile.Load<T>(folder);

    // As in the client, the first row of an id is the one that counts.
    FrozenDictionary<long, T> ById<T>(Func<T, long> id)
        where T : ITableRow, new() => Rows<T>().DistinctBy(id).ToFrozenDictionary(id);
}
