namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>A button with a look for being enabled and one for being disabled.</summary>
[Baked]
public class ButtonObject
{
    public Node? gameObject;
    public Button? btn;
    public Sprite? sprite;
    public Label? label;
    public string enableName = "";
    public string disableName = "";

    public void addClickEvent(Action callback) => btn.addClickEvent(callback);
}
