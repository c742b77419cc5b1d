/*
 * Plays one skill use as a routine spread over several frames. Execute picks the defender and
 * starts Play, which cross-fades the clips, places the fighters, waits out the attacker's clip and
 * then calls finishStep. A skill with a unique defence motion takes its own path, with clips for
 * the defenders and, if it uses one, a skill camera; otherwise the attacker's clip alone is
 * started. Play freezes the picture around abrupt changes of pose, and terminate lets it run again
 * wherever the routine was cut off.
 */
namespace Fivefold.Client.Battle.Rules.Events.Motions;

/// <summary>Plays a skill's clip, with its defenders' clips, camera and effects; the clip's tags deal the strikes.</summary>
public sealed class GE_PlaySkillAnimation(BaseSkill? useSkill, CharAnimState animState, Battler? target2 = null)
    : GameEvent(EventName.playSkillAnimation)
{
    private const float ClipTail = 0.1f;

    private Routine? playAnimCrt;

    /// <remarks>
    /// Announces the skill's end on every call, the last time without an owner: the fighters refill their cards on it.
    /// </remarks>
    public override void terminate()
    {
        // Stopped first, so that a use cut off midway can't go on to its closing stance, broadcast
        // and finishStep.
        Stop(playAnimCrt);
        Messenger.Broadcast<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, owner!, useSkill!);

        var victim = useSkill?.owner.OrNull()?.target;
        if (
            useSkill?.component is { useCam: true }
            && LoadingManager.state == LoginState.GameStart
            && victim.Exists()
            && victim.IsOut
        )
            HideSkillCamera();
        ResumePicture();

        if (owner.Exists() && !alreadyTerminated)
            VFXManager.instance.clearGenerators();
        base.terminate();
    }

    protected override void Execute(Battler actor)
    {
        Stop(playAnimCrt);
        // The actor's present target takes precedence; the event's own target is the fallback.
        var target1 = actor.target.OrNull() ?? target;
        if (useSkill is not null && target1.Exists())
            playAnimCrt = Start(Play(actor, target1, useSkill));
        else
            finishStep();
    }

    private IEnumerator Play(Battler attacker, Battler target1, BaseSkill skill)
    {
        skill.playSfx();
        attacker.toggleAnimator(true);
        target1.toggleAnimator(true);
        var clip = skill.animNode_atk;
        var fxgen = VFXManager.instance.createVfxGenerator(skill.component, attacker.Node);

        if (skill.hasUniqueDefenseMotion)
        {
            // The picture stands still while the fighters jump to their marks.
            FreezePicture();
            attacker.HoldStill();
            target1.HoldStill();
            target1.animModule.loadDefenseAnim(skill);
            target2.OrNull()?.HoldStill();
            yield return null;

            attacker.crossFadeAction(animState, clip, 0);
            target1.crossFadeAction(animState, skill.animNode_def_each, 0);
            target2.OrNull()?.crossFadeAction(animState, skill.animNode_def2_each, 0);
            yield return null;

            // The clips have had a frame to start before the fighters are placed, and the camera
            // is shown once they stand on their marks.
            PlaceDefenders(attacker, target1, skill);
            ShowCamera(attacker, target1, skill);
        }
        else
        {
            attacker.crossFadeAction(animState, clip, 0);
            yield return null;

            attacker.StandOff(target1, skill.getDistanceRevision(0));
        }

        fxgen.OrNull()?.genVfx(attacker.Node, target1.Node);
        var length = attacker.animModule.getAnimtionLength(attacker.modelAnimator, clip);
        ResumePicture();
        // A clip of 1.2 s gives 1.1 s and one of 0.15 s gives the floor of 0.1 s, each less 2 /
        // DEFAULT_FRAME. A clip of ordinary length is thus left shortly before its end, and the
        // picture freezes there.
        yield return attacker.waitSeconds(MathF.Max(ClipTail, length - ClipTail) - 2f / Defines.DEFAULT_FRAME);

        FreezePicture();
        yield return null;

        if (BattleSystem.Mode == GameMode.Showcase)
            attacker.stopLookTarget();
        attacker.playStanceMotion(0);
        attacker.lookTargetNow();
        Messenger.Broadcast<BaseSkill>(BattleMessengerType.OnEndSkillAnimation, skill);
        finishStep();
    }

    /// <summary>
    /// The order matters: target2 starts from the place target1 has just been given, then gets its
    /// own distance with the same side value. The fighters turn last, when their positions are
    /// final.
    /// </summary>
    private void PlaceDefenders(Battler attacker, Battler target1, BaseSkill skill)
    {
        var side = skill.getSideRevision(0);
        attacker.moveModule.forceSetPosition(target1, attacker, skill.getDistanceRevision(0), side);
        if (target2.Exists())
        {
            target2.position = target1.position;
            attacker.moveModule.forceSetPosition(target2, attacker, skill.getDistance2Revision(0), side);
        }

        attacker.lookTargetNow();
        target1.lookTargetNow();
        target2.OrNull()?.lookTargetNow();
    }

    private static void ShowCamera(Battler attacker, Battler target1, BaseSkill skill)
    {
        if (!skill.useSkillCam)
            return;

        // A pivot of 0 films the attacker, any other value the first defender.
        var onDefender = skill.skillCamPivot != 0;
        SkillCamera.Show(
            skill.skillCamName,
            onDefender,
            onDefender ? target1 : attacker,
            SkillCamera.SkillCamEndProperty.SkillEnd
        );
    }
}
