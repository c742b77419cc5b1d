namespace Fivefold.Client.Contents.Training.MasterTest;

/// <summary>The tuning of the candle test. The arrays by band have an entry for each grade's threshold.</summary>
public sealed class MasterTrainingCandleData : Component
{
    /// <summary>Descending: the first that the final gauge reaches, at index i, leaves i candles burning.</summary>
    public float[] gaugeRange = [];

    /// <summary>Descending: the first that the gauge reaches is its band, and the band plus one is the grade.</summary>
    public float[] resultRange = [];
    public float[] increasseValue = [];

    /// <summary>Milliseconds between two falls of the gauge.</summary>
    public float[] decreaseTime = [];
    public float[] decreaseValue = [];

    /// <summary>Seconds of tapping.</summary>
    public float limitTime = 10;
}
