/*
 * Stages the fighters' animations, camera and effects, one timed step after another.
 * playUndergroundReady and playUndergroundFinish stop the step in progress, keep the caller's
 * callback, set currIndex and maxIndex, and hand a step to playDirection. Its timer, AfterStep,
 * raises currIndex and either goes on to PlaySecondStep or ends with Complete, which runs the
 * callbacks. Effects come from fxgens, so SetGenerators has to fill it before a step can show any.
 */
namespace Fivefold.Client.Contents.Versus.Underground;

// The steps of a round: one greeting, then the finishing set's wait and the step that the result record names.
public partial class UnderDirectionSystem
{
    public void playUndergroundReady(Action? onDone)
    {
        // The old timer has to stop first, or it would raise currIndex in the middle of the new
        // sequence and end it early.
        StopRoutine(directionCrt);
        if (undergroundReadyList.Count == 0)
        {
            // With no greeting to play the callback runs at once, so the caller is not left
            // waiting.
            onDone?.Invoke();
            return;
        }
        // In test mode currIndex picks the greeting, held within the list: 7 with three greetings
        // gives 2. Otherwise one is drawn at random.
        underReadyIndex = isTest
            ? Math.Clamp(currIndex, 0, undergroundReadyList.Count - 1)
            : Dice.Game.Range(0, undergroundReadyList.Count);
        // Equal bounds make a sequence of one step: with index 2, the timer raises currIndex to 3,
        // which is past maxIndex, and Complete runs.
        maxIndex = currIndex = underReadyIndex;
        var step = undergroundReadyList[underReadyIndex];
        // The fighters are placed before playDirection, because AimCamera takes its anchor from
        // where they stand.
        Place(step);
        // Callbacks still waiting from a sequence that was cut short are dropped without being
        // run.
        onComplete.Clear();
        if (onDone is not null)
            onComplete.Add(onDone);
        playDirection(step, reverse: false);
    }

    public void playUndergroundFinish(int side, int verdict, Action? onDone)
    {
        (underSelect, underResult) = (side, verdict);
        settingUndergroundFinish();
        StopRoutine(directionCrt);
        (maxIndex, currIndex) = (1, 0);
        onComplete.Clear();
        if (onDone is not null)
            onComplete.Add(onDone);
        if (undergroundFinishDirectList.Count == 0)
        {
            Complete();
            return;
        }

        // A copy is used because the animation names may be swapped below; on the shared step the
        // swap would stick and turn around again at the next play.
        var wait = Copy(undergroundFinishDirectList[0]);
        Place(wait);
        // Variant 1 plays the wait mirrored. The swap follows Place and touches the animation
        // names alone, so the fighters keep their places.
        animReverse = underFinishReady == 1;
        if (animReverse)
            (wait.challenger_anim, wait.defender_anim) = (wait.defender_anim, wait.challenger_anim);
        playDirection(wait, animReverse);
    }

