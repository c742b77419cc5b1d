/*
 * Switches one button between an enabled and a disabled look, each with its own caption and
 * colour. setEnable and setDisable go through SetLook, which like setTextCode runs initialize
 * before it writes a caption, so that the one-time default caption cannot later overwrite the
 * chosen one.
 */
namespace Fivefold.Client.UI.Common.Costs;

/// <summary>A command button with a caption for each of its two looks, and optionally a price in gold.</summary>
public sealed class UI_CommonButton : Component
{
    public Sprite? sprite;
    public Label? label;
    public string enableLabelCode = "";
    public string disableLabelCode = "";
    public Label? label_wealthAmount;

    private bool initialized;

    public int wealthAmount { get; set; }

    public Button button => Node.Require<Button>();

    public void initialize()
    {
        if (initialized)
            return;
        initialized = true;
        Caption(enableLabelCode);
    }

    public void show() => Node.SetActive(true);

    public void hide() => Node.SetActive(false);

    public void setTextCode(string key)
    {
        initialize();
        label.TrySetText(key.GetRegionString());
    }

    /// <summary>
    /// Reads wealthAmount at the time of the call, so set the amount first; assigning it later does
    /// not change the label. Lack of gold reddens the price but leaves the button pressable.
    /// </summary>
    public void setEnable()
    {
        SetLook(true, enableLabelCode, Color.White);
        label_wealthAmount.TrySetText(
            CommonTexts.Price($"{wealthAmount:n0}", ProfileData.isWealthEnough(WealthType.Gold, wealthAmount))
        );
    }

    public void setDisable() => SetLook(false, disableLabelCode, Color.Gray);

    public void addClickEvent(Action? callback) => button.OnClick.Set(callback);

    protected override void OnCreate() => initialize();

    private void SetLook(bool enabled, string captionKey, Color captionColour)
    {
        initialize();
        button.Interactable = enabled;
        Caption(captionKey);
        if (label.Exists())
            label.Color = captionColour;
    }

    /// <summary>
    /// An empty key keeps the caption already shown.
    /// </summary>
    private void Caption(string key)
    {
        if (!Cell.IsEmpty(key))
            label.TrySetText(key.GetRegionString());
    }
}
