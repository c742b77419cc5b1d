namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>Brings in the UI that serves a signed-in player as soon as there is one. The title screen must do without it.</summary>
public class ResidentUi : Component
{
    /// <summary>Holds the popup cache and its like; inactive until the login.</summary>
    public Node services = null!;

    /// <summary>Templates of the UI that then stays for the whole run, such as the top bar.</summary>
    public List<Node> residents = [];

    protected override void OnCreate() => ResetDataManager.Keep(Node);

    protected override void OnUpdate()
    {
        if (LoadingManager.state != LoginState.GameStart)
            return;

        Enabled = false;
        services.SetActive(true);
        foreach (var template in residents)
            PersistantController.instance.RootFor(template.Layer).AddChild(template);
    }
}
