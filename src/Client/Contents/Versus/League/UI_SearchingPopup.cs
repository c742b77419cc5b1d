/*
 * Runs one search for an opponent, with a waiting text that is animated meanwhile. SetType has to
 * come before startSearch, since the type decides what is asked of the server, whether finding an
 * opponent needs a second request and where a cancel leads. A search ends in EnterVersus when an
 * opponent is found, or in onClickCancel by the button or the back key.
 */
namespace Fivefold.Client.Contents.Versus.League;

/// <summary>Waits while the server finds an opponent, then leads to the versus screen.</summary>
public class UI_SearchingPopup : PopupBase
{
    public Label searchingText = null!;
    public Label desText = null!;
    public Button btn_Cancel = null!;

    private Routine? waiting;

    public FameLeagueSearchType searchType { get; private set; }

    private static FameSystem fameSystem => CoreSystemContainer.Fame;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_Cancel.OnClick.Set(onClickCancel);
    }

    protected override void OnEnable() => CachingPopupContainer.instance.setBackButtonCommand(Node, onClickCancel);

    public void SetType(FameLeagueSearchType type) => searchType = type;

    public void startSearch(Action? onFound)
    {
        // A routine left from an earlier search would write to the same label alongside the new
        // one.
        StopRoutine(waiting);
        waiting = StartRoutine(WaitingText());
        fameSystem.getRankingBattleFind(
            searchType != FameLeagueSearchType.NoramlSearch,
            () =>
            {
                // The caller's action runs before the versus screen is entered, and for a repeated
                // search before the second request.
                onFound?.Invoke();
                goFameViewStat();
            }
        );
    }

    /// <summary>The price of another opponent is paid only once they have been found.</summary>
    public void goFameViewStat()
    {
        if (searchType == FameLeagueSearchType.ReSearch)
            fameSystem.reqRankingBattleFindRetrySucceed(EnterVersus);
        else
            EnterVersus();
    }

    public void onClickCancel() =>
        fameSystem.cancelRankingBattleFind(() =>
        {
            hide();
            // A repeated search was started from an opponent already found, so cancelling it leads
            // back to the versus screen.
            if (searchType == FameLeagueSearchType.ReSearch)
                CoreSystemContainer.Contents.enterContent(ContentType.Fame_Vs);
        });

    public void searchingStop()
    {
        onClickCancel();
        UIHelper.showMessageBox(
            "312012",
            TableManager.instance.getString(
                "313003",
                CoolTimeSystem.instance.getStringValue(CoolTimeType.Content, (long)ContentCoolTimeType.FameLeague)
            )
        );
    }

    private void EnterVersus()
    {
        hide();
        CoreSystemContainer.Contents.enterContent(ContentType.Fame_Vs);
    }

    private IEnumerator WaitingText()
    {
        var text = TableManager.instance.getString("313006");
        var (dots, timer) = (0, 0f);
        searchingText.Text = text;
        while (true)
        {
            timer += Clock.Delta;
            if (timer > 1)
            {
                // The dots run 0, 1, 2, 3 and back to 0, one step a second.
                dots = (dots + 1) % 4;
                searchingText.Text = text + new string('.', dots);
                // Taking off 1 rather than clearing keeps the remainder: 1.02 leaves 0.02, so the
                // steps do not drift.
                timer -= 1;
            }
            yield return null;
        }
    }
}
