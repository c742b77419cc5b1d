/*
 * Holds the parsed tables and defines the order in which one pass fills them. loadAllTable walks
 * TableLoads and yields each load in turn; the iterator resumes only when the next load is asked
 * for, so code placed between two loads can use the rows of the earlier one. Each step puts a
 * fresh object in its property and hands the same object to the loader. Templates, language codes,
 * system strings and the grouped reactions are filled elsewhere in the class.
 */
namespace Fivefold.Client.Data.Store;

public sealed partial class DataBase
{
    /// <summary>
    /// Starts empty rather than null, as the other collections do, so a query before the first load
    /// finds nothing instead of failing.
    /// </summary>
    public List<CharacterTable> characterTable { get; set; } = [];
    public List<MonsterTable> monsterTable { get; set; } = [];
    public List<ItemTable> itemTable { get; set; } = [];
    public List<MaxValueTable> maxTable { get; set; } = [];
    public List<SkillTable> skillTable { get; set; } = [];
    public List<BasePackTable> packTable { get; set; } = [];
    public List<UltimateSkillTable> ultimateSkillTable { get; set; } = [];
    public List<PassiveTable> passiveTable { get; set; } = [];
    public List<PassiveSkillTable> passiveSkillTable { get; set; } = [];
    public List<VariableTable> variableTable { get; set; } = [];
    public List<PvPVariableTable> pvpVariableTable { get; set; } = [];
    public List<FormulaTable> formulaTable { get; set; } = [];
    public List<UnlockSkillTable> unlockSkillTable { get; set; } = [];
    public List<UnlockSlotTable> unlockSlotTable { get; set; } = [];
    public List<StatXPTable> statXpTable { get; set; } = [];
    public List<XPTable> xpTable { get; set; } = [];
    public List<ContentsTable> contentsTable { get; set; } = [];
    public List<ResourceTable> resourceTable { get; set; } = [];
    public List<GDHEffectTable> gdhEffectTable { get; set; } = [];
    public List<AttackEffectSoundTable> attackEffectSoundTable { get; set; } = [];
    public List<SoundTable> bgmTable { get; set; } = [];
    /// <summary>
    /// Reactions as loaded, one list for all nodes. getGDHTable does not read it but gdhTable,
    /// which LoadGdhTable builds from it.
    /// </summary>
    public List<GDHTableData> gdhList { get; set; } = [];
    public List<SceneTable> sceneTable { get; set; } = [];
    public List<MasterTestTable> masterTestTable { get; set; } = [];
    public List<MasterTrainingTable> masterTrainingTable { get; set; } = [];
    public List<MissionTable> missionTable { get; set; } = [];
    public List<SingleMissionTable> singleMissionTable { get; set; } = [];
    public List<RewardTable> rewardTable { get; set; } = [];
    public List<SingleTrainingTable> trainingActionTable { get; set; } = [];
    public List<AutoTrainingTable> autoTrainingTable { get; set; } = [];
    public List<FocusTrainingTable> focusTrainingTable { get; set; } = [];
    public List<CostumeTable> costumeTable { get; set; } = [];
    public List<CostumeSuitTable> costumeSuitTable { get; set; } = [];
    public List<CostumeGroupTable> costumeGroupTable { get; set; } = [];
    public List<MasterMissionTable> masterMissionTable { get; set; } = [];
    public List<AcupunctureTable> acupunctureTable { get; set; } = [];
    public List<HerbsMedicineTable> herbsMedicineTable { get; set; } = [];
    public List<HerbsGrowTable> herbsGrowTable { get; set; } = [];
    /// <summary>
    /// Filled from the same table as trainerShopTable, because the table name comes from the row
    /// type. IncompleteEssentials requires rows in both lists.
    /// </summary>
    public List<TrainerShopTable> trainershopTable { get; set; } = [];
    public List<DateTable> dateTable { get; set; } = [];
    public List<RevengeTable> revengeTable { get; set; } = [];
    public List<SparringTable> sparringTable { get; set; } = [];
    public List<EquipmentTable> equipmentTable { get; set; } = [];
    public List<EquipmentSkillStatTable> equipmentSkillStatTable { get; set; } = [];
    public List<RevengeModeChapterTable> revengeModeChapterTable { get; set; } = [];
    public List<RevengeModeStageTable> revengeModeStageTable { get; set; } = [];
    public List<ShopTable> shopTable { get; set; } = [];
    public List<LeagueTable> leagueTable { get; set; } = [];
    public List<TrainerShopTable> trainerShopTable { get; set; } = [];
    public List<FreeCoolTimeTable> freeTable { get; set; } = [];
    public List<PackageTable> packageTable { get; set; } = [];
    public List<UnicodeBanTable> unicodeBanTable { get; set; } = [];
    public List<WordBanTable> wordBanTable { get; set; } = [];
    public List<NationInfoTable> nationInfoTable { get; set; } = [];
    public List<CurrencyCodeTable> currecyCodeTable { get; set; } = [];
    public List<TutorialTable> tutorialTable { get; set; } = [];
    public List<GachaPercentage> gachaPercentageTable { get; set; } = [];
    public List<AutoNicknameTable> autoNicknameTable { get; set; } = [];
    /// <summary>
    /// Filled by loadTable from the table that the app carries, so a pass of TableLoads leaves it
    /// alone.
    /// </summary>
    public List<LanguageCodeTable> languageCodeTable { get; set; } = [];
    public Dictionary<string, StringTable> stringTable { get; set; } = [];
    /// <summary>
    /// Filled by loadSystemStringTable, apart from the pass, so the progress display can use system
    /// texts while the tables still load.
    /// </summary>
    public Dictionary<string, StringTable> systemStringTable { get; set; } = [];
    /// <summary>
    /// Reactions grouped by node, with a list to each key so that one can be drawn at random. A
    /// pass that fails ends before the regrouping, so the previous groups then stay in place.
    /// </summary>
    public Dictionary<string, List<GDHTableData>> gdhTable { get; set; } = [];
    public Dictionary<string, SkillComponent> skillComponents { get; set; } = [];
    public Dictionary<string, MotionComponent> motionComponents { get; set; } = [];
    public UnderGroundConfig? undergroundConfig { get; set; }

