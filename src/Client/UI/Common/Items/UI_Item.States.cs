/*
 * Keeps the set of states an item widget holds and shows or hides one overlay for each. Changes go
 * through setState and removeState, which apply the rules between states; the named methods such
 * as select and setLock are shorthands for them. Normal and Locked exclude each other, and taking
 * one away puts the other in its place. checkLocked brings the pair in line with the item's unlock
 * data.
 */
namespace Fivefold.Client.UI.Common.Items;

public partial class UI_Item
{
    /// <summary>An overlay for each <see cref="State"/>, in order; a widget without any keeps no states.</summary>
    public List<ItemStateGroup> stateGroup = [];

    /// <summary>
    /// Changed only by setState and removeState, so that the set and the overlays move together.
    /// </summary>
    private readonly HashSet<State> states = [];

    /// <summary>The looks of an item widget; several can be held at once.</summary>
    public enum State
    {
        Normal,
        Locked,
        Selected,
        Equiupped,
        MultiSelling,
        LevelupMaterial,
    }

    public bool Holds(State state) => states.Contains(state);

    public void select()
    {
        setState(State.Selected);
        arlarmStateControl(false);
    }

    public void deselect() => removeState(State.Selected);

    public void multiSellSelect() => setState(State.MultiSelling);

    public void multiSellCancel() => removeState(State.MultiSelling);

    public void materialSelect() => setState(State.LevelupMaterial);

    public void materialCancel() => removeState(State.LevelupMaterial);

    public void setLock() => setState(State.Locked);

    public void unlock() => removeState(State.Locked);

    public void setState(State state)
    {
        // A state already held is not applied again, and a widget without overlays stops here,
        // before Overlay could index an empty list.
        if (Holds(state) || stateGroup.Count == 0)
            return;
        switch (state)
        {
            case State.Normal:
                states.Remove(State.Locked);
                Overlay(State.Locked).hide();
                break;
            case State.Locked:
                states.Clear();
                Overlay(State.Normal).hide();
                break;
            case State.Equiupped:
                states.Remove(State.Locked);
                // Shows the normal look beneath the equipped mark without adding Normal to the
                // set, so Holds(State.Normal) may still be false.
                Overlay(State.Normal).show();
                break;
            // A locked item can be neither sold nor used as material, so the request is dropped
            // before the set changes.
            case State.MultiSelling or State.LevelupMaterial when Holds(State.Locked):
                return;
        }

        states.Add(state);
        Overlay(state).show();
    }

    public void removeState(State state)
    {
        if (stateGroup.Count == 0)
            return;
        states.Remove(state);
        if (state == State.Normal)
            setState(State.Locked);
        else if (state == State.Locked)
            setState(State.Normal);
        else
            Overlay(state).hide();
    }

    /// <summary>
    /// The enum value is the list index, so a list that has overlays needs one for each state, in
    /// enum order.
    /// </summary>
    private ItemStateGroup Overlay(State state) => stateGroup[(int)state];

    private void SetHeld(State state, bool held)
    {
        if (held)
            setState(state);
        else
            removeState(state);
    }

    private void checkLocked()
    {
        // An item without unlock data keeps the state it has.
        if (item?.pUnlock is { } unlocking)
            setState(unlocking.unlocked ? State.Normal : State.Locked);
    }
}
