namespace Fivefold.Harness;

/// <summary>A reply that a <see cref="Relay"/> keeps back until it is let go.</summary>
public sealed class HeldReply
{
    readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Hands the reply on to the client, now or as soon as the server has given it.</summary>
    public void Release() => released.TrySetResult();

    internal Task Keep() => released.Task;
}
