namespace Fivefold.Journeys.Battles;

public class SweepTests
{
    const int MostBouts = 40;

    [Fact]
    public void EverySkillAndPassiveIsUsedInABattleThatEnds() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var tables = DataBase.instance;
            HashSet<long> unused =
            [
                .. tables
                    .skillTable.Where(row => row.useBookFlag || row.skillType == ObjectType2nd.Standard)
                    .Select(row => row.uid),
                .. tables.passiveTable.Where(row => row.equipType != "Potion").Select(row => row.id),
            ];
            for (var seed = 1; seed <= MostBouts && unused.Count > 0; seed++)
            {
                var result = arena.Fight(Matchmaker.Draw(seed, unused.Contains));
                Assert.Empty(result.Faults);
                unused.ExceptWith([.. result.Skills, .. result.Passives]);
            }
            Assert.Empty(unused);
        });

    [Fact]
    public void EveryFinishPlaysToItsLastStrike() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            Assert.True(arena.Enter(Matchmaker.Draw(1)));
            foreach (var finish in Arena.Player.getSkillsOfType(ObjectType2nd.Finish))
            {
                Arena.Player.skillCards.Clear();
                Arena.Player.skillCards.Enqueue(new SkillCard(Arena.Player, ObjectType2nd.Finish, finish));
                game.StepUntil(() =>
                    CoreSystemContainer.Battle.currSkillToken is { isLastAttack: true } token && token.skill == finish
                );
            }
        });

    [Fact]
    public void ExtraDrawsOfTheEffectsDiceChangeNoBout() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var plain = arena.Fight(Matchmaker.Draw(3));
            var showy = arena.Fight(
                Matchmaker.Draw(3),
                () =>
                    Messenger.AddListener<Battler, BaseSkill>(
                        BattleMessengerType.OnExcuteSkill,
                        (_, _) => _ = Dice.Effects.Range(0, 100) + Dice.Effects.Value
                    )
            );

            Assert.Empty(showy.Faults);
            Assert.NotEqual(GameState.None, plain.Outcome);
            Assert.Equal(plain.Outcome, showy.Outcome);
            Assert.Equal(plain.Skills, showy.Skills);
            Assert.Equal(plain.Passives, showy.Passives);
        });

    /// <remarks>
    /// Played again, a bout parted from its first play on the frame where an active skill ended: the pre-read of the
    /// next attack was still the last bout's, so the skill did not send the fighters back to their stance, and the
    /// player's guard lasted a frame longer.
    /// </remarks>
    [Fact]
    public void ABoutRepeatsFromItsSeedWhateverCameBefore() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var first = BoutReplay.Play(game, arena, Matchmaker.Draw(1), ContentType.Sparring_Vs_Battle);
            arena.Fight(Matchmaker.Draw(2));
            BoutReplay.AssertSame(
                first,
                BoutReplay.Play(game, arena, Matchmaker.Draw(1), ContentType.Sparring_Vs_Battle)
            );
        });

    /// <remarks>
    /// The lesson has a battle manager of its own, and a sparring bout before it left the pre-read of its next attack
    /// for the lesson's active skills to read as theirs.
    /// </remarks>
    [Fact]
    public void TheBattleLessonRepeatsWhateverWasFoughtBeforeIt() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var lesson = new BoutSetting
            {
                OnEquipped = ProfileData.clrearEnemies,
                EachFrame = () =>
                {
                    if (Scenes.Find<BattleTutorialManager>() is { btn_next.Node.ActiveSelf: true } overlay)
                        game.Click(overlay.btn_next);
                },
                AfterEnd = () =>
                {
                    game.Click(game.WaitFor<UI_Popup_Tutorial_Alram>().btn_ok);
                    game.WaitForScene(SceneState.mainlobby);
                    return null;
                },
                Content = ContentType.Tutorial_Battle,
                Mode = GameMode.Tutorial,
            };
            var first = BoutReplay.Play(game, arena, Matchmaker.Draw(1), lesson);
            arena.Fight(Matchmaker.Draw(3));
            BoutReplay.AssertSame(first, BoutReplay.Play(game, arena, Matchmaker.Draw(1), lesson));
        });

    /// <remarks>
    /// A story boss battle played straight after another, on the same map, found the old scene's entrance model still
    /// standing: it took its own boss for the entrance and had no enemy, so it never started.
    /// </remarks>
    [Fact]
    public void StoryBossBattlesStartOneAfterAnother() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var story = CoreSystemContainer.RevengeMode;
            var duel = new BoutSetting
            {
                OnEquipped = () =>
                {
                    story.stageTableId = 101;
                    story.createEnemyInstance();
                    story.isBoss = true;
                    story.selectStage(StoryStageType.Boss);
                    story.selectButton(StoryStageType.Boss);
                    story.waves = [story.Boss];
                },
                Content = ContentType.StoryMode_Boss_Battle,
                Mode = GameMode.StoryMode,
            };
            for (var seed = 1; seed <= 3; seed++)
            {
                var result = arena.Fight(Matchmaker.Draw(seed), duel);
                Assert.Empty(result.Faults);
                Assert.NotEqual(GameState.None, result.Outcome);
            }
        });
}
