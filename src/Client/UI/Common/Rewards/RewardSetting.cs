namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>How one kind of reward is revealed; each list has an entry for every grade.</summary>
[Baked]
public sealed class RewardSetting
{
    public ObjectType1st type;
    public List<Node> effects = [];

    /// <summary>Whether a grade keeps the player waiting for one more tap.</summary>
    public List<bool> showHoldEffects = [];
    public List<Node> onHoldEffects = [];
    public List<float> onHoldEffectstime = [];
    public List<int> soundId = [];
    public float boxSize_x;
    public float boxSize_y;
    public float boxSize_z;

    public bool Holds(int grade) => showHoldEffects.ElementAtOrDefault(grade);

    public void PlayEffect(int grade)
    {
        if (effects.ElementAtOrDefault(grade) is not { } effect)
            return;
        if (soundId.ElementAtOrDefault(grade) is > 0 and var sound)
            SoundManager.instance.playSfx(sound);
        effect.SetActive(true);
    }

    public void HideEffects()
    {
        foreach (var effect in effects.Concat(onHoldEffects))
            effect.SetActive(false);
    }
}
