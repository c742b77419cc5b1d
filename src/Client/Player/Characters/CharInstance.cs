namespace Fivefold.Client.Player.Characters;

/// <summary>The data of one character that can fight: the player's, a server opponent, a monster or a test fighter.</summary>
public sealed partial class CharInstance
{
    private const long DefaultCharacterId = 0;

    private readonly ListenerSet listeners = new(MessengerKeyType.DontDestroy);

    public CharInstance() => costumeSlot = new CostumeSlot(this);

    /// <summary>The character row that stands in wherever a value or a whole row is missing.</summary>
    public static CharacterTable DefaultRow =>
        TableManager.instance.getCharacterTable(DefaultCharacterId)
        ?? throw new MissingRowException("character", DefaultCharacterId);

    public ActorTable? actorTable { get; private set; }
    public CharacterType characterType { get; set; }
    public long tableId { get; set; }
    public long serverIdx { get; set; }
    public int level { get; set; }
    public float levelexp { get; set; }
    public int Age { get; set; }
    public int technicPoint { get; set; }

    /// <summary>What the underground betting game knows a monster by.</summary>
    public int mark { get; set; }

    public string nickname { get; set; } = "";
    public string nation { get; set; } = "";
    public int leaguePoint { get; set; }
    public int masterConcededPoint { get; set; }
    public bool isOverheat { get; set; }
    public string animatorName { get; set; } = "";
    public float perHpRegen { get; set; }

    // In a story crowd battle: how many skills of each kind fell this monster, and how many of its own fell the player.
    public int story_activeHittedCount { get; private set; }
    public int story_technicHittedCount { get; private set; }
    public int story_counterHittedCount { get; private set; }
    public int story_activeHitCount { get; private set; }
    public int story_intrusionHitCount { get; private set; }

    public Inventory inventory { get; set; } = new();
    public CostumeSlot costumeSlot { get; set; }
    public List<EquipSlotPreset> equipmentPresets { get; } = [];
    public int currEquipmentPresetIdx => 1;

    public EquipSlotPreset currEquipSlotPreset
    {
        get => equipmentPresets[currEquipmentPresetIdx];
        set => equipmentPresets[currEquipmentPresetIdx] = value;
    }

    public BasePack basePack =>
        equippedPack ?? throw new InvalidOperationException($"Character {tableId} has no base pack.");

    public int needExp => TableManager.instance.getNeedXP(level);
    public float perStaminaRegenExhaust => 4;
    public string staminaEmptyStance => "stance_stamina_empty_loop";

    // Each of these can be overridden; otherwise the base pack's motion plays.
    public string stanceAnim
    {
        get => clipOf(field, equippedPack?.stanceLoop);
        set;
    } = "";
    public string stancePrAnim
    {
        get => clipOf(field, equippedPack?.stancePr);
        set;
    } = "";
    public string tensionPrAnim
    {
        get => clipOf(field, equippedPack?.tensionPr);
        set;
    } = "";
    public string tensionLoopAnim
    {
        get => clipOf(field, equippedPack?.tensionLoop);
        set;
    } = "";

    private bool hasPreset => equipmentPresets.Count > currEquipmentPresetIdx;
    public BasePack? equippedPack => hasPreset ? currEquipSlotPreset.basePack : null;

    public void initialize()
    {
        initPreset();
        foreach (var kind in BlockKinds)
            statusDic[kind] = new QVStatus(kind);
        listeners.Add<bool>(BattleMessengerType.OnEndBattle, onEndBattle);
        listeners.Add(MessengerType.OnEquipSkill, refreshStatus);
        listeners.Add<BasePassive>(MessengerType.OnApplyPassiveCharStatus, applyPassiveStatus);
        listeners.Add<BasePassive>(MessengerType.OnApplyPassiveSkillStatus, applyPassiveSkillStatus);
    }

    /// <summary>Stops listening. Whoever drops a record for good calls this, or the event bus keeps it alive.</summary>
    public void terminate() => listeners.RemoveAll();

    public void initPreset()
    {
        for (var i = 0; i < Defines.MAX_PRESET; i++)
            equipmentPresets.Add(new EquipSlotPreset(this));
    }

    public void initNickName() => nickname = ProfileData.Nickname;

    public void setForceServerIdx(long idx) => serverIdx = idx;

    public void setLeaguePoint(int points) => leaguePoint = points;

    /// <summary>Gains level experience. One call raises the level at most once.</summary>
    public bool addExp(float exp)
    {
        levelexp += exp;
        if (levelexp < needExp)
            return false;
        levelexp -= needExp;
        level++;
        return true;
    }

    /// <summary>A snapshot of what result screens compare: level, power, and the training and final stats.</summary>
    public CharInstance Clone() =>
        new()
        {
            combatPower = combatPower,
            level = level,
            levelexp = levelexp,
            statusDic =
            {
                [QVStatus.Type.Training] = trainingStatus.copy(),
                [QVStatus.Type.Final] = finalStatus.copy(),
            },
        };

    private static string clipOf(string overrideName, int? motionId)
    {
        if (!overrideName.IsNullOrEmpty())
            return overrideName;
        return motionId is { } id ? TableManager.instance.getMotionComponent(id)?.animName_atk ?? "" : "";
    }
}
