namespace Fivefold.Client.Lobby.Scenery;

/// <summary>The dojo's secretary: a character who never fights.</summary>
public class Secretary : Character;
