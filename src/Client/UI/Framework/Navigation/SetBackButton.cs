namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>Lets the back key offer to quit on the screens before the login.</summary>
public class SetBackButton : Component
{
    /// <summary><see cref="Step.Logo"/> on the logo screen; any other screen follows the start-up road.</summary>
    public Step step;

    public static void QuitGame() => App.Quit();

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Escape) && OffersToQuit())
        {
            var tables = TableManager.instance;
            PregameContainer.instance.showYesNoMessageBox(
                tables.getSystemString("10012"),
                tables.getSystemString("10011"),
                QuitGame,
                null,
                tables.getSystemString("10001"),
                tables.getSystemString("10002"),
                true
            );
        }
    }

    bool OffersToQuit() =>
        (step == Step.Logo ? step : LoadingManager.instance.setButtonStep) switch
        {
            Step.None => false,
            Step.Loading => LoadingManager.instance is { Enabled: true, isAssetDownloading: true },
            _ => true,
        };
}
