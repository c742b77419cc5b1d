/*
 * Writes the selected ability card's second name and description into two labels, which keep their
 * earlier text when the passive is null.
 */
namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>What the selected ability card does.</summary>
public sealed class UI_Book_Passive : Component
{
    public Label lableName = null!;
    public Label lableDesc = null!;

    public void SetInfo(BasePassive? passive)
    {
        if (passive is null)
            return;
        lableName.Text = passive.pProfile.secondname;
        lableDesc.Text = passive.description;
    }
}
