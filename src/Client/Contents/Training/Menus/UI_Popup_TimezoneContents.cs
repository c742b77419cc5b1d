namespace Fivefold.Client.Contents.Training.Menus;

/// <summary>Lists what is open by day or by night, whichever it is.</summary>
public class UI_Popup_TimezoneContents : PopupBase
{
    public Node dayContents = null!;
    public Node nightContents = null!;

    public override void show()
    {
        base.show();
        dayContents.SetActive(TimeManager.currentTimeZone == TimeZone.Day);
        nightContents.SetActive(TimeManager.currentTimeZone == TimeZone.Night);
    }
}
