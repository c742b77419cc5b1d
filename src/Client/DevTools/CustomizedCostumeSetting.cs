namespace Fivefold.Client.DevTools;

/// <summary>The costume ids from which a custom look is drawn, by part.</summary>
public sealed class CustomizedCostumeSetting : Component
{
    public List<long> hairs = [];
    public List<long> faces = [];
    public List<long> accessorys = [];
    public List<long> upperbodys = [];
    public List<long> lowerbodys = [];
    public List<long> hands = [];

    public CostumeSlot? playerCostume { get; set; }
    public CostumeSlot? enemyCostume { get; set; }
}
