namespace Fivefold.Journeys.Battles;

/// <summary>What the underground's finishing step shows of its two fighters.</summary>
public sealed class UndergroundCameraJourneys
{
    /// <summary>
    /// From the finishing blow to the round's end, the skill's camera holds both fighters as it does in a bout: every
    /// joint clear of the sides, no head at the top, and one who lies on the floor above the HUD's lower bar. Filmed through the pit's narrow lens, the shot planned for the bouts stood
    /// the winner at the left edge and cut the fallen fighter off at the picture's foot. Every exchange plays, won by
    /// either fighter, from either waiting pose; the clip's last pose holds after the step, and is measured too.
    /// </summary>
    [Fact]
    public void TheFinishingStepHoldsBothFightersInThePicture() =>
        Journey.PlayOn(
            new ServerTweaks(UndergroundWinChance: 1),
            game => game.ToQuietLobby(),
            game =>
            {
                game.MakeItNight();
                game.ToQuietLobby();
                var versus = game.WatchRound(game.OpenUnderground());
                game.Click(versus.btn_selLeft);
                game.Click(versus.btnFinght);
                game.WaitForScene(SceneState.underbattle, 120);
                var system = game.WaitFor<UndergroundSystem>();
                game.StepUntil(() => system.undergroundDirection.Exists() && system.undergroundDirection.Node.IsActive);
                var staging = system.undergroundDirection!;
                game.StepUntil(() => staging.challenger.Exists() && staging.defender.Exists());

                var faults = new List<string>();
                var sets = UnderDirectionSystem.FinishSets(staging.undergroundFinishList.Count);
                staging.isTest = true;
                for (var set = 0; set < sets; set++)
                    foreach (var verdict in new[] { 0, 1 })
                    foreach (var ready in new[] { 0, 1 })
                    {
                        (staging.FinishTestindex, staging.TestFinishReadyindex) = (set, ready);
                        var (done, frames, held) = (false, 0, 0);
                        var (low, top, edge) = (float.MaxValue, 0f, float.MaxValue);
                        staging.playUndergroundFinish(0, verdict, () => done = true);
                        game.StepUntil(
                            () =>
                            {
                                if (staging.currIndex >= 1 && staging.camDummy.Enabled)
                                {
                                    frames++;
                                    foreach (var fighter in new[] { staging.challenger!, staging.defender! })
                                    {
                                        var head = fighter.Node.FindDeep(Head)!.Position;
                                        top = MathF.Max(top, staging.cam.WorldToViewport(head).Y);
                                        var lying = head.Y - fighter.Node.Position.Y < Framing.LowHead;
                                        foreach (var joint in Joints)
                                        {
                                            var seen = staging.cam.WorldToViewport(
                                                fighter.Node.FindDeep(joint)!.Position
                                            );
                                            edge = MathF.Min(edge, MathF.Min(seen.X, 1 - seen.X));
                                            if (lying)
                                                low = MathF.Min(low, seen.Y);
                                        }
                                    }
                                }
                                return done && ++held > 60;
                            },
                            30
                        );
                        var who = $"exchange {set}, verdict {verdict}, waiting pose {ready}";
                        if (frames == 0)
                            faults.Add($"{who}: its camera never played");
                        else if (low < LowestJoint || top > HighestHead || edge < 0)
                            faults.Add($"{who}: from {low:F2} of the height up to {top:F2}, {edge:F2} from a side");
                    }
                Assert.True(faults.Count == 0, string.Join("; ", faults));
            }
        );

    /// <summary>A joint lower than this of one who lies on the floor has the body around it behind the lower bar.</summary>
    const float LowestJoint = 0.17f;

    /// <summary>A head's joint higher than this in the picture has its crown at the top's edge.</summary>
    const float HighestHead = 0.9f;

    const string Head = "Bip001 Head";

    static readonly string[] Joints =
    [
        Head,
        "Bip001 Pelvis",
        "Bip001 L Foot",
        "Bip001 R Foot",
        "Bip001 Prop1",
        "Bip001 Prop2",
    ];
}
