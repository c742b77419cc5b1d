/*
 * Fills the panel from a single Set call, which picks one of two layouts by the notice's type and
 * leaves a picture to load in a routine.
 */
namespace Fivefold.Client.UI.Framework.Notices;

/// <summary>The title screen's panel for notices and for the maintenance message.</summary>
public class SystemNoticePopup : Component
{
    public Label title = null!;
    public Picture mainTexture = null!;

    /// <summary>The text beside a picture. Each text's parent is its layout.</summary>
    public Label mainText_1 = null!;
    public Label mainText_2 = null!;
    public Button button = null!;

    public void Set(
        string titleText,
        string type,
        string text,
        string? pictureAddress,
        string buttonName,
        Action action
    )
    {
        // Only TEXT selects the layout without a picture; any other type gets the one with it,
        // even when no address comes along.
        var hasPicture = type != nameof(ValueAttribute.TEXT);
        title.Text = titleText;
        mainText_1.Node.Parent!.SetActive(hasPicture);
        mainText_2.Node.Parent!.SetActive(!hasPicture);
        (hasPicture ? mainText_1 : mainText_2).Text = text;

        // A download still running for the last notice would otherwise put its picture into this
        // one when it arrived.
        StopAllRoutines();
        mainTexture.Node.SetActive(false);
        if (hasPicture && !pictureAddress.IsNullOrEmpty())
            StartRoutine(NoticePicture.GetTexture(mainTexture, pictureAddress));

        button.Node.GetInChildren<Label>(includeInactive: true)?.Text = buttonName;
        button.OnClick.Set(action);
    }
}
