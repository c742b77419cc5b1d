namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>A gauge whose bar follows its value at a set pace, up or down.</summary>
public sealed class UI_MasterTestGauge : Component
{
    public ProgressBar sliderGauge = null!;
    public float maxValue = 100;

    /// <summary>How much of the bar it covers in a second.</summary>
    public float gaugeSpeed = 2;

    public float currentValue { get; set; }

    public void Increase(float value) => currentValue += value;

    public void Decrease(float value) => currentValue -= value;

    public void InitGauge() => sliderGauge.Value = 0;

    protected override void OnUpdate()
    {
        var target = maxValue > 0 ? currentValue / maxValue : 0;
        var step = gaugeSpeed * Clock.Delta;
        var bar = sliderGauge.Value;
        sliderGauge.Value = MathF.Abs(target - bar) <= step ? target : bar + MathF.CopySign(step, target - bar);
    }
}
