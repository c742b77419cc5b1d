namespace Fivefold.Client.Contents.Training.Motions;

/// <summary>Holds weighted lists of training motions as scene data.</summary>
public class TrainingAnimationComponent : Component
{
    public List<TrainingAnimationGroup> data = [];
}

/// <summary>The motions of one kind of training.</summary>
[Baked]
public class TrainingAnimationGroup
{
    public int type;
    public List<TrainingAnimation> animations = [];
}

/// <summary>A motion and its weight in the draw.</summary>
[Baked]
public class TrainingAnimation
{
    public string animationName = "";
    public int rate;
}
