namespace Fivefold.Authoring.Kit.Painting;

/// <summary>
/// Marks a class whose public static fields and properties of type <see cref="SpriteArt"/>, or sequences of it, go
/// into the atlases.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SpriteSetAttribute : Attribute;
