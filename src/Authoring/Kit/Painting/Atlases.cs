using System.Collections.Concurrent;
using System.Reflection;

namespace Fivefold.Authoring.Kit.Painting;

/// <summary>Gathers every <see cref="SpriteSetAttribute"/>'s art and packs each atlas when it is first asked for.</summary>
public static class Atlases
{
    static readonly Lazy<SpriteArt[]> art = new(Gather);
    static readonly ConcurrentDictionary<AtlasType, Lazy<Atlas>> packed = new();

    public static string PathOf(AtlasType type) => $"uiatlas/{type}";

    /// <summary>What a template holds in an atlas's place, so that baking a screen paints nothing.</summary>
    public static Atlas LinkTo(AtlasType type) =>
        type == AtlasType.atlas_common ? Link.ToBuiltIn<Atlas>(PathOf(type)) : Link.ToBundle<Atlas>(PathOf(type));

    public static IReadOnlyList<SpriteArt> All => art.Value;

    /// <summary>The atlases that hold any sprite.</summary>
    public static IEnumerable<AtlasType> Used => art.Value.Select(sprite => sprite.Atlas).Distinct().Order();

    public static Atlas Get(AtlasType type) =>
        packed
            .GetOrAdd(
                type,
                _ => new(() => AtlasPacker.Pack(type.ToString(), [.. art.Value.Where(sprite => sprite.Atlas == type)]))
            )
            .Value;

    /// <summary>The art of that name, preferring the common atlas's.</summary>
    public static SpriteArt? Find(string name) =>
        art
            .Value.Where(sprite => sprite.Name == name || sprite.Aliases.Contains(name))
            .MinBy(sprite => sprite.Atlas != AtlasType.atlas_common);

    static SpriteArt[] Gather() =>
        [
            .. typeof(Atlases)
                .Assembly.GetTypes()
                .Where(type => type.IsDefined(typeof(SpriteSetAttribute)))
                .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
                .SelectMany(member =>
                    ((member as FieldInfo)?.GetValue(null) ?? (member as PropertyInfo)?.GetValue(null)) switch
                    {
                        SpriteArt one => [one],
                        IEnumerable<SpriteArt> many => many,
                        _ => [],
                    }
                )
                .OrderBy(sprite => sprite.Name, StringComparer.Ordinal),
        ];
}
