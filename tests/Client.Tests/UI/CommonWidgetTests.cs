/*
 * Drives two widgets through their own calls and reads back what they show: an item whose states
 * each have an overlay, and a row of filter toggles tied to one toggle for all.
 */
namespace Fivefold.Client.Tests.UI;

public class CommonWidgetTests : EngineTest
{
    [Fact]
    public void ALockedItemCannotBeChosenButKeepsItsSelectionFrame()
    {
        var item = Node.Create("Item").Add<UI_Item>();
        item.stateGroup =
        [
            .. Enum.GetValues<UI_Item.State>()
                .Select(state => new ItemStateGroup { state = state, overlay = Node.Create($"{state}") }),
        ];
        item.stateGroup.ForEach(group => group.hide());

        item.unlock();
        item.select();
        item.setLock();
        item.multiSellSelect();
        Assert.Equal("Locked Selected", Shown());

        item.deselect();
        item.unlock();
        item.materialSelect();
        Assert.Equal("Normal LevelupMaterial", Shown());

        // Names come out in the order of the enum's values, in which stateGroup was filled, and
        // not in the order the states were set.
        string Shown() =>
            string.Join(' ', item.stateGroup.Where(group => group.overlay!.ActiveSelf).Select(group => group.state));
    }

    [Fact]
    public void ClearingOneFilterClearsAllButLeavesTheOthers()
    {
        var node = Node.Create("Filters");
        node.SetActive(false);
        var group = node.Add(
            new SortingToggleController
            {
                multiSelect = true,
                toggle_all = Toggle(),
                toggles = [Toggle(), Toggle(), Toggle()],
            }
        );
        node.SetActive(true);
        Host.Step();

        // Turning on the toggle for all lights all three options; turning off the middle one then
        // gives true, false, true and clears the toggle for all.
        group.toggle_all!.Value = true;
        group.toggles[1].Value = false;

        Assert.Equal([true, false, true], group.toggleValueReturn());
        Assert.False(group.toggle_all.Value);

        static Toggle Toggle() => Node.Create("Option").Add<Toggle>();
    }
}
