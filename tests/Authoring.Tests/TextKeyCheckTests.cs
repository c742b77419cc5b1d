/*
 * Checks that TextKeyCheck.Faults reports a label whose layout key is also set by code that
 * reaches the label through a field, and that WrittenByCode turns a keyed label into one without a
 * key. The first two tests build a small popup and expect a single fault from its labels; the
 * third compares headings directly, without the check.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Tests;

public sealed class TextKeyCheckTests
{
    [Fact]
    public void OnlyAKeyThatTheCodeWritesIntoALabelWithinItsReachIsRefusedInTheLayout()
    {
        // Shares the title's key but sits in no field of the popup, so the single fault below
        // proves that a matching key alone is not refused.
        var stray = Body("112028");
        var popup = Make<UI_Popup_GetStat>(page =>
            Column(
                Gap.Normal,
                page.label_Title = Title("112028"),
                page.label_PowerName = Heading("111019").WrittenByCode().OfSize(18),
                page.label_curPower = Body("991007"),
                stray
            )
        );

        var faults = popup
            .Node.GetAllInChildren<Label>(includeInactive: true)
            .SelectMany(label => TextKeyCheck.Faults("cached/stat", label))
            .ToList();

        var fault = Assert.Single(faults);
        Assert.Contains("UI_Popup_GetStat", fault);
        Assert.Contains(popup.label_Title.Node.Path, fault);
        Assert.Contains("\"112028\"", fault);
        Assert.Equal("", popup.label_PowerName.StringKey);
    }

    [Fact]
    public void AKeyIsRefusedToo_WhenAClassOutsideThePopupFillsItThroughTheFieldThatHoldsThePopup()
    {
        var notice = Make<SystemNoticePopup>(panel =>
            Column(Gap.Normal, panel.title = Title(), panel.button = Button("17003"))
        );
        var loading = new Node("Start").Add<LoadingManager>();
        loading.SystemNoticePopup = notice;
        // The loose body repeats the button's key outside the popup and must add no second fault.
        Label[] labels = [.. notice.Node.GetAllInChildren<Label>(includeInactive: true), Body("17003")];

        var fault = Assert.Single(labels.SelectMany(label => TextKeyCheck.Faults("scenes/start", label, [loading])));
        Assert.Contains($"{notice.button.CaptionLabel.Node.Path} the key \"17003\", which LoadingManager sets", fault);
        // Without the LoadingManager passed in, the same labels give no fault: the finding rests
        // on that component's field.
        Assert.Empty(labels.SelectMany(label => TextKeyCheck.Faults("scenes/start", label)));
    }

    [Fact]
    public void ALabelLeftToTheCodeKeepsTheRoomOfItsKeyThroughLaterChanges()
    {
        // OfSize follows WrittenByCode, so the resizing happens when StringKey is already empty.
        var (keyed, leftToCode) = (Heading("112020").OfSize(30), Heading("112020").WrittenByCode().OfSize(30));

        Assert.Equal(("112020", ""), (keyed.StringKey, leftToCode.StringKey));
        Assert.Equal((keyed.Text, keyed.Size), (leftToCode.Text, leftToCode.Size));
        // The same words without a key come out narrower, so the equal sizes above include room
        // beyond the shown text.
        Assert.True(
            Heading().Showing(keyed.Text).OfSize(30).Width < keyed.Width,
            "The other language needs more room."
        );
    }
}
