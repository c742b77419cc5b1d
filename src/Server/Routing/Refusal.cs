using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Server.Routing;

/// <summary>Ends a command with a result code, undoing all that it did.</summary>
sealed class Refusal(ResultCode code) : Exception(code.ToString())
{
    public ResultCode Code { get; } = code;

    public static Refusal BadRequest => new(ResultCode.BadRequest);

    public static void Unless([DoesNotReturnIf(false)] bool condition, ResultCode code = ResultCode.BadRequest)
    {
        if (!condition)
            throw new Refusal(code);
    }
}
