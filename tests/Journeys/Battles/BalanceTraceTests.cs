/*
 * Checks that the balancing log's events are broadcast with the argument types their listeners
 * declare. The test registers a listener for each expected event, then has the arena fight seeded
 * bouts until all of them have been heard or the bouts run out. The two halves meet in the
 * listener's set of unheard events: registering adds to it, a broadcast removes from it.
 */
using static Fivefold.Client.DevTools.Balancing.BattleLogType;
using static Fivefold.Client.DevTools.Balancing.LogMessengerType;

namespace Fivefold.Journeys.Battles;

public sealed class BalanceTraceTests
{
    const MessengerKeyType Always = MessengerKeyType.DontDestroy;
    /// <summary>
    /// Bounds the search: seeds run from 1 to 20, and an event still unheard after the last bout
    /// fails the test.
    /// </summary>
    const int MostBouts = 20;

    /// <summary>A broadcast with other argument types than its listener's fails the journey.</summary>
    [Fact]
    public void EveryEventOfTheBalancingLogArrivesWithTheArgumentsThatALogExpects() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            // Registration has to come before the first bout, as an event broadcast earlier would
            // go unheard.
            var log = new Listener();
            log.Expect(BattleStart);
            log.Expect(RoundStart);
            log.Expect(RoundEnd);
            log.Expect(TurnEnd);
            log.Expect<Battler>(TurnStart);
            log.Expect<Battler>(ShowPlayerInfo);
            log.Expect<List<Battler>, List<long>>(CreateNewOrders);
            log.Expect<Battler, SkillToken>(ConsumeStamina);
            log.Expect<BaseSkill, float, bool>(OnCriticalDecision);
            log.Expect<BaseSkill, float, float, bool>(OnGuardDecision);
            log.Expect<EvadeLogType, Battler, BasePassive, float>(OnEvadeDecision);
            log.Expect<ActionResultType, SkillToken>(OnActionResult);
            log.Expect<ConditionType, SkillToken>(OnConditionChanged);
            log.Expect<Battler, BaseSkill, float, bool>(CheckDownSkill);
            log.Expect<BattleGaugeLogStruct>(OnGaugeChanged);
            log.Expect<BasePassive, float, PassiveResultType>(CheckPassiveActivate);
            log.Expect<string, float, float>(PassiveActivate);
            log.Expect<CharacterType, NormalizedLogType, BasePassive>(PassiveNormalizeLog);

            // Stops early once nothing is left unheard; each bout fought must also end without
            // faults.
            for (var seed = 1; seed <= MostBouts && log.Unheard.Count > 0; seed++)
                Assert.Empty(arena.Fight(Matchmaker.Draw(seed)).Faults);

            Assert.Empty(log.Unheard);
        });

    sealed class Listener
    {
        /// <summary>
        /// Being a set, it lets an event be heard many times: removing an absent entry does
        /// nothing.
        /// </summary>
        public HashSet<LogMessengerType> Unheard { get; } = [];

        public void Expect(LogMessengerType type) =>
            Messenger.AddListener(Key(type), () => Unheard.Remove(type), Always);

        public void Expect<T>(LogMessengerType type) =>
            Messenger.AddListener<T>(Key(type), _ => Unheard.Remove(type), Always);

        public void Expect<T, U>(LogMessengerType type) =>
            Messenger.AddListener<T, U>(Key(type), (_, _) => Unheard.Remove(type), Always);

        public void Expect<T, U, V>(LogMessengerType type) =>
            Messenger.AddListener<T, U, V>(Key(type), (_, _, _) => Unheard.Remove(type), Always);

        public void Expect<T, U, V, P>(LogMessengerType type) =>
            Messenger.AddListener<T, U, V, P>(Key(type), (_, _, _, _) => Unheard.Remove(type), Always);

        /// <summary>
        /// Does more than name the message: it marks the event as unheard. As an argument it is
        /// evaluated before AddListener runs, so the mark is in place before the listener can fire.
        /// </summary>
        string Key(LogMessengerType type)
        {
            Unheard.Add(type);
            return type.ToString();
        }
    }
}
