namespace Fivefold.Journeys.Story;

/// <summary>The enemy side of the battle HUD in a story wave, whose minions may share one name and one health.</summary>
public sealed class CrowdHudTests
{
    static IngameHUDs Hud => Scenes.Find<IngameHUDs>()!;

    /// <remarks>
    /// A wave of one kind of minion, dressed at random, where only the face tells them apart: through every exchange of
    /// the player's, won or lost, the enemy side shows the face, the name and the health of the one he is fighting. The
    /// player who misses every ring turns from one to the next without winning, as one does who only watches.
    /// </remarks>
    [Theory]
    [InlineData(5, 3, true)]
    [InlineData(11, 5, false)]
    [InlineData(3, 3, false)]
    public void TheEnemySideShowsTheOneThePlayerFights(int draw, int waveSize, bool answersTheRing) =>
        Journey.Play(game =>
        {
            // The arena brings the fighter in before a bout is drawn for him.
            var arena = new Arena(game);
            var bout = Matchmaker.Draw(draw) with { Frames = FrameSettingType.High, Fast = false };
            var staged = arena.Enter(
                bout,
                () => CrowdBattleTests.StageWave(waveSize, mixed: false),
                ContentType.StoryMode_Minion_Battle
            );
            Assert.True(staged);
            Watch(game, answersTheRing);
        });

