/*
 * Adds up a skill's damage and shows the running total over the target's head, in the style that
 * fits the strike. OnStart indexes the styles by type, showDamageCounter adds a strike and hands
 * the text to one DamageCounterGroup, and the end-of-skill message sets the total back to zero.
 * The total lives in accumulateDamage between strikes, and groupDic must be filled before a number
 * can appear. In the tutorial, the position that the style returns also places a hint.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Counters;

/// <summary>Shows the running damage of a skill over the fighter who takes it.</summary>
public sealed class DamageCounterController : Component
{
    public enum AnchorPostion
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    public enum DamageLabelType
    {
        Hit,
        Guard,
        Evade,
        Critical,
    }

    public Vector3 position;
    public AnchorPostion anchor;
    public List<DamageCounterGroup> group = [];

    private readonly Dictionary<DamageLabelType, DamageCounterGroup> groupDic = [];
    private int accumulateDamage;

    /// <summary>The tutorial's turn whose hint was shown last.</summary>
    private int currTern;

    public Battler? owner { get; private set; }

    public void bindOwner(Battler fighter) => owner = fighter;

    public static void refreshDamageLabel(Node label) => label.Get<PositionTween>()?.ResetToStart();

    public void showDamageCounter(Battler target, float damage, GDHType gdh, bool critical)
    {
        if (BattleSystem.Mode == GameMode.SkillViewer || BattleHelper.isCrowdBattle)
            return;

        Node.Get<Widget>()?.Alpha = 1;
        // The cast drops each strike's fraction before adding, so two strikes of 10.9 show 10 and
        // then 20, not 21.
        accumulateDamage += (int)damage;
        // The last strike may have used another style, so its label is hidden first or two would
        // stand at once; a result outside the switch below then shows none.
        setOff();

        var head = (target.animModule.pivot_head.OrNull() ?? target.Node).Position;
        var shownAt = gdh switch
        {
            GDHType.dodge => Pop(DamageLabelType.Evade, head, "MISS"),
            GDHType.guard => Pop(DamageLabelType.Guard, head, accumulateDamage.ToString()),
            GDHType.hit => Pop(
                critical ? DamageLabelType.Critical : DamageLabelType.Hit,
                head,
                accumulateDamage.ToString()
            ),
            _ => Vector3.Zero,
        };

        if (gdh == GDHType.dodge)
            SoundManager.instance.playSfx(DrawMissSound());
        RaiseTutorialHint(shownAt);
    }

    protected override void OnStart()
    {
        Node.LocalPosition = position;
        foreach (var style in group)
            groupDic[style.type] = style;
        setOff();
    }

    protected override void OnEnable() =>
        Messenger.AddListener<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, endAccumulation);

    protected override void OnDisable() =>
        Messenger.RemoveListener<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, endAccumulation);

    /// <summary>Each of two draws can pick the first sound.</summary>
    private static string DrawMissSound() =>
        RandomIndex() == 0 || RandomIndex() == 2 ? "SFX_CommAttack_B_Small1" : "SFX_CommAttack_B_Small2";

    private static int RandomIndex() => Dice.Effects.Range(0, 3);

    /// <summary>
    /// The end of a skill clears the total whoever used it; the arguments are there only to fit the
    /// message's signature.
    /// </summary>
    private void endAccumulation(Battler? user, BaseSkill? skill) => accumulateDamage = 0;

    /// <summary>Where on the screen the label went; a style that the counter lacks shows nothing, and gives the origin.</summary>
    private Vector3 Pop(DamageLabelType style, Vector3 anchor, string text) =>
        groupDic.TryGetValue(style, out var shown) ? shown.Pop(anchor, text) : Vector3.Zero;

    private void setOff() => group.ForEach(static style => style.DamageObject.SetActive(false));

    private void RaiseTutorialHint(Vector3 at)
    {
        var turn = BattleManager_Tutorial.tern;
        if (BattleSystem.Mode != GameMode.Tutorial || turn is not (3 or 4 or 6) || turn == currTern)
            return;
        // currTern is set only after this check, so an earlier strike of the same turn does not
        // use up the hint. A null token stops here too.
        if (CoreSystemContainer.Battle.currSkillToken is not { isLastAttack: true })
            return;

        currTern = turn;
        Messenger.Broadcast<Vector3, float>(BattleMessengerType.ShowBattleTutorial, at, 0.3f);
    }
}
