/*
 * Raises a character's level and trained stats from exp, and reports both in the form that replies
 * carry. StatTable is computed at each read, so it must be read after the gains to show them.
 */
namespace Fivefold.Server.Rules;

sealed partial record PlayerContext
{
    const int TopLevel = 100;

    public CHARACTER_STAT_TABLE StatTable =>
        new()
        {
            level = Character.Level,
            levelexp = Character.LevelExp,
            stat = GameTables.StatMap(stat => Tables.BaseStat(stat) + Trained(stat)),
            trainingstat = GameTables.StatMap(Trained),
            trainingexp = GameTables.StatMap(stat => Character.TrainingExp.GetValueOrDefault(stat)),
        };

    public bool IsFullyTrained(StatusType stat) => Trained(stat) >= TrainingLimit(stat);

    /// <returns>The exp that counted, which is none at the top level.</returns>
    public int GainLevelExp(int exp)
    {
        if (Character.Level >= TopLevel)
            return 0;

        var rest = (long)Character.LevelExp + exp;
        // Each pass subtracts the need of the level being left, then moves up. If two levels need
        // 100 and 150, a rest of 260 climbs both and leaves 10.
        while (Character.Level < TopLevel && rest >= Tables.Levels[Character.Level].needExp)
            rest -= Tables.Levels[Character.Level++].needExp;
        Character.LevelExp = Character.Level < TopLevel ? (int)rest : 0;
        return exp;
    }

    /// <returns>The exp that counted for each stat, which is none for one that is fully trained.</returns>
    public Dictionary<string, int> GainStatExp(Func<StatusType, int> expOf) =>
        GameTables.StatMap(stat =>
        {
            if (IsFullyTrained(stat))
                return 0;

            var exp = expOf(stat);
            var (gains, rest) = StatExp.Split(
                Character.TrainingExp.GetValueOrDefault(stat) + exp,
                (int)Tables.StatExp.maxStats[stat]
            );
            // The cap is applied before the exp is stored, because the next line asks again
            // whether the stat is full. With a limit of 50, 48 trained and 3 gained, it stops at
            // 50 and the leftover exp becomes 0.
            Character.Trained[stat] = Math.Min(
                TrainingLimit(stat),
                Trained(stat) + gains * (int)Tables.StatExp.additionStats[stat]
            );
            Character.TrainingExp[stat] = IsFullyTrained(stat) ? 0 : (int)rest;
            return exp;
        });

    int Trained(StatusType stat) => Character.Trained.GetValueOrDefault(stat);

    int TrainingLimit(StatusType stat) => Tables.Number($"SingleTraining_{stat.ToString().ToLowerInvariant()}_MAX");
}
