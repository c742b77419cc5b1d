namespace Fivefold.Client.UI.Framework.Looks;

/// <summary>Gives the widget toolkit the game's texts and click sounds. Every scene that the game can start in has one.</summary>
public class ToolkitBinding : Component
{
    protected override void OnCreate()
    {
        Label.Translate = Translate;
        Button.Clicked -= PlayClickSound;
        Button.Clicked += PlayClickSound;
    }

    /// <summary>A key that the downloaded strings lack may be one of the system's.</summary>
    static string Translate(string key) =>
        key.GetRegionString() is var text && text != key ? text : TableManager.instance.getSystemString(key);

    static void PlayClickSound(Button button)
    {
        if (button.PlaysSound && !ResetDataManager.isReturn)
            SoundManager.instance.playButtnSound(button.soundType);
    }
}
