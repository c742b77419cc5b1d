namespace Fivefold.Client.Player.Items.Parts;

/// <summary>Marks an item that can be used.</summary>
public sealed class P_Use : IProperty;

/// <summary>How many of a stackable item are held.</summary>
public sealed class P_Countable(long itemId, int count) : IProperty
{
    public long itemId { get; set; } = itemId;
    public int count { get; set; } = count;
}

/// <summary>The extra experience that an item gives when it is spent on a level-up.</summary>
public sealed class P_LevelupMaterial(int bonusLevelupExp) : IProperty
{
    public int bonusLevelupExp { get; set; } = bonusLevelupExp;
}

/// <summary>The texts of an item's tooltip.</summary>
public sealed class P_Tooltip(ObjectType2nd objType, string titleKey, string descriptionKey) : IProperty
{
    public P_Tooltip(SkillTable row)
        : this(row.skillType, row.nameStringKey, row.descStringKey) { }

    public ObjectType2nd objType { get; } = objType;
    public string title { get; } = TableManager.instance.getString(titleKey);
    public string description { get; } = TableManager.instance.getString(descriptionKey);
}
