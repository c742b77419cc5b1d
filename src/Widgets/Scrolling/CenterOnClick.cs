namespace Fivefold.Widgets.Scrolling;

/// <summary>Brings its node to the centre of the paged view that holds it when it is clicked.</summary>
public sealed class CenterOnClick : Component, IClickHandler
{
    public void OnClicked() => Node.GetInParents<CenterOnChild>().OrNull()?.CenterOn(Node);
}
