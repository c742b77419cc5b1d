namespace Fivefold.Protocol.Enums;

/// <summary>The tabs of the mailbox.</summary>
public enum MailType
{
    Normal,
    Shop,
}
