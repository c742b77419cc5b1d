namespace Fivefold.Journeys.Inventory;

/// <summary>What the skill preview shows on its stage.</summary>
public sealed class SkillPreviewJourneys
{
    /// <summary>
    /// A skill's camera path holds both fighters from the guard to the fall as the battle films them. The preview threw
    /// the dummy out of its picture: its lens was narrower than the battle's, and its fighters, scaled into the window,
    /// were carried by their motions more than twice as far as their size. Through every skill played against the
    /// dummy the middle of each fighter keeps clear of the picture's sides; and since the path is in metres, filmed by a
    /// rig of another scale than the fighters' it would show them as dwarfs or giants, so the fighter standing at his
    /// full height fills a good part of the picture's height, as in a bout.
    /// </summary>
    [Fact]
    public void EverySkillAgainstTheDummyKeepsBothFightersInThePicture() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var preview = OpenOnACard(game);

            var strays = new List<string>();
            var played = 0;
            foreach (
                var kind in (ObjectType2nd[])[ObjectType2nd.Technic, ObjectType2nd.Counter, ObjectType2nd.DownCombo]
            )
            foreach (var row in TableManager.instance.getSkillsOfTypeForBook(kind))
            {
                preview.init([UI_BookSlot.SkillOf(row)], 0, 0, 0, isInven: false);
                game.StepUntil(() => preview.cam.IsActive);
                var (nearest, farthest, tallest) = (1f, 0f, 0f);
                while (preview.cam.IsActive)
                {
                    game.Host.Step();
                    foreach (var model in (Node[])[preview.player!, preview.enemy!])
                    {
                        var spine = model.Get<AnimationModule>()!.pivot_spine!.Position;
                        var across = preview.lens!.WorldToViewport(spine).X;
                        (nearest, farthest) = (MathF.Min(nearest, across), MathF.Max(farthest, across));
                    }
                    tallest = MathF.Max(tallest, Height(preview.lens!, preview.player!));
                }
                played++;
                if (nearest < 0.1f || farthest > 0.9f)
                    strays.Add($"{row.uid}: from {nearest:F2} to {farthest:F2} of the stage's width");
                if (tallest is < 0.3f or > 0.95f)
                    strays.Add($"{row.uid}: the fighter at most {tallest:F2} of the stage's height");
            }
            Assert.True(played > 10);
            Assert.True(strays.Count == 0, string.Join("; ", strays));
        });

    /// <summary>The window's closing shrinks the preview, and the book's sheet, which places it, never grew it back.</summary>
    [Fact]
    public void APreviewClosedInItsWindowShowsItsFighterOnTheBooksSheet() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            var preview = OpenOnACard(game);
            // Back from the preview, the card, the board and the menu to the dojo.
            for (var step = 0; step < 4; step++)
            {
                game.Back();
                game.StepSeconds(1.5f);
            }
            game.Click("btn_Gacha");
            var lobby = game.WaitFor<UI_Popup_GachaLobby>();
            game.StepUntil(() => lobby.gachaList.slots.Count > 0);
            game.Settle();
            game.Click(lobby.btnBook);
            game.WaitFor<UI_Popup_Book>();
            game.StepUntil(() => game.Shows<UI_Popup_SimulateSkill>() && preview.cam.IsActive);

            Assert.True(preview.isPlaced);
            Assert.InRange(preview.lens!.Viewport.Width, 0.2f, 1);
            var spine = preview.lens.WorldToViewport(preview.player!.Get<AnimationModule>()!.pivot_spine!.Position);
            Assert.InRange(spine.X, 0.1f, 0.9f);
        });

    /// <summary>How much of the picture's height lies between a fighter's head and his lower foot.</summary>
    static float Height(Camera lens, Node model)
    {
        var body = model.Get<AnimationModule>()!;
        var head = lens.WorldToViewport(body.pivot_head!.Position).Y;
        var feet = MathF.Min(
            lens.WorldToViewport(body.getPivot(BodyPropType.LeftFoot)!.Position).Y,
            lens.WorldToViewport(body.getPivot(BodyPropType.RightFoot)!.Position).Y
        );
        return head - feet;
    }

    /// <summary>Opens the preview in its window from the first Technic card on the skill board.</summary>
    static UI_Popup_SimulateSkill OpenOnACard(Game game)
    {
        var inventory = CardJourneys.Open(game, ObjectType2nd.Equipment_Technic);
        var card = inventory
            .memberGroups.SelectMany(group => group.recycleScroll!.Node.GetAllInChildren<UI_Item>())
            .First(line => line.item is Equipment { skill.type2: ObjectType2nd.Technic });
        game.Click(card.btn!);
        game.StepSeconds(0.5f);
        game.Click((inventory.detailInfoUI ?? inventory.memberGroups[0].detailInfo!).btn_preview!);
        var preview = game.WaitFor<UI_Popup_SimulateSkill>();
        game.StepUntil(() => preview.cam.IsActive);
        return preview;
    }
}
