namespace Fivefold.Protocol.Enums;

/// <summary>How the client's version compares with the server's; a major difference forces an update.</summary>
public enum VersionStatus
{
    correct = 1,
    diff_majoy = 2,
    diff_minor = 3,
}