    /// <summary>The loads of one pass, in order; each must have finished before the next is taken.</summary>
    private IEnumerable<IEnumerator> TableLoads(Label? label, bool isDownload)
    {
        // The assignment is also the argument: the property and the loader share one new list. A
        // repeated pass therefore starts from empty lists and does not append to the rows of the
        // last one.
        yield return Load(characterTable = []);
        yield return Load(monsterTable = []);
        // Runs when the next load is requested, by which time the monster rows are in. The stats
        // and the base pack are rolled here once per pass and stored in the shared rows, so
        // queries see the same roll until calcStats runs again. Each row needs at least one base
        // pack id to pick from.
        monsterTable.ForEach(monster => monster.calcStats());
        yield return Load(itemTable = []);
        yield return Load(maxTable = []);
        // Compares each row's key text with the name of its enum value and logs the texts that
        // differ, such as a misspelt one; the rows stay in the table.
        foreach (var cap in maxTable.Where(cap => cap.keyString != cap.key.ToString()))
            Log.Error(cap.keyString);
        yield return Load(skillTable = []);
        yield return Load(packTable = []);
        yield return Load(ultimateSkillTable = []);
        yield return Load(passiveTable = []);
        yield return Load(passiveSkillTable = []);
        yield return Load(variableTable = []);
        yield return Load(pvpVariableTable = []);
        yield return Load(formulaTable = []);
        yield return Load(unlockSkillTable = []);
        yield return Load(unlockSlotTable = []);
        // Texts go into a dictionary by key, so they need their own loader instead of Load.
        yield return DataHelper.LoadStrinbgTable(StringTable.TableName, stringTable = [], label, isDownload);
        yield return Load(statXpTable = []);
        yield return Load(xpTable = []);
        yield return Load(contentsTable = []);
        yield return Load(resourceTable = []);
        yield return Load(gdhEffectTable = []);
        yield return Load(attackEffectSoundTable = []);
        yield return Load(bgmTable = []);
        yield return Load(gdhList = []);
        yield return Load(sceneTable = []);
        yield return Load(masterTestTable = []);
        yield return Load(masterTrainingTable = []);
        yield return Load(missionTable = []);
        yield return Load(singleMissionTable = []);
        yield return Load(rewardTable = []);
        yield return Load(trainingActionTable = []);
        yield return Load(autoTrainingTable = []);
        yield return Load(focusTrainingTable = []);
        yield return Load(costumeTable = []);
        yield return Load(costumeSuitTable = []);
        yield return Load(costumeGroupTable = []);
        // A single settings object, not a list of rows, so it bypasses Load; the property already
        // points at it before the load has finished.
        yield return DataHelper.LoadConfig(UnderGroundConfig.TableName, undergroundConfig = new(), label, isDownload);
        yield return Load(masterMissionTable = []);
        yield return Load(acupunctureTable = []);
        yield return Load(herbsMedicineTable = []);
        yield return Load(herbsGrowTable = []);
        yield return Load(trainershopTable = []);
        yield return Load(dateTable = []);
        yield return Load(revengeTable = []);
        yield return Load(sparringTable = []);
        yield return Load(equipmentTable = []);
        yield return Load(equipmentSkillStatTable = []);
        yield return Load(revengeModeChapterTable = []);
        yield return Load(revengeModeStageTable = []);
        yield return Load(shopTable = []);
        yield return Load(leagueTable = []);
        // A second time: the version file's header counts as an entry, and this load makes up for it.
        yield return Load(trainerShopTable = []);
        yield return Load(freeTable = []);
        yield return Load(packageTable = []);
        yield return Load(unicodeBanTable = []);
        yield return Load(wordBanTable = []);
        yield return Load(nationInfoTable = []);
        yield return Load(currecyCodeTable = []);
        yield return Load(tutorialTable = []);
        yield return Load(gachaPercentageTable = []);
        yield return Load(autoNicknameTable = []);

        // The row type alone selects the table, through its static TableName; label and isDownload
        // are captured from the pass. A new table needs a property above and a Load line, and its
        // row type must implement ITableRow and have a public parameterless constructor.
        IEnumerator Load<T>(List<T> rows)
            where T : ITableRow, new() => DataHelper.LoadTable(T.TableName, rows, label, isDownload);
    }
}
