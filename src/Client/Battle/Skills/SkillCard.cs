namespace Fivefold.Client.Battle.Skills;

/// <summary>One entry of a fighter's card queue. A card that has a skill announces itself when it is made.</summary>
public sealed class SkillCard
{
    private const int Unplaced = 100;

    /// <param name="skill">None takes the owner's next skill of the kind.</param>
    public SkillCard(Battler owner, ObjectType2nd skillType, BaseSkill? skill = null)
    {
        this.owner = owner;
        this.skillType = skillType;
        this.skill = skill ?? owner.getRandomSkillOfType(skillType);
        if (this.skill is not null && !isAnnouncedByTutorial(this.skill))
            Messenger.Broadcast<SkillCard>(BattleMessengerType.OnAddNewCard, this);
    }

    public Battler owner { get; }
    public ObjectType2nd skillType { get; }
    public BaseSkill? skill { get; }

    /// <summary>The card's place in the queue.</summary>
    public int idx { get; private set; } = Unplaced;

    public bool addedByPassive { get; set; }

    public void init(int index) => idx = index;

    public void refresh(int index) => idx = index;

    private static bool isAnnouncedByTutorial(BaseSkill skill) =>
        BattleSystem.Mode == GameMode.Tutorial
        && skill.type2 is ObjectType2nd.Standard or ObjectType2nd.Active or ObjectType2nd.Technic;
}
