/*
 * Takes pictures of a battle while seeded bouts are fought. Each wanted moment pairs a cue, which
 * reads the state of the running battle, with a delay; the draw callback tries them all and drops
 * those it has saved. Bouts go on until the list is empty, so a moment that one bout lacks can
 * come from a later one.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The moments of a battle, each taken when it first comes up in a series of bouts.</summary>
internal sealed class BattleAlbum : IAlbum
{
    private const int MostBouts = 12;

    private static SkillToken? Token => CoreSystemContainer.Battle.currSkillToken;
    /// <summary>
    /// Null outside the fighting phase, so cues that match on its type fail then.
    /// </summary>
    private static BaseScenario? Exchange =>
        BattleManager_Base.Pattern == GamePattern.During ? ScenarioManager.instance.currScenario : null;

    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var arena = new Arena(game);
        List<Moment> wanted =
        [
            new("entrance", 0.5f, () => Plays("enter_enemy")),
            new("ready", 0.4f, () => Plays("combat_ready_stance")),
            new("strike", 0.07f, () => Struck<Scenario_ActiveSkill>(GDHType.hit)),
            new("fight", 0.22f, () => VFXManager.instance.Node.GetInChildren<ParticleEmitter>().Exists()),
            new("kick", 0.17f, () => Exchange is Scenario_StandardSkill && Shows(FightEffects.JadeArcs.Sweeping.Name)),
            new("critical", 0.07f, () => Shows(FightEffects.CriticalHit.Name)),
            new("aura", 0.35f, () => Shows(FightEffects.TechnicAura.Name)),
            new("dust", 0.2f, () => Shows(FightEffects.FallDust.Name)),
            new("guard", 0.07f, () => Struck<Scenario_StandardSkill>(GDHType.guard)),
            new("technic", 0.07f, () => Struck<Scenario_TechnicSkill>(GDHType.hit) && Token!.isLastAttack),
            new("counter", 0.07f, () => Struck<Scenario_Counter>(GDHType.hit)),
            new("knock-down", 0.7f, () => Exchange is Scenario_ActiveSkill { target.isFallen: true }),
            new("end", 0.3f, () => BattleManager_Base.Pattern == GamePattern.End),
        ];

        game.Host.Draw = () => wanted.RemoveAll(moment => moment.TryTake(studio));
        for (var seed = 1; wanted.Count > 0; seed++)
        {
            // Seeds 1 to 12 are fought; moments still wanted at 13 end the album with their names.
            if (seed > MostBouts)
                throw new JourneyException("No bout had: " + string.Join(", ", wanted.Select(moment => moment.Name)));

            var result = arena.Fight(Matchmaker.Draw(seed) with { Frames = FrameSettingType.High, Fast = false });
            if (result.Faults.Length > 0)
                throw new JourneyException(string.Join('\n', result.Faults));
            // The longest delay is 0.7 s, so a moment cued as the bout ends still falls due within
            // this second.
            game.StepSeconds(1);
        }
    }

    private static bool Plays(string clip) =>
        CoreSystemContainer.Battle.enemies is [var enemy]
        && enemy.animModule.currAnimationName.EndsWith(clip, StringComparison.Ordinal);

    private static bool Shows(string effect) =>
        Renderer.All.Any(renderer => renderer.Node.Name.StartsWith(effect, StringComparison.Ordinal));

    /// <summary>
    /// Comparing the token's results with the exchange's keeps a token of another exchange from
    /// counting.
    /// </summary>
    private static bool Struck<T>(GDHType result)
        where T : Scenario_Skill =>
        Exchange is T exchange
        && Token is { currDamage: > 0 } token
        && token.gdhs == exchange.gdhResults
        && token.currGdh == result;

    /// <summary>A picture that is taken so many seconds after its cue.</summary>
    private sealed record Moment(string Name, float Delay, Func<bool> Cue)
    {
        private float? due;

        public bool TryTake(Studio studio)
        {
            // The first true cue fixes the time, even if the cue lapses: "strike" cued at 10.00 is
            // due at 10.07.
            due ??= Cue() ? Clock.RealTime + Delay : null;
            // A comparison with null is false, so the negated form also turns away a moment not
            // yet cued.
            if (!(Clock.RealTime >= due))
                return false;

            studio.Save("battle-" + Name);
            return true;
        }
    }
}
