/*
 * Plays each stage of the hold as a method that the caller times by the clip length it returns.
 * Either opening, hit or evaded, starts a clip pair through playAction and leaves its effect
 * generator in fxGen. The stance and attack clips leave that effect running, and endFatalAbsorb
 * destroys it.
 */
namespace Fivefold.Client.Battle.Skills.Kinds.Ultimates;

/// <summary>A hold that drains the opponent: an opening, the hold itself and an ending.</summary>
public sealed class FatalAbsorb : UltimateSkill
{
    public FatalAbsorb(UltimateSkillTable row)
        : base(row) { }

    public FatalAbsorb(string templateName)
        : base(templateName) { }

    private const int OpeningHitFrame = 40;
    private const float StanceFade = 0.1f;

    /// <summary>
    /// Null when no effect was started. Call endFatalAbsorb before another opening, because a new
    /// opening overwrites this reference.
    /// </summary>
    public VFXGenerator? fxGen;
    public string hit_sound = "SFX_CommHit_Strong";
    public string loopSound = "";

    /// <summary>
    /// The delay counts frames. Take appends 1, 2 or 3, giving for example SFX_CommHit_Strong2.
    /// </summary>
    public void playHittedSound(int delay) => SoundManager.instance.playSfx(Take(hit_sound), frameDelay: delay);

    public float playAttack()
    {
        // Only the first clip pair is used. A missing clip becomes an empty name, which playAction
        // skips; with both missing the length is 0.
        var length = playAction(
            CharAnimState.ETC,
            template.animations_atk.ElementAtOrDefault(0) ?? "",
            0,
            template.animations_def.ElementAtOrDefault(0) ?? "",
            0
        );
        Messenger.Broadcast<float, float, float, float>(MessengerType.ShakeCamera, 0.4f, 3, 0, 0.65f);
        return length;
    }

    public float playActivateAttack()
    {
        var length = playAction(
            CharAnimState.ETC,
            template.animation_start_atk,
            0,
            template.animation_start_def_hit,
            0
        );
        fxGen = playVfx(template.animation_start_atk, onOwner: true);
        playHittedSound(OpeningHitFrame);
        playCam(template.camName, mirror: false, onOwner: true, SkillCamera.SkillCamEndProperty.SkillEnd);
        return length;
    }

    public float playActivateAttackEvade()
    {
        var length = playAction(
            CharAnimState.ETC,
            template.animation_start_atk_evade,
            0,
            template.animation_start_def_evade,
            0
        );
        fxGen = playVfx(template.animation_start_atk_evade, onOwner: true);
        playCam(template.camName_start_evade, mirror: false, onOwner: true, SkillCamera.SkillCamEndProperty.SkillEnd);
        return length;
    }

    public float endFatalAbsorb()
    {
        var length = playAction(CharAnimState.ETC, template.animation_end_atk, 0, template.animation_end_def, 0);
        playCam(template.camName_end, mirror: false, onOwner: true, SkillCamera.SkillCamEndProperty.Instant);
        fxGen.OrNull()?.Node.Destroy();
        // Cleared so that a second ending finds nothing to destroy.
        fxGen = null;
        return length;
    }

    public float playStance() =>
        playAction(CharAnimState.ETC, template.animation_idle_atk, StanceFade, template.animation_idle_def, StanceFade);
}
