namespace Fivefold.Client.Startup.Prologue;

/// <summary>What one step of the prologue switches on, and the controller that starts it.</summary>
[Baked]
public sealed class ShowcaseObjectGroup
{
    public ShowcaseState state;
    public Node? systemRoot;
    public BaseShowcaseStepController? controller;
}
