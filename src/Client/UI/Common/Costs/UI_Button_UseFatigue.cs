namespace Fivefold.Client.UI.Common.Costs;

/// <summary>A button that shows the energy being spent before its content starts.</summary>
public sealed class UI_Button_UseFatigue : Component
{
    private const float EffectSeconds = 1.5f;

    public Node effect = null!;
    public Label label_count = null!;

    private Routine? playing;

    public Button button => Node.Require<Button>();

    /// <summary>Whether the effect plays, and the content is about to start.</summary>
    public bool IsPlaying => playing is not null;

    public void addClickEvent(Action callback) => button.OnClick.Add(callback);

    public void play(ContentType type, Action? callback) =>
        play(TableManager.instance.getContents(type)?.costExhaustion ?? 0, callback);

    /// <summary>A second call while the effect plays is ignored, so that a double click enters only once.</summary>
    public void play(int amount, Action? callback)
    {
        if (playing is not null)
            return;
        if (amount <= 0)
        {
            callback?.Invoke();
            return;
        }

        label_count.Text = $"-{amount}%";
        effect.SetActive(true);
        foreach (var tween in effect.GetAllInChildren<Tween>())
            tween.Restart();
        playing = StartRoutine(Finish(callback));
    }

    protected override void OnDisable()
    {
        StopRoutine(playing);
        playing = null;
        effect.SetActive(false);
    }

    /// <summary>
    /// Calls back unless the screen is on its way to another scene by then. A page left for the lobby stays up under
    /// the cover of the change, as the story's does over the scene after a battle, and its entry then started a battle
    /// from the loading lobby: the battle's scene was dropped, its energy spent, and the dojo stood with the battle's
    /// content current. A request still on its way may lead to such a change, as a bundle taken from the mailbox opens
    /// the draws' stage, so the answer is awaited first: the start would only have waited behind it.
    /// </summary>
    private IEnumerator Finish(Action? callback)
    {
        yield return Wait.Seconds(EffectSeconds);
        yield return Wait.Until(() => NetworkManager.instance.OrNull()?.Connector is not { IsIdle: false });
        playing = null;
        effect.SetActive(false);
        if (UIManager.Existing.OrNull() is not ({ isLoading: true } or { HasQueuedState: true }))
            callback?.Invoke();
    }
}
