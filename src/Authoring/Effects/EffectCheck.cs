/*
 * Compares what names an effect or a sound with what exists, in both tables and baked components.
 * Faults gathers the named effects and the strikes that skills can deal, then reports those
 * without a bundle or a table row. Silent does the same for sounds, and HeldGuards compares the
 * rows for guards held through a run with those for single guards.
 */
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
        // Each entry pairs the place that names an effect with its full bundle path. Table rows
        // and generators look in the battle folder, preloaders in the lobby folder.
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
        // Each blow needs six rows: hit and guard, each at three intensities. Group is not among
        // them, as HeldGuards looks after it.
        var needed =
            from skill in Repertoire.Skills
            where skill.Kind is ObjectType2nd.Standard or ObjectType2nd.Active
            from blow in skill.Blows
            from outcome in new[] { GDHType.hit, GDHType.guard }
            from intensity in new[] { IntensityType.Weak, IntensityType.Middle, IntensityType.Strong }
            // The order of this tuple must match the one built from the rows below, since they are
            // compared part by part. Except also drops repeats, so a strike shared by many skills
            // is reported once.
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
            .. HeldGuards(rows),
        ];
    }

    /// <summary>A blow taken by a guard that stays raised through a run must spark as it would on a guard of its own.</summary>
    private static IEnumerable<string> HeldGuards(IEnumerable<GDHEffectTable> rows)
    {
        // Joins all matching rows into one text, so that two sets of sparks can be compared as
        // strings. No row gives an empty text, and the order of the rows counts.
        string Sparks(ObjectType2nd kind, IntensityType intensity, Blow blow) =>
            string.Join(
                "; ",
                from row in rows
                where
                    (row.effectType, row.hitType, row.intensity, row.position, row.direction)
                    == (kind, GDHType.guard, intensity, blow.Position, blow.Direction)
                select $"{row.dummyName} {row.nor_effectName} {row.crit_effectName}"
            );
        // Only strikes whose guard is felt as Group are looked at. Their Group rows must exist and
        // equal the rows for the intensity that the landing itself has; two empty texts would be
        // equal, hence the separate test for length.
        return from skill in Repertoire.Skills
            where skill.Kind is ObjectType2nd.Standard or ObjectType2nd.Active
            let landings = skill.Performance.Landings
            from strike in Enumerable.Range(0, landings.Length)
            where ReactionTakes.GuardFelt(landings, strike) == IntensityType.Group
            let landing = landings[strike]
            let held = Sparks(skill.Kind, IntensityType.Group, landing.Blow)
            where held.Length == 0 || held != Sparks(skill.Kind, landing.Felt, landing.Blow)
            select $"{GDHEffectTable.TableName}: the guard held through {skill.Name}, strike {strike}, does not spark as a {landing.Felt} blow's guard";
    }

    private static IEnumerable<string> Silent(BakedContent content)
    {
        // An id of zero or less is passed over; only positive ids must have a row.
        var sounds = TableFile.Load<SoundTable>(content.Folder.Tables).Select(row => row.id).ToHashSet();
        return from found in content.Components<PlayEffectSound>()
            where found.Component.id > 0 && !sounds.Contains(found.Component.id)
            select $"{found.File.Path}: {found.Component.Node.Name} plays the sound {found.Component.id}, which has no row in {SoundTable.TableName}";
    }
}
