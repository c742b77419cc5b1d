namespace Fivefold.Client.Startup.Prologue;

/// <summary>The steps of the prologue, in the order in which they play.</summary>
public enum ShowcaseState
{
    none = 0,
    Step1 = 1,
    Step2 = 2,
    Step3 = 3,
    Step4 = 4,
    Step5 = 5,
}
