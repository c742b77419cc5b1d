namespace Fivefold.Client.Startup.Prologue.Units;

/// <summary>An order for a unit of a scene: where to go and what to do there, or whom to attack.</summary>
public sealed class AICommand
{
    public enum CommandType
    {
        GoToAndIdle = 0,
        GoToAndGuard = 1,
        AttackTarget = 2,
        Stop = 3,
        Die = 4,
    }

    public CommandType commandType;
    public Vector3 destination;
    public ShowcaseUnit? target;

    public AICommand(CommandType type, Vector3 destination, ShowcaseUnit? target)
    {
        commandType = type;
        this.destination = destination;
        this.target = target;
    }

    public AICommand(CommandType type, Vector3 destination)
        : this(type, destination, null) { }

    public AICommand(CommandType type, ShowcaseUnit? target)
        : this(type, Vector3.Zero, target) { }

    public AICommand(CommandType type)
        : this(type, Vector3.Zero, null) { }
}
