/*
 * Checks that the names written in table cells lead to art that exists, and reports each failure
 * against its row and column. Check runs two passes: CheckIcons looks names up in the sprite
 * atlases, and CheckFiles looks for baked or built-in assets under a folder. Both rest on small
 * helpers that let an empty cell pass, so a missing name is not an error here. The work lies in
 * picking the right atlas or folder for each row, which must agree with where the art is really
 * kept.
 */
namespace Fivefold.Authoring.Tables;

/// <summary>Follows the cells that name a sprite, a texture, a model, a clip, an effect or a sound.</summary>
public sealed class AssetReferences(SourceTables tables, BakedContent content)
{
    /// <summary>
    /// The entry point: the instance only carries the tables and the content from one pass to the
    /// other.
    /// </summary>
    public static void Check(SourceTables tables, BakedContent content)
    {
        var references = new AssetReferences(tables, content);
        references.CheckIcons();
        references.CheckFiles();
    }

    /// <summary>
    /// Atlases are compared by the text of their names, because some tables give the atlas as a
    /// string. A sprite's aliases count as well as its own name.
    /// </summary>
    static bool HasSprite(string atlas, string name) =>
        Atlases.All.Any(art => $"{art.Atlas}" == atlas && (art.Name == name || art.Aliases.Contains(name)));

    /// <summary>
    /// Callers that leave out the atlas are checked against atlas_common.
    /// </summary>
    static void Sprite(SourceRow row, string column, string name, string atlas = nameof(AtlasType.atlas_common)) =>
        row.Expect(Cell.IsEmpty(name) || HasSprite(atlas, name), column, "is not a sprite of " + atlas);

    /// <summary>
    /// Either source is enough: the path may be in a bundle or built in.
    /// </summary>
    void Asset(SourceRow row, string column, string name, string folder) =>
        row.Expect(
            Cell.IsEmpty(name) || content.HasBundle($"{folder}/{name}") || content.HasBuiltIn($"{folder}/{name}"),
            column,
            $"is not baked in {folder}/"
        );

    /// <summary>A picture that the shop shows as a texture when there is one, and else as a common sprite.</summary>
    void Picture(SourceRow row, string column, string name) =>
        row.Expect(
            Cell.IsEmpty(name)
                || content.HasBundle($"textures/{name}")
                || HasSprite(nameof(AtlasType.atlas_common), name),
            column,
            "is neither baked in textures/ nor a sprite of atlas_common"
        );

    void CheckIcons()
    {
        // Listed once, as each costume item below searches it for its own record.
        var costumes = tables.Of<CostumeTable>().Select(entry => entry.Record).ToList();
        foreach (var (item, row) in tables.Of<ItemTable>())
        {
            // A costume item takes its atlas from the costume that refTableId points to. If there
            // is no such costume, the default type decides the atlas, so the lookup goes on
            // without throwing.
            var atlas = item.type1 switch
            {
                ObjectType1st.Costume => Costume.getAtlasOfType(
                    costumes.Find(costume => costume.id == item.refTableId)?.objectType2 ?? default
                ),
                ObjectType1st.CostumeSuit => Costume.getAtlasOfType(ObjectType2nd.Costume_Suit),
                ObjectType1st.Passive => AtlasType.atlas_icon_skill_ability,
                _ => AtlasType.atlas_common,
            };
            Sprite(row, nameof(item.sprite_default), item.sprite_default, $"{atlas}");
            Sprite(row, nameof(item.sprite_bigsize), item.sprite_bigsize, $"{atlas}");
        }

        // Skills and passives name their own atlas in the row, so a wrong atlas cell is reported
        // against the icon column.
        foreach (var (skill, row) in tables.Of<SkillTable>())
            Sprite(row, nameof(skill.icon), skill.icon, skill.atlas);
        foreach (var (passive, row) in tables.Of<PassiveTable>())
            Sprite(row, nameof(passive.icon), passive.icon, passive.atlas);
        foreach (var (pack, row) in tables.Of<BasePackTable>())
        {
            // Only the list icon has its atlas in the row; the in-game icon is always looked up in
            // atlas_icon_skill_bs.
            Sprite(row, nameof(pack.listIcon), pack.listIcon, pack.listAtlas);
            Sprite(row, nameof(pack.ingameIcon), pack.ingameIcon, nameof(AtlasType.atlas_icon_skill_bs));
        }
        foreach (var (goods, row) in tables.Of<ShopTable>())
            Picture(row, nameof(goods.data.imagestring), goods.data.imagestring);
        foreach (var (package, row) in tables.Of<PackageTable>())
            Picture(row, nameof(package.packageImage), package.packageImage);
        foreach (var (nation, row) in tables.Of<NationInfoTable>())
            Sprite(row, nameof(nation.flagResName), nation.flagResName);
        foreach (var (offer, row) in tables.Of<TrainerShopTable>())
            Sprite(row, nameof(offer.iconResourceName), offer.iconResourceName);
        foreach (var (training, row) in tables.Of<SingleTrainingTable>())
            Sprite(row, nameof(training.iconName), training.iconName);
        foreach (var (league, row) in tables.Of<LeagueTable>())
        {
            Sprite(row, nameof(league.leagueLGIcon), league.leagueLGIcon);
            Sprite(row, nameof(league.leagueSMIcon), league.leagueSMIcon);
            Sprite(row, nameof(league.leaguetierSpriteName), league.leaguetierSpriteName);
        }
    }

