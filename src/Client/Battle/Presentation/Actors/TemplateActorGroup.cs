/*
 * Lets a screen play the current spot's animations by index and ask how long each lasts. On
 * arrival it fills the spot's fxgens, from which TemplateActor.SetVFXGenerator later takes the
 * effects by animation name.
 */
namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>A character of a scene that is built from a template; its screen plays the spot's animations in turn.</summary>
public sealed class TemplateActorGroup : ActorGroupBase<TemplateScene, TemplateActor>
{
    public void ActorCrossFadeInFixedTime(int index, float seconds)
    {
        if (AnimationAt(index) is { } state)
            modelAnimator.OrNull()?.CrossFade(state, seconds);
    }

    public float getAnimtionLength(int index) =>
        AnimationAt(index) is { } state && modelAnimator.Exists()
            ? AnimatorHelper.getAnimtionLength(modelAnimator, state)
            : 0;

    protected override void OnArrived(TemplateActor spot)
    {
        foreach (var animation in spot.animationName)
        {
            // Keyed by animation name, so arriving again replaces the earlier entry.
            var generator = spot.fxgens[animation] = VFXManager.instance.createVfxGenerator(animation, Node);
            CoreSystemContainer.EffectPreload.preloadVfxGenerator(generator);
        }
    }

    /// <summary>
    /// Null without a current spot or for an index outside the list, which makes the cross-fade do
    /// nothing and the length 0.
    /// </summary>
    private string? AnimationAt(int index) => currActor.OrNull()?.animationName.ElementAtOrDefault(index);
}
