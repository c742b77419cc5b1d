/*
 * Builds the auto training widgets of the lobby and fills the fields that their components work
 * with. Button stacks one Look for each state, and Panel stacks the running gains from Gains with
 * the collected stats from Collection. StartPopup and ResultPopup are separate popups, the second
 * with a Circle for each main stat. Where several looks share a place, the one to show is chosen
 * by other code through the stored fields. Lists and arrays filled here follow the order of the
 * layout, so reordering a row also changes its index.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Focus;

/// <summary>Auto training in the lobby: its button, its panel and the two popups that start and collect it.</summary>
static class AutoTrainingScreens
{
    /// <summary>
    /// The gauges inside are 60 narrower, 420, which leaves 30 on each side.
    /// </summary>
    const int PanelWidth = 480;

    // The height of the "next reward" caption over the gain-term bar.
    const int NextRewardRoom = 20;

    /// <summary>A look for each state, all in one place above the training button.</summary>
    public static UI_FocusTrainingButton Button() =>
        Make<UI_FocusTrainingButton>(button =>
            Stack(
                    Look(button, FocusTrainingState.Ready, Tone.Positive, Icons.Dumbbell, false),
                    Look(button, FocusTrainingState.During, Tone.Sky, Icons.Timer, true),
                    Look(button, FocusTrainingState.Complete, Tone.Gold, Icons.Chest, false),
                    Look(button, FocusTrainingState.Cooltime, Tone.Dark, Icons.Timer, true)
                )
                .Named("btn_AutoTraining")
        );

    /// <summary>
    /// Makes one state's button and registers it with its owner. Button calls this for Ready,
    /// During, Complete and Cooltime, and since arguments are evaluated from left to right,
    /// owner.members holds them in that order.
    /// </summary>
    static Node Look(UI_FocusTrainingButton owner, FocusTrainingState state, Tone tone, SpriteArt icon, bool timed)
    {
        // The state is stored with the widgets so that an entry can be found by it, not only by
        // its position.
        var member = new FocusTrainingUIMember { state = state };
        // Ui.Button is written in full because this class has a Button method of its own, which
        // hides the one from the static import. For a look that is not timed, sliderSprite stays
        // unset and the column gets null in its place, so code that moves the gauge must allow for
        // Ready and Complete having none. The node's name ends in the state's name, as in
        // btn_AutoTrainingReady, so renaming an enum member renames the node.
        member.button = Ui.Button(
                tone,
                Row(
                    Gap.Tight,
                    Icon(icon, 34),
                    Column(
                        2,
                        // Outlined, for the pale text all but vanished into the lighter faces, the gold most.
                        member.label = Strong().OfSize(19).Outlined().WrittenByCode().Showing("00:00:00"),
                        timed ? member.sliderSprite = GaugeFill(Tone.Gold, 8).Sized(150, 8) : null
                    )
                )
            )
            .Sized(220, 60)
            .Named("btn_AutoTraining" + state);
        // Only the look with a reward waiting pulses.
        if (state == FocusTrainingState.Complete)
            member.button.Pulsing();
        // Each look starts hidden, so the training button shows nothing until one lookObject is
        // switched on.
        member.lookObject = member.button.Node.Hidden();
        // The member is added last, when its button, label, gauge and look object are set.
        owner.members.Add(member);
        return member.lookObject;
    }

    /// <summary>
    /// The panel starts hidden and has two states in one place: grid_stat, visible at first, and
    /// reward_stat, hidden. The two reward buttons also share a place and a size, 200 by 54, but
    /// both start visible, so the panel's code has to choose between them. The caption over the
    /// reward gauge is raised by NextRewardRoom plus one gap, just the space that the column keeps
    /// free above the bar; change these together or the caption leaves its room.
    /// </summary>
    public static UI_FocusTrainingPlayInformation Panel() =>
        Make<UI_FocusTrainingPlayInformation>(info =>
                DarkPanel(
                        Column(
                            Gap.Normal,
                            Heading("9200019").OfSize(26),
                            Row(
                                    Gap.Tight,
                                    info.alramControll = Icon(Icons.Timer, 28).Pulsing(0.85f, 1).Node,
                                    info.label_leftTime = Body().WrittenByCode().OfSize(20).Showing("00:00:00")
                                )
                                .Do(row => info.infoObejct = row)
                                .Do(_ => info.infoLabelObejct = info.label_leftTime.Node),
                            info.sprite_leftTimeGaugeFilled = GaugeFill(Tone.Sky, 10).Sized(PanelWidth - 60, 10),
                            Divider(),
                            Stack(info.grid_stat = Gains(info), info.reward_stat = Collection(info).Hidden()),
                            Divider(),
                            // The caption lies over its bar, so that the bar takes it along when it goes at the
                            // training's end, and no "next reward" is left over a bar that is gone.
                            Column(
                                Gap.Tight,
                                Space(height: NextRewardRoom),
                                info.getRewardSlider = Gauge(Tone.Gold, 16)
                                    .Wide(PanelWidth - 60)
                                    .With(Caption("9200010").OfSize(15).At(Pivot.Top, 0, NextRewardRoom + Gap.Tight))
                            ),
                            Row(
                                Gap.Normal,
                                info.btn_toLobby = Ui.Button("9200012", Tone.Quiet, fontSize: 19)
                                    .Sized(190, 54)
                                    .Named("btn_toLobby"),
                                Stack(
                                    info.btn_getReward = Ui.Button("9200014", Tone.Positive, fontSize: 20)
                                        .Sized(200, 54)
                                        .Named("btn_getReward"),
                                    info.btn_ActivGetReward = Ui.Button("9200015", Tone.Dark, fontSize: 14)
                                        .Sized(200, 54)
                                        .Named("btn_ActivGetReward")
                                )
                            )
                        )
                    )
                    .Wide(PanelWidth)
            )
            .Named("AutoTrainingUIPanel")
            // Low enough that the top bar's "+ N" of a collection rises clear of the frame.
            .At(Pivot.Right, -24, -8)
            .Hidden();

    /// <summary>What the finished terms have earned, in the order of the panel's labels.</summary>
    static Node Gains(UI_FocusTrainingPlayInformation info)
    {
        (SpriteArt Icon, string Name)[] rows =
        [
            .. StatWidgets.MainStatOrder.Select(stat => (Icons.Of(stat), CommonTexts.StatNameKey(stat))),
            (Icons.Gold, "910002"),
            (Icons.TrainingPoint, "162008"),
        ];
        // The array must exist before the rows are built, since each row writes its label into it
        // by index. Stats come first, then gold and training points: with five main stats the
        // length is 7, gold is at 5 and training points at 6.
        info.label_rewardInfo = new Label[rows.Length];
        // The labels start without text and are found only by index, so a new entry in rows shifts
        // the index of each one after it.
        return Column(
            Gap.Tight,
            [
                Caption("9200013").OfSize(15),
                .. rows.Select(
                    (row, index) =>
                        Row(
                            Gap.Normal,
                            Icon(row.Icon, 26),
                            Body(row.Name).OfSize(16).Left().Wide(200),
                            info.label_rewardInfo[index] = Strong()
                                .WrittenByCode()
                                .OfSize(19)
                                .Slanted()
                                .Right()
                                .Wide(140)
                        )
                ),
            ]
        );
    }

    /// <summary>The stats counting up as they are collected, then the combat power.</summary>
    static Node Collection(UI_FocusTrainingPlayInformation info)
    {
        // The order is written out here rather than taken from MainStatOrder, and it fixes the
        // indexes of rewardStat: Vitality is 0 and Mental is 4.
        StatusType[] order =
        [
            StatusType.Vitality,
            StatusType.Strength,
            StatusType.Agility,
            StatusType.Concentration,
            StatusType.Mental,
        ];
        // The rows are gathered into rewardStat before they are spread into the column, so the
        // field and the screen hold the same objects. The combat power stands above the stats, and
        // gold and training points below them. The labels for added power, gold and training
        // points start hidden.
        return Column(
            Gap.Tight,
            [
                Row(
                    Gap.Normal,
                    Heading("940070").OfSize(18).Left(),
                    info.label_addPower = Strong().WrittenByCode().Tinted(Palette.Jade).Hidden(),
                    info.label_combatpower = Strong().WrittenByCode().OfSize(24).Slanted().Showing("99,999").Right()
                ),
                .. info.rewardStat = [.. order.Select(stat => StatWidgets.GainRow(stat))],
                Row(
                    Gap.Normal,
                    info.label_gold = Caption().WrittenByCode().Hidden(),
                    info.label_trainingPoint = Caption().WrittenByCode().Hidden()
                ),
            ]
        );
    }

    /// <summary>
    /// The popup is made without the usual close button, so btn_close is the way to decline that
    /// this layout offers, beside btn_start.
    /// </summary>
    public static UI_Popup_FocusTrainingStart StartPopup() =>
        Popup<UI_Popup_FocusTrainingStart>(
            "161001",
            popup =>
                Column(
                    Gap.Wide,
                    Paragraph("163001", lines: 3).OfSize(18).Wide(460),
                    Row(
                        Gap.Normal,
                        popup.btn_close = Ui.Button("162004", Tone.Quiet, fontSize: 20)
                            .Sized(180, 56)
                            .Named("btn_close"),
                        popup.btn_start = Ui.Button("9200017", Tone.Primary, fontSize: 20)
                            .Sized(200, 56)
                            .Named("btn_start")
                    )
                ),
            closeButton: false
        );

    /// <summary>
    /// Here too the close button is left out, and btn_ok is the one button built. The row of
    /// circles is made from MainStatOrder, so circleUIs follows that order as the row reads the
    /// sequence.
    /// </summary>
    public static UI_Popup_FocusTrainingResult ResultPopup() =>
        Popup<UI_Popup_FocusTrainingResult>(
            "9200018",
            popup =>
                Row(
                    Gap.Wide,
                    ModelStand(
                        "charPivot",
                        out popup.charPivot,
                        yaw: 160,
                        width: 220,
                        glow: 260,
                        glowAlpha: 0.35f,
                        lift: 12
                    ),
                    Column(
                        Gap.Wide,
                        popup.gainTrainingPoint = Strong().WrittenByCode().OfSize(22),
                        DarkPanel(Row(Gap.Normal, StatWidgets.MainStatOrder.Select(stat => Circle(popup, stat)))),
                        popup.btn_ok = Ui.Button("112005", Tone.Positive, fontSize: 20).Sized(200, 56).Named("btn_ok")
                    )
                ),
            closeButton: false
        );

    /// <summary>
    /// Makes the ring for one stat and registers it with the popup, so a call has two results: the
    /// node to place and a new entry in circleUIs. Calling it without placing the node would leave
    /// an entry that is not on screen.
    /// </summary>
    static Node Circle(UI_Popup_FocusTrainingResult popup, StatusType stat)
    {
        // The stat is kept on the entry, so that its gain can be matched by type.
        var circle = new FocusTrainingCircle { statusType = stat };
        // The entry is added before its sprites and label are set. That works as long as
        // FocusTrainingCircle is a class; a struct would be copied here and the later assignments
        // would miss the list.
        popup.circleUIs.Add(circle);
        // Two hoops of the same size lie on each other: a faint grey one as the track, and a jade
        // one in filled mode that covers it clockwise as its fill grows. The icon comes last in
        // the stack, in the middle of both.
        return Column(
            Gap.Tight,
            Stack(
                Icon(Skin.Hoop, 84).Tinted(Palette.Ash).Faded(0.5f),
                circle.sprite_filled = Icon(Skin.Hoop, 84)
                    .Tinted(Palette.Jade)
                    .Do(arc => (arc.Mode, arc.FillDirection) = (SpriteMode.Filled, FillDirection.Clockwise)),
                circle.sprite_staticon = Icon(Icons.Of(stat), 40)
            ),
            circle.label_gainStat = Caption().WrittenByCode().OfSize(15).Showing("999 / 999")
        );
    }
}
