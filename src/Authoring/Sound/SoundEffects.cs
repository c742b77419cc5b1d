/*
 * Makes the short sounds by layering synthesised strokes and runs of notes, then scaling each
 * result to a chosen peak. SoundBook walks the table in All and hands over each Render; Render
 * calls the entry's Make, measures what comes back and converts it to a clip. Since the entries
 * hold functions, filling the table costs no synthesis. File becomes part of the recipe's path, so
 * renaming an entry moves what is made. Entries that want an echo pass their layers through
 * InHall, inside Make, so the echo counts towards the measured peak.
 */
using static Fivefold.Authoring.Sound.Instruments;

namespace Fivefold.Authoring.Sound;

/// <summary>One sound effect. Its peak is brought to <paramref name="Level"/>.</summary>
public sealed record SoundEffect(string File, float Level, Func<Signal> Make)
{
    /// <summary>Whether the app carries it, for the screens before the download.</summary>
    public bool IsCarried { get; init; }

    /// <summary>
    /// Level fixes the final peak whatever the layers add up to. With a Level of .5 and layers that
    /// peak at 1.25, the factor is .5 / 1.25 = .4, and 1.25 × .4 = .5. So the numbers inside Make
    /// set only the balance between layers: doubling the whole mix leaves the clip the same, while
    /// raising one layer tends to push the others down.
    /// </summary>
    public SoundClip Render()
    {
        // Make synthesises anew on each call, so the result is kept: the peak and the samples must
        // come from the same signal.
        var signal = Make();
        return Signal.ToClip(Level / signal.Peak, signal);
    }
}