    /// <summary>Plays a step; past the last step of the range, the completion callbacks run.</summary>
    public void playDirection(DojoDirectMember step, bool reverse)
    {
        DummyCamBlur(false);
        hideMainCam();
        Animate(step);
        AimCamera(step);
        // Camera clips move the pivot with the lens turned back towards the fighters; a step without one is filmed
        // from the pivot itself.
        var clip = reverse ? step.cam_anim_reverse : step.cam_anim;
        // Without a clip the camera's animator is off. The pose is zeroed either way, so an
        // earlier clip leaves no offset behind.
        camDummy.Enabled = clip != "";
        (camDummy.Node.LocalPosition, camDummy.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        cam.Node.LocalEuler = clip != "" ? HalfTurn : Vector3.Zero;
        if (clip != "")
            camDummy.CrossFade(clip, Blend);
        // One timer at a time: a second one would raise currIndex as well and bring the end too
        // early.
        StopRoutine(directionCrt);
        directionCrt = StartRoutine(AfterStep(step.length));
    }

    private IEnumerator AfterStep(int frames)
    {
        // Step lengths are frames at 60 a second, so 90 frames last 1.5 seconds.
        yield return Wait.Seconds(frames / 60f);
        // A finish starts with currIndex 0 and maxIndex 1. After the wait the index is 1 and
        // PlaySecondStep runs; after that step it is 2 and Complete runs.
        currIndex++;
        if (currIndex > maxIndex)
            Complete();
        else
            PlaySecondStep();
    }

    /// <summary>
    /// The step that the result record names. A round whose record is missing ends here rather than never, so that the
    /// stake's round still reaches its result.
    /// </summary>
    private void PlaySecondStep()
    {
        // The record may be missing, or may name a step past the end of the list; both cases are
        // logged and end the sequence.
        if (
            findDirectionData(underSelect, underResult, underFinishReady) is not { } record
            || record.dojoDirectIndex >= undergroundFinishDirectList.Count
        )
        {
            Log.Error($"No staging for side {underSelect}, verdict {underResult} and variant {underFinishReady}.");
            Complete();
            return;
        }
        animReverse = record.reverse;
        var step = Copy(undergroundFinishDirectList[record.dojoDirectIndex]);
        Place(step);
        // A reversed record swaps the animations here and has playDirection take the reversed
        // camera clip, so that both are mirrored together.
        if (record.reverse)
            (step.challenger_anim, step.defender_anim) = (step.defender_anim, step.challenger_anim);
        playDirection(step, record.reverse);
    }

    private void Complete()
    {
        // The callbacks are copied and the list emptied before any of them runs, so one that
        // starts a new sequence can register its own callback without losing it or disturbing this
        // loop.
        var done = onComplete.ToList();
        onComplete.Clear();
        foreach (var action in done)
            action();
    }

    /// <summary>The fighters trade places: the first stands where the step puts the second, and the other way round.</summary>
    private void Place(DojoDirectMember step)
    {
        if (challenger.OrNull() is not { } first || defender.OrNull() is not { } second)
            return;
        (first.Node.LocalPosition, first.Node.LocalEuler) = (step.defender_position, step.defender_rotation);
        (second.Node.LocalPosition, second.Node.LocalEuler) = (step.challenger_position, step.challenger_rotation);
    }

    private void Animate(DojoDirectMember step)
    {
        if (challenger.OrNull() is not { } first || defender.OrNull() is not { } second)
            return;
        // An empty name leaves the fighter in the animation it is in. The enemy's greeting starts
        // at GreetingOffset, other animations at 0.
        if (step.challenger_anim != "")
            first.CrossFade(step.challenger_anim, Blend, step.challenger_anim == GreetingEnemy ? GreetingOffset : 0);
        if (step.defender_anim != "")
        {
            second.CrossFade(step.defender_anim, Blend);
            // A repeat still pending from an earlier greeting would break into the new animation,
            // so it is stopped before another may be started.
            StopRoutine(greetingCrt);
            if (step.defender_anim == GreetingUser)
                greetingCrt = StartRoutine(Again(second, step.defender_anim));
        }
        // Called once for each fighter with the roles exchanged, so an effect starts from the one
        // whose animation calls for it and is aimed at the other.
        Cue(step.challenger_anim, first.Node, second.Node, isChallenger: true);
        Cue(step.defender_anim, second.Node, first.Node, isChallenger: false);
    }

    private static IEnumerator Again(Animator fighter, string state)
    {
        yield return Wait.Seconds(GreetingRepeat);
        fighter.CrossFade(state, Blend);
    }

    /// <summary>
    /// Two animations have effects, and others pass without one. The keys ending in 2 belong to the
    /// defender, whose generators SetGenerators ties to the second fighter.
    /// </summary>
    private void Cue(string anim, Node attacker, Node target, bool isChallenger)
    {
        if (anim == FightUser)
        {
            Messenger.Broadcast(BattleMessengerType.UndergroundFight);
            setVFXGenerator(isChallenger ? "under_fight1_user" : "under_fight1_user2", attacker, target);
        }
        else if (anim == PunchRush)
            setVFXGenerator(
                isChallenger ? "under_striketech_6punchrush_att" : "under_striketech_6punchrush_att2",
                attacker,
                target
            );
    }

    private void AimCamera(DojoDirectMember step)
    {
        if (challenger.OrNull() is not { } first || defender.OrNull() is not { } second)
            return;
        // The anchor is a world position: with the fighters at x 0 and 4, Mid gives 2. Other pivot
        // types leave camPosition measured from the world's origin.
        var anchor = step.camPivotType switch
        {
            DojoDirectorCamPivot.Challenger => first.Node.Position,
            DojoDirectorCamPivot.Defender => second.Node.Position,
            DojoDirectorCamPivot.Mid => Vector3.Lerp(first.Node.Position, second.Node.Position, 0.5f),
            _ => Vector3.Zero,
        };
        camPivot.Position = anchor + step.camPosition;
        camPivot.LocalScale = step.camScale;
        camPivot.LocalEuler = step.camRotation;
        // A field of view of 0 means that the step sets none, and the camera keeps the one it has.
        if (step.camFov != 0)
            cam.FieldOfView = step.camFov;
    }

    public void setVFXGenerator(string key, Node attacker, Node target)
    {
        if (key == "")
        {
            Log.Info("Effect Not");
            return;
        }
        // A key without a living generator is passed over silently, so a missing effect does not
        // stop the step.
        if (fxgens.GetValueOrDefault(key).OrNull() is { } generator)
            generator.genVfx(attacker, target);
    }

    private void SetGenerators()
    {
        // Old generators go first, even if a fighter is missing, so none stays bound to a fighter
        // of an earlier round.
        foreach (var generator in fxgens.Values)
            generator.OrNull()?.destroy();
        fxgens.Clear();
        if (challenger.OrNull() is not { } first || defender.OrNull() is not { } second)
            return;
        foreach (
            var (key, template, owner) in (ValueTuple<string, string, Node>[])
                [
                    ("under_fight1_user", "under_fight1_user", first.Node),
                    ("under_striketech_6punchrush_att", "under_striketech_6punchrush_att", first.Node),
                    ("under_fight1_user2", "under_fight1_user", second.Node),
                    ("under_striketech_6punchrush_att2", "under_striketech_6punchrush_att", second.Node),
                ]
        )
        {
            // Both fighters use the same two templates. The ending 2 exists in the dictionary key
            // alone, to keep the second fighter's generators apart from the first's.
            var generator = VFXManager.instance.createVfxGenerator(template, owner);
            CoreSystemContainer.EffectPreload.preloadVfxGenerator(generator);
            fxgens[key] = generator;
        }
    }

    private static DojoDirectMember Copy(DojoDirectMember step) => step.Clone();

    private static readonly Vector3 HalfTurn = new(0, 180, 0);

    /// <summary>
    /// These names are compared with a step's animation names, which also go to CrossFade, so a
    /// renamed animation state has to be renamed here too or its special handling stops.
    /// </summary>
    private const string GreetingEnemy = "under_greeting_enemy";
    private const string GreetingUser = "under_greeting_user";
    private const string FightUser = "under_fight_user";
    private const string PunchRush = "striketech_6punchrush_att";
}
