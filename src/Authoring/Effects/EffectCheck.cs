namespace Fivefold.Authoring.Effects;

/// <summary>
/// Finds effects that are named but not baked, which the game skips without a word, strikes without a spark, and
/// effects whose sound has no row, which play in silence.
/// </summary>
public sealed class EffectCheck : IContentCheck
{
    public IEnumerable<string> Faults(BakedContent content)
    {
        var rows = TableFile.Load<GDHEffectTable>(content.Folder.Tables);
        IEnumerable<(string Place, string Path)> named =
        [
            .. from row in rows
            from name in new[] { row.nor_effectName, row.crit_effectName }
            select ($"{GDHEffectTable.TableName}, row {row.id}", EffectPreloadSystem.BattleFolder + name),
            .. from found in content.Components<VFXGenerator>()
            from node in found.Component.vfxNodes
            select (found.File.Path, EffectPreloadSystem.BattleFolder + node.name),
            .. from found in content.Components<Preloader>()
            from effect in found.Component.preloadEffects
            select (found.File.Path, EffectPreloadSystem.LobbyFolder + effect.path),
        ];
        var needed =
            from skill in Repertoire.Skills
            where skill.Kind is ObjectType2nd.Standard or ObjectType2nd.Active
            from blow in skill.Blows
            from outcome in new[] { GDHType.hit, GDHType.guard }
            from intensity in new[] { IntensityType.Weak, IntensityType.Middle, IntensityType.Strong }
            select (skill.Kind, outcome, intensity, blow.Position, blow.Direction);
        return
        [
            .. named
                .Where(effect => !content.HasBundle(effect.Path))
                .Select(effect => $"{effect.Place}: there is no effect {effect.Path}"),
            .. needed
                .Except(rows.Select(row => (row.effectType, row.hitType, row.intensity, row.position, row.direction)))
                .Select(strike => $"{GDHEffectTable.TableName}: no row for {strike}"),
            .. Silent(content),
        ];
    }

    private static IEnumerable<string> Silent(BakedContent content)
    {
        var sounds = TableFile.Load<SoundTable>(content.Folder.Tables).Select(row => row.id).ToHashSet();
        return from found in content.Components<PlayEffectSound>()
            where found.Component.id > 0 && !sounds.Contains(found.Component.id)
            select $"{found.File.Path}: {found.Component.Node.Name} plays the sound {found.Component.id}, which has no row in {SoundTable.TableName}";
    }
}
