/*
 * Shows the level, type, power, cost, icon and names of a skill card, and moves the card in and
 * out. initialize must come first, since it fixes the slide's start position and the type that
 * picks the colours; startUse then plays both tweens from there, and terminate runs the fade
 * backwards. Separately, update tracks the card's index and lights inEffect on the last one. Nodes
 * declared nullable go through OrNull, so a card without them still works.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

/// <summary>The card of the skill that a fighter is playing; it slides in and fades out.</summary>
public sealed class IGUI_SkillCard : Component
{
    public Node? ui_prohibit;
    public Node? inEffect;
    public Node? outEffect;
    public PositionTween tween = null!;
    public AlphaTween tweenAlpha = null!;
    public Panel panel = null!;
    public Label lb_level = null!,
        lb_pow = null!,
        lb_stamina = null!,
        lb_type = null!;
    public Label? lb_name1,
        lb_name2;
    public ItemIcon sprite = null!;
    public Sprite outline = null!;
    public Sprite ground = null!;

    private Vector3 originPos;
    private int cardMax;

    public ObjectType2nd type { get; private set; }
    public SkillCard? cardData { get; private set; }
    public int index { get; private set; } = -1;

    public void initialize(SkillCard? card)
    {
        if (card is null)
            return;

        cardData = card;
        // cardData is already set at this point, but type, position and texts keep their earlier
        // values when the skill is missing.
        if (card.skill is null)
        {
            Log.Error("skill is null : " + card.skillType);
            return;
        }

        type = card.skillType;
        initPosition();
        initCardUI(card.skill, card.owner.instance);
    }

    public void startUse()
    {
        Node.LocalPosition = originPos;
        tween.Restart();
        panel.Alpha = 1;
        tweenAlpha.PlayForward();
    }

    public void terminate()
    {
        outEffect.OrNull()?.SetActive(true);
        inEffect.OrNull()?.SetActive(false);
        tweenAlpha.PlayReverse();
    }

    public void update(int idx, int max)
    {
        // max is stored only along with a new index; a call with the same index changes nothing.
        if (idx == index)
            return;

        cardMax = max;
        refresh(idx);
    }

    public void refresh(int idx)
    {
        index = idx;
        // Indexes count from 0, so with a cardMax of 3 the card at index 2 is the last.
        if (idx + 1 == cardMax)
            inEffect.OrNull()?.SetActive(true);
    }

    public void prohibit() => ui_prohibit.OrNull()?.SetActive(true);

    protected override void OnCreate()
    {
        tween.Time = tweenAlpha.Time = TweenTime.FixedStep;
        tween.ResetToStart();
        tween.Enabled = false;
    }

    private void initPosition()
    {
        // The reset comes first so that originPos holds the tween's start, which startUse puts the
        // node back to.
        tween.ResetToStart();
        originPos = Node.LocalPosition;
    }

    private void initCardUI(BaseSkill skill, CharInstance? player)
    {
        lb_level.Text = TableManager.instance.getString("111001") + (skill.pLevel?.currLevel ?? 1);
        lb_type.Text = BaseSkill.GetTypeString(type);
        lb_type.Color = BaseSkill.GetTypeColor(type);

        var power = MathHelper.round2nd(skill.getSkillBaseStat(SkillStatType.AttackParam));
        var cost = Maths.RoundToInt(skill.getSkillBaseStat(SkillStatType.StaminaCost));
        // A stat that rounds to 0 is shown as a fixed text instead: 100 for power, 10 for stamina.
        lb_pow.Text = power == 0 ? "100" : power.ToString();
        lb_stamina.Text = cost == 0 ? "10" : cost.ToString();

        sprite.setIcon(skill, player);
        (outline.SpriteName, ground.SpriteName) = type switch
        {
            ObjectType2nd.Active => ("battle_cardBGnm", "card_bg_equip_nm"),
            ObjectType2nd.Standard => ("battle_cardBGbs", "card_bg_equip_bs"),
            ObjectType2nd.Technic => ("battle_cardBGtech", "card_bg_equip_tech"),
            ObjectType2nd.Counter => ("battle_cardBGic", "card_bg_equip_ic"),
            ObjectType2nd.DownCombo => ("battle_cardBGdown", "card_bg_equip_down"),
            _ => (outline.SpriteName, ground.SpriteName),
        };

        if (skill.pProfile is { } profile)
        {
            lb_name1.OrNull()?.Text = profile.name;
            lb_name2.OrNull()?.Text = profile.secondname;
        }
    }
}
