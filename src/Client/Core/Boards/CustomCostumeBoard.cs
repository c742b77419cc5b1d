namespace Fivefold.Client.Core.Boards;

/// <summary>The costumes chosen by hand for the two fighters of a test scene.</summary>
public class CustomCostumeBoard : IBoard
{
    public CostumeSlot? playerSlot;
    public CostumeSlot? enemySlot;
}
