/*
 * Films or measures battles as environment variables direct. SLOW, GC and UI are looked at in that
 * order, and the first one above zero runs its own job and returns. With none of them set, one
 * fight is filmed: a callback on the host's Draw saves a picture every STEP seconds between FROM
 * and TO, and with TRACE prints each change in the battle's state.
 */
namespace Fivefold.Dev.Shots;

internal sealed class ScratchFilmAlbum : IAlbum
{
    /// <summary>
    /// An unset variable gives the default; text that is not a number throws. Switches are numbers
    /// too, on when above zero.
    /// </summary>
    static float Env(string n, float d) => Environment.GetEnvironmentVariable(n) is { } v ? float.Parse(v) : d;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var arena = new Arena(game);
        var (from, to, step) = (Env("FROM", 0), Env("TO", 30), Env("STEP", 0.5f));
        float start = Clock.RealTime,
            next = from;
        string last = "";
        // Fights seeds 1 to 24 in fast mode, with SLOW as the target frame rate, and prints a line
        // for each result.
        if (Env("SLOW", 0) > 0)
        {
            for (var k = 1; k < 25; k++)
            {
                var q = arena.Fight(
                    Matchmaker.Draw(k) with
                    {
                        Fast = true,
                    },
                    () => App.TargetFrameRate = (int)Env("SLOW", 0)
                );
                Console.WriteLine($"{k} {q.Outcome} {q.Seconds:0} {string.Join('|', q.Faults)}");
            }
            return;
        }
        // Measures the bytes that this thread allocates in each step of a fight, for seeds 1 and
        // 2.
        if (Env("GC", 0) > 0)
        {
            for (var round = 0; round < 2; round++)
            {
                arena.Enter(Matchmaker.Draw(1 + round) with { Frames = FrameSettingType.High, Fast = false });
                var list = new List<long>(20000);
                while (BattleManager_Base.State == GameState.None)
                {
                    var b = GC.GetAllocatedBytesForCurrentThread();
                    game.Host.Step();
                    // The difference is taken before Add runs, so the list's own growth stays out
                    // of the figures.
                    list.Add(GC.GetAllocatedBytesForCurrentThread() - b);
                }
                // Five rows of 30 successive frames, from 600 to 749. They must be printed before
                // the sort, which loses the order of the frames; a shorter fight leaves rows short
                // or empty.
                for (var k = 0; k < 5; k++)
                    Console.WriteLine(string.Join(' ', list.Skip(600 + k * 30).Take(30)));
                // The median and p90 are read by position: of 1000 frames, items 500 and 900.
                list.Sort();
                Console.WriteLine(
                    $"frames {list.Count} zero {list.Count(x => x == 0)} median {list[list.Count / 2]} p90 {list[list.Count * 9 / 10]} mean {list.Average()} max {list[^1]}"
                );
            }
            return;
        }
        // Puts the parts of the battle's HUD up one after another and saves them as f1 to f6.
        if (Env("UI", 0) > 0)
        {
            arena.Enter(Matchmaker.Draw(1) with { Frames = FrameSettingType.High, Fast = false });
            var hud = Scenes.Find<IngameHUDs>()!;
            ScenarioManager.instance.addScenario(Arena.Player, Arena.Enemy, ScenarioType.MultiBattleTrySkill);
            game.StepUntil(() => hud.igc_2circle.IsRunning && hud.igc_2circle.pin.Width < 300);
            studio.Save("f1");
            // The pin shrinks as the ring runs, so f1 shows it wide and the tap comes later, below
            // 180.
            game.StepUntil(() => hud.igc_2circle.pin.Width < 180);
            game.Host.Click(Screen.Size / 2);
            game.StepSeconds(.2f);
            studio.Save("f2");
            game.StepSeconds(6);
            Arena.Player.staminaGauge.use(1000);
            game.Click("btn_option");
            game.Click("btn_Speed");
            hud.sparringUI.SetActive(true);
            hud.label_SparringMember.Text = "Opponent : 1/5";
            hud.igc_timingGauge!.show();
            game.StepSeconds(.7f);
            studio.Save("f3");
            game.StepSeconds(1.5f);
            game.Click("btn_hudoff");
            Messenger.Broadcast(MessengerType.ShowTalkUI, BattleTalkType.Direction);
            Messenger.Broadcast(MessengerType.ShowTalkUIMessege, BattleTalkType.Direction, "So you have come at last.");
            game.StepSeconds(.5f);
            studio.Save("f4");
            Messenger.Broadcast(MessengerType.OffTalkUI);
            game.Click("btn_hudon");
            game.Click("btn_Pause");
            game.StepSeconds(.5f);
            studio.Save("f5");
            game.Click("btn_Resume");
            VFXManager.instance.showPreloadEffect(PreloadEffect.Type.end_KO);
            game.StepSeconds(.5f);
            studio.Save("f6");
            return;
        }
        game.Host.Draw = () =>
        {
            // Counted from before the fight is entered, so FROM and TO include the time it takes
            // to get there.
            var t = Clock.RealTime - start;
            if (CoreSystemContainer.Battle.enemies is [var e] && CoreSystemContainer.Battle.player is { } p)
            {
                var s = BattleManager_Base.Pattern == GamePattern.During ? ScenarioManager.instance.currScenario : null;
                var line =
                    $"{BattleManager_Base.Pattern} {s?.scenarioType}#{s?.id} {s?.currSkill?.attackAnimation} P:{p.animModule.currAnimationName} E:{e.animModule.currAnimationName}";
                if (line != last && t >= from && t <= to && Env("TRACE", 0) > 0)
                    Console.WriteLine($"{t:0.00} {line} d={p.targetDist:0.00} p={p.position.X:0.0},{p.position.Z:0.0}");
                // Kept up to date outside the window as well: a change just before FROM is not
                // printed on entering it, only the next one is.
                last = line;
            }
            // The mark moves on by one STEP, not to the present time, so a long frame is made up
            // for by saves in the frames after it. With FROM 10 and STEP 0.5, a first frame at
            // 11.2 moves it to 10.5, and the next two frames save as well.
            if (t <= to && t >= next)
            {
                studio.Save($"f{t:000.00}");
                next += step;
            }
            else if (t <= to && t >= from && Camera.Main is { Frozen: true })
                studio.Capture();
        };
        var r = arena.Fight(
            Matchmaker.Draw((int)Env("SEED", 1)) with
            {
                Frames = Env("LOW", 0) > 0 ? FrameSettingType.Normal : FrameSettingType.High,
                Fast = false,
            }
        );
        Console.WriteLine($"{r.Outcome} {r.Seconds} {string.Join('\n', r.Faults)}");
        // Draw is still attached, so the film goes on past the end of the fight as far as TO
        // allows.
        game.StepSeconds(3);
    }
}
