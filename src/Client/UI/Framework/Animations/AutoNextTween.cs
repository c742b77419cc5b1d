namespace Fivefold.Client.UI.Framework.Animations;

/// <summary>Chains tweens: each step, on ending, shows the node that carries the next.</summary>
public class AutoNextTween : Component
{
    public Node? startObj;
    public NextTweenObject[] nextTweenObject = [];

    /// <summary>Links the steps and switches the chain off; activating its node then plays it.</summary>
    public void SetFinished(Action? onFinished, PreLoaderUIEffect? preloader = null)
    {
        Node.SetActive(false);
        ResetTween();
        foreach (var step in nextTweenObject)
        {
            if (preloader.Exists())
                step.FindEffects(preloader);
            step.tween.OnFinished.Add(step.Finish);
        }
        nextTweenObject.LastElement()?.tween.OnFinished.Add(onFinished);
    }

    public void StartTween()
    {
        if (nextTweenObject.Length > 0)
            startObj.OrNull()?.SetActive(true);
    }

    public void ResetTween()
    {
        foreach (var step in nextTweenObject)
        {
            startObj.OrNull()?.SetActive(false);
            step.Reset();
        }
    }

    protected override void OnEnable() => StartTween();

    protected override void OnDisable() => ResetTween();
}
