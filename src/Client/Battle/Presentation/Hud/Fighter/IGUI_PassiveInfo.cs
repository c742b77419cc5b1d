/*
 * Shows one passive's icon, stars and remaining uses, and reacts when that passive is used. init
 * fills the display and starts listening; OnPassiveUsed then reads the count from the passive
 * itself, until OnDestroy stops the listening.
 */
namespace Fivefold.Client.Battle.Presentation.Hud.Fighter;

/// <summary>A passive's icon on the HUD, which flashes when it takes effect and counts the uses it has left.</summary>
public sealed class IGUI_PassiveInfo : Component
{
    public ItemIcon icon = null!;
    public ItemIcon? icon_active;
    public ItemIcon? icon_use;
    public Label count = null!;
    public List<Node> starList = [];

    /// <summary>The mark of a passive that has just been used.</summary>
    public Node? Active;

    private BasePassive? passive;
    private Battler? owner;

    public void init(BasePassive? shown, Battler fighter)
    {
        passive = shown;
        owner = fighter;
        Messenger.AddListener<Battler, long>(BattleMessengerType.OnPassiveUsed, OnPassiveUsed);
        if (shown is null)
            return;

        icon.setIcon(shown);
        icon_active.OrNull()?.setIcon(shown);
        icon_use.OrNull()?.setIcon(shown);
        count.Node.SetActive(shown.isCountable);
        count.Text = shown.currCount.ToString();

        // Take stops at the end of the list, so a grade above the number of stars lights them all.
        foreach (var star in starList.Take(shown.starGrade))
            star.SetActive(true);
    }

    protected override void OnDestroy() =>
        Messenger.RemoveListener<Battler, long>(BattleMessengerType.OnPassiveUsed, OnPassiveUsed);

    private void OnPassiveUsed(Battler fighter, long idx)
    {
        // The message reaches this icon for other fighters' passives too, so both owner and index
        // must match, and only a passive with the active property lights the mark.
        if (
            IsDestroyed
            || passive is null
            || fighter != owner
            || idx != passive.idx
            || !passive.hasPassiveProperty<PassiveProperty_Active>()
        )
            return;

        Active.OrNull()?.SetActive(true);
        if (!passive.isCountable)
            return;

        count.Text = passive.currCount.ToString();
        // At 0 the label is hidden instead of showing a zero.
        if (passive.currCount <= 0)
        {
            count.Node.SetActive(false);
            Log.Info("Passive Count 0");
        }
    }
}
