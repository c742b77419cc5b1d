namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The three master tests, as their scenes name them.</summary>
public enum MasterTestType
{
    BambooBreaker = 1,
    BlowCandle = 2,
    RockSmash = 3,
}
