namespace Fivefold.Client.Player.Status;

/// <summary>The five main stats of one side of a test battle; 0 stands for the default.</summary>
public sealed class Mainstat
{
    public float vitality;
    public float strength;
    public float agility;
    public float mental;
    public float concentration;
}
