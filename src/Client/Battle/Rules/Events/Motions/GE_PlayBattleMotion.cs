/*
 * Prepare fetches the motion's data and freezes the picture; Execute settles the partner and
 * starts Play, which runs StartPaired when the data names a defender clip and StartAlone
 * otherwise. Play resumes the picture once the fighters are posed, waits out the actor's clip,
 * freezes again and answers the queue. OnEnded stops the routines, then resumes the picture and
 * restores condition, stance and places as the motion asks. ownerClip, set as the actor's clip
 * starts, tells OnEnded whether that clip is still the current one.
 */
namespace Fivefold.Client.Battle.Rules.Events.Motions;

/// <summary>Plays a scripted moment that is no skill: a ready pose, an evasion, a fall, getting up, a round's end.</summary>
public sealed class GE_PlayBattleMotion(BattleMotionType motionType) : GameEvent(EventName.playBattleMotion)
{
    private const string NeutralPose = "box_stand001_loop";
    private const string ReadySound = "SFX_CommSkillReady4";
    private const float StunEvadeScale = 0.25f;

    private MotionComponent? motion;
    private Routine? playAnimCrt;
    private Routine? delayPlayAnimCrt;
    private Routine? tagSounds;

    /// <summary>The state that this motion started for its owner, once it has.</summary>
    private string? ownerClip;

    public BattleMotionType Motion => motionType;

    protected override void Prepare(Battler actor)
    {
        motion = TableManager.instance.getMotionComponent(motionType);
        FreezePicture();
        finishStep();
    }

    protected override void Execute(Battler actor)
    {
        // The event's own target comes first; the actor's current target only stands in when that
        // one is missing.
        var partner = target.OrNull() ?? actor.target;
        if (motion is null || !partner.Exists())
        {
            // Prepare has frozen the picture already, and OnEnded returns early for a motion that
            // was not found, so it is resumed here.
            ResumePicture();
            finishStep();
            return;
        }

        if (motionType == BattleMotionType.stuncombo_evade)
            BattleClocks.SetScale(StunEvadeScale);
        if (motionType == BattleMotionType.change_side)
        {
            partner.position = Vector3.Zero;
            actor.StandOff(actor.target.OrNull() ?? partner, motion.adv_dist);
        }

        Stop(playAnimCrt);
        // Until the new clip starts there is nothing to compare with, and OnEnded then treats the
        // owner as free to return to its stance.
        ownerClip = null;
        playAnimCrt = Start(Play(actor, partner, motion));
    }

    protected override void OnEnded()
    {
        Stop(playAnimCrt);
        Stop(delayPlayAnimCrt);
        Stop(tagSounds);
        // The reset has cleared the owner of an event that was thrown out, so what follows runs
        // only when the owner is still there and the motion was found.
        if (!owner.Exists() || motion is null)
            return;

        // A fighter who rolls away from a down combo is on its feet afterwards, just like one who got up.
        if (motionType is BattleMotionType.getup_slow001 or BattleMotionType.change_side or BattleMotionType.down_dodge)
        {
            owner.setCondition(ConditionType.Normal);
            owner.lookTargetNow();
            target.OrNull()?.lookTargetNow();
            HideSkillCamera();
        }

        ResumePicture();
        if (motion.needReturnStance && !IsOwnerPlayingSomethingElse())
            owner.playStanceMotion(0.1f);
        if (motion.returnToStartPosition)
            Messenger.Broadcast(BattleMessengerType.BattlerReordering);
        VFXManager.instance.clearGenerators();
    }

    /// <remarks>
    /// A motion that runs beside an exchange, as the flinch from a rush that a counter cuts off, can end while a clip
    /// started after it plays. That clip's own event sees it out; the stance would cut it off before its blow.
    /// </remarks>
    private bool IsOwnerPlayingSomethingElse() =>
        ownerClip is not null && owner!.animModule.currAnimationName != ownerClip;

    private IEnumerator Play(Battler actor, Battler partner, MotionComponent asset)
    {
        var fxgen = VFXManager.instance.createVfxGenerator(asset, actor.Node);
        yield return null;

        // Only now that the picture has frozen, or it would show the fighters jump.
        if (motionType == BattleMotionType.getup_slow001)
            ScenarioManager.instance.currScenario?.forcedMoveCenter(checkDown: false, checkTarget: false);

        HideSkillCamera();
        var opponent = actor.target.OrNull() ?? partner;
        // A dash counts as a defender clip and takes the paired path; a null or empty name means
        // that only the actor is animated.
        var paired = asset.animName_def == "-" || !asset.animName_def.IsNullOrEmpty();
        yield return paired ? StartPaired(actor, opponent, asset, fxgen) : StartAlone(actor, opponent, asset, fxgen);

        // The partner leaves on the frame of the cut. The picture has stood still since the motion was
        // fetched, but it is taken when a frame is next drawn, and a frame that is not drawn would let it show
        // the ring without the partner.
        if (motionType is BattleMotionType.tech_ready or BattleMotionType.down_ready or BattleMotionType.getup_slow001)
            partner.Node.SetActive(false);
        ShowCamera(actor, partner, asset);
        var length = AnimatorHelper.getAnimtionLength(actor.modelAnimator, asset.animName_atk);
        if (motionType == BattleMotionType.counter_ready)
            opponent.Node.SetActive(true);
        PlaySounds(actor, asset);
        ResumePicture();
        yield return actor.waitSeconds(length);

        // Brings back a partner hidden for the ready and get-up motions, but not one who is out.
        if (!partner.IsOut)
            partner.Node.SetActive(true);
        // The frame's wait lets the freeze take hold before the fighters are turned. The picture
        // then stays still until OnEnded resumes it.
        FreezePicture();
        yield return null;

        if (asset.lookAt_atk)
            FaceTarget(actor);
        if (asset.lookat_def)
            FaceTarget(opponent);
        finishStep();
    }

