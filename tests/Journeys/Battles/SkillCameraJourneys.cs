namespace Fivefold.Journeys.Battles;

/// <summary>What the skills' own cameras show of the two fighters in a bout.</summary>
public sealed class SkillCameraJourneys
{
    /// <summary>
    /// A skill's camera path holds both fighters' heads as the battle's own camera would: clear of the sides and the
    /// top, and a head down on the floor clear of the lower corners, which the HUD's cards cover. The counters' paths
    /// framed the fighters by their chests alone, and left the countered fighter's head where he landed, at the
    /// picture's edge and under the cards. Nor does a head stand at the top, nor one who lies on the floor under the
    /// HUD's lower bar: aimed at their chests from near, a counter left the one it threw lying at the picture's foot,
    /// half behind the bar. Every Technic, Counter, Down Combo and finisher plays, by either side.
    /// </summary>
    [Fact]
    public void EverySkillCameraHoldsBothFightersHeadsInThePicture() =>
        Journey.Play(game =>
        {
            var arena = new Arena(game);
            var filming = false;
            Messenger.AddListener<CustomSkillCamKey>(
                SkillCamera.ShowCustomCameraKey,
                _ => filming = true,
                MessengerKeyType.DontDestroy
            );
            var faults = new List<string>();
            var played = 0;
            foreach (
                var kind in (ObjectType2nd[])
                    [ObjectType2nd.Technic, ObjectType2nd.Counter, ObjectType2nd.DownCombo, ObjectType2nd.Finish]
            )
            foreach (var row in TableManager.instance.getSkillsOfType(kind).Where(row => row.useFlag))
            foreach (var byPlayer in new[] { true, false })
            {
                var uid = row.uid;
                Assert.True(arena.Enter(Matchmaker.Draw(seed: (int)(uid % 1000), id => id == uid)));
                var (owner, target) = byPlayer ? (Arena.Player, Arena.Enemy) : (Arena.Enemy, Arena.Player);
                // No card carries a finisher: it closes a run of blows, and is played here on its own.
                var skill =
                    kind == ObjectType2nd.Finish
                        ? new FinishSkill(row.skillTemplate) { slotIndex = 0 }
                        : owner.skillDic[kind].Single(skill => skill.tableId == uid);
                if (kind == ObjectType2nd.Finish)
                    skill.bindOwner(owner);
                if (kind == ObjectType2nd.DownCombo)
                    target.setCondition(ConditionType.UpperFallen);
                BaseScenario exchange = kind switch
                {
                    ObjectType2nd.Technic => new Scenario_TechnicSkill(skill, GDHType.hit),
                    ObjectType2nd.Counter => new Scenario_Counter(skill),
                    ObjectType2nd.Finish => new Scenario_FinishSkill(skill),
                    _ => new Scenario_DownComboSkill(skill, GDHType.hit),
                };
                Assert.NotEqual(-1, ScenarioManager.instance.addScenario(owner, target, exchange));

                var map = UIManager.instance.currContainer!;
                var path = "cam_" + row.skillTemplate;
                var (frames, held, top, low) = (0, float.MaxValue, 0f, float.MaxValue);
                filming = false;
                game.Host.StepUntil(
                    () =>
                    {
                        // A counter that is dodged plays no camera of its own.
                        if (exchange is Scenario_Counter { state: BaseScenario.ProcessState.prev } counter)
                            counter.setGdh(GDHType.hit);
                        if (
                            filming
                            && map.camAnimator is { Enabled: true } cameras
                            && cameras.CurrentState.Name == path
                            && map.mainCamera is { Frozen: false } camera
                        )
                        {
                            frames++;
                            var pose = camera.Pose;
                            var facing = Quaternion.CreateFromRotationMatrix(pose);
                            foreach (var fighter in new[] { owner, target })
                            {
                                var head = fighter.animModule.pivot_head!.Position;
                                held = MathF.Min(
                                    held,
                                    Framing.ZoomToHoldHead(
                                        pose.Translation,
                                        facing,
                                        camera.FieldOfView,
                                        camera.Aspect,
                                        head,
                                        fighter.position.Y
                                    )
                                );
                                top = MathF.Max(top, camera.WorldToViewport(head).Y);
                                if (head.Y - fighter.position.Y < Framing.LowHead)
                                    foreach (var joint in LowJoints)
                                        low = MathF.Min(
                                            low,
                                            camera.WorldToViewport(fighter.Node.FindDeep(joint)!.Position).Y
                                        );
                            }
                        }
                        return !ScenarioManager.instance.Queued.Contains(exchange);
                    },
                    30
                );
                var who = $"{row.skillTemplate} by the {(byPlayer ? "player" : "enemy")}";
                if (frames == 0)
                    faults.Add($"{who}: its camera never played");
                else if (held < 1 || top > HighestHead || low < LowestJoint)
                    faults.Add($"{who}: heads held {held:F2} of the way, from {low:F2} of the height up to {top:F2}");
                played++;
            }
            Assert.True(played > 30);
            Assert.True(faults.Count == 0, string.Join("; ", faults));
        });

    /// <summary>A head's joint higher than this in the picture has its crown at the top's edge.</summary>
    const float HighestHead = 0.9f;

    /// <summary>A joint lower than this of one who lies on the floor has the body around it behind the lower bar.</summary>
    const float LowestJoint = 0.17f;

    static readonly string[] LowJoints = ["Bip001 Pelvis", "Bip001 L Foot", "Bip001 R Foot", "Bip001 Head"];
}
