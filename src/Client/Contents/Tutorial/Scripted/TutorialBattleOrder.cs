namespace Fivefold.Client.Contents.Tutorial.Scripted;

/// <summary>One scripted turn of the battle tutorial: who plays which skill, and how it lands.</summary>
[Baked]
public sealed class TutorialBattleOrder
{
    public CharacterType userType;
    public ObjectType2nd skillType;
    public string skillName = "";
    public GDHType gdh;
    public bool criticalOccured;
}
