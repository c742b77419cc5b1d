/*
 * Checks that PopupManager applies queued states in order, one per frame, and that a throwing
 * handler ends up in Host.Errors without holding up later states.
 */
namespace Fivefold.Client.Tests.Core;

public class StateMachineTests : EngineTest
{
    [Fact]
    public void OneStateIsAppliedEachFrameAndAFaultyHandlerDoesNotStopTheRest()
    {
        List<(int Frame, PopupType State)> applied = [];
        var machine = PopupManager.instance;
        machine.addDispatcher(state =>
        {
            // Recorded before the throw, so the Toast frame is listed too.
            applied.Add((Clock.Frame, machine.currState));
            if (state == PopupType.Toast)
                throw new InvalidOperationException();
        });
        Host.Step();

        var now = Clock.Frame;
        machine.setState(PopupType.Simple);
        machine.setState(PopupType.Toast);
        machine.setState(PopupType.Simple);
        // Five frames for three states: the spare ones would reveal a state applied twice.
        Host.Step(5);

        Assert.Equal([(now + 1, PopupType.Simple), (now + 2, PopupType.Toast), (now + 3, PopupType.Simple)], applied);
        Assert.Single(Host.Errors);
    }
}
