/*
 * Fills one line of the pack list from a BasePackTable row, with the card count and the selection
 * worked out by the caller and the background picked from the tab's type.
 */
namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>A style pack in the book's pack list, with the number of its cards of the tab's type.</summary>
public sealed class UI_BookStyleSlot : Component
{
    public Label labelName = null!;
    public Label labelCount = null!;
    public ItemIcon? spriteIcon;
    public Sprite? spriteBg;
    public Node objSelect = null!;

    public BasePackTable? table { get; private set; }

    public void Init(BasePackTable? row, ObjectType2nd type, int count, bool selected)
    {
        // Set before the null check, so a line without a row still gets its selection mark while
        // its other parts keep their earlier content.
        objSelect.SetActive(selected);
        if (row is null)
            return;
        table = row;
        spriteIcon.OrNull()?.setIcon(row.listAtlas, row.listIcon);
        labelName.Text = row.nameKey.GetRegionString();
        labelCount.Text = $"({count})";
        spriteBg.SetSprite(BackgroundOf(type));
    }

    /// <summary>
    /// Types without a case here, Standard among them, get the base background.
    /// </summary>
    public static string BackgroundOf(ObjectType2nd type) =>
        type switch
        {
            ObjectType2nd.Active => "card_innerbg_equip_nm",
            ObjectType2nd.Technic => "card_innerbg_equip_tech",
            ObjectType2nd.Counter => "card_innerbg_equip_ic",
            ObjectType2nd.DownCombo => "card_innerbg_equip_down",
            _ => "card_innerbg_equip_base",
        };
}
