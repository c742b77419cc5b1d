using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>The scene at a stage's end: the beaten boss's words over the dojo, and the way back to the story.</summary>
static class ChapterEnd
{
    public static (StoryChapterEndController System, Node Ui) Build()
    {
        var system = new Node().Add<StoryChapterEndController>();
        var ui = Ui.FullScreen(
            PaperPanel(
                    Column(
                        Gap.Normal,
                        Title("9400412", 40),
                        system.chapterDialog = Paragraph(lines: 3).WrittenByCode().OfSize(22).Wide(640),
                        system.btn_ToLobby = Button("9400411").Named("btn_ToLobby").Sized(260, 62)
                    )
                )
                .Pad(36, 26)
                .Hug()
                .At(Pivot.Bottom, 0, 40)
        );
        system.objUI = ui;
        return (system, ui);
    }
}