/// <summary>Every sound effect. The sound table gives ids to those that content plays.</summary>
public static class SoundEffects
{
    /// <summary>
    /// Method calls bind before * and * before +, so in Woodblock(660) + Woodblock(495).After(.07f)
    /// only the second stroke is late, while the brackets in SFX_Level_Up delay drum and gong
    /// together. The delay there goes with the runs: .55 is five times the .11 given to both runs
    /// of six notes, so a new gap needs a new delay. Neighbouring blows pass different seeds so
    /// that they do not draw the same random numbers.
    /// </summary>
    public static readonly SoundEffect[] All =
    [
        new("SFX_UI_Button_Enter1_a_v1", .5f, () => Woodblock(740) + Run(Bell, .05f, 7, 12) * .35f)
        {
            // SoundBook filters on this flag; an effect without it gets a recipe in the bundle
            // alone.
            IsCarried = true,
        },
        new("SFX_UI_Button_Choice1_a_v1", .42f, () => Woodblock(990)) { IsCarried = true },
        new("SFX_UI_Button_Cancle1_a_v1", .42f, () => Woodblock(660) + Woodblock(495).After(.07f)) { IsCarried = true },
        new("SFX_UI_Button_Close1_a_v1", .4f, () => Whoosh(.12f, 1500) + Woodblock(520).After(.07f)),
        new("SFX_UI_Button_Lobby", .6f, () => Drum(110, .25f) + Run(Zither, .05f, 0, 7, 12) * .6f),
        new("SFX_UI_TimingButton_Create1_a_v1", .45f, () => Signal.Tone(.3f, t => 600 + t * 2000, 1, .2f).Swelling(.8f))
        {
            // The prologue's fight, before the download, sounds these and the blows below.
            IsCarried = true,
        },
        new("SFX_UI_TimingButton_Touch_Success1_a_v1", .65f, () => Drum(130, .2f) + Run(Bell, .05f, 12, 19, 24))
        {
            IsCarried = true,
        },
        new("SFX_UI_TimingButton_Touch_Fail1_a_v1", .35f, () => Run(Bass, .09f, -17, -23).Saturated(2))
        {
            IsCarried = true,
        },
        new("SFX_Gold_Get_a_v1", .5f, () => Run(Bell, .045f, 22, 27, 24, 29, 26, 31)),
        new("SFX_TP_Get_a_v1", .5f, () => Whoosh(.4f, 700) + Run(Zither, .06f, 3, 7, 10, 15)),
        new("SFX_Reward_Item", .55f, () => Whoosh(.16f, 2400) + Run(Bell, .06f, 10, 15).After(.08f)),
        new(
            "SFX_Gacha_Open",
            1.1f,
            () => InHall(Whoosh(.3f, 900) + Gong(147, 1f) * .6f + Run(Bell, .05f, 12, 15, 19, 24, 27, 31).After(.12f))
        ),
        new("SFX_Reward_Rare", .7f, () => InHall(Run(Bell, .06f, 3, 7, 10, 15, 19, 22, 27) + Gong(196, 1.4f) * .5f)),
        new("SFX_Stat_Up", .5f, () => Run(Zither, .05f, 5, 10, 12, 17)),
        new("SFX_Inven_SkillLvUp1_a_v1", .65f, () => Whoosh(.2f, 1800) + Run(Bell, .05f, 7, 12, 15, 19, 24).After(.1f)),
        new(
            "SFX_Level_Up",
            .8f,
            () =>
                InHall(
                    Run(Shawm, .11f, 3, 7, 10, 7, 10, 15)
                        + Run(Zither, .11f, -9, -5, -2, 3, 7, 10)
                        + (Drum() + Gong(156, 1.8f) * .6f).After(.55f)
                )
        ),
        new(
            "SFX_Unlock",
            .7f,
            () => InHall(Woodblock(420) + Woodblock(630).After(.09f) + Run(Bell, .09f, 7, 12, 19).After(.2f))
        ),
        new("SFX_SingleTraining_Gauge_a_v1", .4f, () => Run(Zither, .04f, 0, 3, 5, 7, 10)),
        new("SFX_SingleTraining_Result_Fail1_a_v1", .55f, () => Drum(80, .25f) + Run(Zither, .13f, -7, -13)),
        new("SFX_SingleTraining_Result_Success1_a_v1", .65f, () => Drum(100, .25f) + Run(Zither, .07f, 3, 10)),
        new("SFX_SingleTraining_Result_Perfect1_a_v1", .8f, () => InHall(Drum() + Run(Bell, .06f, 10, 15, 19, 22))),
        new(
            "SFX_MasterTest_Log_Success1_a_v1",
            .85f,
            () => InHall(Woodblock(300) + Blow(.5f, 2600, seed: 11).After(.02f))
        ),
        new("SFX_MasterTest_Log_Fail1_a_v1", .6f, () => Woodblock(220) + Run(Zither, .12f, -5, -12).After(.1f)),
        new(
            "SFX_MasterTest_Candlelight_Success1_a_v1",
            .6f,
            () => Whoosh(.5f, 900, seed: 12) + Run(Bell, .08f, 12, 16, 19).After(.25f)
        ),
        new(
            "SFX_MasterTest_Candlelight_Fail1_a_v1",
            .5f,
            () => Whoosh(.3f, 600, seed: 13) + Run(Zither, .14f, -3, -9).After(.2f)
        ),
        new("SFX_MasterTest_Concrete_Hit1_a_v1", .8f, () => Blow(.7f, 900, seed: 14) + Drum(70, .2f) * .6f),
        new(
            "SFX_MasterTest_Concrete_Success1_a_v1",
            .9f,
            () => InHall(Blow(1, 700, seed: 15) + Drum() + Gong(110, 1.2f) * .5f)
        ),
        new(
            "SFX_MasterTest_Concrete_Fail1_a_v1",
            .6f,
            () => Blow(.4f, 1100, seed: 16) + Run(Zither, .13f, -7, -13).After(.15f)
        ),
        new("SFX_CommAttack_B_Small1", .4f, () => Whoosh(.15f, 1700)),
        new("SFX_CommAttack_B_Small2", .4f, () => Whoosh(.18f, 1300, seed: 2)),
        new("SFX_Swing_Kick", .5f, () => Whoosh(.26f, 850, seed: 3)),
        new("SFX_Swing_Heavy", .6f, () => Whoosh(.38f, 520, seed: 4) + Whoosh(.3f, 1500, seed: 5).After(.06f) * .4f),
        new("SFX_Dodge", .4f, () => Whoosh(.2f, 3000, seed: 6)),
        new("SFX_Step", .25f, () => Signal.Noise(.12f).Band(_ => 600).Struck(.03f, attack: .01f)),
        new("SFX_CommHit_Weak1", .6f, () => Blow(.1f, 2400)) { IsCarried = true },
        new("SFX_CommHit_Weak2", .6f, () => Blow(.2f, 1900, seed: 2)) { IsCarried = true },
        new("SFX_CommHit_Normal1", .75f, () => Blow(.45f, 1800, seed: 3)) { IsCarried = true },
        new("SFX_CommHit_Normal2", .75f, () => Blow(.55f, 1400, seed: 4)) { IsCarried = true },
        new("SFX_CommHit_Strong1", .9f, () => Blow(.85f, 1500, seed: 5)) { IsCarried = true },
        new("SFX_CommHit_Strong2", .9f, () => Blow(.95f, 1150, seed: 6)) { IsCarried = true },
        new("SFX_CommHit_Strong3", .9f, () => Blow(1, 2000, seed: 7) + Blow(.2f, 3000).After(.03f) * .5f)
        {
            IsCarried = true,
        },
        new("SFX_CommHit_Critical", .9f, () => InHall(Blow(1, 2600, seed: 8) + Gong(330, .7f) * .4f))
        {
            // All eight SFX_CommHit_ effects are carried, whereas the swings before them and the
            // guards after them are not.
            IsCarried = true,
        },
        new("SFX_Guard_Light", .55f, () => Blow(.15f, 800, seed: 9) + Woodblock(380) * .6f),
        new("SFX_Guard_Heavy", .7f, () => Blow(.5f, 650, seed: 10) + Woodblock(290) * .8f),
        new(
            "SFX_Fall",
            .8f,
            () =>
                Blow(1, 420, seed: 11)
                + Blow(.6f, 520, seed: 12).After(.14f) * .5f
                + Signal.Noise(.6f).Band(_ => 1100).Struck(.15f, attack: .04f) * .3f
        ),
        new("SFX_Aura", .5f, () => Whoosh(.7f, 480, seed: 13) + Strings(220, .3f) * .3f),
        new(
            "SFX_CommSkillReady4",
            .65f,
            () =>
                InHall(
                    Whoosh(.35f, 2000, seed: 14) + Bell(1320, .3f).After(.22f) * .5f + Drum(90, .3f).After(.22f) * .6f
                )
        ),
        new(
            "N_CommSkillName1_Variation1",
            .65f,
            () => Whoosh(.14f, 2600) + (Woodblock(1250) + Drum(120, .25f)).After(.1f)
        ),
        new("SFX_Finish_Blow", .9f, () => InHall(Blow(1, 1300, seed: 15) + Drum(44, 1.1f) + Gong(73, 1.8f) * .5f)),
        new(
            "SFX_Battle_Ready",
            .75f,
            () => InHall(Drum() + Drum().After(.22f) * .8f + Woodblock(1100).After(.44f) * .7f)
        ),
        new("SFX_Battle_Fight", .85f, () => InHall(Drum(55) + Gong(123))),
        new(
            "SFX_Underground_Result_Ko1_a_v1",
            .85f,
            () => InHall(Drum(48, .9f) + Gong(165, 1) + Gong(165, 1).After(.24f) + Gong(165, 2).After(.48f))
        ),
        new(
            "SFX_Battle_Result_Win1_a_v1",
            .8f,
            () =>
                InHall(
                    Run(Shawm, .15f, 3, 3, 7, 10, 12, 10, 15)
                        + Run(Bass, .3f, -33, -26, -29, -21)
                        + Drum()
                        + (Drum() + Gong(156) * .6f).After(.9f)
                )
        ),
        new(
            "SFX_Battle_Result_Lose1_a_v1",
            .6f,
            () => InHall(Run(Flute, .32f, 7, 5, 3, 0) + Run(Zither, .48f, -17, -21, -24) * .7f)
        ),
    ];

    /// <summary>
    /// Adds a second of silence behind the signal before echoing, so that the echo can ring on past
    /// the last sample. The silence starts at the signal's length in seconds, samples over rate,
    /// and the cast keeps the fraction. For a sound of 1.5 seconds it runs from 1.5 to 2.5;
    /// whole-number division would start it at 1 and leave just half a second for the tail. The
    /// decay of 100 dwarfs the .03 of SFX_Step and the .15 in SFX_Fall, so the closing envelope
    /// hardly fades a clip of a few seconds.
    /// </summary>
    private static Signal InHall(Signal signal) =>
        (signal + Signal.Silence(1).After((float)signal.Samples.Length / Signal.Rate)).Echoing(.35f).Struck(decay: 100);
}
