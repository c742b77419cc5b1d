/*
 * Listens for final damage from its start until its destruction, and on each follow-up strike by
 * the owner hides the counters and shows the one that matches the token's result.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Counters;

/// <summary>Shows the result of each follow-up strike of its owner's skills; without an owner it shows nothing.</summary>
public sealed class HitCounterController : Component
{
    public List<HitCounter> counters = [];

    private readonly Dictionary<GDHType, HitCounter> counterDic = [];
    private Battler? owner;

    public void init(Battler fighter) => owner = fighter;

    protected override void OnStart()
    {
        Messenger.AddListener<SkillToken, float, Battler.AllowDeathProperty>(
            BattleMessengerType.OnTakeFinalDamage,
            OnStrike
        );
        // The first counter of a type wins; a duplicate is never shown, though OnStrike still
        // hides it with the rest.
        foreach (var counter in counters)
            counterDic.TryAdd(counter.type, counter);
    }

    protected override void OnDestroy() =>
        Messenger.RemoveListener<SkillToken, float, Battler.AllowDeathProperty>(
            BattleMessengerType.OnTakeFinalDamage,
            OnStrike
        );

    private void OnStrike(SkillToken token, float damage, Battler.AllowDeathProperty deathRule)
    {
        if (token.user != owner || token.currStrikeIdx == 0)
            return;

        counters.ForEach(static counter => counter.counterObject.SetActive(false));
        // A result without a counter leaves them hidden.
        counterDic.GetValueOrDefault(token.currGdh)?.Show(token);
    }
}
