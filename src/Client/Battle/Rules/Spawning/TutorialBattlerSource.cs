namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>One fighter of the battle tutorial: its side, its model and the clip it stands in before the fight.</summary>
[Baked]
public sealed class TutorialBattlerSource
{
    public CharacterType charType;

    /// <summary>The model under "character/"; none dresses the player's own fighter.</summary>
    public string modelName = "";
    public string animname_stance = "";

    /// <summary>Where the fighter stands, when not on its side's first spawn point.</summary>
    public Node? pivot;
}
