/*
 * Opens with fixed wording on one of two subjects; the row passed in only decides whether the
 * popup opens, since a null one returns before show.
 */
namespace Fivefold.Client.Contents.Versus.Sparring;

/// <summary>Explains a sparring mode's conditions or its rewards.</summary>
public class SparringInfoPopup : PopupBase
{
    public Label labelTitle = null!;
    public Label labelText = null!;

    public void showSparringInfo(SparringTable? row)
    {
        if (row is null)
            return;
        show();
        labelTitle.Text = "승리/패배 조건";
        labelText.Text = "";
    }

    public void showRewardInfo(SparringTable? row)
    {
        if (row is null)
            return;
        show();
        labelText.Text = "퍼펙트 : 골드 1,000 / 실전포인트 100\n승리 : 골드 500\n실패: 골드 100";
    }
}
