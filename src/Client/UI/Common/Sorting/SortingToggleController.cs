/*
 * Reads and sets a row of toggles whose positions stand for options. setToggle and
 * toggleValueReturn treat the row as a set of flags, while toggleTrueValueReturn and the setValue
 * methods treat it as one choice. The optional toggle_all is kept in step through handlers added
 * in OnCreate, which use SetSilently so that the two directions do not set each other off.
 */
namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>One group of options in the sort popup.</summary>
public sealed class SortingToggleController : Component
{
    public Toggle? toggle_all;
    /// <summary>
    /// The order matters: position 0 is the first criterion, Star, and each later position is one
    /// option number higher.
    /// </summary>
    public Toggle[] toggles = [];
    public bool multiSelect;

    public bool[] toggleValueReturn() => Array.ConvertAll(toggles, toggle => toggle.Value);

    /// <summary>The chosen toggle as an <see cref="EquipmentSortingOptions"/> number; 1 when none is on.</summary>
    public int toggleTrueValueReturn() =>
        Array.FindIndex(toggles, toggle => toggle.Value) is >= 0 and var chosen
            ? chosen + (int)EquipmentSortingOptions.Star
            : 1;

    public void SetActive(bool active) => Node.SetActive(active);

    public void setToggle(bool[] values)
    {
        // Stops at the shorter of the two, so toggles beyond the values keep their state.
        foreach (var (toggle, value) in toggles.Zip(values))
            toggle.Value = value;
        toggle_all.OrNull()?.SetSilently(values.All(value => value));
    }

    /// <summary>
    /// Position 1 is ascending and position 0 descending; UI_Popup_Array reads position 1 back when
    /// it sends.
    /// </summary>
    public void setValue(bool asc) => toggles[asc ? 1 : 0].Value = true;

    /// <summary>Shows the remembered main criterion of a page, first replacing one that has no toggle.</summary>
    public void setValue(ObjectType2nd page)
    {
        // On a skill card page Skill becomes Stat and a number outside the range becomes Star; on
        // an ability page whatever is not Level becomes Star.
        if (UI_Popup_Array.IsSkillCardPage(page))
            ShowFirst(
                UI_SkillInventory.sortingOption,
                EquipmentSortingOptions.Star,
                first =>
                    first switch
                    {
                        EquipmentSortingOptions.Skill => EquipmentSortingOptions.Stat,
                        < EquipmentSortingOptions.Skill or > EquipmentSortingOptions.none =>
                            EquipmentSortingOptions.Star,
                        _ => first,
                    }
            );
        else if (UI_Popup_Array.IsAbilityPage(page))
            ShowFirst(
                UI_SkillInventory.sortingOption_ability,
                AbilitySortingOptions.Star,
                first => first == AbilitySortingOptions.Level ? first : AbilitySortingOptions.Star
            );
    }

    public void valueClear()
    {
        toggle_all.OrNull()?.SetSilently(false);
        // Back to the default choice: the first toggle on and the others off.
        foreach (var (position, toggle) in toggles.Index())
            toggle.Value = position == 0;
    }

    protected override void OnCreate()
    {
        if (!toggle_all.Exists())
            return;
        toggle_all.OnChange.Add(() => Array.ForEach(toggles, toggle => toggle.SetSilently(toggle_all.Value)));
        // Without multiSelect, changing a single toggle does not update toggle_all.
        if (!multiSelect)
            return;

        foreach (var toggle in toggles)
            toggle.OnChange.Add(() => toggle_all.SetSilently(toggles.All(option => option.Value)));
    }

    private void ShowFirst<T>(List<T> remembered, T firstToggle, Func<T, T> mend)
        where T : struct, Enum
    {
        if (remembered.Count == 0)
        {
            valueClear();
            return;
        }

        // Writes into the inventory's own static list, so the replaced criterion is also what is
        // remembered from now on.
        remembered[0] = mend(remembered[0]);
        // The distance from the first option is the toggle's position: Star gives 0, and Star + 2
        // gives toggles[2]. A position without a toggle changes nothing.
        if (toggles.ElementAtOrDefault(Convert.ToInt32(remembered[0]) - Convert.ToInt32(firstToggle)) is { } toggle)
            toggle.Value = true;
    }
}
