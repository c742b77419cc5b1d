/*
 * Runs the prologue's steps on a small node tree and checks which step is current and which roots
 * stay visible. The constructor makes one child for each state, with real controllers for Step3
 * and Step4 and the base controller elsewhere. The tests then end steps by broadcast or let frames
 * pass.
 */
namespace Fivefold.Client.Tests.Startup;

public class PrologueStepTests : EngineTest
{
    readonly ShowcaseSystem prologue;
    readonly Dictionary<ShowcaseState, Node> roots = [];

    public PrologueStepTests()
    {
        var root = Node.Create("Prologue");
        // Kept inactive until all groups are registered, so that the system does not start with an
        // incomplete list.
        root.SetActive(false);
        prologue = root.Add<ShowcaseSystem>();
        foreach (var state in Enum.GetValues<ShowcaseState>().Where(state => state != ShowcaseState.none))
        {
            var step = root.CreateChild(state.ToString());
            step.SetActive(false);
            BaseShowcaseStepController controller = state switch
            {
                ShowcaseState.Step3 => step.Add<ShowcaseStep3>(),
                ShowcaseState.Step4 => step.Add<ShowcaseStep4>(),
                _ => step.Add<BaseShowcaseStepController>(),
            };
            roots[state] = step;
            // Groups are added in the order of the enum's values; the second test relies on this
            // to find Step3 at index 2.
            prologue.showcaseObjects.Add(
                new ShowcaseObjectGroup
                {
                    state = state,
                    systemRoot = step,
                    controller = controller,
                }
            );
        }
        root.SetActive(true);
        Host.Step(1);
    }

    [Fact]
    public void ThePrologueStartsAtTheTrainingAndKeepsTheStoryOnOverTheFight()
    {
        Assert.Equal(ShowcaseState.Step2, prologue.currShowcaseState);
        Assert.True(roots[ShowcaseState.Step2].ActiveSelf);

        Messenger.Broadcast(MessengerType.EndShowcaseStep);
        Assert.Equal(ShowcaseState.Step3, prologue.currShowcaseState);
        Assert.True(roots[ShowcaseState.Step2].ActiveSelf);

        // Three seconds at 60 frames each, and a few frames over, let the story end by itself.
        Host.Step(60 * 3 + 5);
        Assert.Equal(ShowcaseState.Step4, prologue.currShowcaseState);
        Assert.False(roots[ShowcaseState.Step2].ActiveSelf);
        Assert.True(roots[ShowcaseState.Step3].ActiveSelf);
        Assert.True(roots[ShowcaseState.Step4].ActiveSelf);
    }

    [Fact]
    public void ASkippedStoryLineLeavesNoWaitBehindToEndTheFight()
    {
        Messenger.Broadcast(MessengerType.EndShowcaseStep);
        var story = (ShowcaseStep3)prologue.showcaseObjects[2].controller!;
        Host.Step(30);
        Assert.NotNull(story.waitSkip);

        Messenger.Broadcast(MessengerType.EndShowcaseStep);
        // Longer than the story's own wait, so a wait left running would have fired by now and
        // moved the prologue past Step4.
        Host.Step(60 * 4);

        Assert.Equal(ShowcaseState.Step4, prologue.currShowcaseState);
        Assert.Null(story.waitSkip);
    }
}
