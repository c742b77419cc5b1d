namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>A debugging aid that logs who switched its node off.</summary>
public class DisableObserver : Component
{
    protected override void OnDisable() => Log.Info(Environment.StackTrace);
}
