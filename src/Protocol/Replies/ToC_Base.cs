namespace Fivefold.Protocol.Replies;

/// <summary>
/// The base of every reply, and all there is to a refusal. Replies are classes rather than records, so that printing
/// one never shows an authentication code.
/// </summary>
public class ToC_Base
{
    public const int Success = 1;

    /// <summary>What a result or status reads as when the reply lacks it.</summary>
    public const int Missing = 0;

    /// <summary>A refusal of which the player is told nothing.</summary>
    public const int Silent = 703;

    public int result;
}
