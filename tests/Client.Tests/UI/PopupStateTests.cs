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

    /// <remarks>
    /// A popup going out still stands in front for its fade, and its buttons answered: the page that one opened stayed
    /// over the screen below once the popup had gone.
    /// </remarks>
    [Fact]
    public void APopupTakesTapsWhileShownButNoneAsItFadesOutAndLetsNoneThroughToWhatItCovers()
    {
        var (popup, heard) = PopupOverAButton();
        popup.show();
        Host.StepSeconds(0.5f);
        Tap();
        Assert.Equal(["popup"], heard);

        popup.hide();
        Tap();
        Assert.Equal(["popup"], heard);

        // Shown again before the fade has ended, it is open and answers.
        popup.show();
        Host.StepSeconds(0.2f);
        Tap();
        Assert.Equal(["popup", "popup"], heard);

        // A press that began while it was open is no tap once it has begun to close.
        FrameLoop.Input.PointerHeld = true;
        Host.Step();
        popup.hide();
        FrameLoop.Input.PointerHeld = false;
        Host.Step();
        Assert.Equal(["popup", "popup"], heard);

        Host.StepSeconds(0.5f);
        Tap();
        Assert.Equal(["popup", "popup", "behind"], heard);
    }

    /// <remarks>
    /// A popup fading out takes no press, and the press that fell on it read as a press on nothing: the energy details
    /// under it closed as if the player had pressed beside them, and a tip that closes on a press elsewhere stayed.
    /// </remarks>
    [Fact]
    public void APressOnAPopupAsItFadesOutIsAPressOnItForWhatClosesOnAPressOutside()
    {
        var (popup, heard) = PopupOverAButton();
        var root = popup.Node.Parent!;
        var tip = root.CreateChild("Tip");
        root.Add(new TouchAccordingDeactive { inActiveObjects = [tip] });
        var gauge = EnergyGaugeIn(root);
        popup.show();
        Host.StepSeconds(0.5f);

        popup.hide();
        Tap();
        Assert.Empty(heard);
        Assert.True(gauge.exhaustionObject.ActiveSelf, "The details closed on a press on the popup over them.");
        Assert.False(tip.ActiveSelf, "The tip stayed open after a press on the popup over it.");

        // A press on nothing at all still closes the details.
        Host.StepSeconds(0.5f);
        Host.Click(new Vector2(4, 4));
        Assert.False(gauge.exhaustionObject.ActiveSelf);
    }

    static ExhaustionContoller EnergyGaugeIn(Node parent)
    {
        var node = parent.CreateChild("Energy");
        node.SetActive(false);
        Button ButtonIn(string name) => node.CreateChild(name).Add<Button>();
        var gauge = node.Add(
            new ExhaustionContoller
            {
                btn_useMedicine = ButtonIn("use"),
                btn_exhaustionPopup = ButtonIn("open"),
                btn_exitPopup = ButtonIn("exit"),
                soundBox = ButtonIn("soundBox"),
                exhaustionObject = node.CreateChild("Details"),
                fatigueAdd = node.CreateChild("Added"),
            }
        );
        gauge.soundBox.Node.SetActive(false);
        node.SetActive(true);
        return gauge;
    }

    void Tap() => Host.Click(UiRoot.Size / 2);

    (PopupBase Popup, List<string> Heard) PopupOverAButton()
    {
        const int layer = 8;
        Node.Create("Camera")
            .Add(
                new Camera
                {
                    Orthographic = true,
                    Near = -10,
                    Far = 10,
                    Mask = Layers.Mask(layer),
                }
            )
            .Node.Add<UiCamera>();
        var root = Node.Create("Root");
        root.Layer = layer;
        root.Add<UiRoot>();
        root.Add<Panel>();

        var heard = new List<string>();
        Button ButtonIn(Node parent, string name)
        {
            var widget = parent.CreateChild(name).Add<Widget>();
            widget.SetSize(100, 100);
            widget.AddCollider();
            var button = widget.Node.Add<Button>();
            button.OnClick.Add(() => heard.Add(name));
            return button;
        }

        ButtonIn(root, "behind");
        var node = root.CreateChild("Popup");
        node.SetActive(false);
        node.Add(new Panel { Depth = 5 });
        var popup = node.Add(new PopupBase { popupBackState = PopupBase.PopupBackState.NonBack });
        ButtonIn(node, "popup");
        return (popup, heard);
    }
}
