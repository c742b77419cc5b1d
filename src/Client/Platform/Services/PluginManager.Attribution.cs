/*
 * Forwards player milestones to the attribution service under fixed event names, with a value for
 * levels and tutorial steps; OnCreate starts that service, so events belong after it.
 */
namespace Fivefold.Client.Platform.Services;

public sealed partial class PluginManager
{
    static IAttribution Attribution => App.Service<IAttribution>();

    public void trackEvent_level(int level) => Attribution.Track("levelEvent", level);

    public void trackEvent_tutorial(string id) => Attribution.Track("tutorialEvent", id);

    public void trackEvent_login() => Attribution.Track("loginEvent");

    public void trackEvent_adClick() => Attribution.Track("adClickEvent");

    public void trackEvent_adView() => Attribution.Track("adViewEvent");

    public void trackEvent_appOpenEvent() => Attribution.Track("addOpenEvent");
}
