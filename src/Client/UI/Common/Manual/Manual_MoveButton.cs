/*
 * Moves through a strip of pages, the children of a grid. Buttons and outside callers go through
 * OpenIndexPage, which limits the index, scrolls to the page and updates the counter. A drag works
 * the other way round: once the centring ends, the index is read back from the centred page.
 */
namespace Fivefold.Client.UI.Common.Manual;

/// <summary>Turns the pages of one topic of the manual.</summary>
public sealed class Manual_MoveButton : Component
{
    public Button LeftButton = null!;
    public Button RightButton = null!;
    public Label label_TextureCount = null!;
    public Grid grid = null!;
    public CenterOnChild centering = null!;

    public int moveIndex { get; private set; }

    private int PageCount => grid.Node.Children.Count;

    public void LeftMoveButton() => OpenIndexPage(moveIndex - 1);

    public void RightMoveButton() => OpenIndexPage(moveIndex + 1);

    public void IndexReset() => OpenIndexPage(0);

    public void OpenIndexPage(int index)
    {
        // Stops at the ends: index 3 of 3 pages becomes 2. At least one page is required, because
        // Math.Clamp throws when the upper bound is -1.
        moveIndex = Math.Clamp(index, 0, PageCount - 1);
        centering.CenterOn(grid.Node.Children[moveIndex]);
        InfoTextureCount();
    }

    public void InfoTextureCount()
    {
        label_TextureCount.Text = $"{moveIndex + 1} / {PageCount}";
        LeftButton.Node.SetActive(PageCount > 1);
        RightButton.Node.SetActive(PageCount > 1);
    }

    protected override void OnCreate()
    {
        LeftButton.OnClick.Set(LeftMoveButton);
        RightButton.OnClick.Set(RightMoveButton);
        centering.OnFinished.Add(FollowDraggedPage);
        InfoTextureCount();
    }

    private void FollowDraggedPage()
    {
        // If nothing is centred the last index is kept.
        moveIndex = centering.Centered.OrNull()?.SiblingIndex ?? moveIndex;
        InfoTextureCount();
    }
}
