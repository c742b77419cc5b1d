namespace Fivefold.Client.Startup.Prologue;

/// <summary>The intro movies, which end the step by themselves.</summary>
public sealed class ShowcaseStep1 : BaseShowcaseStepController;
