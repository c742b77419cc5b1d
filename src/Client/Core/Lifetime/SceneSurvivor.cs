namespace Fivefold.Client.Core.Lifetime;

/// <summary>Lets its node survive scene loads.</summary>
public class SceneSurvivor : Component
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
