/*
 * Shows either an introduction or the pictures of one chosen topic. A topic button calls
 * OnClickBtnManual, which switches the view and loads that topic's textures; the left and right
 * buttons then step through them with SetTexture. Disabling the widget brings back the
 * introduction, so it opens there next time.
 */
namespace Fivefold.Client.UI.Common.Manual;

/// <summary>A manual that shows the pictures of a topic one at a time.</summary>
public sealed class UI_Manual : Component
{
    public List<Button> btn_Manual = [];
    public List<ManualInfo> manualInfo = [];
    public Button btn_Left = null!;
    public Button btn_Right = null!;
    public Button btn_Exit = null!;
    public Label contentCount = null!;
    public Picture texture = null!;
    public Node introduction = null!;
    public Node info = null!;

    private List<Texture?> currManuTexture = [];
    private int manualIndex;

    /// <summary>
    /// The same index picks the button and the entry in manualInfo, so both lists must have the
    /// same order, with an entry for each button.
    /// </summary>
    public void OnClickBtnManual(int index)
    {
        ShowTopic(index);
        OpenManual(manualInfo[index]);
    }

    public void OnClickBtnLeft() => SetTexture(manualIndex - 1);

    public void OnClickBtnRight() => SetTexture(manualIndex + 1);

    public void OnClickBtnExit() => Node.SetActive(false);

    public void SetTexture(int index)
    {
        // Stepping past either end is ignored, with no wrap-around. For a topic without pictures
        // SetTexture(0) stops here too, so the old picture and count remain.
        if (index < 0 || index >= currManuTexture.Count)
            return;
        manualIndex = index;
        texture.Texture = currManuTexture[index];
        SetContentCount(index);
    }

    protected override void OnCreate()
    {
        foreach (var (topic, button) in btn_Manual.Index())
            button.OnClick.Add(() => OnClickBtnManual(topic));
        btn_Left.OnClick.Add(OnClickBtnLeft);
        btn_Right.OnClick.Add(OnClickBtnRight);
        btn_Exit.OnClick.Add(OnClickBtnExit);
        ShowTopic(null);
    }

    protected override void OnDisable() => ShowTopic(null);

    private void SetContentCount(int index) => contentCount.Text = $"{index + 1}/{currManuTexture.Count}";

    private void OpenManual(ManualInfo topic)
    {
        // Replaces the whole list before SetTexture(0), whose range check uses the new count.
        currManuTexture = topic.textureName.ConvertAll(name =>
            ResourceManager.Load<Texture>("Textures/" + name, ResourceLoadMode.Disposable)
        );
        SetTexture(0);
    }

    private void ShowTopic(int? chosen)
    {
        introduction.SetActive(chosen is null);
        info.SetActive(chosen is not null);
        // The chosen topic's button gets false and the others true; with null, all get true.
        foreach (var (topic, button) in btn_Manual.Index())
            UIHelper.SetButtonState(button, topic != chosen);
    }
}
