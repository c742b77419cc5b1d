namespace Fivefold.Journeys.Tutorial;

/// <summary>Where the tutorial's arrows stand beside what their screens show round the control they point at.</summary>
public sealed class ArrowJourneys
{
    public enum Beside
    {
        /// <summary>The dojo's "Free training!" mark on the corner of its training button.</summary>
        TheDojosFreeMark,

        /// <summary>
        /// The training page's line under the cards, which says that the next training is free, and the stats beside
        /// the cards.
        /// </summary>
        ThePagesFreeLineAndStats,

        /// <summary>The master test page's line under the tests, which says what a test costs.</summary>
        TheTestsCostLine,
    }

    /// <remarks>The arrow on the dojo's TRAIN touched its free mark; the one under the page's TRAIN stood on the line.</remarks>
    [Theory]
    [InlineData(TutorialCategory.Stat, 1, Beside.TheDojosFreeMark)]
    [InlineData(TutorialCategory.PersonalTraining_HP, 1, Beside.TheDojosFreeMark)]
    [InlineData(TutorialCategory.PersonalTraining_HP, 4, Beside.ThePagesFreeLineAndStats)]
    [InlineData(TutorialCategory.MastersTest_Skill, 2, Beside.TheTestsCostLine)]
    [InlineData(TutorialCategory.MastersTest_Passive, 2, Beside.TheTestsCostLine)]
    public void TheArrowStandsClearOfWhatLiesBesideItsControl(TutorialCategory quest, int step, Beside what) =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)quest + 1),
            game =>
            {
                var (tutorial, overlay) = game.ToTutorialLobby();
                Node? Arrow() =>
                    overlay.arrow.IsActive ? overlay.arrow
                    : tutorial.arrow.Exists() && tutorial.arrow.IsActive ? tutorial.arrow
                    : null;
                game.FollowTutorialUntil(
                    () => tutorial.IsQuest(quest) && tutorial.step == step && Arrow() is not null,
                    $"the arrow of step {step}"
                );
                game.StepSeconds(0.5f);
                Node[] neighbours = what switch
                {
                    Beside.TheDojosFreeMark => [Scenes.Find<LobbyMainController>()!.freeAlarmObejct[2]],
                    Beside.TheTestsCostLine =>
                    [
                        Scenes.Find<UI_Popup_MasterTest>()!.underDes.Node.Parent!.GetInParents<Sprite>()!.Node,
                    ],
                    _ => Scenes.Find<UI_Popup_SingleTraining>() is { } page
                        ?
                        [
                            page.labelFree.Node.Parent!.GetInParents<Sprite>()!.Node,
                            page.statDetailInfo.Node.Parent!.GetInParents<Sprite>()!.Node,
                        ]
                        : [],
                };
                Assert.NotEmpty(neighbours);
                Assert.All(neighbours, neighbour => Assert.True(neighbour.IsActive, $"{neighbour.Name} is shown"));
                var areas = neighbours
                    .Select(neighbour => (neighbour.Name, neighbour.Get<Widget>()!.WorldArea))
                    .ToList();

                // Over a whole bob of the arrow, which swings towards its control and back.
                for (var frame = 0; frame < App.TargetFrameRate; frame++)
                {
                    var pointer = Arrow()!
                        .GetAllInChildren<Sprite>()
                        .Where(sprite => sprite.Node.IsActive)
                        .Aggregate(Area.Nothing, (all, sprite) => all.Union(sprite.WorldArea));
                    Assert.False(pointer.IsNothing);
                    foreach (var (name, area) in areas)
                        Assert.False(pointer.Overlaps(area), $"The arrow at {pointer} touches {name} at {area}.");
                    game.Step();
                }
            }
        );

    /// <remarks>
    /// The ring round the skill board's Active Skills row stood out past both its ends, over the board's frame, though
    /// it fitted the row's height.
    /// </remarks>
    [Fact]
    public void TheRingRoundTheActiveSkillsRowFitsTheRow() =>
        Journey.PlayOn(
            new ServerTweaks(TutorialQuest: (long)TutorialCategory.MartialArts_Skill + 1),
            game =>
            {
                var (tutorial, overlay) = game.ToTutorialLobby();
                game.FollowTutorialUntil(
                    () =>
                        tutorial.IsQuest(TutorialCategory.MartialArts_Skill)
                        && tutorial.curFlowType == TutorialFlowType.ShowOrder
                        && overlay.arrow.IsActive
                        && Scenes.Find<UI_Popup_SkillManagement>() is { } page
                        && page.Node.IsActive,
                    "the order on the Active Skills row"
                );
                game.StepSeconds(0.5f);
                var row = Scenes
                    .Find<UI_Popup_SkillManagement>()!
                    .inventorySlots.First(slot => slot.type == ObjectType2nd.Equipment_Active)
                    .button!.Face!.WorldArea;
                var unit = UiRoot.UnitSize;
                var reach = (UI_Tutorial_Highlight.FrameMargin + UI_Tutorial_Highlight.FrameBeat / 2 + 0.5f) * unit;
                // Over a whole beat of the ring, which swells and shrinks back.
                for (var frame = 0; frame < 2 * App.TargetFrameRate; frame++)
                {
                    var ring = overlay.highlightSprite[0].WorldArea;
                    Assert.True(overlay.highlightSprite[0].Node.IsActive);
                    Assert.True(
                        row.Min.X - ring.Min.X <= reach && ring.Max.X - row.Max.X <= reach,
                        $"the ring at {ring} stands out past the row at {row} across"
                    );
                    Assert.True(
                        row.Min.Y - ring.Min.Y <= reach && ring.Max.Y - row.Max.Y <= reach,
                        $"the ring at {ring} stands out past the row at {row} up and down"
                    );
                    game.Step();
                }
            }
        );
}
