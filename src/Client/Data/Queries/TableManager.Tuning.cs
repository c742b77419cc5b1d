/*
 * Finds the numbers that balance the game: characters, monsters, experience, caps, formulas and
 * variables. A missing character, monster or variable logs a warning and gives null, while a
 * missing experience value falls back to a number, so callers can calculate on without a check.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    private const float DefaultStatExp = 100;

    /// <summary>
    /// The stat experience settings come from the row with index 1.
    /// </summary>
    private StatXPTable? StatExpRow => First(Rows(db => db.statXpTable), row => row.index, 1);

    public CharacterTable? getCharacterTable(long id) =>
        First(Rows(db => db.characterTable), row => row.id, id)
        ?? Missing<CharacterTable>("Wrong Character ID : " + id);

    public MonsterTable? getMonsterTable(long id) =>
        First(Rows(db => db.monsterTable), row => row.id, id) ?? Missing<MonsterTable>("MonsterTable Error! Id: " + id);

    /// <summary>
    /// Falls back to 100 both when the row is missing and when it has no entry for the stat.
    /// </summary>
    public float getMaxStatExp(StatusType stat) =>
        StatExpRow?.maxStats.GetValueOrDefault(stat, DefaultStatExp) ?? DefaultStatExp;

    public float getAddStatExp(StatusType stat) =>
        StatExpRow?.additionStats.GetValueOrDefault(stat, DefaultStatExp) ?? DefaultStatExp;

    /// <summary>
    /// An unknown level, such as one past the last row, needs 0.
    /// </summary>
    public int getNeedXP(int level) => First(Rows(db => db.xpTable), row => row.level, level)?.needExp ?? 0;

    public MaxValueTable? getMaxValue(StatusType type) => First(Rows(db => db.maxTable), row => row.key, type);

    public FormulaTable? getFormula(int id) => First(Rows(db => db.formulaTable), row => row.id, id);

    public VariableTable? getValTable(string key) =>
        First(Rows(db => db.variableTable), row => row.key, key)
        ?? Missing<VariableTable>("wrong variable id : " + key);

    public PvPVariableTable? getPvPValTable(string key) =>
        First(Rows(db => db.pvpVariableTable), row => row.key, key)
        ?? Missing<PvPVariableTable>("wrong variable id : " + key);
}
