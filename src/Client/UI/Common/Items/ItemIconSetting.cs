/*
 * Finds the icon name for an item kind and sizes a sprite widget to the picture's proportions.
 * ApplyItemIcon takes the name from IconName, which picks the table by kind, and passes it to
 * setSpriteWithKeepRatio. The sprite needs its atlas first, from setAtlas or elsewhere, since
 * without one it is left unchanged.
 */
namespace Fivefold.Client.UI.Common.Items;

/// <summary>Puts an item's icon into a sprite without distorting it.</summary>
public static class ItemIconSetting
{
    public static void ApplyItemIcon(Sprite? sprite, ObjectType1st kind, long tableId, bool isLarge)
    {
        if (sprite.Exists() && IconName(kind, tableId, isLarge) is { } name)
            setSpriteWithKeepRatio(sprite, name);
    }

    /// <summary>Fits the named sprite, along its longer side, into the square around the widget.</summary>
    public static void setSpriteWithKeepRatio(Sprite? sprite, string spriteName)
    {
        if (!sprite.Exists() || sprite.Atlas is null)
            return;

        // Read before the size is overwritten. A 100 by 80 widget gives 100, so a picture of 60 by
        // 120 becomes 50 by 100, and a later call on that result again starts from 100.
        var side = Math.Max(sprite.Width, sprite.Height);
        sprite.Mode = SpriteMode.Simple;
        sprite.AspectLock = AspectLock.None;
        sprite.SpriteName = spriteName;

        var entry = sprite.Atlas.Find(spriteName);
        // A name the atlas does not hold counts as 1 by 1, which makes the widget a square.
        var size = entry is null ? Vector2.One : new Vector2(getSpriteWidth(entry), getSpriteHeight(entry));
        sprite.Size = size * side / MathF.Max(size.X, size.Y);
    }

    public static void setAtlas(Sprite? sprite, AtlasType type)
    {
        if (sprite.Exists())
            sprite.Atlas = UIManager.instance.getAtlas(type, ResourceLoadMode.Disposable);
    }

    /// <summary>
    /// Counts the padding too: an entry 50 wide with 10 of padding gives 60.
    /// </summary>
    public static float getSpriteWidth(AtlasEntry? spriteData) =>
        spriteData is { } entry ? entry.Width + entry.Padding.Size.X : 0;

    public static float getSpriteHeight(AtlasEntry? spriteData) =>
        spriteData is { } entry ? entry.Height + entry.Padding.Size.Y : 0;

    /// <summary>The row's icon in the size asked for, or in the other when it has only that.</summary>
    public static string IconOf(ItemTable item, bool isLarge)
    {
        var (wanted, other) = isLarge
            ? (item.sprite_bigsize, item.sprite_default)
            : (item.sprite_default, item.sprite_bigsize);
        return UIHelper.IsTableNullorEmpty(wanted) ? other : wanted;
    }

    /// <summary>
    /// Only the last case heeds isLarge. A missing row gives null, which makes ApplyItemIcon leave
    /// the sprite as it is.
    /// </summary>
    private static string? IconName(ObjectType1st kind, long tableId, bool isLarge)
    {
        var tables = TableManager.instance;
        return kind switch
        {
            ObjectType1st.Skill or ObjectType1st.Equipment => tables.getSkillTable(tableId)?.icon,
            ObjectType1st.Costume or ObjectType1st.CostumeSuit => tables.getItemTable(tableId)?.sprite_default,
            ObjectType1st.Passive => tables.getPassiveSkillTable(tableId) is { } card
                ? tables.getPassiveTable(card.tableId)?.icon
                : null,
            _ => tables.getItemTable(tableId) is { } item ? IconOf(item, isLarge) : null,
        };
    }
}
