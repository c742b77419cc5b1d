namespace Fivefold.Client.Player.Profile;

public static partial class ProfileData
{
    static CharInstance? serverOpponent;

    public static CharacterSlot playerSlot { get; set; } = new();

    public static CharacterSlot enemySlot { get; set; } = new();

    /// <summary>The last opponent that the server sent for each game mode.</summary>
    public static Dictionary<GameMode, ENEMY_CHARACTER_SKILL_INFO> cachedEnemyInfos { get; } = [];

    /// <summary>The player's character. Every screen after the login has one; before it this is null.</summary>
    public static CharInstance currPlayer => playerSlot.current!;

    public static Inventory currInventory => playerSlot.current?.inventory!;

    public static void clrearEnemies() => enemySlot.clear();

    public static void cachingEnemyInfo(GameMode mode, ENEMY_CHARACTER_SKILL_INFO info) =>
        cachedEnemyInfos[mode] = info;

    /// <summary>Makes the next opponent from a record that is already cached under the current game mode.</summary>
    public static void addEnemySlot(ENEMY_CHARACTER_SKILL_INFO info)
    {
        enemySlot.clear();
        serverOpponent?.terminate();
        var enemy = serverOpponent = new CharInstance();
        enemy.createEnemy();
        enemySlot.addCharacter(enemy);
        dressEnemy(enemy, info);
    }

    /// <summary>Gives an opponent made from a record that record's costumes and pack, equipped.</summary>
    public static void dressEnemy(CharInstance enemy, ENEMY_CHARACTER_SKILL_INFO info)
    {
        enemy.inventory = new Inventory();

        // What the record wears, in every mode: a second draw here would dress the fighter otherwise than the
        // look that the record was made with, and the face-off and the bout would show two different people.
        foreach (var costume in info.costumeitemslot)
        {
            Log.Info("Enemy costume : " + costume.itemid);
            AddEquipped(enemy.inventory, Costume.CreateCostume(costume));
        }
        enemy.costumeSlot.updateFromInventory(enemy.inventory, info.idx);
        AddEquipped(enemy.inventory, new BasePack(info.presetskill.basepackitem));
    }

    public static void addPlayerSlotByTest(CharInstance character) => (playerSlot = new()).addCharacter(character);

    public static void addEnemySlotByTest(CharInstance character) => (enemySlot = new()).addCharacter(character);

    static void AddEquipped(Inventory inventory, BaseObject? item)
    {
        if (item is null)
            return;
        item.GetProperty<P_Equip>()?.forcedSetEquipState(true);
        inventory.addItem(item);
    }
}
