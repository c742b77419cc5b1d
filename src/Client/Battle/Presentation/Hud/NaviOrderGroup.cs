namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>The sprite by which a turn's icon shows one kind of card.</summary>
[Baked]
public sealed class NaviOrderGroup
{
    public ObjectType2nd type;
    public Node iconObject = null!;
}
