namespace Fivefold.Client.Contents.Shop.Book;

/// <summary>The face of an ability card in the book, with a star for each of its grades.</summary>
public sealed class UI_BookAbilityCard : Component
{
    public Label? labelTitle;
    public Label? labelName;
    public ItemIcon? spriteIcon;
    public Grid gridStarGrade = null!;

    public BasePassive? passvie { get; private set; }

    public void Init(BasePassive? passive)
    {
        if (passive is null)
            return;
        passvie = passive;
        spriteIcon.OrNull()?.setIcon(passive);
        labelTitle.TrySetText(passive.name);
        labelName.TrySetText(passive.pProfile.secondname);
        var stars = gridStarGrade.Node.Children;
        for (var k = 0; k < stars.Count; k++)
            stars[k].SetActive(k < passive.starGrade);
        gridStarGrade.Reposition();
    }
}
