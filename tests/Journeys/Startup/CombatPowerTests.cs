using System.Text;

namespace Fivefold.Journeys.Startup;

public sealed class CombatPowerTests
{
    [Fact]
    public void TheServerCountsCombatPowerAsTheClientDoes() =>
        Journey.Play(game =>
        {
            var sent = PowerSentAtSignIn(game);
            game.ToQuietLobby();

            ProfileData.currPlayer.setCombatPower();
            Assert.Equal(sent(), ProfileData.currPlayer.combatPower);
        });

    /// <summary>The combat power that the server sends with the account at the coming sign-in, once it has.</summary>
    internal static Func<int> PowerSentAtSignIn(Game game)
    {
        var sent = 0;
        game.Intercept()
            .Next(
                "LoginAccount",
                reply =>
                {
                    sent = WireJson
                        .Read<ToC_LoginAccount>(Encoding.UTF8.GetString(reply.Body))
                        .characterinfo[0]
                        .combatpower;
                    return reply;
                }
            );
        return () => sent;
    }

    // The progress popup counts from the power before the training up to the current one, which the training page
    // and the lobby then show; what it shows beside the figure meanwhile is what is still to count.
    [Fact]
    public void TheProgressPopupEndsOnThePowerThatEveryScreenThenShows() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_PrivateTraining");
            game.Click("btn_SingleTraining");
            var (counted, shown) = (new List<int>(), new List<int>());
            game.Passing += screen =>
            {
                if (screen != "gains" || counted.Count == shown.Count + 1)
                    return;
                var gains = game.WaitFor<UI_Popup_GetStat>();
                game.StepUntil(() => Digits(gains.label_curPower) == ProfileData.currPlayer.combatPower, 30);
                counted.Add(Digits(gains.label_curPower));
            };
            for (var round = 0; round < 3; round++)
            {
                game.Train(StatusType.Vitality, TrainingGrade.Perfect, TrainingGrade.Perfect);
                shown.Add(Digits(game.WaitFor<UI_Popup_SingleTraining>().statDetailInfo.combatPower!));
            }
            Assert.Equal(counted, shown);

            game.Back();
            game.Settle();
            Assert.Equal(shown[^1], Digits(game.WaitFor<UI_UserInfo>().textPower!));
        });

    static int Digits(Label label) => int.Parse(string.Concat(label.Text.Where(char.IsAsciiDigit)));
}
