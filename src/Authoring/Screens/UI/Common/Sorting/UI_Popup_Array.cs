/*
 * Builds the popup for sorting and filtering cards: a column of option lines over a cancel and a
 * confirm button. Group makes each line, and its radioGroup argument decides the kind: 0 gives
 * check boxes that can be combined, any other number gives radio buttons of which one is chosen.
 * SortPopup keeps the lines in popup.Options and lays out that same collection.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Sorting;

/// <summary>Sorting and filtering many cards.</summary>
public static class SortLayout
{
    public static Node SortPopup() =>
        FullScreen(
                Dim().Solid(),
                Make<UI_Popup_Array>(popup =>
                {
                    // The radio lines carry the numbers 1, 2 and 3, so that a choice in one does
                    // not clear the choice in another; a new radio line needs a number of its own.
                    popup.Options =
                    [
                        Group("991032", 0, "261006", "261007", "261008", "261009"),
                        Group(
                            "991023",
                            0,
                            "SkillStyle01",
                            "SkillStyle02",
                            "SkillStyle03",
                            "SkillStyle06",
                            "SkillStyle11"
                        ),
                        Group("991033", 1, "991022", "991021", "991028", "991024", "991026", "991025"),
                        Group("991033", 2, "991022", "991021"),
                        Group("991034", 3, "991035", "991036"),
                    ];
                    // The fourth line has the title of the third and only its first two options,
                    // and starts hidden. The index counts on the order above, so a line inserted
                    // before it would shift which one is hidden.
                    popup.Options[3].Hidden();
                    return Window(
                        Title("991030"),
                        Column(
                            Gap.Wide,
                            popup.optionGrid = Packed(Axis.Vertical, Gap.Normal, Pivot.Center, popup.Options),
                            Row(
                                Gap.Wide,
                                popup.btn_cancle = Button(CommonTexts.Cancel, Tone.Quiet),
                                popup.btn_ok = Button(CommonTexts.Confirm)
                            )
                        )
                    );
                })
            )
            .InPanel(PopupDepth);

    /// <summary>One line of options: check boxes with an "all", or the radio buttons of a toggle group.</summary>
    static SortingToggleController Group(string title, int radioGroup, params string[] options) =>
        Make<SortingToggleController>(group =>
        {
            // Set first, because the lines below read it to choose between check boxes and radio
            // buttons.
            group.multiSelect = radioGroup == 0;
            group.toggle_all = group.multiSelect ? CheckBox("991031", on: true) : null;
            // Check boxes all start on, in step with their "all" box, so nothing is filtered out
            // at first. Of the radio buttons only the first starts on, so the order of the keys
            // sets the default.
            group.toggles =
            [
                .. options.Select(
                    (key, position) =>
                        group.multiSelect ? CheckBox(key, on: true) : Radio(key, radioGroup, on: position == 0)
                ),
            ];
            // A radio line has no "all" box, so that entry is null and the row has to accept it.
            return PaperInset(
                    Row(
                        Gap.Normal,
                        [
                            Heading(title).OfSize(18).Wide(90),
                            group.toggle_all.OrNull()?.Hug(),
                            .. group.toggles.Select(toggle => toggle.Hug()),
                            SpacerX(),
                        ]
                    )
                )
                .Wide(1040);
        });
}
