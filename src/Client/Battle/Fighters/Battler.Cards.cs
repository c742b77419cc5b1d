/*
 * Holds a fighter's skills by kind and deals them out as a queue of cards, plus one armed counter
 * beside it. Loading fills skillDic and binds the skills to this fighter, and getRandomSkillOfType
 * then walks each list in turn. When a skill ends, full technic and active gauges add their cards
 * first and standard cards top the queue up. useSkillCard takes the head, while updateCounter, run
 * from the battle tick, arms the counter. Skills have to be loaded before cards are dealt.
 */
namespace Fivefold.Client.Battle.Fighters;

public partial class Battler
{
    /// <summary>
    /// Index of the skill to hand out next for each kind; a missing entry counts as 0.
    /// </summary>
    private readonly Dictionary<ObjectType2nd, int> skillDicIdx = [];

    /// <summary>The fighter's skills by kind, in the order in which they come up.</summary>
    public Dictionary<ObjectType2nd, List<BaseSkill>> skillDic { get; } = [];

    /// <summary>What the fighter does at its next turns.</summary>
    public Queue<SkillCard> skillCards { get; } = [];

    /// <summary>The armed counter, if any.</summary>
    public SkillCard? counterCard { get; set; }

    public virtual void loadAllSkills()
    {
        skillDic[ObjectType2nd.Active] = getEquippedSkills(ObjectType2nd.Equipment_Active);
        skillDic[ObjectType2nd.Technic] = getEquippedSkills(ObjectType2nd.Equipment_Technic);
        skillDic[ObjectType2nd.DownCombo] = getEquippedSkills(ObjectType2nd.Equipment_DownCombo);
        skillDic[ObjectType2nd.Counter] = getEquippedSkills(ObjectType2nd.Equipment_Counter);
        skillDic[ObjectType2nd.Standard] = loadStandardSkills();
        // On a first load only the five kinds above are in the dictionary here. The kinds added
        // below come after the shuffle and keep the order in which they were loaded.
        foreach (var skills in skillDic.Values)
            skills.Shuffle();
        foreach (
            var kind in (ObjectType2nd[])
                [
                    ObjectType2nd.IntrusionAttack,
                    ObjectType2nd.IntrusionCounter,
                    ObjectType2nd.Finish,
                    ObjectType2nd.MultipleAttack,
                ]
        )
            skillDic[kind] = loadIndependentSkills(kind);
    }

    /// <summary>
    /// A kind that was not loaded gives a fresh empty list, so callers can enumerate without a
    /// check, but adding to that list changes nothing here.
    /// </summary>
    public List<BaseSkill> getSkillsOfType(ObjectType2nd kind) => skillDic.GetValueOrDefault(kind) ?? [];

    public List<BaseSkill> getEquippedSkills(ObjectType2nd equipmentKind)
    {
        var skills = bindAndNumber(instance.getEquippedSkills(equipmentKind));
        Preloader.instance.OrNull()?.preloadSkillEffects(skills);
        return skills;
    }

    public List<BaseSkill> loadStandardSkills() => bind(instance.getStandardSkills());

    public List<BaseSkill> loadIndependentSkills(ObjectType2nd kind)
    {
        var skills = instance.getIndependentSkills(kind);
        // During GameStart, skills whose table row has useFlag false are dropped. A skill without
        // a table row stays, because the pattern does not match null.
        if (LoadingManager.state == LoginState.GameStart)
            skills.RemoveAll(skill => skill.tableData is { useFlag: false });
        // bind hands back the list it was given, so bound and skills are one and the same list.
        var bound = bind(skills);
        Preloader.instance.OrNull()?.preloadSkillEffects(bound);
        return skills;
    }

    /// <summary>Gives a crowd fighter the technic and counter skills that two variable rows list.</summary>
    public void getSkillFromExTable(string technicKey, string counterKey)
    {
        skillDic[ObjectType2nd.Technic] = listedIn(technicKey, template => new TechnicSkill(template));
        skillDic[ObjectType2nd.Counter] = listedIn(counterKey, template => new CounterSkill(template));

        List<BaseSkill> listedIn(string key, Func<string, BaseSkill> make)
        {
            // A missing row gives no ids, and OfType drops ids that have no skill row, so the
            // result can be an empty list.
            var ids = TableManager.instance.getValTable(key)?.stringVal1.ParseArray() ?? [];
            var skills = bindAndNumber([
                .. ids.Select(id => TableManager.instance.getSkillTable(id.ParseLong()))
                    .OfType<SkillTable>()
                    .Select(row => make(row.skillTemplate)),
            ]);
            skills.Shuffle();
            return skills;
        }
    }

    /// <summary>The next skill of a kind. The order was shuffled at loading, and repeats.</summary>
    public BaseSkill? getRandomSkillOfType(ObjectType2nd kind)
    {
        // A kind that was not loaded is logged as an error, while a loaded kind without skills
        // quietly gives null.
        if (!skillDic.TryGetValue(kind, out var skills))
        {
            Log.Error(kind + " is not exist");
            return null;
        }
        if (skills.Count == 0)
            return null;
        // With three skills the calls give indexes 0, 1, 2 and then 0 again: after index 2 the
        // stored value is 3, which the next call finds past the end.
        var next = skillDicIdx.GetValueOrDefault(kind);
        if (next >= skills.Count)
            next = 0;
        skillDicIdx[kind] = next + 1;
        return skills[next];
    }

