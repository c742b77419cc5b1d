namespace Fivefold.Protocol.Enums;

/// <summary>The jobs that the secretary can take on.</summary>
public enum SecretaryJobType
{
    Training = 1,
    MakeDrug,
}
