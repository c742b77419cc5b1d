namespace Fivefold.Protocol.Enums;

/// <summary>How well the pin was stopped in one round of single training.</summary>
public enum TrainingGrade
{
    Fail,
    Success,
    Perfect,
}
