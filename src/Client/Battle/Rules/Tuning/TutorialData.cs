namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>The script of the battle tutorial: who plays what, turn by turn, and what the two fighters start with.</summary>
public sealed class TutorialData : Asset
{
    /// <summary>The script of the battle that is running; the battle sets it when it starts.</summary>
    public static TutorialData instance { get; set; } = null!;

    public List<TutorialBattleOrder> battleOrder = [];

    /// <summary>The counter skill and what it costs; a counter comes when its gauge fills, not in its turn.</summary>
    public TutorialBattleOrder counterOrder = new();

    /// <summary>The follow-up on the floor after the first counter, and what it costs.</summary>
    public TutorialBattleOrder downComboOrder = new();

    public TutorialBattlerStruct player = new();
    public TutorialBattlerStruct enemy = new();

    /// <summary>The order of the turn that is running, when the script has one.</summary>
    public TutorialBattleOrder? orderOfTurn(int turn) =>
        turn >= 1 && turn <= battleOrder.Count ? battleOrder[turn - 1] : null;
}
