/*
 * Builds the popup that tells which rewards a content can bring, with labels above and below a
 * grid of cards. The labels are laid out without text; the texts are ids in the records that
 * Preview attaches to the popup's node as RewardInfoData. PreviewRecords reads some reward groups
 * from the tables while the popup is being built, so a changed table shows only after the next
 * build.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Rewards;

/// <summary>The preview of the rewards that a content can bring.</summary>
public static partial class RewardLayouts
{
    public static UI_ShowRewardInfoPopup Preview() =>
        Popup<UI_ShowRewardInfoPopup>(
            popup => popup.label_Top = Title(),
            popup =>
            {
                popup.Node.Add(new RewardInfoData { rewardinfo = PreviewRecords() });
                // The well is 868 wide, room for six cells of 140 and 28 over. The card templates
                // hang on the well, outside the grid, so they are not laid out as cells.
                return Column(
                    Gap.Normal,
                    popup.label_Middle_title = Heading().OfSize(26),
                    popup.label_des = Paragraph(lines: 1),
                    Divider(),
                    popup.label_Result = Body(),
                    Well(popup.grid_Item = Cells(CellWidth, CellHeight, 0, Pivot.Center))
                        .Wide(WellWidth)
                        .With(popup.item_base = Templates()),
                    popup.label_Bottom = Caption()
                );
            }
        );

    static List<RewardInfoStringData> PreviewRecords()
    {
        // Needs a content checkout: the ! only quiets the compiler, and Path.Combine throws on
        // null.
        var tables = Path.Combine(ContentFolder.Checkout!, Publisher.TableSources);
        // Loaded once, as two records below read its first row.
        var sparring = TableFile.Load<SparringTable>(tables);
        return
        [
            Record(RewardInfoType.Fame, "121013", "992010"),
            Record(RewardInfoType.StoryClear, "141001", "992011"),
            Record(RewardInfoType.StoryStageWin, "141001", "992012"),
            Record(RewardInfoType.StoryStageLose, "141001", "992013"),
            Record(
                RewardInfoType.MasterTraining,
                "9200037",
                "992014",
                TableFile.Load<MasterTrainingTable>(tables).FirstOrDefault()?.max_RewardID
            ),
            Record(RewardInfoType.Mission, "992020", "992015"),
            Record(RewardInfoType.Sparring, "121012", "992016", sparring.FirstOrDefault()?.reward_Id_Win),
            Record(RewardInfoType.SparringMission, "992021", "992017", sparring.FirstOrDefault()?.reward_Id_Mission),
            Record(
                RewardInfoType.TutorialComplete,
                "992022",
                "992018",
                (long?)
                    TableFile
                        .Load<VariableTable>(tables)
                        .FirstOrDefault(row => row.key == "Tutorial_Complete_Reward")
                        ?.val1
            ),
        ];

        // A null group becomes 0, which happens when the caller passes none, when a table is empty
        // or when the Tutorial_Complete_Reward row is absent. The cast narrows the id, so it must
        // fit an int. The top, result and bottom texts are the same for every record.
        static RewardInfoStringData Record(RewardInfoType type, string name, string text, long? group = null) =>
            new()
            {
                rewardtype = type,
                RewardTableID = (int)(group ?? 0),
                topNameid = "992001",
                middleNameid = name,
                middledesid = text,
                resultid = "992002",
                bottomid = "992003",
            };
    }
}
