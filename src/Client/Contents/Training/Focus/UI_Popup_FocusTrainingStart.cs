/*
 * Asks the focus system to start auto training, and changes the scene and hides only in the
 * callback handed to that call, so the popup stays up until it is run.
 */
namespace Fivefold.Client.Contents.Training.Focus;

/// <summary>Starts auto training and moves the lobby to the scene in which the fighter trains.</summary>
public class UI_Popup_FocusTrainingStart : PopupBase
{
    public Button btn_start = null!;
    public Button? btn_close;

    public string expUnit { get; private set; } = "";

    private FocusTrainingSystem system = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        btn_start.OnClick.Set(startTraining);
        btn_close.OrNull()?.OnClick.Set(hide);
    }

    public override void show()
    {
        base.show();
        refresh();
    }

    public void refresh()
    {
        // Fetched at each showing and not in OnCreate, so show must have run before startTraining
        // is pressed.
        system = CoreSystemContainer.FocusTraining;
        expUnit = "162001".GetRegionString();
    }

    public void startTraining() =>
        system.startTraining(() =>
        {
            UIManager.instance.setState(system.getTrainingSceneType());
            hide();
        });
}
