namespace Fivefold.Authoring.Moves.Rig;

/// <summary>The sounds that clips play by themselves, by their ids in the sound table.</summary>
public enum MoveSound
{
    Punch = 101,
    Kick = 102,
    HeavySwing = 103,
    Dodge = 104,
    Fall = 117,
    Aura = 118,
}
