namespace Fivefold.Client.Battle.Presentation.Effects.Ingame;

/// <summary>A battle UI effect that fades a text in over its picture.</summary>
public sealed class IE_ImageText : IngameEffect
{
    public Label label = null!;

    public void init(string text) => label.Text = text;

    public override void show(int idx)
    {
        base.show(idx);
        label.Alpha = 0;
        foreach (var fade in label.Node.GetAll<AlphaTween>())
            fade.Restart();
    }
}
