namespace Fivefold.Client.Startup;

/// <summary>Finishes the set-up that needs the downloaded data, then unloads its own scene.</summary>
public sealed class Initializer : Component
{
    protected override void OnStart()
    {
        PopupManager.instance.Init();
        BattleData.instance = DataRegister.battleData;
        Scenes.Unload(nameof(StartSceneType.Develope));
    }
}