    /// <summary>Chapter 2's first stage, whose wave is of pickpockets only, entered from its stage lobby as a player does.</summary>
    [Fact]
    public void TheEnemySideShowsTheOneThePlayerFightsAmongPickpockets() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true, StoryChapter: 2),
            game =>
            {
                game.OpenStory();
                game.Click(game.WaitFor<UI_StoryStageLobby>().btnEnter.button);
                game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);
                Watch(game, answersTheRing: false);
            }
        );

    /// <remarks>
    /// The boss road: followers of the stage's three kinds, then the boss. At every turn of the player to another, the
    /// enemy side names him as the monster table names his kind, and shows the face of the model that stands in the
    /// ring; in the duel it shows the boss whom the stage lobby and the versus screen stood there, in his own look.
    /// </remarks>
    [Fact]
    public void TheEnemySideNamesAndPicturesEachOfTheBossRoad() =>
        Journey.PlayOn(
            new ServerTweaks(StoryAtBoss: true),
            game =>
            {
                game.StartBossRoadFight();
                var (turns, wrong) = (0, new List<string>());
                Battler? shown = null;
                game.StepUntil(
                    () =>
                    {
                        var ring = Hud.igc_2circle;
                        if (ring.IsRunning && ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width)
                            game.Host.Click(Screen.Size / 2);
                        if (Hud.enemyUI.owner is { } owner && owner != shown)
                        {
                            (shown, turns) = (owner, turns + 1);
                            if (PlateOf(owner) is { Length: > 0 } fault)
                                wrong.Add($"{Clock.Time:0.00}: {fault}");
                        }
                        return BattleManager_Base.State != GameState.None;
                    },
                    limitSeconds: 300
                );
                Assert.Equal(GameState.Victory, BattleManager_Base.State);
                Assert.True(turns > 1, $"The enemy side showed {turns} of the followers.");
                Assert.Empty(wrong);

                var boxes = Scenes.FindAll<UI_Popup_CommonMessage>;
                game.StepUntil(
                    () => boxes().Any(box => box.IsRunning && box.popupState == PopupBase.PopupState.Active),
                    30
                );
                game.Click(boxes().First(box => box.IsRunning).btnConfirm);
                game.WaitForScene(SceneState.storybattle_boss);
                game.StepUntil(() => BattleManager_Base.Pattern == GamePattern.During, 120);

                var boss = CoreSystemContainer.Battle.enemies[0];
                var lobbyBoss = CoreSystemContainer.RevengeMode.Boss[0];
                Assert.Same(boss, Hud.enemyUI.owner);
                Assert.Equal("", PlateOf(boss));
                Assert.Equal(lobbyBoss.nickname, Hud.enemyUI.idLabel.Text);
                Assert.EndsWith("/" + Hud.enemyUI.portrait?.Texture?.Name, UIHelper.GetPortraitName(lobbyBoss));
                Assert.Equal(Worn(lobbyBoss.costumeSlot), Worn(boss.Node.Get<CostumeControl>()!.cachedSlot!));
                Assert.Empty(game.Host.Errors);
            }
        );

    /// <summary>What of the enemy side's name and face is not the fighter's own; empty when nothing.</summary>
    static string PlateOf(Battler fighter)
    {
        var row = TableManager.instance.getMonsterTable(fighter.instance.tableId);
        var name = row is null ? "" : TableManager.instance.getString(row.monsterName);
        // The face of what the ring shows: the avatar's own model, or the body dressed in what it wears.
        var dressed = fighter.Node.Get<CostumeControl>()?.cachedSlot;
        var wearer = dressed is null || dressed == fighter.instance.costumeSlot ? fighter.instance : null;
        var face = wearer is null ? "(a costume not his own)" : UIHelper.GetPortraitName(wearer);
        var side = Hud.enemyUI;
        return side.idLabel.Text != name ? $"name {side.idLabel.Text}, not {name}"
            : !face.EndsWith("/" + side.portrait?.Texture?.Name)
                ? $"{name} in {side.portrait?.Texture?.Name}, not {face}"
            : "";
    }

    static string Worn(CostumeSlot slot) =>
        string.Join(";", slot.getEquippedCostume().OrderBy(worn => worn.Key).Select(worn => worn.Value.tableId));

    /// <summary>Plays the wave out, and fails on a HUD that shows another than the one in the player's exchange.</summary>
    static void Watch(Game game, bool answersTheRing)
    {
        var battle = CoreSystemContainer.Battle;
        var player = battle.player!;
        var (fought, wrong, since) = (new HashSet<Battler>(), "", float.NaN);
        game.StepUntil(
            () =>
            {
                var ring = Hud.igc_2circle;
                var inTheMiddle = ring.pin.Width < ring.inner.Width && ring.pin.Width > ring.center.Width;
                if (answersTheRing && ring.IsRunning && inTheMiddle)
                    game.Host.Click(Screen.Size / 2);
                if (BattleManager_Base.State != GameState.None)
                    return true;
                var opponent = Opponent(player);
                if (opponent is not null)
                    fought.Add(opponent);
                // An exchange that calls the next one binds the HUD a frame before it starts, and a blow shows
                // on the gauges a frame after it lands.
                var now = opponent is null ? "" : Mismatch(Hud.enemyUI, opponent);
                since =
                    now == "" ? float.NaN
                    : float.IsNaN(since) ? Clock.Time
                    : since;
                if (wrong == "" && Clock.Time - since > Settled)
                    wrong = $"{since:0.00}: {now}";
                return false;
            },
            limitSeconds: 300
        );

        Assert.NotEqual(GameState.None, BattleManager_Base.State);
        Assert.Equal("", wrong);
        Assert.True(fought.Count > 1, $"The player fought {fought.Count} of the wave.");

        // The fall, or the last minion's, ends the fighting, and the enemy side stays with the one who was in it.
        var last = Hud.enemyUI.owner;
        var turned = "";
        game.StepUntil(
            () =>
            {
                if (turned == "" && Hud.enemyUI.owner != last)
                    turned = $"{Clock.Time:0.00}: to {Hud.enemyUI.owner?.instance.nickname}";
                return BattleManager_Base.Pattern == GamePattern.After;
            },
            limitSeconds: 30
        );
        Assert.Equal("", turned);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>How long the HUD may show another than the fought one, in battle seconds.</summary>
    const float Settled = 0.1f;

    /// <summary>The other fighter of the exchange under way, when the player is in it.</summary>
    static Battler? Opponent(Battler player) =>
        ScenarioManager.instance.currScenario switch
        {
            { } exchange when exchange.owner == player => exchange.target,
            { } exchange when exchange.target == player => exchange.owner,
            _ => null,
        };

    /// <summary>What of the HUD's enemy side belongs to another than the fighter; empty when none.</summary>
    static string Mismatch(BattlerHUD side, Battler fighter)
    {
        var face = UIHelper.GetPortraitName(fighter.instance);
        var health =
            UIHelper.DigitNumber((int)fighter.hpGauge.currVal)
            + "/"
            + UIHelper.DigitNumber((int)fighter.hpGauge.maxVal);
        return side.owner != fighter
                ? $"bound to {side.owner?.Node.Name} in {side.portrait?.Texture?.Name}, not the one in {face}"
            : !face.EndsWith("/" + side.portrait?.Texture?.Name) ? $"face {side.portrait?.Texture?.Name}, not {face}"
            : side.idLabel.Text != fighter.instance.nickname ? $"name {side.idLabel.Text}"
            : side.hpLabel.Text != health ? $"health {side.hpLabel.Text}, not {health}"
            : "";
    }
}
