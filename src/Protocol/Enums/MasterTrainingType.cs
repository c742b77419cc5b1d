namespace Fivefold.Protocol.Enums;

/// <summary>The exercises of coach training.</summary>
public enum MasterTrainingType
{
    Horse,
    Legripping,
    Abdomen,
    Bridge,
    Pushup,
    None,
}
