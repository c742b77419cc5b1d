namespace Fivefold.Protocol.Enums;

/// <summary>What the client is to do with a platform identity that it has asked about.</summary>
public enum PlatformStatus
{
    Login = 1,
    CreateAccount = 2,
}
