using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class SkillInventoryLayoutTests
{
    // The packs' page shows no loadout slots and no sale buttons: its list must stand right under the header, not
    // under the empty band where the card pages keep theirs; and the card pages' lists must stay clear of that band.
    [Fact]
    public void ThePacksListStandsUnderTheHeaderAndTheCardListsUnderTheSlots()
    {
        var page = Pages.SkillBoard();
        var inventory = page.GetInChildren<UI_SkillInventory>(includeInactive: true)!;
        var header = inventory.commonTop!.WidgetArea(relativeTo: page);
        Area ListOf(ObjectType2nd kind) =>
            inventory.memberGroups.Single(group => group.type == kind).root!.WidgetArea(relativeTo: page);

        var packs = ListOf(ObjectType2nd.Pack);
        Assert.InRange(header.Min.Y - packs.Max.Y, 0, Gap.Normal + 1);

        var slots = inventory.itemSlots.Select(slot => slot.Node.WidgetArea(relativeTo: page)).ToList();
        foreach (var kind in new[] { ObjectType2nd.Equipment_Active, ObjectType2nd.Ability_Card })
        {
            var cards = ListOf(kind);
            Assert.All(slots, slot => Assert.True(cards.Max.Y <= slot.Min.Y, $"the {kind} list {cards} meets {slot}"));
        }
    }

    // The sort and sale buttons stand two by two, and each caption is of its own length: a button as wide as its
    // caption stood out of line with the one under it.
    [Fact]
    public void TheSortAndSaleButtonsStandInLine()
    {
        var page = Pages.SkillBoard();
        var inventory = page.GetInChildren<UI_SkillInventory>(includeInactive: true)!;
        var areas = new[]
        {
            inventory.btn_Sorting!,
            inventory.btn_dumping!,
            inventory.btn_dumpingOK!,
            inventory.btn_dumpingCancel!,
        }
            .Select(button => button.Node.WidgetArea(relativeTo: page))
            .ToList();
        Assert.All(areas, area => Assert.Equal(areas[0].Size.X, area.Size.X, 0.5f));
        Assert.Equal(areas[0].Min.X, areas[2].Min.X, 0.5f);
        Assert.Equal(areas[1].Min.X, areas[3].Min.X, 0.5f);
        Assert.True(areas[0].Max.X < areas[1].Min.X, $"{areas[0]} meets {areas[1]}");
    }

    // A panel's corners hold its frame's ornaments: the card detail's card stood on them, a few pixels from the frame,
    // and the board's and the list's headings and close buttons ran over them. Each panel is looked at in each of the
    // page's states: the fighter or a card's detail at the side, the board or the card list in the middle.
    [Fact]
    public void NothingOnTheSkillBoardStandsOverItsPanelsCorners()
    {
        var page = Pages.SkillBoard();
        var board = page.GetInChildren<UI_Popup_SkillManagement>(includeInactive: true)!;
        var inventory = board.inventory!;
        var detail = inventory.memberGroups.First(group => group.type == ObjectType2nd.Equipment_Active).detailInfo!;
        // The card is copied into the detail as a card is shown, and its marks stand out over its edges.
        detail.pivot_icon!.AddChild(detail.connector!.getTemplate(ObjectType2nd.Equipment_Active)!).SetActive(true);

        foreach (
            var (side, middle) in new[]
            {
                (inventory.charDetailInfo!.Node, board.slotRoot!),
                (detail.Node, inventory.Node),
            }
        )
        {
            inventory.charDetailInfo!.Node.SetActive(side == inventory.charDetailInfo.Node);
            detail.Node.SetActive(side == detail.Node);
            board.slotRoot!.SetActive(middle == board.slotRoot);
            inventory.Node.SetActive(middle == inventory.Node);

            var panels = page.GetAllInChildren<Sprite>()
                .Where(sprite => sprite.SpriteName == Skin.PaperPanel.Name || sprite.SpriteName == Skin.DarkPanel.Name)
                .ToList();
            Assert.Equal(2, panels.Count);
            foreach (var panel in panels)
            {
                var frame = panel.Node.OwnArea().Transformed(panel.Node.PlaneTo(page));
                var reach = new Vector2(PanelCornerReach);
                Area[] corners =
                [
                    new(frame.Min, frame.Min + reach),
                    new(frame.Max - reach, frame.Max),
                    new(new(frame.Min.X, frame.Max.Y - reach.Y), new(frame.Min.X + reach.X, frame.Max.Y)),
                    new(new(frame.Max.X - reach.X, frame.Min.Y), new(frame.Max.X, frame.Min.Y + reach.Y)),
                ];
                var over =
                    from widget in panel.Node.GetAllInChildren<Widget>()
                    where widget.Node != panel.Node && widget is Label or Sprite
                    let area = widget.Node.OwnArea().Transformed(widget.Node.PlaneTo(page))
                    where corners.Any(corner => corner.Overlaps(area))
                    select $"{widget.Node.Name} {area}";
                Assert.Empty(over);
            }
        }
    }

    // A card's panels head it with its kind, grade and style, as in "반격초식 5성 절권도": beside the card on its detail
    // the longer Korean kinds wrapped it to two lines. On each panel every kind and style, at the widest grade, prints
    // whole and no smaller than the figures under it; in Korean it keeps to one line, as it does in English where the
    // line runs across the panel.
    [Fact]
    public void ACardsNamePrintsWholeAndKeepsToOneLineInKoreanOrAcrossItsPanel()
    {
        var strings = Strings();
        var panels = Pages.SkillBoard().GetAllInChildren<UI_DetailInfo_Item>(includeInactive: true).ToList();
        // The four kinds that a player owns cards of.
        string[] kinds = ["111065", "111066", "111067", "111068"];
        var styles = strings.Keys.Where(key => key.StartsWith("SkillStyle", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, panels.Select(panel => panel.GetType()).Distinct().Count());
        Assert.NotEmpty(styles);
        var least = panels.SelectMany(panel => panel.statLabelPairs).Max(row => row.label_statValue!.FontSize);

        var faults =
            from panel in panels
            let name = panel.label_name!
            let beside = panel.GetType() == typeof(UI_DetailInfo_Item)
            from language in Enumerable.Range(0, strings["111062"].textList.Count)
            from kind in kinds
            from style in styles
            let text = $"{strings[kind].TextIn(language)} 5{strings["111062"].TextIn(language)} {strings[style].TextIn(language)}"
            let korean = text.Any(letter => letter is >= '\uAC00' and <= '\uD7A3')
            where
                Prints(name, text) is { IsCutShort: true }
                || name.PrintedFontSize < least
                || (name.LineCount > 1 && (korean || !beside))
            select $"{panel.GetType().Name}: \"{text}\" in {name.LineCount} lines at {name.PrintedFontSize}";
        Assert.Empty(faults);
    }

    // The commands stand two abreast, and a caption that did not fit its button shrank: "Change Motion" read at two
    // thirds of the size of "Level Up" beside it. Every caption that a command can show reads at its full size.
    [Fact]
    public void EveryCommandOfTheCardDetailReadsAtItsFullSize()
    {
        var strings = Strings();
        var detail = Pages
            .SkillBoard()
            .GetAllInChildren<UI_DetailInfo_Item>(includeInactive: true)
            .First(panel => panel.GetType() == typeof(UI_DetailInfo_Item));
        UI_CommonButton[] commands =
        [
            detail.btn_equip!,
            detail.btn_unequip!,
            detail.btn_cancel!,
            detail.btn_unlock!,
            detail.btn_levelup!,
            detail.btn_skillChange!,
            detail.btn_sell!,
        ];

        var faults =
            from command in commands
            from key in new[] { command.enableLabelCode, command.disableLabelCode }
            where key.Length > 0
            from language in Enumerable.Range(0, strings[key].textList.Count)
            let label = Prints(command.label!, strings[key].TextIn(language))
            where label.PrintedFontSize < label.FontSize || label.IsCutShort
            select $"\"{label.Text}\" prints at {label.PrintedFontSize} of {label.FontSize}";
        Assert.Empty(faults);
    }

    static Label Prints(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    static Dictionary<string, StringTable> Strings()
    {
        var folder = Path.Combine(ContentFolder.Checkout!, "content", "tables");
        Dictionary<string, StringTable> strings = [];
        StringTable.Fill(strings, TableFile.ReadRows(folder, StringTable.TableName), nonIndex: 0);
        return strings;
    }
}
