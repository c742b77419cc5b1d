using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Versus.League;

/// <summary>The line of a ranking, and the podium place of one of last season's best.</summary>
static class RankLines
{
    public const int Width = 700,
        Height = 50;

    public static UI_RankInfoItem Line(bool clickable = true) =>
        Make<UI_RankInfoItem>(line =>
        {
            var row = ListRow(
                Width,
                Height,
                line.rank = Display(size: 24).Showing("0,000").Right().Wide(64),
                line.leagueTierIcon = Icon(null, 38),
                line.nationIcon = Icon(null, 30),
                line.level = Caption().Showing("Lv 00").Left().Wide(52),
                line.nickName = Strong().OfSize(19).Verbatim().Left(),
                line.power = Body().Showing("000,000").Right().Wide(90),
                line.fame = Strong().OfSize(20).Showing("0,000").Right().Wide(80),
                Space(6)
            );
            return clickable ? line.btn_Self = row.Clickable() : row;
        });

    /// <summary>
    /// The player's own line, in gold, for under a list of lines with a bar: it stands in their column, which keeps
    /// clear of the bar.
    /// </summary>
    public static Node Own(out UI_RankInfoItem line) =>
        Stack((line = Line(clickable: false)).Node.Tinted(Palette.Gold)).Pad(new Insets(0, 0, ScrollBarRoom, 0));

    public static UI_RankInfoItem Podium(int place, Color metal) =>
        Make<UI_RankInfoItem>(line =>
            line.btn_Self = PaperInset(
                    Column(
                        Gap.Tight,
                        line.rank = Title(size: 44).Showing("0").Tinted(metal).Outlined(),
                        line.leagueTierIcon = Icon(null, 72),
                        Row(
                            Gap.Tight,
                            line.nationIcon = Icon(null, 28),
                            line.nickName = Strong().OfSize(19).Verbatim().Wide(150)
                        ),
                        line.level = Caption().Showing("Lv 00"),
                        line.fame = Heading().Showing("0,000")
                    )
                )
                .Pad(16, 14)
                .Sized(220, 280 - place * 20)
                .Clickable()
        );
}
