/*
 * Groups tutorial rows into quests and main categories. Rows with the same questString form one
 * quest, represented by its first row, and both the count and the position of a quest rest on that
 * reduction.
 */
namespace Fivefold.Client.Data.Queries;

public sealed partial class TableManager
{
    public List<TutorialTable> getAllTutorialTable() => Rows(db => db.tutorialTable);

    public TutorialTable? getTutorialTable(long id) =>
        First(Rows(db => db.tutorialTable), row => row.id, id)
        ?? Missing<TutorialTable>("Tutorial Table Load Fail : " + id);

    /// <summary>
    /// Counts quests, not rows: quest strings A, A, B give 2, and both A rows are at position 0.
    /// </summary>
    public int getTutorialListCount() => Quests(getAllTutorialTable()).Count;

    /// <summary>The position of a row's quest among all quests; -1 for an unknown row.</summary>
    public int getCurTutorialNum(long id) =>
        First(getAllTutorialTable(), row => row.id, id) is { } step
            ? Quests(getAllTutorialTable()).FindIndex(quest => quest.questString == step.questString)
            : -1;

    public List<int> getTutorialMainCateroty() => [.. getAllTutorialTable().Select(row => row.maincategory).Distinct()];

    /// <summary>
    /// Filters before reducing, so a quest is represented by its first row within this category.
    /// </summary>
    public List<TutorialTable> getTutorialCategoryList(int main) =>
        Quests(getAllTutorialTable().Where(row => row.maincategory == main));

    public string? getTutorialCategoryName(int main) =>
        getTutorialCategoryList(main).FirstOrDefault()?.maincategoryString;

    /// <summary>The first row of each quest.</summary>
    private static List<TutorialTable> Quests(IEnumerable<TutorialTable> rows) =>
        [.. rows.DistinctBy(row => row.questString)];
}