    void CheckFiles()
    {
        foreach (var (skill, row) in tables.Of<SkillTable>())
            Asset(row, nameof(skill.skillTemplate), skill.skillTemplate, "skill");
        foreach (var (pack, row) in tables.Of<BasePackTable>())
            Asset(row, nameof(pack.mainTexture), pack.mainTexture, "textures");
        foreach (var (course, row) in tables.Of<MasterTrainingTable>())
            Asset(row, nameof(course.training_Icon), course.training_Icon, "textures");
        foreach (var (language, row) in tables.Of<LanguageCodeTable>())
            Asset(row, nameof(language.font), language.font, "font");
        // The word None marks a scene without a prefab and is skipped. Showcase scenes are looked
        // up in sceneprefab and the others in scene_prefab, two folders that differ only by the
        // underscore.
        foreach (var (scene, row) in tables.Of<SceneTable>().Where(entry => entry.Record.sceneSystem != "None"))
            Asset(
                row,
                nameof(scene.sceneSystem),
                scene.sceneSystem,
                scene.actionType == nameof(SceneState.showcase) ? "sceneprefab" : "scene_prefab"
            );
        // The variable table holds values of many kinds, so rows are picked by key before a value
        // is read as a texture name.
        foreach (
            var (speaker, row) in tables.Of<VariableTable>().Where(entry => entry.Record.key == "Tutorial_Battle_Npc")
        )
            Asset(row, nameof(speaker.stringVal1), speaker.stringVal1, "textures");
        foreach (
            var (pages, row) in tables
                .Of<VariableTable>()
                .Where(entry => RowRules.PictureLists.Contains(entry.Record.key))
        )
        {
            // One cell holds several names parted by semicolons, and each is checked alone in
            // lower case: "A;b" looks for textures/a and textures/b. A failure still points at the
            // whole cell.
            foreach (var picture in pages.stringVal1.Split(';'))
                Asset(row, nameof(pages.stringVal1), picture.ToLowerInvariant(), "textures");
        }

        // An avatar is a whole model, not a part that is put on one.
        var avatars = tables
            .Of<CostumeTable>()
            .Where(entry => entry.Record.objectType2 == ObjectType2nd.Costume_Avatar)
            .Select(entry => entry.Record.resourceId)
            .ToHashSet();
        foreach (var (resource, row) in tables.Of<ResourceTable>())
        {
            // The guard sends a costume resource that an avatar uses past the costume folder to
            // the last case, so it is sought in character, as is every type not named here.
            var folder = resource.type switch
            {
                ResourceTable.ResourceType.Bgm => "bgm",
                ResourceTable.ResourceType.Sfx => "sfx",
                ResourceTable.ResourceType.Costume when !avatars.Contains(resource.id) => "costume",
                _ => "character",
            };
            Asset(row, nameof(resource.assetName), resource.assetName, folder);
        }
    }
}
