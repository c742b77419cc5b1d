/*
 * Builds the cheat panel and wires it to a CheatController. Action and Entry make the rows, and
 * their buttons and text fields go straight into the controller's fields. The tab and the body
 * then become one row that a PositionTween can slide. The tween's two ends are known only once the
 * layout has placed the body, so a Placed handler works them out.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.DevTools;

/// <summary>The developers' panel, which slides in from the lobby's right edge by its tab.</summary>
public static class CheatPanel
{
    const int FieldWidth = 150;
    const int ButtonWidth = 200;

    public static Node Build()
    {
        // Created first, because the layout calls below assign to its fields as they run.
        var cheat = new CheatController();
        var body = DarkPanel(
            Row(
                Gap.Normal,
                Column(
                    Gap.Tight,
                    cheat.btn_AddTimeCount = Action("9700002", "btn_AddTimeCount"),
                    cheat.btn_ChangeTimezone = Action("9700003", "btn_ChangeTimezone"),
                    cheat.btn_HealExhaustCheat = Action("9700004", "btn_HealExhaustCheat"),
                    cheat.btn_ClearMission = Action("9700005", "btn_ClearMission"),
                    cheat.btn_resetTutorial = Action("9700006", "btn_resetTutorial"),
                    cheat.btn_SendToken = Action("9700014", "btn_SendToken"),
                    Entry("9700015", "9700018", "btn_Revenge", out cheat.input_RevengeNum, out cheat.btn_Revenge),
                    Entry("9700016", "9700018", "btn_Tutorial", out cheat.input_tutorial, out cheat.btn_Tutorial)
                ),
                Column(
                    Gap.Tight,
                    Entry("9700007", "9700017", "btn_addGold", out cheat.input_addGold, out cheat.btn_addGold),
                    Entry("9700008", "9700017", "btn_addCash", out cheat.input_addCash, out cheat.btn_addCash),
                    Entry("9700009", "9700017", "btn_addTP", out cheat.input_addTP, out cheat.btn_addTP),
                    Entry(
                        "9700010",
                        "9700017",
                        "btn_addBlackCoin",
                        out cheat.input_addBlackCoin,
                        out cheat.btn_addBlackCoin
                    ),
                    Entry(
                        "9700011",
                        "9700017",
                        "btn_AddEquipment",
                        out cheat.input_addEquipment,
                        out cheat.btn_AddEquipment
                    ),
                    Entry("9700012", "9700017", "btn_AddPassive", out cheat.input_addPassive, out cheat.btn_AddPassive),
                    Entry("9700013", "9700017", "btn_AddCostume", out cheat.input_addCostume, out cheat.btn_AddCostume)
                )
            )
        );
        cheat.btn_toggle = SmallButton("9700001", Tone.Gold).Named("btn_toggle");
        var panel = Row(Gap.Normal, cheat.btn_toggle, body).Named(nameof(CheatController));
        cheat.root = panel;
        // Disabled, so that it does not run by itself. From and To stay unset here until the body
        // has been placed.
        cheat.tweenPos = new PositionTween
        {
            Duration = 0.25f,
            Easing = Easing.EaseOut,
            Enabled = false,
        };
        panel.Add(cheat.tweenPos);
        // The layout places the panel open; it rests closed, pushed off the edge by its body's width, tab showing.
        LayoutBox.Of(body.Node).Placed += area =>
        {
            // The open position must be read before the next line overwrites it.
            var open = panel.LocalPosition;
            // The tab stands left of the body with Gap.Normal between them, so a shift by both
            // leaves just the tab in view. A body 400 wide moves the panel right by 400 plus the
            // gap.
            panel.LocalPosition = open + new Vector3(area.Size.X + Gap.Normal, 0, 0);
            (cheat.tweenPos.From, cheat.tweenPos.To) = (panel.LocalPosition, open);
        };
        // Added once its buttons, fields, root and tween are all set.
        panel.Add(cheat);
        return panel;
    }

    static Button Action(string key, string name) => SmallButton(key, Tone.Sky).Wide(ButtonWidth).Named(name);

    /// <summary>
    /// Returns the row and hands its two working parts back through out parameters, so that a
    /// caller can store them in the controller in the same call. The name goes to the button alone,
    /// and the field takes at most 12 characters.
    /// </summary>
    static Node Entry(string fieldKey, string buttonKey, string name, out TextField field, out Button button) =>
        Row(
            Gap.Tight,
            field = TextField(fieldKey, maxLength: 12).Wide(FieldWidth),
            button = SmallButton(buttonKey).Named(name)
        );
}
