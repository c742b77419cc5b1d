namespace Fivefold.Client.Contents.Training.MasterTest;

public abstract partial class BaseMasterTestSystem
{
    /// <summary>The next shot of the family at the index, or nothing when the test has no such family.</summary>
    public string getRandomCameraAni(int index) =>
        camAnimation.ElementAtOrDefault(index)?.Pick(Dice.Effects, aniNum) ?? "";

    /// <summary>The longer of the least wait and the shot's length.</summary>
    public float getCamAnimationDuration(float max, string aniName) =>
        Map.camAnimator.Exists() ? MathF.Max(max, AnimatorHelper.getAnimtionLength(Map.camAnimator, aniName)) : max;

    /// <summary>Plays the next shot of a family, and gives its name.</summary>
    protected string PlayCameraShot(int family)
    {
        var shot = getRandomCameraAni(family);
        if (Map.camAnimator.Exists())
        {
            Map.camAnimator.Enabled = true;
            Map.camAnimator.CrossFade(shot, 0);
        }
        return shot;
    }
}
