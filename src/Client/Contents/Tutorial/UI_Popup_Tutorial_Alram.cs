namespace Fivefold.Client.Contents.Tutorial;

/// <summary>A speaker with a message and one button: the guide messages, the quest-complete message and the notices.</summary>
public class UI_Popup_Tutorial_Alram : PopupBase
{
    /// <summary>The speaker of the battle tutorial's notices, by a variable of the tables.</summary>
    const string BattleSpeaker = "Tutorial_Battle_Npc";

    public Button btn_ok = null!;
    public Label label_btn = null!;
    public Label label_des = null!;
    public Label label_tutorial = null!;
    public Label label_step = null!;
    public Picture? tex_npc;

    /// <summary>Whether the speaker comes from the quest's row; otherwise it is the battle tutorial's.</summary>
    public bool isNormal = true;

    public Action? onEnd { get; private set; }

    /// <summary>The speaker and the message together, which stand along the bottom of the screen.</summary>
    public Node? panel;

    /// <summary>
    /// The texts that speak of what the screen shows along its bottom: for these the speaker stands higher, by
    /// <see cref="aloftRise"/>, so that what they speak of stays in sight.
    /// </summary>
    public List<string> aloft = [];

    public float aloftRise;

    /// <summary>
    /// The texts that speak of what the screen shows just above the speaker's usual place: for these it stands lower,
    /// by <see cref="lowDrop"/>, so that what they speak of stays whole.
    /// </summary>
    public List<string> low = [];

    public float lowDrop;

    Vector3? home;

    /// <summary>Fills the panel with a text, or with the quest's completion message when <paramref name="key"/> is null.</summary>
    public void Init(string? key, Action? onEnd)
    {
        this.onEnd = onEnd;
        label_step.Node.SetActive(false);
        var row = TutorialManager.instance.table;
        if (key is null && row is null)
            Log.Warning($"Tutorial quest {TutorialManager.instance.tableID} has no row, so no completion message.");
        // The completion message stands by its own text as the guide messages do: it too speaks over the page that its
        // quest ends on.
        var text = key ?? row?.questRewardString;
        label_des.Text = text?.GetRegionString() ?? "";
        Stand(
            text is null ? 0
            : aloft.Contains(text) ? aloftRise
            : low.Contains(text) ? -lowDrop
            : 0
        );
        if (tex_npc.Exists() && row is not null)
            tex_npc.Texture = ResourceManager.Load<Texture>(
                "textures/" + Speaker(key, row),
                ResourceLoadMode.Permanent
            );
        label_tutorial.Text = "321001".GetRegionString();
        btn_ok.OnClick.Set(OnClickclose);
    }

    void Stand(float rise)
    {
        if (!panel.Exists())
            return;
        home ??= panel.LocalPosition;
        panel.LocalPosition = home.Value + new Vector3(0, rise, 0);
    }

    /// <summary>
    /// Closes the message and runs its end once: a second click as the message fades out would end its step again and
    /// pass the next one unseen.
    /// </summary>
    public void OnClickclose()
    {
        var end = onEnd;
        onEnd = null;
        CachingPopupContainer.instance.hideCachedPopup(CachingPopupType.TutorialPopup);
        TutorialManager.instance.onAction = null;
        end?.Invoke();
    }

    /// <summary>
    /// The back key closes the message, unless an action waits to run with the complete popup; then the first press
    /// only drops the action, and the next closes.
    /// </summary>
    public void OnBack()
    {
        if (TutorialManager.instance.onAction is null)
            OnClickclose();
        else
            TutorialManager.instance.onAction = null;
    }

    string Speaker(string? key, TutorialTable row) =>
        isNormal
            ? (key is null ? row.questRewardTextrue : row.questTextrue).ToLowerInvariant()
            : TableManager.instance.getValTable(BattleSpeaker)?.stringVal1 ?? "";
}
