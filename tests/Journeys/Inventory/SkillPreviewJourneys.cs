namespace Fivefold.Journeys.Inventory;

/// <summary>What the skill preview shows on its stage.</summary>
public sealed class SkillPreviewJourneys
{
    /// <summary>
    /// A skill's camera path is made to hold both fighters through the throw that ends the skill as widely as the
    /// battle films it; filmed more narrowly, the dummy was thrown out of the picture. Through every Technic and Down
    /// Combo the middle of each fighter stays in it, from the guard to the fall.
    /// </summary>
    [Fact]
    public void TheSkillsCameraKeepsBothFightersInThePicture() =>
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
            foreach (var kind in (ObjectType2nd[])[ObjectType2nd.Technic, ObjectType2nd.DownCombo])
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
                if (nearest < 0 || farthest > 1)
                    strays.Add($"{row.uid}: from {nearest:F2} to {farthest:F2} of the stage's width");
            }
            Assert.True(played > 10);
            Assert.True(strays.Count == 0, string.Join("; ", strays));
        });
}
