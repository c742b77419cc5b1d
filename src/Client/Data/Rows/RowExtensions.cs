namespace Fivefold.Client.Data.Rows;

/// <summary>What rows can do only in the client: draw dice, log, play sounds and look into other tables.</summary>
public static class RowExtensions
{
    private static readonly StatusType[] MonsterStatOrder =
    [
        StatusType.Vitality,
        StatusType.Strength,
        StatusType.Agility,
        StatusType.Concentration,
        StatusType.Mental,
    ];

    /// <summary>The formula's value; 0 and a log line when the arguments do not fit it.</summary>
    public static float getResult(
        this FormulaTable formula,
        ReadOnlySpan<float> outerStats,
        ReadOnlySpan<float> outerParams
    )
    {
        var value = formula.Evaluate(outerStats, outerParams, out var fault);
        switch (fault)
        {
            case FormulaFault.TooFewStats:
                Log.Error("mal format : lack of inner param tableid - " + formula.id);
                break;
            case FormulaFault.TooFewParams:
                Log.Error("mal format : lack of outer param tableid - " + formula.id);
                break;
            case FormulaFault.UnknownFormula:
                Log.Info("no formula id : tableid - " + formula.id);
                break;
            default:
                formula.result = value;
                break;
        }

        return value;
    }

    public static string getTemplatePath(this CostumeTable costume) =>
        TableManager.instance.getResourceTable(costume.resourceId)?.assetName ?? "";

    /// <summary>One of the row's resources at random; 0 when it has none.</summary>
    public static int getResourceId(this SoundTable sound) =>
        sound.resourceId is { Count: > 0 } ids ? ids[Dice.Effects.Range(0, ids.Count)] : 0;

    public static void attachSound(this AttackEffectSoundTable row)
    {
        if (TableManager.instance.getSfxFileName(row.soundGroupId) is { } fileName)
            SoundManager.instance.playSfx(fileName);
    }

    /// <summary>Rolls the monster's main stats and picks its base pack.</summary>
    public static void calcStats(this MonsterTable monster)
    {
        foreach (var (stat, min, max) in MonsterStatOrder.Zip(monster.minStats, monster.maxStats))
            monster.stats[stat] = (int)MathHelper.RandomValue(min, max);
        monster.basePackId = monster.basePackIds[Dice.Game.Range(0, monster.basePackIds.Count)];
    }

    extension(MasterTestTable test)
    {
        /// <summary>The screens of the test's mini-games, in order.</summary>
        public List<SceneState> type => [.. test.miniGames.Select(MiniGameScreen).OfType<SceneState>()];
    }

    extension(VariableTable)
    {
        /// <summary>The depth, in the space of the node's parent, of the point that lies that far along the world's Z.</summary>
        public static float worldToLocal(Node trans, float value) =>
            trans.Parent.OrNull()?.ToLocal(new Vector3(0, 0, value)).Z ?? value;
    }

    extension(SkillTable)
    {
        public static ConditionType ParseCondition(string text) =>
            text switch
            {
                "dd" => ConditionType.DownFallen,
                "ud" => ConditionType.UpperFallen,
                _ => ConditionType.none,
            };
    }

    private static SceneState? MiniGameScreen(string name) =>
        name switch
        {
            "bamboo" => SceneState.coachtest_breakbamboo,
            "candle" => SceneState.coachtest_blowcandle,
            "rocksmash" => SceneState.coachtest_rocksmash,
            _ => null,
        };
}
