namespace Fivefold.Client.Contents.Versus.Story;

/// <summary>One step of a staged scene between two fighters. Times are in frames of a sixtieth of a second.</summary>
[Baked]
public class DojoDirectMember
{
    /// <summary>A note for the step's author.</summary>
    public string description = "";

    /// <summary>The step's number and start in the author's list, which the player does not read.</summary>
    public int index_;

    public int startTime;
    public int length;
    public DojoDirectorCamPivot camPivotType;
    public Vector3 challenger_position;
    public Vector3 challenger_rotation;
    public string challenger_anim = "";
    public Vector3 defender_position;
    public Vector3 defender_rotation;
    public string defender_anim = "";
    public Vector3 camPosition;
    public Vector3 camRotation;
    public Vector3 camScale = Vector3.One;

    /// <summary>0 keeps the field of view as it is.</summary>
    public float camFov;
    public string cam_anim = "";

    /// <summary>The camera's motion when the fighters' roles are exchanged.</summary>
    public string cam_anim_reverse = "";
    public int talkStartFrame;
    public int talkEndFrame;
    public string talk = "";
    public List<DirectEffectMember> effects = [];

    /// <summary>A copy of the step, sharing its texts and its list of effects.</summary>
    public DojoDirectMember Clone() => (DojoDirectMember)MemberwiseClone();
}

/// <summary>A named effect and the frame of its step at which it plays.</summary>
[Baked]
public class DirectEffectMember
{
    public int frame;
    public string effectName = "";
}
