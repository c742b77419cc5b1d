namespace Fivefold.Client.Startup.Prologue;

/// <summary>A step that only shows what its scene holds, until anything ends it.</summary>
public sealed class ShowcaseStep5 : BaseShowcaseStepController;
