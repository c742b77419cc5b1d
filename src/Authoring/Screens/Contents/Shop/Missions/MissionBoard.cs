/*
 * Builds the mission board with its start button, folding list and header, and gives the board the
 * measures it needs to open and close. Build sets those numbers first, because List reads the
 * background height back from the board. It then hangs the start button and the board's body from
 * thin nodes made by Rail, so that their parts are placed downwards from a fixed top edge.
 * MissionLine supplies the template for one line.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Shop.Missions;

/// <summary>The lobby's mission board. It hangs from its node, since it grows downwards with its lines.</summary>
static class MissionPanel
{
    /// <summary>
    /// Head and Foot are the room above and below the lines. The full board is 38 + 5 * 34 + 70 =
    /// 278 high, and the list inside shows 5 * 34 = 170 of it.
    /// </summary>
    const int Width = 310,
        Line = 34,
        Head = 38,
        Foot = 70,
        MostLines = 5;

    /// <summary>
    /// The start button and the board's body both start hidden, so a new board shows nothing until
    /// other code lights one of them.
    /// </summary>
    public static MissionBoard Build() =>
        Make<MissionBoard>(board =>
            {
                (board.popupBackState, board.isNonTween) = (PopupBase.PopupBackState.NonBack, true);
                (board.scrollCount, board.missonSize, board.bgBaseSize, board.btnSize) = (
                    MostLines + 1,
                    Line,
                    Head,
                    Foot
                );
                // List sizes the background with this value, so it must be set before the rails
                // below are built.
                board.bgMaxsize = Head + MostLines * Line + Foot;
                // With Head at 38 this is -66; positions are negative because they run downwards
                // from the top.
                board.btnBasePos = -Head - 28;
                // One Line lower for each of the MostLines: -66 - 170 = -236. It builds on
                // btnBasePos, so the order of these two lines matters.
                board.btnMaxPos = board.btnBasePos - MostLines * Line;
                // The template is only stored here; it is not put into the grid.
                board.missionItem = MissionLine().Node;
                return Rail(
                    board.btnStartMisson = Button(Tone.Gold, Icon(Icons.Mission, 36), Display("940011", 20))
                        .Named("btnStartMisson")
                        .Sized(Width, 60)
                        .At(Pivot.Top, 0, -150)
                        .Hidden(),
                    board.missionBoard = Rail(board.missionList = List(board), Header(board)).Hidden()
                );
            })
            .InPanel(1);

    /// <summary>
    /// The node is only 2 high, so children pinned to its top keep their place however tall they
    /// grow.
    /// </summary>
    static Node Rail(params IEnumerable<SceneObject> hanging) => Stack().Sized(Width, 2).With(hanging);

    /// <summary>
    /// The whole banner is the button, and it holds the title and the arrow that the board's code
    /// can change.
    /// </summary>
    static Button Header(MissionBoard board) =>
        board.btnShowMission = Banner(
                Palette.Lacquer,
                250,
                42,
                Row(
                    Gap.Tight,
                    board.labeltitle = Title("301003", 21).WrittenByCode().Left(),
                    board.arrow = Icon(Icons.Expand, 22)
                )
            )
            .Clickable()
            .Named("btnShowMission")
            .At(Pivot.TopLeft, -12, 14);

    /// <summary>
    /// The background hangs by its top pivot, so a change of height moves its lower edge only. The
    /// scroll view starts Head below the top and ends 38 + 170 = 208 down, which leaves Foot, 70,
    /// of the full background free. The buttons are grouped under objectBtns so that they can be
    /// moved or hidden together.
    /// </summary>
    static Node List(MissionBoard board) =>
        Rail(
            board.bg = DarkPanel().Sized(Width, board.bgMaxsize).Pivoted(Pivot.Top).At(Pivot.Top),
            board.scrollView = ScrollList(Axis.Vertical, board.grid = Cells(Width - 40, Line, 1, Pivot.Top), bar: false)
                .Sized(Width - 40, MostLines * Line)
                .At(Pivot.Top, 0, -Head),
            board.objectBtns = Stack(
                    board.btnReward = SmallButton("132003", Tone.Dark).Named("btnReward").Wide(170),
                    board.btnGetReward = SmallButton("132014", Tone.Gold)
                        .Named("btnGetReward")
                        .Wide(170)
                        .Pulsing(1.05f),
                    board.btnCheat = SmallButton("9600053", Tone.Dark).Named("btnCheat").Wide(60).At(120, 0)
                )
                .InPanel(2)
        );

    /// <summary>
    /// A line is as high as a grid cell, Line, but 4 narrower than its cell: 266 against 270. The
    /// check lies on the box as a child, so hiding objectCheck leaves the empty box.
    /// </summary>
    static UI_Mission_Item MissionLine() =>
        Make<UI_Mission_Item>(line =>
            Row(
                    Gap.Normal,
                    Icon(Skin.CheckBox, 22).With(line.objectCheck = Icon(Icons.Check, 26).At(2, 2).Node),
                    line.labelMissionText = Body().OfSize(15).Left()
                )
                .Sized(Width - 44, Line)
        );
}
