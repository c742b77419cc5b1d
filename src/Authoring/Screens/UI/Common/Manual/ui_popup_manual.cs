/*
 * Builds the manual popup from a table of topics, each with its leaves of title, text and
 * pictures. Manual makes one tab and one strip for each topic, Strip lays the leaves side by side
 * in a scrolling row, and PageOf draws a single leaf. Tabs and strips are matched by position
 * alone, so both lists must keep the order of Topics.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.UI.Common.Manual;

/// <summary>The manual: its topics at the left, and the pages of the chosen one beside them.</summary>
public static class ManualLayout
{
    /// <summary>
    /// The page, its grid cell and the scroll window share this size, so the window shows exactly
    /// one page at a time.
    /// </summary>
    const int PageWidth = 640;
    const int PageHeight = 370;

    /// <summary>
    /// Each read builds a new array with new records. Manual reads it twice, which works because it
    /// relies on the order and not on the identity of the topics.
    /// </summary>
    static Topic[] Topics =>
        [
            new(
                "993001",
                new Leaf("993010", "993011", Palette.Lacquer, Icons.Dumbbell, Icons.Glove, Icons.Trophy),
                new Leaf("993012", "993013", Palette.Pine, Icons.Mission, Icons.Chest)
            ),
            new(
                "993002",
                new Leaf("993020", "993021", Palette.Indigo, [.. StatWidgets.MainStatOrder.Select(Icons.Of)]),
                new Leaf("993022", "993023", Palette.Lacquer, Icons.Experience, Icons.Fist)
            ),
            new(
                "993003",
                new Leaf("993030", "993031", Palette.Indigo, Icons.Fatigue, Icons.Timer),
                new Leaf("993032", "993033", Palette.Pine, Icons.Herb, Icons.Medicine, Icons.Fatigue)
            ),
            new("993004", new Leaf("993040", "993041", Palette.Indigo, Icons.Day, Icons.Night)),
            new(
                "993005",
                new Leaf(
                    "993050",
                    "993051",
                    Palette.Lacquer,
                    Icons.Fist,
                    Icons.Critical,
                    Icons.Counter,
                    Icons.Knockdown
                ),
                new Leaf("993052", "993053", Palette.Timber, Icons.Belt, Icons.Glove, Icons.Wind)
            ),
            new("993006", new Leaf("993060", "993061", Palette.Violet, Icons.Shield, Icons.Scroll, Icons.Heal)),
            new(
                "993007",
                new Leaf("993070", "993071", Palette.Lacquer, Icons.Meter, Icons.Cards, Icons.Fist),
                new Leaf("993072", "993073", Palette.Pine, Icons.Wind, Icons.BrokenShield),
                new Leaf("993074", "993075", Palette.Indigo, Icons.Target, Icons.Hand)
            ),
        ];

    public static ui_popup_manual Manual() =>
        Popup<ui_popup_manual>(
                "993000",
                popup =>
                {
                    // ToList is needed because the tabs are used twice below. A bare Select would
                    // build a second set, and the buttons stored in btn_manaul would not be those
                    // on the screen.
                    var tabs = Topics
                        .Select((topic, position) => Tab(topic.Name, on: position == 0).Wide(200))
                        .ToList();
                    popup.btn_manaul = tabs.ConvertAll(tab => tab.Node.Require<Button>());
                    // The strips lie on top of each other, so only the first starts active,
                    // matching the tab that starts on.
                    popup.manual_info =
                    [
                        .. Topics.Select(
                            (topic, position) => Strip(topic).Do(strip => strip.Node.SetActive(position == 0))
                        ),
                    ];
                    return Row(Gap.Wide, Column(Gap.Normal + 8, tabs).At(Pivot.Top), Stack(popup.manual_info));
                }
            )
            .Do(popup =>
            {
                // Closing also turns the pages back, so the manual wires the button itself.
                popup.btn_exit = popup.button_close!;
                // This must come after the line above: cleared first, the button would be lost to
                // btn_exit as well.
                popup.button_close = null;
            });

    /// <summary>
    /// Makes the pages of one topic, with buttons to turn them and a label between the buttons for
    /// the page count.
    /// </summary>
    static Manual_MoveButton Strip(Topic topic) =>
        Make<Manual_MoveButton>(strip =>
        {
            strip.grid = Cells(PageWidth, PageHeight, 0, Pivot.Left, topic.Leaves.Select(PageOf));
            // The centring component sits on the grid's own node, whose children are the pages it
            // centres on.
            strip.centering = strip.grid.Node.Add<CenterOnChild>();
            return Column(
                Gap.Normal,
                ScrollList(Axis.Horizontal, strip.grid, bar: false).Sized(PageWidth, PageHeight),
                Row(
                    Gap.Wide,
                    strip.LeftButton = IconButton(Icons.Previous, size: 44).Named("btn_Previous"),
                    strip.label_TextureCount = Strong().Slanted().Centered().Wide(80),
                    strip.RightButton = IconButton(Icons.Next, size: 44).Named("btn_Next")
                )
            );
        });

    /// <summary>
    /// Draws one leaf: medals in a well, then title and text. More than three pictures shrink the
    /// medals: four at 132 would take 528 of the well's 624 before gaps, while four at 100 take
    /// 400.
    /// </summary>
    static Node PageOf(Leaf leaf) =>
        Column(
                Gap.Normal,
                Well(
                        Row(
                            Gap.Wide,
                            leaf.Pictures.Select(picture =>
                                Medal(picture, leaf.Ground, leaf.Pictures.Length > 3 ? 100 : 132)
                            )
                        )
                    )
                    .Sized(PageWidth - 16, 200),
                Heading(leaf.Title).OfSize(28),
                Paragraph(leaf.Text).OfSize(19).Lines(4).Wide(PageWidth - 50)
            )
            .AsSurface(light: true)
            .Sized(PageWidth, PageHeight);

    /// <summary>
    /// Name is the text key of the tab, and the order of Leaves is the order of the pages.
    /// </summary>
    sealed record Topic(string Name, params Leaf[] Leaves);

    /// <summary>
    /// Ground is the colour behind each of the leaf's medals.
    /// </summary>
    sealed record Leaf(string Title, string Text, Color Ground, params SpriteArt[] Pictures);
}
