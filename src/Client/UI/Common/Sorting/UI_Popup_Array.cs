/*
 * Lets the player choose filters, a sort criterion and a direction for the card inventory.
 * OptionSetting shows the groups that suit a page and loads the current choices into them; the OK
 * button then reads the toggles back and passes them to onEventValue_Send. The page is kept in
 * curinven between the two, because it decides which criterion group counts.
 */
namespace Fivefold.Client.UI.Common.Sorting;

/// <summary>The card inventory's sort and filter popup; it is opened and closed through its parent node.</summary>
public sealed class UI_Popup_Array : Component
{
    /// <summary>
    /// The toggles count in skill card numbers. Subtracting this turns the first position from the
    /// skill cards' Star into the abilities' Star, and later positions likewise.
    /// </summary>
    private const int AbilityCriterionOffset = (int)EquipmentSortingOptions.Star - (int)AbilitySortingOptions.Star;

    /// <summary>The kind filter, the style filter, the two criteria (skill cards, ability cards) and the direction.</summary>
    public SortingToggleController[] Options = [];
    public Button btn_ok = null!;
    public Button btn_cancle = null!;
    public Arranger optionGrid = null!;

    private ObjectType2nd curinven;

    /// <summary>Receives the kind filter, the style filter, the criterion and whether the order ascends.</summary>
    public Action<bool[], bool[], int, bool>? onEventValue_Send { get; set; }

    /// <summary>
    /// These positions are fixed, so Options must hold its five groups in this order.
    /// </summary>
    private SortingToggleController Kinds => Options[0];
    private SortingToggleController Styles => Options[1];
    private SortingToggleController SkillCardCriterion => Options[2];
    private SortingToggleController AbilityCriterion => Options[3];
    private SortingToggleController Direction => Options[4];

    /// <summary>
    /// The range relies on the order of the enum: each value up to Equipment_DownCombo counts as a
    /// skill card page.
    /// </summary>
    public static bool IsSkillCardPage(ObjectType2nd page) =>
        page is <= ObjectType2nd.Equipment_DownCombo or ObjectType2nd.AllEquipment;

    public static bool IsAbilityPage(ObjectType2nd page) =>
        page is ObjectType2nd.Ability_Card or ObjectType2nd.AllAbility;

    public void OptionSetting(ObjectType2nd page, bool[] styleFilter, bool[] skillFilter, bool asc)
    {
        Log.Info("SortingOption Setting");
        curinven = page;
        var skillCards = IsSkillCardPage(page);
        // For a page of neither sort the groups keep their visibility and values.
        if (skillCards || IsAbilityPage(page))
        {
            // Only the page with all skill cards mixes kinds, so the kind filter is offered there
            // alone.
            Kinds.SetActive(page == ObjectType2nd.AllEquipment);
            Styles.SetActive(skillCards);
            SkillCardCriterion.SetActive(skillCards);
            AbilityCriterion.SetActive(!skillCards);
            Direction.SetActive(true);

            if (page == ObjectType2nd.AllEquipment)
                Kinds.setToggle(skillFilter);
            if (skillCards)
                Styles.setToggle(styleFilter);
            (skillCards ? SkillCardCriterion : AbilityCriterion).setValue(page);
            Direction.setValue(asc);
        }

        // Comes after the groups are switched on and off, so that the arrangement follows what is
        // now shown.
        optionGrid.Reposition();
    }

    protected override void OnCreate()
    {
        btn_ok.OnClick.Set(Send);
        // Hides the parent node, since that is what opens and closes the popup.
        btn_cancle.OnClick.Set(() => Node.Parent.TrySetActive(false));
    }

    private void Send()
    {
        var criterion = IsAbilityPage(curinven)
            ? AbilityCriterion.toggleTrueValueReturn() - AbilityCriterionOffset
            : SkillCardCriterion.toggleTrueValueReturn();
        // Both filters are sent even when their groups are hidden, and then carry whatever their
        // toggles last held. Sending does not close the popup.
        onEventValue_Send?.Invoke(
            Kinds.toggleValueReturn(),
            Styles.toggleValueReturn(),
            criterion,
            Direction.toggles[1].Value
        );
    }
}
