namespace Fivefold.Protocol.Replies;

/// <summary>
/// The base of every reply, and all there is to a refusal. Replies are classes rather than records, so that printing
/// one never shows an authentication code.
/// </summary>
public class ToC_Base
{
    public const int Success = 1;

    public int result;
}
