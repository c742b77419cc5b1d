namespace Fivefold.Dev.Shots;

internal sealed class ScratchFilmAlbum : IAlbum
{
    static float Env(string n, float d) => Environment.GetEnvironmentVariable(n) is { } v ? float.Parse(v) : d;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var arena = new Arena(game);
        var (from, to, step) = (Env("FROM", 0), Env("TO", 30), Env("STEP", 0.5f));
        float start = Clock.RealTime,
            next = from;
        string last = "";
        game.Host.Draw = () =>
        {
            var t = Clock.RealTime - start;
            if (CoreSystemContainer.Battle.enemies is [var e] && CoreSystemContainer.Battle.player is { } p)
            {
                var s = BattleManager_Base.Pattern == GamePattern.During ? ScenarioManager.instance.currScenario : null;
                var line =
                    $"{BattleManager_Base.Pattern} {s?.scenarioType}#{s?.id} {s?.currSkill?.attackAnimation} P:{p.animModule.currAnimationName} E:{e.animModule.currAnimationName}";
                if (line != last && t >= from && t <= to && Env("TRACE", 0) > 0)
                    Console.WriteLine($"{t:0.00} {line} d={p.targetDist:0.00} p={p.position.X:0.0},{p.position.Z:0.0}");
                last = line;
            }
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
        game.StepSeconds(3);
    }
}
