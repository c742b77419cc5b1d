namespace Fivefold.Client.Tests.UI;

public sealed class PopupStateTests : EngineTest
{
    /// <remarks>
    /// A popup is created by its first show when it was built inactive, as the cache builds them all; the creation
    /// took it back to Wait, and the next show then faded it in again from nothing.
    /// </remarks>
    [Fact]
    public void APopupBuiltInactiveIsActiveAfterItsFirstShowAndAShowAgainLeavesItAlone()
    {
        var node = Node.Create("Popup");
        node.SetActive(false);
        var panel = node.Add<Panel>();
        var popup = node.Add(new PopupBase { popupBackState = PopupBase.PopupBackState.NonBack });

        popup.show();
        Assert.Equal(PopupBase.PopupState.Active, popup.popupState);
        Host.StepSeconds(0.5f);
        Assert.Equal(1, panel.Alpha);

        popup.show();
        Assert.Equal(1, panel.Alpha);

        popup.hide();
        Assert.Equal(PopupBase.PopupState.Hide, popup.popupState);
        Host.StepSeconds(0.5f);
        Assert.False(node.ActiveSelf);
    }
}
