namespace Fivefold.Journeys.Dojo;

public sealed class EnergyJourneys
{
    [Fact]
    public void TheEnergyDetailsStayOpenAtATapInsideAndCloseAtOneTapOutside() =>
        Journey.Play(game =>
        {
            game.ToQuietLobby();
            game.Click("btn_exhaustionPopup");
            var gauge = game.WaitFor<ExhaustionContoller>();
            game.StepSeconds(0.5f);

            game.Host.Click(Game.PointOf(gauge.labelTime.Node));
            Assert.True(gauge.exhaustionObject.ActiveSelf);

            // An empty stretch of the dojo's floor.
            game.Host.Click(Screen.Size * new Vector2(0.6f, 0.25f));
            Assert.False(gauge.exhaustionObject.ActiveSelf);
            Assert.False(gauge.soundBox.Node.ActiveSelf);
        });

    // The energy that a start spends rises from its button into room of its own. Where it rose into the price of a
    // box, the herbs above the face-off's fight or the buttons above the story's, it hid what the player was reading.
    [Theory]
    [InlineData("price")]
    [InlineData("face-off")]
    [InlineData("story")]
    public void TheEnergyThatAStartSpendsRisesClearOfWhatStandsAboutItsButton(string screen) =>
        Journey.Play(game =>
        {
            UI_Button_UseFatigue[] buttons;
            if (screen == "story")
            {
                var story = game.OpenStory();
                buttons = [story.btnEnter, story.btnBossEnter];
            }
            else if (screen == "face-off")
            {
                game.ToQuietLobby();
                game.Click("btn_Sparring");
                game.Click("btn_fight");
                buttons = [game.WaitFor<UI_Popup_Versus>().btn_fight_sparring];
            }
            else
            {
                game.ToQuietLobby();
                game.Click("btn_PrivateTraining");
                game.Click("btn_SingleTraining");
                game.Train(StatusType.Strength, TrainingGrade.Success);
                game.Click("btn_TrainAgility");
                buttons = [game.WaitFor<UI_Popup_ActionMessage>().useFatigueBtn];
            }
            foreach (var energy in buttons)
                AssertRisesClear(game, energy);
        });

    /// <summary>
    /// Once the figure has risen, no text or picture of its screen lies under it, but for its own and those that it
    /// stands wholly within, such as the button's face or the panel behind. A text counts where its letters are.
    /// </summary>
    static void AssertRisesClear(Game game, UI_Button_UseFatigue energy)
    {
        energy.play(5, null);
        game.StepSeconds(0.8f);
        var risen = energy
            .effect.GetAllInChildren<Widget>()
            .Where(Shown)
            .Aggregate(Area.Nothing, (area, widget) => area.Union(Ink.Of(widget)));
        Assert.False(risen.IsNothing);

        var screen = energy.Node.GetInParents<PopupBase>()!.Node;
        var under =
            from widget in screen.GetAllInChildren<Widget>()
            where Shown(widget) && !Within(widget.Node, energy.effect)
            let area = Ink.Of(widget)
            where area.Overlaps(risen) && area.Intersection(risen) != risen
            select $"{widget.Node.Parent?.Name}/{widget.Node.Name} {(widget as Label)?.Text}";
        Assert.Empty(under);
        game.StepSeconds(1);
    }

    static bool Shown(Widget widget) =>
        widget.Enabled
        && widget.Node.IsActive
        && widget.Node.InheritedAlpha() > 0
        && widget is Label { Text: not "" } or Sprite or Picture;

    static bool Within(Node node, Node root) => node == root || node.Parent is { } parent && Within(parent, root);
}
