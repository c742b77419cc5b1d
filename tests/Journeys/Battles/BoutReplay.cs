namespace Fivefold.Journeys.Battles;

/// <summary>
/// What a bout did on each of its frames from the first turn on, to be held against another play of the same bout.
/// </summary>
public sealed class BoutReplay
{
    readonly List<string> frames = [];

    /// <summary>Plays the bout to its result, answering the ring as a player would, and writes down every frame.</summary>
    /// <param name="onEquipped">Stages the bout once both sides are made, before the scene loads.</param>
    public static BoutReplay Play(Game game, Arena arena, Bout bout, ContentType content, Action? onEquipped = null) =>
        Play(game, arena, bout, new BoutSetting { OnEquipped = onEquipped, Content = content });

    /// <summary>Plays the bout as the setting has it, with its hand at work on every frame, and writes it down.</summary>
    public static BoutReplay Play(Game game, Arena arena, Bout bout, BoutSetting setting)
    {
        Assert.True(arena.Enter(bout, setting));
        var (replay, battle) = (new BoutReplay(), CoreSystemContainer.Battle);
        game.StepUntil(
            () =>
            {
                setting.EachFrame?.Invoke();
                if (
                    Scenes.Find<IngameHUDs>()?.igc_2circle is { IsRunning: true } ring
                    && ring.pin.Width < ring.inner.Width
                    && ring.pin.Width > ring.center.Width
                )
                    game.Host.Click(Screen.Size / 2);
                replay.Record(battle);
                return BattleManager_Base.State != GameState.None;
            },
            limitSeconds: 300
        );
        replay.frames.Add($"{BattleManager_Base.State} after {replay.frames.Count} frames");
        if (setting.AfterEnd?.Invoke() is { } fault)
            Assert.Fail(fault);
        return replay;
    }

    // Each blow shows on the frame on which its victim's health drops; the motion names the frame a reaction ends on.
    void Record(BattleSystem battle)
    {
        var fighters = string.Join(
            " | ",
            battle
                .enemies.Prepend(battle.player!)
                .Select(fighter =>
                    $"{Name(fighter)} ({fighter.position.X:R}, {fighter.position.Y:R}, {fighter.position.Z:R}) "
                    + $"{fighter.hpGauge.currVal} HP {fighter.modelAnimator.CurrentState.Name}"
                )
        );
        frames.Add($"frame {frames.Count}: {fighters}");

        string Name(Battler fighter) =>
            fighter == battle.player ? "player" : $"{fighter.instance.nickname}#{battle.enemies.IndexOf(fighter)}";
    }

    /// <summary>Fails at the first frame on which the two plays part, with what each had there.</summary>
    /// <remarks>A play that ends sooner parts on its last line, the result, against a frame of the other.</remarks>
    public static void AssertSame(BoutReplay first, BoutReplay again)
    {
        var parting = Enumerable
            .Range(0, Math.Min(first.frames.Count, again.frames.Count))
            .FirstOrDefault(frame => first.frames[frame] != again.frames[frame], -1);
        if (parting >= 0)
            Assert.Fail(
                $"The plays part at frame {parting}:\n  first {first.frames[parting]}\n  again {again.frames[parting]}"
            );
    }
}
