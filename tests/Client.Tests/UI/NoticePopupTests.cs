/*
 * Builds a notice popup by hand, feeds it one notice after another and runs its buttons' click
 * handlers directly. The first test follows which row and box each notice shows, and whose
 * continuation a click runs. The second follows which links reach the web view, a fake that
 * records each page opened. Both reuse the one popup, so what an earlier notice left behind is
 * part of what is checked.
 */
namespace Fivefold.Client.Tests.UI;

public class NoticePopupTests : EngineTest
{
    readonly IngameNoticePopup popup;
    readonly FakeWebView view = new();

    public NoticePopupTests()
    {
        App.Provide<IWebView>(view);
        var node = Node.Create("Notice");
        // The popup is added before its fields are filled, so the node stays inactive until every
        // label, button and row is in place.
        node.SetActive(false);
        popup = node.Add<IngameNoticePopup>();
        popup.mainText = Part<Label>(node);
        popup.mainTexture = Part<Picture>(node);
        popup.checkBox = Part<Button>(node);
        var closeRow = node.CreateChild("CloseRow");
        var linkRow = node.CreateChild("LinkRow");
        popup.btn_1_ok = Part<Button>(closeRow);
        popup.btn_2_ok = Part<Button>(linkRow);
        popup.btn_2_link = Part<Button>(linkRow);
        node.SetActive(true);
    }

    [Fact]
    public void TheRowsAndTheBoxRunTheNoticesContinuation()
    {
        List<string> ran = [];
        popup.Set(Notice("a", button: "CLOSE", showtype: "DAY1ST"), () => ran.Add("a"));
        Assert.Equal((true, false, true), Shown());
        popup.checkBox.OnClick.Run();
        Assert.Equal(["a"], ran);
        Assert.True(IngameNoticePopup.IsHiddenToday("a"));

        popup.Set(Notice("b", button: "DETAILVIEW_CLOSE", showtype: "ALWAYS"), () => ran.Add("b"));
        Assert.Equal((false, true, false), Shown());
        popup.btn_2_ok.OnClick.Run();
        // This button's row is hidden now, but its handler still runs. It adds "b" and not "a", so
        // a new notice replaces the continuation of the one before on both rows.
        popup.btn_1_ok.OnClick.Run();
        Assert.Equal(["a", "b", "b"], ran);

        // A kind of row that this client does not know keeps the rows and the ways out of the notice before.
        popup.Set(Notice("c", button: "LATER", showtype: "DAY1ST"), () => ran.Add("c"));
        // The link row stays from notice "b", while the box appears because the show type is still
        // read from "c".
        Assert.Equal((false, true, true), Shown());
        popup.btn_2_ok.OnClick.Run();
        popup.checkBox.OnClick.Run();
        Assert.Equal(["a", "b", "b", "b"], ran);
        // The clicks ran the continuation of "b", but the box hides the notice by the new id, "c".
        Assert.True(IngameNoticePopup.IsHiddenToday("c"));
    }

    [Fact]
    public void EachWebLinkOpensItsOwnPageInTheWebViewAndNoneWhileOneIsUp()
    {
        popup.Set(Notice("a", link: "https://example.org/a"), null);
        popup.btn_2_link.OnClick.Run();
        popup.Set(Notice("b", link: "https://example.org/b"), null);
        popup.btn_2_link.OnClick.Run();
        // Neither this link, which is no web address, nor the next, whose type is not WEB, may
        // reach the web view, so only "a" and "b" are recorded.
        popup.Set(Notice("c", link: "file:///etc/passwd"), null);
        popup.btn_2_link.OnClick.Run();
        popup.Set(Notice("d", link: "https://example.org/d", linktype: "MAIL"), null);
        popup.btn_2_link.OnClick.Run();

        Assert.Equal(["https://example.org/a", "https://example.org/b"], view.Opened.Select(page => page.url));
        Assert.All(view.Opened, page => Assert.Equal(("Notice", "#eeeeee", "#ffffff"), Look(page.look)));

        // The fake does not set this when it opens a page, which is why "b" could open after "a".
        // Set by hand, it must keep "e" from being added to the two pages.
        view.IsOpen = true;
        popup.Set(Notice("e", link: "https://example.org/e"), null);
        popup.btn_2_link.OnClick.Run();
        Assert.Equal(2, view.Opened.Count);

        static (string, string, string) Look(WebPageLook look) => (look.Title, look.BarColor, look.PageColor);
    }

    (bool closeRow, bool linkRow, bool box) Shown() =>
        (
            popup.btn_1_ok.Node.Parent!.ActiveSelf,
            popup.btn_2_ok.Node.Parent!.ActiveSelf,
            popup.checkBox.Node.ActiveSelf
        );

    static GameNoticeInfo Notice(
        string id,
        string button = "DETAILVIEW_CLOSE",
        string showtype = "OFFOPT",
        string link = "",
        string linktype = "WEB"
    ) =>
        new()
        {
            id = id,
            messagetext = id,
            messagetype = "TEXT",
            button = button,
            showtype = showtype,
            linkurl = link,
            linktype = linktype,
            platform = "ALL",
        };

    static T Part<T>(Node parent)
        where T : Component, new() => parent.CreateChild(typeof(T).Name).Add<T>();

    sealed class FakeWebView : IWebView
    {
        public List<(string url, WebPageLook look)> Opened { get; } = [];

        public bool IsOpen { get; set; }

        public void Open(string url, WebPageLook look, Action failed) => Opened.Add((url, look));
    }
}
