namespace Fivefold.Engine.Serialization;

/// <summary>
/// On a field: bake and clone it although it is not public. On a plain class: its instances are data, baked and
/// deep-copied with whatever holds them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class BakedAttribute : Attribute;

/// <summary>Marks a public field as run-time state, which is neither baked nor cloned.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;

/// <summary>
/// On a field that links to content which may stay hidden for long, such as the templates that a cache builds at the
/// start: the pictures that the content brings are read from their files when they are first drawn, not with it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PicturesWhenDrawnAttribute : Attribute;
