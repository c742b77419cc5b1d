namespace Fivefold.Client.Battle.Rules.Tuning;

/// <summary>What a fighter of the battle tutorial starts with: health, stamina and the size of its three gauges.</summary>
[Baked]
public sealed class TutorialBattlerStruct
{
    public int hp;
    public int stamina;
    public int gauge_active;
    public int gauge_technic;
    public int gauge_counter;
}
