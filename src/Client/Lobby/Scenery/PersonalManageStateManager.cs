namespace Fivefold.Client.Lobby.Scenery;

/// <summary>Holds which view of the personal management scene is showing.</summary>
public class PersonalManageStateManager : BaseStateManager<PersonaManageState>
{
    protected override void OnStart()
    {
        base.OnStart();
        setState(PersonaManageState.Invnentory);
    }
}
