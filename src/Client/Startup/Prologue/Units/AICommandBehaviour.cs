namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>A command clip's data while its sequence plays; it remembers that its order has gone out.</summary>
[Baked]
public sealed class AICommandBehaviour
{
    public AICommand.CommandType commandType;
    public ShowcaseUnit? targetUnit;
    public Vector3 targetPosition;
    public bool commandExecuted;
}
