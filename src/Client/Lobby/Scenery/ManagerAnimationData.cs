namespace Fivefold.Client.Lobby.Scenery;

/// <summary>One step of the trainer's loop: a motion, then a turn by <see cref="angle"/> over <see cref="time"/> seconds.</summary>
[Baked]
public class ManagerAnimationData
{
    public string animation = "";
    public float angle;
    public float time;
}
