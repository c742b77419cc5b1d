namespace Fivefold.Harness;

// The road from the logo to the lobby, with which most journeys begin.
public sealed partial class Game
{
    /// <summary>Whether the scene of a state is built, uncovered and ready for the player.</summary>
    public bool IsIn(SceneState state) =>
        UIManager.Existing.OrNull() is { isLoading: false, loadingFInished: true } screens
        && screens.currentScene == state
        && !TransitionManager.instance.transitionUI.IsActive
        && !Shows<LoadingUI>();

    public void WaitForScene(SceneState state, float limitSeconds = 60) => StepUntil(() => IsIn(state), limitSeconds, $"the scene {state}");

    /// <summary>Agrees to all that the title screen asks and signs in as a guest, or waits for the stored account.</summary>
    public void SignIn()
    {
        var title = WaitFor<UI_Pregame>();
        Button[] answers = [title.btn_TermsNextSequence, title.btn_downloadConfirm, title.btn_GuestLogin];
        while (title.Exists())
        {
            StepUntil(() => !title.Exists() || answers.Any(button => button.IsRunning), 120, "the next step of the title screen");
            if (answers.FirstOrDefault(button => button.IsRunning) is { } answer)
            {
                Click(answer);
                StepUntil(() => !answer.IsRunning);
            }
        }
    }

    /// <summary>Signs in and waits for the lobby. Whatever greets the player there is left open.</summary>
    public void ToLobby()
    {
        SignIn();
        WaitForScene(SceneState.mainlobby);
    }
}
