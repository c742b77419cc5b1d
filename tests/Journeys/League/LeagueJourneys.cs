namespace Fivefold.Journeys.League;

public class LeagueJourneys
{
    const int WinPoints = 40,
        DefeatPoints = 25,
        GiveUpPoints = 15,
        RetryGold = 300;

    [Fact]
    public void RankedBattlesRaiseTheTierAndADefeatLowersItAgain() =>
        Journey.Play(game =>
        {
            var traffic = game.Intercept();
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            for (var win = 1; win <= 3; win++)
            {
                Fight(game, lobby, won: true, backWhileReporting: win == 1);
                Assert.Equal(win * WinPoints, Game.Fame.leaguePoint);
            }
            Assert.Equal((2, 1), (Game.Fame.currLeagueTier, Game.Fame.beforeLeagueTable!.leagueTier));
            AcceptTierChange(game, LeagueTierState.UP, "league-rise");

            // An opponent far above the player, so that the battle is lost.
            traffic.Next(
                "RankingBattleFind",
                reply =>
                    reply.Edited<ToC_RankingBattleFind>(found =>
                    {
                        foreach (var stat in found.characterinfo.stattable.stat.Keys.ToList())
                            found.characterinfo.stattable.stat[stat] *= 20;
                    })
            );
            Fight(game, lobby, won: false);
            Assert.Equal(3 * WinPoints - DefeatPoints, Game.Fame.leaguePoint);
            AcceptTierChange(game, LeagueTierState.DOWN, "league-fall");
            Assert.Equal(1, Game.Fame.currLeagueTier);

            // Giving up opponents can cost a tier too, and the fall starts from the tier that was given up. The way back
            // up is against an opponent far below the player, so that the battle is won whoever the search finds.
            traffic.Next(
                "RankingBattleFind",
                reply =>
                    reply.Edited<ToC_RankingBattleFind>(found =>
                    {
                        foreach (var stat in found.characterinfo.stattable.stat.Keys.ToList())
                            found.characterinfo.stattable.stat[stat] = Math.Max(
                                1,
                                found.characterinfo.stattable.stat[stat] / 20
                            );
                    })
            );
            Fight(game, lobby, won: true);
            AcceptTierChange(game, LeagueTierState.UP, "league-rise-again");
            while (Game.Fame.currLeagueTier == 2)
            {
                game.SearchLeague(lobby);
                game.Back();
                game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
                game.WaitFor<UI_Popup_FameLeagueLobby>();
                game.Settle();
            }
            Assert.Equal(2, Game.Fame.beforeLeagueTable!.leagueTier);
            AcceptTierChange(game, LeagueTierState.DOWN, "league-given-up");
            game.Settle();
            LeagueRecord.AssertSettled();
        });

    [Fact]
    public void ASearchAgainIsPaidOnlyWhenTakenAndGivingUpCostsPoints() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            Fight(game, lobby, won: true);

            var versus = game.SearchLeague(lobby);
            var (first, gold) = (Opponent(), Game.Gold);
            // The fighters fade with the versus screen, never standing whole over the lobby that shows through it.
            var front = SystemCameraGroup.Current!.getCamera(SystemCameraType.FrontCharacterCamera)!;
            var overTheLobby = false;
            game.Click(versus.btn_leagueResearch.btn_ok);
            game.StepUntil(() =>
            {
                overTheLobby |= ShowsFighters(versus) && front.Opacity > versus.Node.InheritedAlpha() + 0.01f;
                return Game.Gold != gold && versus.IsRunning;
            });
            Assert.False(overTheLobby);
            Assert.Equal(gold - RetryGold, Game.Gold);
            Assert.NotEqual(first, Opponent());

            // A search given up before it finds anyone leaves the opponent and the gold as they were.
            var (second, paid) = (Opponent(), Game.Gold);
            game.Host.Latency = 30;
            game.Click(versus.btn_leagueResearch.btn_ok);
            var search = game.WaitFor<UI_SearchingPopup>();
            game.LookAt("league-search");
            game.Click(search.btn_Cancel);
            game.Host.Latency = 0;
            game.WaitFor<UI_Popup_Versus>();
            game.StepSeconds(2);
            Assert.Equal((second, paid), (Opponent(), Game.Gold));