    private IEnumerator StartPaired(Battler actor, Battler opponent, MotionComponent asset, VFXGenerator? fxgen)
    {
        actor.HoldStill();
        opponent.HoldStill();
        StandNeutral(actor);
        yield return null;

        // Both are stopped, posed and turned to each other one frame before they are placed, so
        // that no movement still under way works against the new positions.
        if (asset.needSetDistance)
        {
            actor.moveModule.stopMoving();
            opponent.moveModule.stopMoving();
            StandNeutral(opponent);
            actor.lookTargetNow();
            opponent.lookTargetNow();
            yield return null;

            actor.moveModule.forceSetPosition(actor, opponent, asset.adv_dist, asset.adv_side);
        }

        // The returned state name is kept so that OnEnded can tell this clip from one started
        // later.
        ownerClip = actor.crossFadeAction(CharAnimState.BattleMotion, asset.base_animName_atk, 0);
        fxgen.OrNull()?.genVfx(actor.Node, opponent.Node);
        opponent.toggleAnimator(true);
        // A delayed clip left from an earlier start must not cut into the new one.
        Stop(delayPlayAnimCrt);
        delayPlayAnimCrt = Start(delayPlayAnim(opponent, asset.base_animName_def, asset.defAnimDelay));

        // Runs after the clips have been started, and spaces the pair by adv_dist even when
        // needSetDistance is off.
        if (asset.isFallingWhenStart)
        {
            actor.lookTargetNow();
            opponent.lookTargetNow();
            actor.StandOff(opponent, asset.adv_dist);
        }
    }

    private IEnumerator StartAlone(Battler actor, Battler opponent, MotionComponent asset, VFXGenerator? fxgen)
    {
        if (!asset.maintainLookat)
        {
            actor.stopLookTarget();
            opponent.stopLookTarget();
        }
        // Here the clip starts before the placing, the reverse of StartPaired, and the opponent
        // gets no clip of its own and is only turned.
        ownerClip = actor.crossFadeAction(CharAnimState.BattleMotion, asset.base_animName_atk, 0);
        yield return null;

        if (asset.needSetDistance)
        {
            actor.moveModule.stopMoving();
            opponent.moveModule.stopMoving();
            actor.moveModule.forceSetPosition(actor, opponent, asset.adv_dist, asset.adv_side);
        }
        fxgen.OrNull()?.genVfx(actor.Node, opponent.Node);
        opponent.lookTargetNow();
    }

    private static IEnumerator delayPlayAnim(Battler defender, string clip, int frames)
    {
        // A delay of 3 waits for three frame ends; 0 skips the loop and starts the clip without
        // waiting.
        for (var frame = 0; frame < frames; frame++)
            yield return Wait.EndOfFrame;
        defender.crossFadeAction(CharAnimState.BattleMotion, clip, 0);
    }

    private void PlaySounds(Battler actor, MotionComponent asset)
    {
        // This cue depends on the kind alone and plays even when the motion's data names no sound.
        if (
            motionType
            is BattleMotionType.active_ready
                or BattleMotionType.stuncombo_ready
                or BattleMotionType.down_ready
                or BattleMotionType.counter_ready
        )
            SoundManager.instance.playSfx(ReadySound);

        // Leaving here also skips the tagged sounds, so a motion needs a main sound with a known
        // file for its tags to be heard.
        if (asset.soundResourceId <= 0 || TableManager.instance.getSfxFileName(asset.soundResourceId) is not { } sound)
            return;

        if (asset.soundDelayFrame > 0)
            SoundManager.instance.playSfx(sound, asset.soundDelayFrame);
        else
            SoundManager.instance.playSfx(sound);

        // The routine has no end of its own while the actor exists, so it is kept for OnEnded to
        // stop.
        if (asset.useSfxTag)
            tagSounds = Start(PlayTagSounds(actor, asset));
    }

    private static IEnumerator PlayTagSounds(Battler actor, MotionComponent asset)
    {
        var step = actor.waitSeconds(1f / Defines.DEFAULT_FRAME);
        for (var frame = 1; actor.Exists(); frame++)
        {
            // The two lists run in parallel: with tags 5 and 12, frame 12 is found at index 1 and
            // plays the second resource id. Frames count from 1, and a frame listed twice plays
            // only its first entry.
            if (asset.sfxTags.IndexOf(frame) is >= 0 and var tag)
                SoundManager.instance.playSfx(TableManager.instance.getSfxFileName(asset.sfxTagResourceIds[tag]));
            yield return step;
        }
    }

    private static void ShowCamera(Battler actor, Battler partner, MotionComponent asset)
    {
        if (!asset.useCam)
            return;

        // Any pivot other than Defender centres the camera on the actor.
        var onDefender = asset.cameraPivot == CameraPivotType.Defender;
        var end = asset.returnToBattleCameraInstantly
            ? SkillCamera.SkillCamEndProperty.Instant
            : SkillCamera.SkillCamEndProperty.SkillEnd;
        SkillCamera.Show(asset.camName, onDefender, onDefender ? partner : actor, end);
    }

    private static void StandNeutral(Battler fighter)
    {
        fighter.toggleAnimator(true);
        fighter.modelAnimator.CrossFade(NeutralPose, 0);
    }

    private static void FaceTarget(Battler fighter)
    {
        fighter.lookTargetNow();
        fighter.lookTarget();
    }
}
