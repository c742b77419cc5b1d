using Fivefold.Authoring.Fighters.Assets;
using Fivefold.Client.UI.Common.Items;
using Fivefold.Widgets.Drawing;

namespace Fivefold.Authoring.Tests;

public sealed class CardArtTests
{
    private static readonly string Tables = Path.Combine(ContentFolder.Checkout!, "content", "tables");

    /// <summary>The server dresses a sparring opponent from the costume group of this id plus its style's number.</summary>
    private const long StyleWardrobes = 2100;

    private const int NoStyle = 100;

    /// <summary>
    /// The hero may play any style, and each sparring opponent wears one of its style's kits: whoever plays a card, of
    /// the style or of none, its picture is a photograph of them and not of somebody else who plays the style.
    /// </summary>
    [Fact]
    public void EveryCardThatAFighterPlaysShowsThatFighter()
    {
        var models = (
            from costume in TableFile.Load<CostumeTable>(Tables)
            join resource in TableFile.Load<ResourceTable>(Tables) on costume.resourceId equals resource.id
            select (costume.id, resource.assetName)
        ).ToDictionary(pair => (long)pair.id, pair => pair.assetName);
        var groups = TableFile.Load<CostumeGroupTable>(Tables).ToDictionary(group => group.id);
        var hero = TableFile.Load<CharacterTable>(Tables).Single().defaultCostume_Avatar;
        var skills = TableFile.Load<SkillTable>(Tables);
        var packs = TableFile.Load<BasePackTable>(Tables).Where(pack => pack.userType == CharacterType.Player);
        var painted = FighterIcons
            .SkillCards.Select(card => (card.Name, card.Player))
            .Concat(FighterIcons.StyleCards.Select(card => (card.Name, card.Player)))
            .ToDictionary(card => card.Name, card => card.Player.Model);
        var atlas = new Atlas();
        foreach (var name in painted.Keys)
            atlas.Entries[name] = new AtlasEntry(0, 0, 1, 1);

        var styles = skills.Select(skill => skill.style).Where(style => style != NoStyle).Distinct().ToList();
        Assert.NotEmpty(styles);
        var wrong =
            from style in styles
            from avatar in groups[StyleWardrobes + style].avatars.Append(hero)
            let model = models[avatar]
            // A standard skill's card shows its pack.
            from icon in (
                from skill in skills
                where !Cell.IsEmpty(skill.icon) && (skill.style == style || skill.style == NoStyle)
                select skill.icon
            ).Concat(from pack in packs where (int)pack.style == style select pack.listIcon)
            let shown = ItemIcon.PictureOf(atlas, icon, model)
            where painted.GetValueOrDefault(shown) != model
            select $"{icon} played by {model} shows {painted.GetValueOrDefault(shown) ?? "nothing"}";
        Assert.Empty(wrong);
    }
}
