namespace Fivefold.Protocol.Enums;

/// <summary>The contents that offer a free use on a cool time.</summary>
public enum FreeCoolTimeType
{
    SingleTraining,
    Master_Test,
    Gacha,
}
