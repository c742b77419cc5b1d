namespace Fivefold.Client.Contents.Training.Solo;

/// <summary>The tuning of the pin-timing game. Widths are in hundredths of the gauge.</summary>
public class SingleTrainingData : Component
{
    /// <summary>The exercises to draw from.</summary>
    public List<SingleTrainingType> trainingPoint = [];
    public float failLoopSpeed;
    public float successLoopSpeed;
    public float perfectLoopSpeed;
    public float trainingGaugeSuccessRange;
    public float trainingGaugePerfectRange;
    public float pinRange;

    /// <summary>Seconds for one sweep of the pin.</summary>
    public float pinSpeed;

    public float SpeedFor(TrainingGrade grade) =>
        grade switch
        {
            TrainingGrade.Perfect => perfectLoopSpeed,
            TrainingGrade.Success => successLoopSpeed,
            _ => failLoopSpeed,
        };
}
