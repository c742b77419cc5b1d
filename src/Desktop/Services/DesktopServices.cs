namespace Fivefold.Desktop.Services;

/// <summary>Stands in for the services of a phone. None of them sends anything off the machine.</summary>
public static class DesktopServices
{
    /// <param name="identityFolder">Where the local identities live: apart from the preferences, which a sign-out wipes.</param>
    public static void Register(string identityFolder)
    {
        var recorder = new LoggedEvents();
        App.Provide<IDeviceFacts>(new DesktopDevice());
        App.Provide<IGamesAccount>(new LocalGamesAccount(Path.Combine(identityFolder, "games")));
        App.Provide<ISocialAccount>(new LocalSocialAccount(Path.Combine(identityFolder, "social")));
        App.Provide<IAttribution>(recorder);
        App.Provide<IAnalytics>(recorder);
        App.Provide<IPushMessaging>(recorder);
        App.Provide<ILocalNotifications>(new LoggedNotifications());
        App.Provide<IRewardedAds>(new PlacardAds());
        App.Provide<IWebView>(new BrowserView());
    }
}
