/*
 * Checks how entering the lobby settles the newcomer state from the stored code and newbieTime,
 * and which announcements follow. A lobby reply is dispatched by hand, and listeners count the
 * shop banners and notices that it raises.
 */
namespace Fivefold.Client.Tests.Rules;

public sealed class BeginnerDayTests : EngineTest
{
    // The stored code changes only when an undecided state is decided or the countdown of the first day ends.
    [Theory]
    [InlineData(-1, 1, 0, 0)]
    [InlineData(-1, -1, 1, 1)]
    [InlineData(0, 1, 0, 0)]
    [InlineData(0, -1, 1, 0)]
    [InlineData(1, 1, 1, 1)]
    public void OffersWaitUntilTheFirstDayIsOver(int stored, int hoursLeft, int isNewbie, int storedAfter)
    {
        Node.Create("Tables").Add<DataBase>();
        Node.Create("Transitions").Add<TransitionManager>();
        PlayerPrefsManager.SetInt("newbiecode", stored);
        ProfileData.Nickname = "Kim";
        // Negative hours put the end in the past.
        ProfileData.newbieTime = TimeManager.serverTimeTick + hoursLeft * TimeSpan.TicksPerHour;
        var (banners, notices) = (0, 0);
        Messenger.AddListener<List<ShopBanner>>(MessengerType.ShopBannerAdd, _ => banners++);
        Messenger.AddListener<GameNoticeInfo>(MessengerType.NoticeEventAdd, _ => notices++);

        ProfileData.Dispatcher(new(Commands.EnterLobby, [], """{"result":1,"gamenoticelist":[{}]}"""));

        Assert.Equal((isNewbie, storedAfter), (ProfileData.isNewbie, PlayerPrefsManager.GetInt("newbiecode")));
        // A banner comes only with isNewbie at 1; the reply's one notice comes in every case.
        Assert.Equal((isNewbie, 1), (banners, notices));
    }
}
