namespace Fivefold.Journeys.Battles;

/// <summary>The shots of the entrances and greetings before a bout, as the real camera takes them in.</summary>
public sealed class ConventionPictureTests
{
    /// <remarks>
    /// Each shot is planned about the one who plays it, the other standing a few steps before him. The entrances
    /// were framed by the chest and the crown alone, and the picture's foot cut the one who stood in it at the shins;
    /// the other fighter, left out of the picture or wholly in it, must never stand at its edge.
    /// </remarks>
    [Fact]
    public void TheOneWhoEntersOrGreetsStandsWhollyInThePictureAndTheOtherIsNeverCutByItsEdge() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            CustomSkillCamKey? shown = null;
            Messenger.AddListener<CustomSkillCamKey>(
                SkillCamera.ShowCustomCameraKey,
                key => shown = key,
                MessengerKeyType.DontDestroy
            );
            var (filmed, faults) = (new List<string>(), new HashSet<string>());
            void Look()
            {
                var map = UIManager.instance.currContainer!;
                if (
                    shown is not { } key
                    || map.camAnimator is not { Enabled: true } cameras
                    || cameras.CurrentState.Name != key.camAnim
                    || map.mainCamera is not { Frozen: false } camera
                )
                    return;
                if (!filmed.Contains(key.camAnim))
                    filmed.Add(key.camAnim);
                foreach (var fighter in CoreSystemContainer.Battle.enemies.Prepend(Arena.Player))
                {
                    if (!fighter.Node.IsActive)
                        continue;
                    var seen = FighterPictures.Seen(camera, fighter);
                    if (fighter.Node == key.owner ? seen != FighterPicture.Whole : seen == FighterPicture.Cut)
                        faults.Add($"{key.camAnim}: {fighter.Node.Name} is {seen}");
                }
            }

            Assert.True(arena.Enter(Matchmaker.Draw(seed: 7), new BoutSetting { EachFrame = Look }));

            Assert.Equal(["cam_enter_player", "cam_enter_enemy", "cam_greeting_bow", "cam_greeting_salute"], filmed);
            Assert.Empty(game.Host.Errors);
            Assert.Empty(faults);
        });
}