    public virtual void fillStandardCards()
    {
        // Counts cards of all kinds, so with two technic or active cards waiting, two fewer
        // standard cards are added, and a queue at or over the limit gets none.
        while (skillCards.Count < Defines.MAX_SKILLCARD_VIEW_COUNT)
            skillCards.Enqueue(new SkillCard(this, ObjectType2nd.Standard));
        refreshCardIdx();
    }

    public virtual void refreshSkillCards()
    {
        // Technic goes first because it also makes missing gauges, which refreshActiveCard reads.
        // The standard fill goes last, or it would take the places ahead of the gauge cards.
        refreshTechnicCard();
        refreshActiveCard();
        fillStandardCards();
    }

    public virtual void refreshTechnicCard()
    {
        if (!hasGauges)
            initGauges();
        turnIntoCard(techGauge, ObjectType2nd.Technic);
    }

    public virtual void refreshActiveCard() => turnIntoCard(activeGauge, ObjectType2nd.Active);

    /// <summary>
    /// Renumbers the cards from 0 at the head, so that a card's index matches its place after the
    /// queue has changed.
    /// </summary>
    public void refreshCardIdx()
    {
        var place = 0;
        foreach (var card in skillCards)
            card.refresh(place++);
    }

    public SkillCard? peakSkillCard() => skillCards.TryPeek(out var card) ? card : null;

    /// <summary>The card behind the head of the queue.</summary>
    public SkillCard? getNextSkillCard() => skillCards.Count > 1 ? skillCards.ElementAt(1) : null;

    public SkillCard useSkillCard()
    {
        // An empty queue is refilled first, so that Dequeue, which throws on an empty queue, has a
        // card to take.
        if (skillCards.Count == 0)
            fillStandardCards();
        var card = skillCards.Dequeue();
        refreshCardIdx();
        return card;
    }

    /// <summary>Arms a counter when its gauge is full. The gauge stays full until the counter is played.</summary>
    public virtual void updateCounter()
    {
        if (counterGauge.state != ChangableStat.State.Filled)
            return;
        // A fighter without counter skills has its gauge emptied rather than a card armed that no
        // skill could fill.
        if (!hasSkills(ObjectType2nd.Counter))
        {
            counterGauge.makeStatEmpty();
            return;
        }
        counterGauge.use(counterGauge.maxVal);
        fillCounterCard();
    }

    public void fillCounterCard() => counterCard = new SkillCard(this, ObjectType2nd.Counter);

    public void useCounter()
    {
        counterCard = null;
        if (BattleSystem.Mode != GameMode.Tutorial)
            counterGauge.makeStatEmpty();
    }

    /// <summary>
    /// Every fighter refills its cards after anyone's skill; but not the boss who only stands in the staging before a
    /// duel, who was never readied and so has no skills to deal.
    /// </summary>
    public virtual void onEndSkill(Battler? user, BaseSkill? skill)
    {
        // The Standard entry stands for a duel's loaded skills: loadAllSkills sets it and
        // loadCrowdSkills does not.
        if (
            skillDic.ContainsKey(ObjectType2nd.Standard)
            && !BattleHelper.isCrowdBattle
            && BattleSystem.Mode != GameMode.Showcase
        )
            refreshSkillCards();
    }

    /// <summary>
    /// The pattern needs at least one element, so a missing kind and an empty list both give false.
    /// </summary>
    public bool hasSkills(ObjectType2nd kind) => skillDic.GetValueOrDefault(kind) is [_, ..];

    private void loadCrowdSkills()
    {
        skillDic[ObjectType2nd.MultipleAttack] = loadIndependentSkills(ObjectType2nd.MultipleAttack);
        skillDic[ObjectType2nd.Finish] = loadIndependentSkills(ObjectType2nd.Finish);
        if (instance.characterType == CharacterType.Player)
            getSkillFromExTable("Revenge_Skill_Player_Tech", "Revenge_Skill_Player_Ic");
        else
            getSkillFromExTable("Revenge_Skill_Enemy_Tech", "Revenge_Skill_Enemy_Ic");
    }

    private void turnIntoCard(ChangableStat gauge, ObjectType2nd kind)
    {
        if (gauge.state != ChangableStat.State.Filled)
            return;
        // The gauge is emptied below whether or not a card was made, so it starts charging again
        // even for a fighter without such skills.
        if (hasSkills(kind))
        {
            var card = new SkillCard(this, kind);
            skillCards.Enqueue(card);
            // Count is read after the enqueue and gives the index of the tail: with three cards
            // waiting, the new one gets 3.
            card.init(skillCards.Count - 1);
        }
        gauge.makeStatEmpty();
    }

    private List<BaseSkill> bind(List<BaseSkill> skills)
    {
        foreach (var skill in skills)
            skill.bindOwner(this);
        return skills;
    }

    private List<BaseSkill> bindAndNumber(List<BaseSkill> skills) => bind(BaseSkill.Numbered(skills));
}
