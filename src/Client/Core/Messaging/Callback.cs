namespace Fivefold.Client.Core.Messaging;

/// <summary>A listener of the event bus. A callback that travels as an argument is an <see cref="Action"/>.</summary>
public delegate void Callback();

public delegate void Callback<T>(T arg1);

public delegate void Callback<T, U>(T arg1, U arg2);

public delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);

public delegate void Callback<T, U, V, P>(T arg1, U arg2, V arg3, P arg4);
