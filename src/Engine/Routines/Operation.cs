namespace Fivefold.Engine.Routines;

/// <summary>Work that takes some frames. A routine that yields it resumes once it is done.</summary>
public abstract class Operation
{
    public bool IsDone { get; protected set; }

    public virtual float Progress => IsDone ? 1 : 0;
}

/// <summary>An operation that ends with a value, or with null when it failed.</summary>
public sealed class Loading<T> : Operation
    where T : class
{
    public T? Result { get; private set; }

    public static Loading<T> Finished(T? result) => new() { Result = result, IsDone = true };

    internal void Finish(T? result) => (Result, IsDone) = (result, true);
}
