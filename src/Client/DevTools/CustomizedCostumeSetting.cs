namespace Fivefold.Client.DevTools;

/// <summary>The costume ids from which a custom look is drawn, by part.</summary>
public sealed class CustomizedCostumeSetting : Component
{
    // The tinted looks that a scene keeps beside the id lists; only the id lists are drawn from.
    public List<CustomizedCostume> costumes = [];
    public List<CustomizedBody> oneBodies = [];
    public List<long> oneBodys = [];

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

    /// <summary>A tint with the accessory and hand costume that go with it.</summary>
    public sealed class CustomizedCostume
    {
        public float r;
        public float g;
        public float b;
        public float a;
        public long costume_accessory;
        public long costume_hand;
    }

    /// <summary>A tint of a one-piece body costume.</summary>
    public sealed class CustomizedBody
    {
        public float r;
        public float g;
        public float b;
        public float a;
        public long id;
    }
}
