namespace Fivefold.Client.Core.Systems;

/// <summary>Base of the game systems that <see cref="CoreSystemContainer"/> holds.</summary>
public class CoreSystem
{
    /// <summary>Called by the system's owner when the system is first needed.</summary>
    public virtual void initialize() { }
}
