/*
 * Binds one fighter to its side of the HUD and keeps that side current during the battle.
 * initialize sets the owner, the mode, the effects, the gauges and the passive slots; after that,
 * update must be called regularly to move the gauges, while messages drive the cards and effects.
 * Dealt cards gather in dumpCards, and using a skill takes one out and shows it in the first card
 * slot until the skill ends. The other parts of the class hold the health bars and the remaining
 * gauges, whose state is reset from initialize.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

/// <summary>One side of the battle HUD: a fighter's name, gauges, passives and the card it is playing.</summary>
public sealed partial class BattlerHUD : Component
{
    public Label idLabel = null!;
    public Label lvLabel = null!;
    public Sprite flagSprite = null!;
    public Picture? portrait;
    public Label countlabel_active = null!;
    public Label countlabel_tech = null!;
    public List<IGUI_PassiveSlot> abilityCardPassives = [];
    public IGUI_PassiveSlot? packMainPassive;
    public IGB_EffectData activateEffectTemplate = new();
    public IGB_EffectData hpBarEffectTemplate = new();

    /// <summary>The first one shows the skill in use.</summary>
    public List<IGUI_SkillCard> cards = [];
    public HitCounterController? hitCounter;

    /// <summary>
    /// The slots whose passives terminate detaches from the battle; createPassiveSlot rebuilds the
    /// list for each owner.
    /// </summary>
    private readonly List<IGUI_PassiveSlot> currPassives = [];
    private readonly ListenerSet listeners = new();

    /// <summary>The owner's cards that have been dealt and not yet played.</summary>
    private readonly List<SkillCard> dumpCards = [];
    private Node? activateEffect;
    private Node? hpBarEffect;

    public Battler? owner { get; private set; }
    public BattleHudMode mode { get; private set; }
    public int active_count { get; set; }
    public int tech_count { get; set; }

    private static bool InSkillViewer => BattleSystem.Mode == GameMode.SkillViewer;

    public void initialize(Battler character)
    {
        // A repeated call for the same fighter must not clear his dealt cards or restart his
        // gauges.
        if (character == owner)
            return;

        owner = character;
        dumpCards.Clear();
        // The skill viewer needs only the owner; since nothing is bound, hpGauge stays null and
        // update does nothing.
        if (InSkillViewer)
            return;

        // OnEnable reads the mode to choose its listeners, so a mode set while the HUD is enabled
        // affects them only from the next enabling.
        setHUDMode();
        createEffect();
        // A fighter without gauges skips the binding, and the flag is left to refresh alone.
        if (character.hasGauges)
        {
            BindHealth(character.hpGauge);
            BindGauges(character);
            countlabel_active.Text = countlabel_tech.Text = "0";
            flagSprite.Node.SetActive(false);
        }

        portrait
            .OrNull()
            ?.Texture = ResourceManager.Load<Texture>(
                UIHelper.GetPortraitName(character.instance),
                ResourceLoadMode.Disposable
            );
        createPassiveSlot(character);
        // A new target mid-battle brings his own name and level, not only his face and gauges.
        refresh();
    }

    /// <summary>Fills in the name, the level and the flag, and shows those that the game mode wants.</summary>
    public void refresh()
    {
        if (!owner.Exists())
            return;

        idLabel.GroupDigits = false;
        idLabel.Text = owner.instance.nickname;
        lvLabel.Text = TableManager.instance.getString("111001") + owner.instance.level;
        flagSprite.SpriteName = CoreSystemContainer.Fame.getNationIconName(owner.instance.nation);
        flagSprite.Node.SetActive(BattleSystem.Mode is GameMode.Sparring or GameMode.Fame);

        // Modes without a case leave the name and level labels as they were. In a story boss stage
        // the name is shown, and the level is hidden only when the owner is himself the boss.
        switch (BattleSystem.Mode)
        {
            case GameMode.Sparring or GameMode.Fame:
                idLabel.Node.SetActive(true);
                lvLabel.Node.SetActive(true);
                break;
            case GameMode.StoryMode when CoreSystemContainer.RevengeMode.isBoss:
                idLabel.Node.SetActive(true);
                if (owner.characterType == CharacterType.Boss)
                    lvLabel.Node.SetActive(false);
                break;
            case GameMode.Tutorial:
                lvLabel.Node.SetActive(false);
                break;
        }
    }

    public void update()
    {
        // hpGauge is null until BindHealth has run, so it serves as the sign that the gauges are
        // ready.
        if (!hpGauge.Exists() || !owner.Exists())
            return;

        UpdateHealth(owner.hpGauge);
        UpdateStamina(owner.staminaGauge);
        ShowCharge(owner.counterGauge, ref currCounter, counterGauge, counterGlowGauge, counterGlowbar);
        ShowCharge(owner.activeGauge, ref currActive, activeGauge, activeGlowGauge, activeGlowbar);
        ShowCharge(owner.techGauge, ref currTechnic, technicGauge, technicGlowGauge, technicGlowbar);
    }

    /// <summary>
    /// Empty slots stay in the list, so a slot may have no passive to detach.
    /// </summary>
    public void terminate() => currPassives.ForEach(static slot => slot.getPassive()?.detatchBattle());

    public void setActiveGaugeLabel() => countlabel_active.Text = active_count.ToString();

    public void setTechGaugeLabel() => countlabel_tech.Text = tech_count.ToString();

    protected override void OnEnable()
    {
        listeners.Add<Battler, string, Node>(BattleMessengerType.CreateBattleVfx, OnCreateBattleVfx);
        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnUseSkill, OnUseSkill);
        // Minion mode stops here. Without OnCardDealt nothing fills dumpCards, so OnUseSkill finds
        // no card to show.
        if (mode != BattleHudMode.Normal)
            return;

        listeners.Add<Battler, BaseSkill>(BattleMessengerType.OnEndSkill, OnEndSkill);
        listeners.Add<SkillCard>(BattleMessengerType.OnAddNewCard, OnCardDealt);
        listeners.Add<SkillCard>(BattleMessengerType.OnEnableCounter, OnCardDealt);
        listeners.Add<SkillCard>(BattleMessengerType.OnEnableDownCombo, OnCardDealt);
    }

    protected override void OnDisable() => listeners.RemoveAll();

    private void setHUDMode()
    {
        var amongMinions =
            BattleSystem.Mode == GameMode.StoryMode
            && CoreSystemContainer.RevengeMode.currStageType == StoryStageType.Minion;
        mode = amongMinions ? BattleHudMode.Minion : BattleHudMode.Normal;
    }

    private void createEffect()
    {
        Replace(ref activateEffect, activateEffectTemplate);
        Replace(ref hpBarEffect, hpBarEffectTemplate);

        static void Replace(ref Node? effect, IGB_EffectData data)
        {
            // An empty path leaves the field as it is. Otherwise the last clone is destroyed
            // first, or effects would pile up with each new owner.
            if (data.path.Length == 0)
                return;

            effect.OrNull()?.Destroy();
            effect = ResourceManager.Load<Node>("VFX/" + data.path, ResourceLoadMode.Disposable)?.Clone(data.parent);
        }
    }

    private void createPassiveSlot(Battler fighter)
    {
        if (BattleSystem.AmongMinions)
            return;

        var pack = fighter.instance.basePack;
        // The card slots take only what the pack does not already provide: base main passives and
        // the pack's own sub-passives are left out, and duplicates are merged.
        var cardPassives = fighter
            .equippedPassives.Where(passive => !TableManager.instance.checkBaseMainPassive(passive.id))
            .Where(passive => !pack.subPassives.Exists(sub => sub.id == passive.id))
            .Distinct()
            .ToList();

        // The old passives must be detached before the list is cleared, because the list is the
        // only way terminate reaches them.
        terminate();
        currPassives.Clear();
        if (packMainPassive.Exists())
        {
            packMainPassive.init(pack.mainPassive, fighter);
            currPassives.Add(packMainPassive);
        }

        var unlocked = fighter.instance.currEquipSlotPreset.getAbilltyCardActiveNum();
        // With 2 passives, 3 unlocked and 5 slots, slots 0 and 1 are filled, slot 2 keeps its
        // present look, and slots 3 and 4 are hidden.
        foreach (var (index, slot) in abilityCardPassives.Index())
        {
            if (index < cardPassives.Count)
            {
                slot.Node.SetActive(true);
                slot.init(cardPassives[index], fighter);
            }
            else if (index >= unlocked)
            {
                slot.Node.SetActive(false);
            }
            currPassives.Add(slot);
        }
    }

    private void OnCreateBattleVfx(Battler fighter, string effectName, Node anchor)
    {
        // The effect is cloned under this HUD, and its AutoPosition, if it has one, is started
        // with the anchor.
        if (fighter == owner)
            VFXManager
                .instance.getVfxObject(effectName, VFXCategory.LobbyEffect)
                ?.Clone(Node)
                .Get<AutoPosition>()
                ?.start(anchor);
    }

    private void OnCardDealt(SkillCard card)
    {
        // Ownership is matched by server index, not by comparing the Battler objects.
        if (owner.Exists() && card.owner.instance.serverIdx == owner.instance.serverIdx)
            dumpCards.Add(card);
    }

    private void OnUseSkill(Battler fighter, BaseSkill? skill)
    {
        // FindDealt comes last, so the dealt cards are searched only for the owner's own skill and
        // when there is a slot to show it in.
        if (InSkillViewer || fighter != owner || skill is null || cards.Count == 0 || FindDealt(skill) is not { } card)
            return;

        // A played card must leave the list, or a later skill of the same kind could find it
        // again.
        dumpCards.Remove(card);
        if (skill.type2 == ObjectType2nd.Active)
        {
            // The floor of 0 keeps the label from going negative when a skill is used while the
            // count is already 0.
            active_count = Math.Max(0, active_count - 1);
            setActiveGaugeLabel();
        }
        else if (skill.type2 == ObjectType2nd.Technic)
        {
            tech_count = Math.Max(0, tech_count - 1);
            setTechGaugeLabel();
        }

        cards[0].initialize(card);
        cards[0].startUse();
    }

    private void OnEndSkill(Battler? fighter, BaseSkill? skill)
    {
        // The end of the target's skill clears the card as well as the owner's. Both fighters must
        // exist, so that a missing one cannot match an owner who has no target.
        if (
            skill is not null
            && cards.Count > 0
            && fighter.Exists()
            && owner.Exists()
            && (fighter == owner || fighter == owner.target)
        )
            cards[0].terminate();
    }

    /// <summary>The first dealt card of this very skill, or else of its kind.</summary>
    private SkillCard? FindDealt(BaseSkill skill)
    {
        // An exact match wins even if it was dealt later: with active cards 5 and 7 dealt in that
        // order, skill 7 gets card 7, while an active skill 9 falls back to card 5, the earliest
        // of its kind.
        SkillCard? ofKind = null;
        foreach (var card in dumpCards)
        {
            if (card.skill?.tableId == skill.tableId)
                return card;
            if (card.skill?.type2 == skill.type2)
                ofKind ??= card;
        }
        return ofKind;
    }
}
