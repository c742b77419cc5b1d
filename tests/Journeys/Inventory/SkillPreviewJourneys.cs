namespace Fivefold.Journeys.Inventory;

/// <summary>What the skill preview shows on its stage.</summary>
public sealed class SkillPreviewJourneys
{
    /// <summary>
    /// A skill's camera path holds both fighters from the guard to the fall as the battle films them. The preview threw
    /// the dummy out of its picture: its lens was narrower than the battle's, and its fighters, scaled into the window,
    /// were carried by their motions more than twice as far as their size. Through every skill played against the
    /// dummy the middle of each fighter keeps clear of the picture's sides.
    /// </summary>
    [Fact]
    public void EverySkillAgainstTheDummyKeepsBothFightersInThePicture() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var inventory = CardJourneys.Open(game, ObjectType2nd.Equipment_Technic);
            var card = inventory
                .memberGroups.SelectMany(group => group.recycleScroll!.Node.GetAllInChildren<UI_Item>())
                .First(line => line.item is Equipment { skill.type2: ObjectType2nd.Technic });
            game.Click(card.btn!);
            game.StepSeconds(0.5f);
            game.Click((inventory.detailInfoUI ?? inventory.memberGroups[0].detailInfo!).btn_preview!);
            var preview = game.WaitFor<UI_Popup_SimulateSkill>();
            game.StepUntil(() => preview.cam.IsActive);

            var strays = new List<string>();
            var played = 0;
            foreach (
                var kind in (ObjectType2nd[])[ObjectType2nd.Technic, ObjectType2nd.Counter, ObjectType2nd.DownCombo]
            )
            foreach (var row in TableManager.instance.getSkillsOfTypeForBook(kind))
            {
                preview.init([UI_BookSlot.SkillOf(row)], 0, 0, 0, isInven: false);
                game.StepUntil(() => preview.cam.IsActive);
                var (nearest, farthest) = (1f, 0f);
                while (preview.cam.IsActive)
                {
                    game.Host.Step();
                    foreach (var model in (Node[])[preview.player!, preview.enemy!])
                    {
                        var spine = model.Get<AnimationModule>()!.pivot_spine!.Position;
                        var across = preview.lens!.WorldToViewport(spine).X;
                        (nearest, farthest) = (MathF.Min(nearest, across), MathF.Max(farthest, across));
                    }
                }
                played++;
                if (nearest < 0.1f || farthest > 0.9f)
                    strays.Add($"{row.uid}: from {nearest:F2} to {farthest:F2} of the stage's width");
            }
            Assert.True(played > 10);
            Assert.True(strays.Count == 0, string.Join("; ", strays));
        });
}
