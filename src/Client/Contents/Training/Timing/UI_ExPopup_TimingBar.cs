namespace Fivefold.Client.Contents.Training.Timing;

/// <summary>The captions of a timing bar's areas.</summary>
public class UI_ExPopup_TimingBar : Component
{
    public Label[] areaTexts = [];

    public void setAreaTexts(string[] texts)
    {
        foreach (var (label, text) in areaTexts.Zip(texts))
            label.Text = text;
    }
}
