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

        AlphaTween.Begin(DamageObject.Parent!, 0.05f, 1).OnFinished.Add(FadeOut);
        ScaleTween.Begin(DamageObject, 0.05f, Vector3.One * 1.4f).OnFinished.Add(Settle);
        return label_dmg.Node.Position;
    }

    private void FadeOut()
    {
        var fade = AlphaTween.Begin(DamageObject.Parent!, 0.3f, 0);
        fade.Delay = 0.5f;
        fade.Restart();
    }

    private void Settle() => ScaleTween.Begin(DamageObject, 0.03f, Vector3.One);
}
