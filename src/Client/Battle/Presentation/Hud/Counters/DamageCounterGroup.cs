namespace Fivefold.Client.Battle.Presentation.Hud.Counters;

/// <summary>A damage number in one style, which pops up over a fighter and fades.</summary>
[Baked]
public sealed class DamageCounterGroup
{
    private const float Lift = 85;

    public DamageCounterController.DamageLabelType type;

    /// <summary>The number's node; its parent is the one that fades.</summary>
    public Node DamageObject = null!;
    public Label label_dmg = null!;

    /// <summary>Shows a text over a point of the world, and returns where on the UI the text stands.</summary>
    public Vector3 Pop(Vector3 anchor, string text)
    {
        label_dmg.Text = text;
        DamageObject.SetActive(true);
        DamageObject.PlaceOver(anchor);
        DamageObject.LocalScale = Vector3.One;
        DamageObject.MoveBy(new Vector2(0, Lift));

        OnBattleTime(AlphaTween.Begin(DamageObject.Parent!, 0.05f, 1)).OnFinished.Add(FadeOut);
        OnBattleTime(ScaleTween.Begin(DamageObject, 0.05f, Vector3.One * 1.4f)).OnFinished.Add(Settle);
        return label_dmg.Node.Position;
    }

    private void FadeOut()
    {
        var fade = OnBattleTime(AlphaTween.Begin(DamageObject.Parent!, 0.3f, 0));
        fade.Delay = 0.5f;
        fade.Restart();
    }

    private void Settle() => OnBattleTime(ScaleTween.Begin(DamageObject, 0.03f, Vector3.One));

    /// <summary>
    /// The battle tutorial stands the battle still to point at a number that has just landed: there the number waits
    /// with the battle rather than fade under the frame. Elsewhere it keeps to the screen's time.
    /// </summary>
    private static T OnBattleTime<T>(T tween)
        where T : Tween
    {
        tween.Time = BattleSystem.Mode == GameMode.Tutorial ? TweenTime.Scaled : TweenTime.Real;
        return tween;
    }
}
