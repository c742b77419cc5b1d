namespace Fivefold.Client.Lobby.Scenery;

/// <summary>The two views of the personal management scene.</summary>
public enum PersonaManageState
{
    Invnentory,
    Costume,
}
