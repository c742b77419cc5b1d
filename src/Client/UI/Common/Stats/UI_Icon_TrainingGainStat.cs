namespace Fivefold.Client.UI.Common.Stats;

/// <summary>An arrow that rises with a gain or sinks with a loss.</summary>
public sealed class UI_Icon_TrainingGainStat : Component
{
    public Node? up;
    public Node? down;
    public Label? text;
    public PositionTween? tp;
    public float distance;

    public void init(bool gain, float value)
    {
        (gain ? up : down).TrySetActive(true);
        text.TrySetText($"{value}");
        if (!tp.Exists())
            return;
        tp.To = new Vector3(tp.To.X, gain ? distance : -distance, 0);
        tp.PlayForward();
    }
}
