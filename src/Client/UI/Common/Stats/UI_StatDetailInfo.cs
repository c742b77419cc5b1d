/*
 * Fills the combat power and every stat row from either the final or the basic status of a
 * character, masking the power when the character is not the player.
 */
namespace Fivefold.Client.UI.Common.Stats;

/// <summary>A character's combat power and stat rows; another player's power stays a secret.</summary>
public sealed class UI_StatDetailInfo : Component
{
    public Label? combatPower;
    public UI_StatInfoItem[] stats = [];

    public void SetCombatPower(int value) => combatPower.TrySetText($"{value:n0}");

    public void setStatInfo(CharInstance character, bool isPlayer) => Show(character, character.finalStatus, isPlayer);

    public void setBasicStatInfo(CharInstance character, bool isPlayer) =>
        Show(character, character.basicStatus, isPlayer);

    /// <summary>
    /// The status chosen by the caller gives the rows their values, while the progress comes from
    /// trainingStatus in both cases. The combat power is the character's own, whichever status is
    /// shown.
    /// </summary>
    private void Show(CharInstance character, QVStatus status, bool isPlayer)
    {
        combatPower.TrySetText(isPlayer ? $"{character.combatPower:n0}" : "???????");
        foreach (var row in stats)
            row.SetStat(status, character.trainingStatus, isPlayer);
    }
}
