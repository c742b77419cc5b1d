namespace Fivefold.Client.Core.Staging;

/// <summary>Base of a screen's UI system, which sets itself up once its scene has finished loading.</summary>
public class BaseSceneSystem : Component
{
    static Action? backButtonAction;

    public Node? objUI;

    /// <summary>The scene that this system belongs to, from <see cref="initialize"/> on.</summary>
    public BaseScene currScene { get; set; } = null!;

    public static void onClickBackbutton() => backButtonAction?.Invoke();

    public virtual void initialize() => currScene = UIManager.instance.currScene!;

    public void activeUI(bool isActive) => objUI.OrNull()?.SetActive(isActive);

    public void setClickBackbutton(Action action) => backButtonAction = action;

    protected override void OnStart() => StartRoutine(InitializeWhenLoaded());

    IEnumerator InitializeWhenLoaded()
    {
        while (!UIManager.instance.loadingFInished || UIManager.instance.isLoading)
            yield return null;
        initialize();
    }
}