            game.Back();
            var giveUp = game.WaitFor<UI_Popup_ActionMessage>();
            game.LookAt("league-give-up");
            game.Click(giveUp.confirmBtn);
            game.WaitFor<UI_Popup_FameLeagueLobby>();
            game.Settle();
            Assert.Equal(WinPoints - GiveUpPoints, Game.Fame.leaguePoint);
            LeagueRecord.AssertSettled();
        });

    /// <summary>
    /// Each side's league points stand at the outer corner of its name plate, beside the fighter's feet. In either
    /// pose a foot that reached over the tier's mark or the figure made "0" read as "10".
    /// </summary>
    [Fact]
    public void TheLeaguePointsStandClearOfTheFightersFeet() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var versus = game.ToLeagueFaceOff();
            var sides = new[]
            {
                (Side: "player", Model: Model(versus.pivot_playerModel), Info: versus.player_DefaultInfo),
                (Side: "opponent", Model: Model(versus.pivot_enemyModel), Info: versus.enemy_DefaultInfo),
            };
            foreach (var pose in versus.animationName)
            {
                foreach (var side in sides)
                    UIHelper.ChangeAnimator(side.Model, versus.animatorName, pose);
                for (var frame = 0; frame < App.TargetFrameRate * 2; frame++)
                {
                    game.Step();
                    foreach (var (side, model, info) in sides)
                    foreach (var foot in Feet(model))
                    {
                        var (tier, points) = (info.leagueTierIcon.WorldArea, PrintedArea(info.leaguePoint));
                        var where = $"the {side}'s foot at {foot.Center} in {pose}";
                        Assert.False(foot.Overlaps(tier), $"Over the tier at {tier.Center}: {where}.");
                        Assert.False(foot.Overlaps(points), $"Over the points at {points.Center}: {where}.");
                    }
                }
            }
        });

    static Node Model(Node pivot) => pivot.Children.Single(static model => model.IsActive);

    /// <summary>
    /// Where each foot stands, in the canvas that the fighter stands in: from the heel, a little behind the ankle, to
    /// the toes, and down to the sole.
    /// </summary>
    static IEnumerable<Area> Feet(Node model)
    {
        var body = model.Get<AnimationModule>()!;
        var origin = model.ToWorld(Vector3.Zero);
        var metre = model.ToWorld(Vector3.UnitY).Y - origin.Y;
        var (back, ahead) = (0.08f * metre, 0.25f * metre);
        if (model.ToWorld(Vector3.UnitZ).X < origin.X)
            (back, ahead) = (ahead, back);
        foreach (var ankle in new[] { BodyPropType.LeftFoot, BodyPropType.RightFoot })
        {
            var at = body.getPivot(ankle)!.Position;
            yield return new Area(
                new Vector2(at.X - back, at.Y - 0.1f * metre),
                new Vector2(at.X + ahead, at.Y + 0.05f * metre)
            );
        }
    }

    /// <summary>
    /// A row of figures stands under the name above it, its print across the name's middle. The medal and the points
    /// stood at the left edge of the season's window, with the ranks beside them, under a name in its middle.
    /// </summary>
    static void AssertCentredUnder(Label name, Node row)
    {
        var printed = row
            .Children.Where(child => child.ActiveSelf)
            .Select(child => child.Get<Label>() is { } label ? PrintedArea(label) : child.Require<Widget>().WorldArea)
            .ToList();
        var (left, right, under) = (
            printed.Min(area => area.Min.X),
            printed.Max(area => area.Max.X),
            PrintedArea(name).Center.X
        );
        Assert.True(left < under && under < right, $"{row.Name} is printed from {left} to {right}, under {under}.");
    }

    /// <summary>The part of a one-line label that its text covers.</summary>
    static Area PrintedArea(Label label)
    {
        var (start, end) = (label.PositionOf(0), label.PositionOf(label.Text.Length));
        var area = label.WorldArea;
        var (left, right) = (label.Node.ToWorld(new Vector3(start, 0)).X, label.Node.ToWorld(new Vector3(end, 0)).X);
        return new Area(
            new Vector2(MathF.Min(left, right), area.Min.Y),
            new Vector2(MathF.Max(left, right), area.Max.Y)
        );
    }

    // The lobby's pages went with the first frame of its close, so the ranking list stood empty while the rest faded.
    [Fact]
    public void TheRankingStaysDrawnUntilTheLobbyHasFadedOut() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            var ranking = (UI_FameLeagueRankInfo)lobby.fameLeagueInfos[0];
            game.StepUntil(() => ranking.objRank.ActiveSelf || ranking.objNonUser.ActiveSelf);
            game.Settle();
            string Shown() =>
                $"page {ranking.Node.IsActive}, ranks {ranking.objRank.IsActive}, none {ranking.objNonUser.IsActive}, "
                + $"{ranking.grid.Node.Children.Count(line => line.IsActive)} lines";
            var open = Shown();
            var (faded, frames) = (new List<string>(), 0);
            game.Host.Draw = () =>
            {
                if (!lobby.Node.IsActive || lobby.Node.InheritedAlpha() <= 0)
                    return;
                frames++;
                if (Shown() != open)
                    faded.Add($"{Shown()} at {lobby.Node.InheritedAlpha():0.00}");
            };
            game.Back();
            game.StepUntil(() => !lobby.Node.IsActive, 10);
            game.Host.Draw = null;
            Assert.True(frames > 0);
            Assert.Empty(faded);
            Assert.False(ranking.Node.ActiveSelf);
        });

    [Fact]
    public void ARankerIsInspectedAndFoughtWithoutMovingThePoints() =>
        Journey.Play(game =>
        {
            // The first ranking that the tier asks for claims to be no newer than a copy that the client never had.
            var traffic = game.Intercept();
            traffic.Next("GetLeagueTopRanker", reply => reply.Edited<ToC_GetLeagueTopRanker>(top => top.isnew = false));
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            var ranking = (UI_FameLeagueRankInfo)lobby.fameLeagueInfos[0];
            Assert.True(ranking.objNonUser.ActiveSelf);
            Assert.False(Game.Fame.fameLeagueDatas![1].isSetRanker);
            game.Click(lobby.tabs[1].btn!);
            game.Click(lobby.tabs[0].btn!);
            game.StepUntil(() => ranking.objRank.ActiveSelf);
            var ownRank = ranking.myRankInfo.rank.Text;

            // The ranking of all tiers writes its own rank into the player's line, which the tier's page must not show.
            game.Click(lobby.btnShowRank);
            game.StepUntil(() => lobby.rankInfo.isInit);
            Assert.NotEqual(ownRank, lobby.rankInfo.myRank!.rank.Text);
            game.Click(lobby.btnHideRank);
            game.Click(lobby.tabs[1].btn!);
            game.Click(lobby.tabs[0].btn!);
            Assert.Equal(ownRank, ranking.myRankInfo.rank.Text);

            var gold = Game.Gold;
            game.Click(lobby.btnShowRank);
            game.StepUntil(() => lobby.rankInfo.isInit);
            game.Click(lobby.rankInfo.grid.Node.Children[0].Require<UI_RankInfoItem>().btn_Self!);
            var ranker = game.WaitFor<UI_RankerInfoPopup>();
            game.StepUntil(() => ranker.character.Exists());
            Assert.Equal(ranker.summery!.nickname, ranker.labelName.Text);
            game.Click(ranker.btnRankerVs);
            var versus = game.WaitFor<UI_Popup_Versus>();
            Assert.Equal(ranker.summery.nickname, Opponent());
            game.Click(versus.btn_start);
            // The lobby kept behind the challenge comes back over the picture that every page stands on, fading in
            // with it, as it does after a ranked bout: switched on again alone, it stood over the scene that the bout
            // had left.
            var still = PersistantController.instance.popupBack!;
            var (frames, faults) = (0, new List<string>());
            game.Host.Draw = () =>
            {
                if (!lobby.Node.IsActive)
                    return;
                frames++;
                var (page, picture) = (lobby.Node.InheritedAlpha(), still.Node.IsActive ? still.Alpha : 0);
                if (MathF.Abs(page - picture) > 0.01f)
                    faults.Add($"frame {frames}: the lobby at {page:0.00}, its picture at {picture:0.00}");
            };
            game.FinishLeagueBout();
            game.Settle();
            game.Host.Draw = null;
            Assert.Equal((0, gold), (Game.Fame.leaguePoint, Game.Gold));
            LeagueRecord.AssertSettled();
            Assert.True(frames > 0);
            Assert.Empty(faults);
            Assert.True(UIHelper.isSceneHidden, "the scene behind the lobby hidden");

            // Back from the challenge, the season's countdown goes on.
            var left = lobby.remainTime.Text;
            game.Time.Advance(TimeSpan.FromHours(2));
            game.StepUntil(() => lobby.remainTime.Text != left);
        });

    /// <summary>
    /// The tiers' list holds every tier whole, the highest at the top: a little shorter than the six, it opened at the
    /// player's tier with the Dragon's top edge cut off by its frame.
    /// </summary>
    [Fact]
    public void TheTierListOpensWithEveryTierWhole() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            game.Settle();
            var view = lobby.scroll.Panel.View;
            var tiers = lobby.tierTable.Node.Children.Where(tier => tier.ActiveSelf).ToList();
            Assert.Equal(TableManager.instance.getAllLeagueTable().Count, tiers.Count);
            foreach (var tier in tiers)
            {
                var area = tier.WidgetArea(relativeTo: lobby.scroll.Node);
                var name = tier.Require<UI_FameLeagueTierSlot>().labelLeagueTier[0].Text;
                Assert.True(
                    area.Min.Y >= view.Min.Y - 0.5f && area.Max.Y <= view.Max.Y + 0.5f,
                    $"{name} is cut off: {area} in {view}."
                );
            }
        });

    /// <summary>
    /// A ranker's info lies within the lobby. When the lobby was closed under it, by a change of content that the
    /// player did not ask for, it stayed open within the closed lobby, kept its place on the back key, and came back
    /// the next time the lobby opened. The key then walks down what is shown: in the bare dojo it asks to quit, and
    /// in the lobby opened again it leaves the lobby.
    /// </summary>
    [Fact]
    public void ARankersInfoGoesWithTheLobby() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var lobby = game.OpenLeague();
            var ranking = (UI_FameLeagueRankInfo)lobby.fameLeagueInfos[0];
            game.StepUntil(() => ranking.grid.Node.Children.Count > 0);
            game.Click(ranking.grid.Node.Children[0].Require<UI_RankInfoItem>().btn_Self!);
            var ranker = game.WaitFor<UI_RankerInfoPopup>();
            game.Settle();

            CoreSystemContainer.Contents.finishContent();
            game.Settle();
            Assert.False(ranker.Node.ActiveSelf);
            game.Back();
            var quit = game.WaitFor<UI_Popup_CommonMessage>(2);
            game.Click(quit.btnNo);
            game.StepUntil(() => !quit.isShowed);

            game.OpenLeague();
            Assert.False(game.Shows<UI_RankerInfoPopup>());
            game.Settle();
            game.Back();
            game.StepUntil(() => CoreSystemContainer.Contents.currContentType == ContentType.MainLobby, 5);
        });

    [Fact]
    public void ASeasonsEndPaysItsRewardAndStartsTheNext() =>
        Journey.PlayOn(
            new ServerTweaks(LeagueSeasonSeconds: 30 * 60),
            game =>
            {
                game.ToQuietLobby();
                var lobby = game.OpenLeague();
                Fight(game, lobby, won: true);
                var gold = Game.Gold;

                game.Time.Advance(TimeSpan.FromMinutes(30));
                var announcement = game.WaitFor<UI_Popup_CommonMessage>();
                game.LookAt("league-season-over");
                // Not "Season ends in 0s" under the announcement of its end.
                Assert.Equal(TableManager.instance.getString("311024"), lobby.remainTime.Text);
                game.Click(announcement.btnConfirm);
                var season = game.WaitFor<UI_Popup_Reward_Season>();
                game.StepUntil(() => season.currentSeason.ActiveSelf);
                game.LookAt("league-season-last", 1);
                Assert.Equal($"{WinPoints}", season.label_Point.Text);
                AssertCentredUnder(season.label_RankName, season.label_Point.Node.Parent!);
                AssertCentredUnder(season.label_RankName, season.leagueEndInfo);
                game.Click(season.btn_ok);
                game.WaitFor<UI_Popup_GetReward>();
                var reward = AssertReveals(game, Game.Fame.seasonReward);
                Assert.NotEmpty(Game.Fame.seasonReward!.amount);
                game.Click(reward.btn.GetInChildren<Button>()!);
                game.StepUntil(() => season.nextSeason.ActiveSelf);
                game.LookAt("league-season-new", 1);
                AssertCentredUnder(season.labelNewLeagueTier, season.labelNewLeaguePoint.Node.Parent!);
                Assert.Equal(
                    (LeagueStatus.PLAY, 2, 0),
                    (Game.Fame.status, Game.Fame.currSeason, Game.Fame.leaguePoint)
                );
                Assert.True(Game.Gold > gold);
                game.Back();
                game.WaitFor<UI_Popup_FameLeagueLobby>();
                game.StepUntil(() => !season.IsRunning);
                Assert.StartsWith(TableManager.instance.getString("313001") + " ", lobby.remainTime.Text);
                game.Settle();
                LeagueRecord.AssertSettled();
            }
        );

    /// <summary>
    /// A season that ran out while the game was shut comes back as a reward to claim; the lobby, opened for the first
    /// time since the start, must announce it as one whose countdown ran out before the player's eyes does.
    /// </summary>
    [Fact]
    public void ASeasonThatEndedWhileTheGameWasClosedIsAnnouncedAndPaidOnTheNextVisit() =>
        Journey.PlayOn(
            new ServerTweaks(LeagueSeasonSeconds: 30 * 60),
            game =>
            {
                game.ToQuietLobby();
                game.OpenLeague();
            },
            game =>
            {
                game.Time.Advance(TimeSpan.FromMinutes(31));
                game.ToQuietLobby();
                game.OpenLeague();
                game.Click(game.WaitFor<UI_Popup_CommonMessage>().btnConfirm);
                var season = game.WaitFor<UI_Popup_Reward_Season>();
                game.StepUntil(() => season.currentSeason.ActiveSelf);
                game.Click(season.btn_ok);
                game.WaitFor<UI_Popup_GetReward>();
                Assert.NotEmpty(Game.Fame.seasonReward!.amount);
            }
        );

    static string Opponent() => ProfileData.enemySlot.getIndexBy(0)!.nickname;

    /// <param name="backWhileReporting">Press the back key while the result is on its way to the server, which must not skip it.</param>
    static void Fight(Game game, UI_Popup_FameLeagueLobby lobby, bool won, bool backWhileReporting = false)
    {
        var versus = game.SearchLeague(lobby);
        game.Click(versus.btn_start);
        if (game.Shows<UI_Popup_ActionMessage>())
            game.Click(game.WaitFor<UI_Popup_ActionMessage>().confirmBtn);
        game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 600);
        if (backWhileReporting)
            game.Host.Latency = 40;
        var result = game.WaitFor<UI_Popup_BattleResult>(limitSeconds: 1200);
        if (backWhileReporting)
        {
            game.StepSeconds(0.5f);
            game.Back();
            game.Host.Latency = 0;
            Assert.True(result.IsRunning);
            game.StepUntil(() => Game.Fame.toc_complete is not null);
        }
        Assert.Equal(won, result.win.ActiveSelf);
        game.StepUntil(() => result.btn.Node.IsActive);
        game.Click(result.btn);
        AssertReveals(game, Game.Fame.toc_complete!.reward);
        game.Settle();
        game.WaitFor<UI_Popup_FameLeagueLobby>();
    }

    /// <summary>The reveal lays out the reward that it was opened for, not whatever it showed before.</summary>
    static UI_Popup_GetReward AssertReveals(Game game, REWARD_INFO? paid)
    {
        var reward = game.WaitFor<UI_Popup_GetReward>();
        game.StepUntil(() => reward.btn.IsActive);
        var shown = reward
            .reward_grid.Node.Children.Where(item => item.ActiveSelf)
            .Select(item => new string([.. item.Get<UI_RewardItem>()!.itemCount!.Text.Where(char.IsDigit)]));
        Assert.Equal((paid?.amount ?? []).Select(held => $"{held.Value}").Order(), shown.Order());
        return reward;
    }

    static void AcceptTierChange(Game game, LeagueTierState change, string picture)
    {
        var popup = game.WaitFor<UI_Popup_FameLeagueTierChange>();
        game.LookAt(picture, 1.5f);
        var (before, after) =
            change == LeagueTierState.UP
                ? (popup.SpriteUpCurTier, popup.SpriteUpNextTier)
                : (popup.SpriteDownCurTier, popup.SpriteDownPervTier);
        Assert.Equal(
            (
                Game.Fame.getLeagueIconName(Game.Fame.beforeLeagueTable!, true),
                Game.Fame.getLeagueIconName(Game.Fame.currLeagueTable!, true)
            ),
            (before.SpriteName, after.SpriteName)
        );
        game.Click(popup.BtnOk);
        game.StepUntil(() => Game.Fame.tierState == LeagueTierState.UNCHANGE);
    }

    static bool ShowsFighters(UI_Popup_Versus versus) =>
        new[] { versus.pivot_playerModel, versus.pivot_enemyModel }.Any(pivot =>
            pivot.Children.Any(static model => model.IsActive)
        );
}
