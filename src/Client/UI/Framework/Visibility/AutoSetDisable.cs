namespace Fivefold.Client.UI.Framework.Visibility;

/// <summary>Hides its node once everything on it has woken.</summary>
public class AutoSetDisable : Component
{
    protected override void OnStart() => Node.SetActive(false);
}
