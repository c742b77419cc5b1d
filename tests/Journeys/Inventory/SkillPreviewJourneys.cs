namespace Fivefold.Journeys.Inventory;

/// <summary>What the skill preview shows on its stage.</summary>
public sealed class SkillPreviewJourneys
{
    const float ModelScale = 170;

    /// <summary>
    /// A skill that throws the dummy back must not throw him out of the picture: every skill of every kind that plays
    /// against him keeps him on the stage from his guard to his fall.
    /// </summary>
    [Fact]
    public void TheDummyStaysOnTheStageThroughEverySkillPlayedAgainstHim() =>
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
                var (nearest, farthest, start) = (1f, 0f, preview.enemy!.LocalPosition);
                var travel = 0f;
                while (preview.cam.IsActive)
                {
                    game.Host.Step();
                    var spine = preview.enemy.Get<AnimationModule>()!.pivot_spine!.Position;
                    var across = preview.lens!.WorldToViewport(spine).X;
                    (nearest, farthest) = (MathF.Min(nearest, across), MathF.Max(farthest, across));
                    travel = MathF.Max(travel, Vector3.Distance(start, preview.enemy.LocalPosition) / ModelScale);
                }
                played++;
                if (nearest < 0.05f || farthest > 0.95f)
                    strays.Add($"{row.uid}: from {nearest:F2} to {farthest:F2} of the stage, {travel:F1} m away");
            }
            Assert.True(played > 10);
            Assert.Empty(strays);
        });
}
