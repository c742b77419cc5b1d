namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Shows its node only in one slot of the day.</summary>
public class ActiveTargetByTimeZone : Component
{
    public TimeZone activeTimeZone;

    protected override void OnStart() => Node.SetActive(TimeManager.currentTimeZone == activeTimeZone);
}
