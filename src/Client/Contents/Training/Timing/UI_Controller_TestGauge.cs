/*
 * Picks the sprites of a gauge marker by index and toggles its grade sprite.
 */
namespace Fivefold.Client.Contents.Training.Timing;

/// <summary>A marker on the gauge of a master test.</summary>
public class UI_Controller_TestGauge : Component
{
    public Sprite? cursor;
    public Sprite? grade;
    public List<string> cursorKey = [];
    public List<string> gradeKey = [];

    public void init(int index)
    {
        // Either sprite may be absent; its key list needs an entry at index only when it is
        // present.
        if (cursor.Exists())
            cursor.SpriteName = cursorKey[index];
        if (grade.Exists())
            grade.SpriteName = gradeKey[index];
    }

    public void gradeActive(bool isActive) => grade.OrNull()?.Node.SetActive(isActive);
}
