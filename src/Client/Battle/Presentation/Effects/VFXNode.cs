namespace Fivefold.Client.Battle.Presentation.Effects;

/// <summary>One timed effect of a generator, on a fighter's bone or on a named object of the scene.</summary>
[Baked]
public sealed class VFXNode
{
    public int index;
    public string description = "";

    /// <summary>The anchor is the scene object <see cref="pivotName"/> instead of a bone.</summary>
    public bool isBGObjectPivot;
    public VFXGenerator.CharacterPivot characterPivot;

    /// <summary>With <see cref="BodyPropType.None"/> the effect stays behind when the fighter moves on.</summary>
    public BodyPropType bone;
    public string pivotName = "";
    public string name = "";
    public string sfxName = "";
    public int frame;
    public Vector3 position;
    public Vector3 rotation;

    /// <summary>From the effect to where its damage number belongs.</summary>
    public Vector3 offset;

    /// <summary>Above 0, replaces the effect's own lifetime.</summary>
    public int duration;

    /// <summary>The anchor of the current run.</summary>
    public Node? parent { get; set; }
}
