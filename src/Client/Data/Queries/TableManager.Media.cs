/*
 * Turns names, ids and descriptions of a blow into media rows. A sound look-up takes two hops: it
 * finds the sound row, then AssetOf resolves one of that row's resource ids through the resource
 * table. Scenes, motions and reactions gather the matching rows and draw one at random, so equal
 * calls can give different results. A miss comes back as null or an empty list.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    public ResourceTable? getResourceTable(long id) => First(Rows(db => db.resourceTable), row => row.id, id);

    public string? getBgmFileName(string bgmType) =>
        First(Rows(db => db.bgmTable), row => row.name, bgmType) is { } sound
            ? AssetOf(sound, "bgm resource : null => ")
            : Missing<string>("bgm type table : null => " + bgmType);

    public string? getSfxFileName(int soundGroup) => SoundAsset(row => row.id, soundGroup);

    public string? getSfxFileName(string sfxType) => SoundAsset(row => row.name, sfxType);

    public string? getJingleSoundFileName(int soundID) => getSfxFileName(soundID);

    public AttackEffectSoundTable? getAttackEffectSoundTable(string effectName) =>
        First(Rows(db => db.attackEffectSoundTable), row => row.effectName, effectName);

    /// <summary>One of the rows that serve a screen state in a time slot, at random.</summary>
    public SceneTable? getSceneTable(SceneState state, TimeZone timeZone)
    {
        var name = state.ToString();
        return AnyOf(Rows(db => db.sceneTable).FindAll(row => row.actionType == name && Covers(row.timeZone, timeZone)))
            ?? Missing<SceneTable>($"table is null: {state}, {timeZone}");
    }

    public List<MotionComponent> getAllMotionComponent() =>
        dataBase.Exists() ? [.. dataBase.motionComponents.Values] : [];

    /// <summary>One of the motions of a kind, at random.</summary>
    public MotionComponent? getMotionComponent(BattleMotionType type)
    {
        var motion = DataHelper.getRandomMember(getAllMotionComponent().FindAll(motion => motion.type == type));
        if (motion is null)
            Log.Info("motion is not exist : type = " + type);
        return motion;
    }

    public MotionComponent? getMotionComponent(int id) => First(getAllMotionComponent(), motion => motion.id, id);

    public List<GDHEffectTable> getAllAttackedEffectTable() => Rows(db => db.gdhEffectTable);

    public List<GDHEffectTable> getAttackedEffect(
        ObjectType2nd type,
        GDHType hitType,
        IntensityType intensity,
        PositionType position,
        DirectionType direction
    )
    {
        // A blow without an intensity is looked up as Weak, so None finds the same rows that Weak
        // finds.
        var strength = intensity == IntensityType.None ? IntensityType.Weak : intensity;
        var effects = getAllAttackedEffectTable()
            .FindAll(row =>
                (row.effectType, row.hitType, row.intensity, row.position, row.direction)
                == (type, hitType, strength, position, direction)
            );
        if (effects.Count == 0)
            Log.Warning(
                $"There is not such effect. Try after re-confirm information : {hitType} {strength} {position} {direction}"
            );
        return effects;
    }

    /// <summary>One of the reactions to such a blow, at random.</summary>
    public GDHTableData? getGDHTable(GDHType gdhType, IntensityType str, PositionType pos, DirectionType dir)
    {
        // Must spell the same key as getGDHNode, by which LoadGdhTable groups the rows. Before
        // that has run for the first time, at the end of a successful pass, the dictionary is
        // empty and this warns.
        var node = $"{gdhType}_{str}_{pos}_{dir}";
        return DataHelper.getRandomMember(dataBase.OrNull()?.gdhTable.GetValueOrDefault(node) ?? [])
            ?? Missing<GDHTableData>("There is not such gdh data : " + node);
    }

    /// <summary>
    /// A cell of None fits any time slot; another cell must equal the slot's enum name, letter for
    /// letter.
    /// </summary>
    private static bool Covers(string timeZoneCell, TimeZone timeZone) =>
        timeZoneCell == nameof(TimeZone.None) || timeZoneCell == timeZone.ToString();

    /// <summary>
    /// Effect sounds share bgmTable with the music, so where two rows have the same id or name the
    /// earlier one wins.
    /// </summary>
    private string? SoundAsset<TKey>(Func<SoundTable, TKey> column, TKey value) =>
        First(Rows(db => db.bgmTable), column, value) is { } sound
            ? AssetOf(sound, "sound resource : null => ")
            : Missing<string>("sound type table : null =>" + value);

    private string? AssetOf(SoundTable sound, string warning)
    {
        // Kept in a local because getResourceId draws at random: a second call could put another
        // id in the warning than the one looked up. A sound without resources gives 0.
        var id = sound.getResourceId();
        return getResourceTable(id)?.assetName ?? Missing<string>(warning + id);
    }
}
