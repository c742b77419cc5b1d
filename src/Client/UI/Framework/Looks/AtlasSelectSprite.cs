/*
 * Picks an atlas and a sprite name for an item, then shows them on the child sprite that uses that
 * atlas. SetSprite asks IconOf for the pair, which comes from the table that suits the kind, and
 * GetSprite activates the matching child. An icon that can't be resolved leaves the children as
 * they were, whereas an atlas without a matching child hides them all.
 */
namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>Shows the icon of any item. Below it lies one sprite for each atlas that icons come from.</summary>
public class AtlasSelectSprite : Component
{
    /// <summary>
    /// Collected on first use and then kept. Inactive children must be included, since GetSprite
    /// itself deactivates those that don't match.
    /// </summary>
    Sprite[] sprites => field ??= Node.GetAllInChildren<Sprite>(includeInactive: true);

    public void SetSprite(ObjectType1st kind, long id, bool large = false, bool makePixelPerfect = false)
    {
        // Both halves of the pair are checked before GetSprite runs, because GetSprite changes
        // which children are visible.
        if (
            IconOf(kind, id, large) is not (not AtlasType.none and var atlas, { } name)
            || GetSprite(atlas) is not { } sprite
        )
            return;

        ItemIconSetting.setSpriteWithKeepRatio(sprite, name);
        if (makePixelPerfect)
            sprite.SnapToSourceSize();
    }

    /// <summary>Shows the sprite of that atlas and hides the others.</summary>
    public Sprite? GetSprite(AtlasType atlas)
    {
        Sprite? found = null;
        foreach (var sprite in sprites)
        {
            // The atlas asset's name must equal the enum member's name exactly. A child without an
            // atlas never matches.
            var matches = sprite.Atlas?.Name == atlas.ToString();
            sprite.Node.SetActive(matches);
            if (matches)
                found = sprite;
        }
        return found;
    }

    /// <summary>
    /// Returns default when a row is missing; its null name is what makes SetSprite stop.
    /// </summary>
    static (AtlasType Atlas, string? Name) IconOf(ObjectType1st kind, long id, bool large)
    {
        var tables = TableManager.instance;
        switch (kind)
        {
            case ObjectType1st.Skill or ObjectType1st.Equipment:
                return tables.getSkillTable(id) is { } skill ? (SkillAtlas(skill.skillType), skill.icon) : default;
            case ObjectType1st.Passive:
                // A passive skill takes two lookups: its own row gives a tableId, and the row
                // under that id holds the icon.
                return tables.getPassiveSkillTable(id) is { } passive
                    ? (AtlasType.atlas_icon_skill_ability, tables.getPassiveTable(passive.tableId)?.icon)
                    : default;
        }

        if (tables.getItemTable(id) is not { } item)
            return default;

        // The size asked for comes first and the other is the fallback. Only the last case below
        // uses this pair; costumes and suits take sprite_default even when large is set.
        var (first, second) = large
            ? (item.sprite_bigsize, item.sprite_default)
            : (item.sprite_default, item.sprite_bigsize);
        return kind switch
        {
            ObjectType1st.Costume => tables.getCostumeTable(item.refTableId) is { } costume
                ? (Costume.getAtlasOfType(costume.objectType2), item.sprite_default)
                : default,
            ObjectType1st.CostumeSuit => (Costume.getAtlasOfType(ObjectType2nd.Costume_Suit), item.sprite_default),
            ObjectType1st.Package => (
                AtlasType.atlas_common,
                tables.getPackageTable(item.refTableId)?.packagePostImage
            ),
            _ => (AtlasType.atlas_common, UIHelper.IsTableNullorEmpty(first) ? second : first),
        };
    }

    /// <summary>
    /// Skill types not listed give none, which SetSprite treats as having no icon.
    /// </summary>
    static AtlasType SkillAtlas(ObjectType2nd skillType) =>
        skillType switch
        {
            ObjectType2nd.Active => AtlasType.atlas_icon_skill_nm,
            ObjectType2nd.Technic or ObjectType2nd.DownCombo => AtlasType.atlas_icon_skill_tech,
            ObjectType2nd.Counter => AtlasType.atlas_icon_skill_ic,
            _ => AtlasType.none,
        };
}
