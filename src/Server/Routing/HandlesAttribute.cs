namespace Fivefold.Server.Routing;

/// <summary>
/// Marks a static method as the handler of a command. It returns the reply, and takes a <see cref="PlayerContext"/> if
/// it needs a logged-in player or else a <see cref="CommandContext"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class HandlesAttribute(string command) : Attribute
{
    public string Command { get; } = command;

    /// <summary>
    /// The client waits for this reply with no way back, so a refusal must send it to the title rather than strand it.
    /// </summary>
    public bool MidFlow { get; init; }
}
