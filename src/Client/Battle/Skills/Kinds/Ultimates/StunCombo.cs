/*
 * Splits the stages into attacker and defender halves, so that a caller can start them at
 * different moments. Both halves of a blow read their clip at idx, and playDefense then moves idx
 * on, so playAttack has to come first in each pair. bindOwner must run before any of this, as it
 * sets maxIdx and the owner that playAction needs.
 */
namespace Fivefold.Client.Battle.Skills.Kinds.Ultimates;

/// <summary>A chain of blows on a stunned opponent, pair by pair through the template's combo clips.</summary>
public sealed class StunCombo : UltimateSkill
{
    public StunCombo(UltimateSkillTable row)
        : base(row) { }

    public StunCombo(string templateName)
        : base(templateName) { }

    private const float ComboFade = 0.067f;

    public int idx;
    public int maxIdx;
    public string hit_sound = "SFX_CommHit_Strong";

    public override void bindOwner(Battler fighter)
    {
        base.bindOwner(fighter);
        maxIdx = template.animations_atk.Count;
    }

    public float playActivateAttacker(bool evaded)
    {
        var clip = evaded ? template.animation_start_atk_evade : template.animation_start_atk;
        // The empty defender clip leaves the defender's current animation alone.
        var length = playAction(CharAnimState.ETC, clip, 0, "", 0);
        playCam(template.camName, mirror: false, onOwner: true, SkillCamera.SkillCamEndProperty.SkillEnd);
        return length;
    }

    public float playActivateDefender(bool evaded)
    {
        if (evaded)
        {
            // With no attacker clip, playAction returns the length of the defender's clip.
            var dodge = playAction(CharAnimState.ETC, "", 0, template.animation_start_def_evade, 0);
            playCam(template.camName_start_evade, false, onOwner: false, SkillCamera.SkillCamEndProperty.SkillEnd);
            return dodge;
        }
        var length = playAction(CharAnimState.ETC, "", 0, template.animation_start_def_hit, 0);
        playHittedSound();
        playVfx(template.animation_start_def_hit, onOwner: false);
        return length;
    }

    public void playHittedSound()
    {
        SoundManager.instance.playSfx(Take(hit_sound));
        Messenger.Broadcast<float, float, float, float>(MessengerType.ShakeCamera, 0.6f, 3, 0, 0.625f);
    }

    public float playAttack()
    {
        var clip = template.animations_atk.ElementAtOrDefault(idx) ?? "";
        var length = playAction(CharAnimState.ETC, clip, ComboFade, "", 0);
        // Named after the attacker's clip, but placed on the defender and directed at the
        // attacker.
        playVfx(clip, onOwner: false);
        return length;
    }

    public float playDefense()
    {
        playHittedSound();
        var length = playAction(
            CharAnimState.ETC,
            "",
            0,
            template.animations_def.ElementAtOrDefault(idx) ?? "",
            ComboFade
        );
        // With three attack clips idx runs 0, 1, 2, 0. The zero check avoids a division by zero
        // when the template has none. The count comes from the attack list, so a shorter defence
        // list yields an empty clip and length 0 for the blows it lacks.
        idx = maxIdx == 0 ? 0 : (idx + 1) % maxIdx;
        return length;
    }

    public float playLastAttack()
    {
        var length = playAction(CharAnimState.ETC, template.animation_end_atk, ComboFade, "", 0);
        playCam(template.camName_end, mirror: false, onOwner: true, SkillCamera.SkillCamEndProperty.Instant);
        playVfx("stuncombo_hit_last", onOwner: true);
        return length;
    }

    public float playLastDefense() => playAction(CharAnimState.ETC, "", 0, template.animation_end_def, ComboFade);

    public float stance() =>
        playAction(CharAnimState.ETC, template.animation_idle_atk, ComboFade, template.animation_idle_def, ComboFade);
}
