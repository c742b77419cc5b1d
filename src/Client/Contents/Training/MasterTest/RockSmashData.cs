namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The tuning of the rock smash: points in ascending bands, and the seconds that the slider takes to fill.</summary>
public sealed class RockSmashData : Component
{
    public int maxTime = 15;
    public int rockStep1 = 50;
    public int rockStep2 = 100;

    /// <summary>A success from here on, and the run ends early.</summary>
    public int rockStep3 = 150;

    /// <summary>A perfect above this.</summary>
    public int rockStep4 = 250;

    /// <summary>The seconds that the slider takes from empty to full for each strike, at 60 frames a second.</summary>
    public float speed1st = 1.5f;
    public float speed2nd = 1.1f;
    public float speed3rd = 0.8f;

    /// <summary>1 above the perfect mark, 2 from the success mark on, else 3.</summary>
    public int GradeOf(float score) =>
        score > rockStep4 ? 1
        : score >= rockStep3 ? 2
        : 3;

    /// <summary>How far the rock has cracked at a score, from 0 to 4.</summary>
    public int BandOf(float score) =>
        score > rockStep4 ? 4
        : score >= rockStep3 ? 3
        : score >= rockStep2 ? 2
        : score >= rockStep1 ? 1
        : 0;
}
