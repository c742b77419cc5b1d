namespace Fivefold.Client.Player.Items;

/// <summary>Anything that a character owns or uses. It gains its features by attached parts.</summary>
public partial class BaseObject
{
    public enum Command
    {
        Equip,
        Unequip,
        Levelup,
        Unlock,
        SkillChange,
        Sell,
        Use,
        Cancel,
    }

    private readonly Dictionary<Type, IProperty> properties = [];

    public ObjectType1st type1 { get; set; }
    public ObjectType2nd type2 { get; set; }

    /// <summary>What screens may offer to do with the item, in the order in which they show it.</summary>
    public List<Command> availiableCommands { get; } = [];

    public bool isCountable { get; protected set; }
    public bool isNewItem { get; set; }
    public bool isNewCostume { get; set; }

    public P_Use? pUse { get; private set; }
    public P_Countable? pCountable { get; private set; }
    public P_LevelInfo? pLevel { get; protected set; }
    public P_Equip? pEquip { get; private set; }
    public P_Unlock? pUnlock { get; private set; }
    public P_Item? pItem { get; private set; }
    public P_BonusStat? pBonusStat { get; private set; }
    public P_SkillStatus? pStatus { get; protected set; }
    public P_SkillInfo? pSkillInfo { get; protected set; }

    /// <summary>Blank while no profile part is attached.</summary>
    public P_Profile pProfile
    {
        get => field ??= new P_Profile(type2, 0);
        private set;
    }

    public bool isItem => pItem is not null;
    public bool hasBonusStat => pBonusStat is not null;
    public bool isUseable => hasCommand(Command.Use);
    public bool hasLevel => hasCommand(Command.Levelup);
    public bool isEquipable => hasCommand(Command.Equip);
    public bool isUnlockable => hasCommand(Command.Unlock);

    /// <summary>The family whose inventory list holds items of a kind.</summary>
    public static ObjectType1st GetType1(ObjectType2nd kind) =>
        kind switch
        {
            (>= ObjectType2nd.Equipment_Active and <= ObjectType2nd.Equipment_DownCombo)
            or ObjectType2nd.AllEquipment => ObjectType1st.Equipment,
            ObjectType2nd.Herb
            or ObjectType2nd.HerbMedicine
            or ObjectType2nd.Equipment_Book
            or ObjectType2nd.Passive_Book
            or ObjectType2nd.Costume_Token => ObjectType1st.Countable,
            ObjectType2nd.Ability_Card or ObjectType2nd.AllAbility => ObjectType1st.Passive,
            >= ObjectType2nd.Pack and <= ObjectType2nd.IntrusionCounter => ObjectType1st.Skill,
            _ => IsCostumeKind(kind) ? ObjectType1st.Costume : ObjectType1st.MAX,
        };

    /// <summary>Whether the kind is one of the four skill cards or the ability card.</summary>
    public static bool IsCardKind(ObjectType2nd kind) =>
        kind
            is (>= ObjectType2nd.Equipment_Active and <= ObjectType2nd.Equipment_DownCombo)
                or ObjectType2nd.Ability_Card;

    public static bool IsCostumeKind(ObjectType2nd kind) =>
        kind is > ObjectType2nd.Costume_Start and < ObjectType2nd.Costume_End;

    public bool hasCommand(Command command) => availiableCommands.Contains(command);

    public T attach<T>(T part)
        where T : IProperty
    {
        properties.Add(part.GetType(), part);
        return part;
    }

    public void detach<T>()
        where T : IProperty => properties.Remove(typeof(T));

    public T? GetProperty<T>()
        where T : class, IProperty => properties.GetValueOrDefault(typeof(T)) as T;

    public bool IsContain<T>()
        where T : IProperty => properties.ContainsKey(typeof(T));

    public virtual void refreshLevel(int level, int exp)
    {
        pLevel?.forceSetLevel(level, exp);
        refreshSkillStats();
    }

    /// <summary>Re-evaluates the skill stats at the current level.</summary>
    /// <returns>Whether the item has both a level and skill stats.</returns>
    public virtual bool refreshSkillStats()
    {
        if (pLevel is null)
            return false;
        if (pStatus is null)
        {
            Log.Error("status is null");
            return false;
        }
        foreach (var stat in pStatus.stats.Keys)
            pStatus.refreshStat(stat);
        return true;
    }

    /// <summary>Lets a kind fill a newly attached skill-status part.</summary>
    protected virtual void initializeSkillStats(P_SkillStatus status) { }

    /// <summary>Orders items by table id.</summary>
    public sealed class SortBaseObject : IComparer<BaseObject>
    {
        public int Compare(BaseObject? x, BaseObject? y) => Nullable.Compare(x?.pProfile.tableId, y?.pProfile.tableId);
    }
}
