/*
 * Fills its grid once, in OnStart, from rewardInfo: an icon for each amount, then an item for each
 * costume. ShowScroll switches between the closed scroll and the open sheet, and confirming
 * destroys the node, so each reward needs a new sheet.
 */
namespace Fivefold.Client.UI.Common.Rewards.Plain;

/// <summary>A throwaway sheet of a reward's amounts and costumes, which can first be shown as a closed scroll.</summary>
public sealed class UI_RewardPopupBackUp : Component
{
    public Node uiIconTrainingPointTemplate = null!;
    public Node costumeObject = null!;
    public Label textTouchScroll = null!;
    public Button btnScroll = null!;
    public Button btnConfirm = null!;
    public Grid grid = null!;

    /// <summary>To be set before the sheet's first frame.</summary>
    public REWARD_INFO rewardInfo { get; set; } = new();

    public void SetScrollOpenMode() => ShowScroll(true);

    protected override void OnStart()
    {
        btnConfirm.OnClick.Set(Node.Destroy);
        btnScroll.OnClick.Set(() => ShowScroll(false));
        ShowScroll(false);

        foreach (var (id, count) in rewardInfo.amount)
        {
            var icon = grid.Node.AddShown<U_Icon_TrainingPoint>(uiIconTrainingPointTemplate);
            (icon.Name, icon.Value) = (id, count);
        }

        // A costume whose id has no row in the item table is left out.
        foreach (
            var costume in rewardInfo.costume.Where(costume =>
                TableManager.instance.getItemTable(costume.itemid) is not null
            )
        )
            grid.Node.AddShown<UI_Item>(costumeObject).init(null, Costume.CreateCostume(costume));
        grid.RepositionLater();
    }

    /// <summary>
    /// The scroll button and the confirm button are never up together, so a closed scroll has to be
    /// tapped open before the sheet can be confirmed.
    /// </summary>
    private void ShowScroll(bool closed)
    {
        btnScroll.Node.SetActive(closed);
        textTouchScroll.Node.SetActive(closed);
        btnConfirm.Node.SetActive(!closed);
    }
}
