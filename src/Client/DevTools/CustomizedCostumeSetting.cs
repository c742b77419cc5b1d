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

    private static CustomCostumeBoard board => BoardManager.GetBoard<CustomCostumeBoard>();

    /// <summary>Dresses the current player's custom slots with a random pick per part, for the next model loaded.</summary>
    public void applyPlayerSetting()
    {
        playerCostume = ProfileData.currPlayer.costumeSlot;
        playerCostume.loadCustomSlot(this);
        board.playerSlot = playerCostume;
    }

    /// <summary>The same for an enemy; without one, the enemy's slots filled last are filled again.</summary>
    public void applyEnemySetting(CharInstance? enemy)
    {
        if (enemy is not null)
            enemyCostume = enemy.costumeSlot;
        enemyCostume?.loadCustomSlot(this);
        board.enemySlot = enemyCostume;
    }
}
