/*
 * Shows one turn by switching sprites and a highlight: charType picks the group and the effect, so
 * applyUser sets it before resetting the icon to Standard through applySkill.
 */
namespace Fivefold.Client.Battle.Presentation.Hud;

/// <summary>One turn of the round on the navigator: whose it is, what will be played, and whether it is now.</summary>
public sealed class OrderIcon : Component
{
    public List<NaviOrderGroup> playerGroup = [];
    public List<NaviOrderGroup> enemyGroup = [];
    public Node effectPlayer = null!;
    public Node effectEnemy = null!;

    public CharacterType charType { get; private set; }

    private bool IsPlayers => charType == CharacterType.Player;

    public void applyUser(CharacterType side)
    {
        charType = side;
        applySkill(ObjectType2nd.Standard);
    }

    public void applySkill(ObjectType2nd kind)
    {
        // Both groups are walked so that the other side's sprites go out when the turn changes
        // hands.
        foreach (var sprite in playerGroup)
            sprite.iconObject.SetActive(IsPlayers && sprite.type == kind);
        foreach (var sprite in enemyGroup)
            sprite.iconObject.SetActive(!IsPlayers && sprite.type == kind);
    }

    public void turnOn() => (IsPlayers ? effectPlayer : effectEnemy).SetActive(true);

    public void turnOff()
    {
        // Either may be lit, as the side can change after turnOn.
        effectPlayer.SetActive(false);
        effectEnemy.SetActive(false);
    }
}
