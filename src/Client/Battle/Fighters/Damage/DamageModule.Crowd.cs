/*
 * Turns a strike into a fraction of the victim's full hit points, with one handler for minions
 * striking the player, one for strikes on a single minion and one for an attack on many. Attack
 * power, endurance and criticals are not read. The handlers that hurt minions go through
 * strikeMinion, which also settles the fall, while the player's handler applies the damage itself
 * and calls postDown.
 */
namespace Fivefold.Client.Battle.Fighters.Damage;

// In a crowd battle stats play no part: a fighter falls after a number of skills that the monster's row gives.
public sealed partial class DamageModule
{
    /// <summary>
    /// A floor under the row's counts: a row that says 5 still needs 8 full skills, each worth an
    /// eighth of the player's maximum.
    /// </summary>
    private const int FewestSkillsToFellPlayer = 8;

    private void onTakeMinionAttackDamage(SkillToken token)
    {
        var (minion, player) = (token.user.instance, token.target);
        if (token.currGdh == GDHType.hit)
        {
            var damage = token.skillType switch
            {
                ObjectType2nd.Active or ObjectType2nd.Technic => share(
                    player,
                    Math.Max(FewestSkillsToFellPlayer, minion.story_activeHitCount),
                    token
                ),
                ObjectType2nd.Counter or ObjectType2nd.IntrusionAttack => share(
                    player,
                    Math.Max(FewestSkillsToFellPlayer, minion.story_intrusionHitCount),
                    token
                ),
                _ => 0,
            };
            player.applyDamage(damage, token, Battler.AllowDeathProperty.Allowed);
            showDamageLabel(player, GDHType.hit, damage, critical: false);
        }
        else
            token.evaded();
        // Runs on the last strike even if that strike was evaded.
        if (token.isLastAttack)
            player.postDown(token.user, token.skill);
    }

    private void onTakeMinionAttackedDamage(SkillToken token)
    {
        var minion = token.target;
        // A standard hit returns early, with no damage, fall, label or hit effect, whereas an
        // evaded strike still goes on to playHitEffect.
        if (token.currGdh != GDHType.hit)
            token.evaded();
        else if (token.skillType == ObjectType2nd.Standard)
            return;
        else
        {
            var skillsToFell = token.skillType switch
            {
                ObjectType2nd.Active => minion.instance.story_activeHittedCount,
                ObjectType2nd.Technic => minion.instance.story_technicHittedCount,
                ObjectType2nd.Finish => 1,
                _ => minion.instance.story_counterHittedCount,
            };
            var damage = strikeMinion(minion, skillsToFell, token);
            if (token.skillType == ObjectType2nd.Active)
                showDamageLabel(minion, GDHType.hit, damage, critical: false);
        }
        playHitEffect(token, critical: false);
    }

    private void onTakeMultipleAttackDamage(SkillToken token)
    {
        foreach (var minion in token.targets)
            showDamageLabel(minion, GDHType.hit, strikeMinion(minion, skillsToFell: 1, token), critical: false);
    }

    private static float strikeMinion(Battler minion, int skillsToFell, SkillToken token)
    {
        var damage = share(minion, skillsToFell, token);
        checkConditionChange(token);
        minion.applyDamage(damage, token, deathOn(token.isLastAttack));
        return damage;
    }

    /// <summary>
    /// With a maximum of 1200, 4 skills and 3 strikes, each strike takes 100. A count below 1 is
    /// read as 1, so a row holding 0 lets a single skill take the whole bar.
    /// </summary>
    private static float share(Battler victim, int skillsToFell, SkillToken token) =>
        victim.hpGauge.maxVal / Math.Max(1, skillsToFell) / Math.Max(1, token.maxStrikeIdx);
}
