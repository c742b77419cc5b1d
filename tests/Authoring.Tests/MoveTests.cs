namespace Fivefold.Authoring.Tests;

public sealed class MoveTests
{
    private static SkillMove Skill(string name) => Repertoire.Skills.Single(skill => skill.Name == name);

    [Fact]
    public void EveryMoveLandsAndKeepsOutOfTheFloorAndTheOpponent() =>
        Assert.Empty(MoveCatalogue.All().SelectMany(MoveInspection.Faults).Concat(MoveInspection.StandOffs()));

    [Fact]
    public void InspectionReportsEachKindOfFault()
    {
        var sound = Skill("box_cross_counter").Performance;
        Performance Apart(float distance) =>
            sound with
            {
                Defenders = [sound.Defenders[0] with { Distance = distance }],
            };
        (Performance Spoilt, string Report)[] cases =
        [
            (Apart(1.4f), "misses"),
            (Apart(.5f), "of box_cross_counter_def"),
            (new(new KeySequence(Reactions.Lying.Shift(y: -.1f)).Hold(2).Finish("sunk")), "into the floor"),
            (
                sound with
                {
                    Lead = sound.Lead with { Tags = [.. sound.Lead.Tags.Where(tag => tag != sound.Lead.Tags[^1])] },
                },
                "strike 1 needs"
            ),
            (
                sound with
                {
                    Lead = sound.Lead with { Postures = sound.Lead.Postures[..(sound.Landings[^1].Frame + 5)] },
                },
                "too soon"
            ),
        ];
        Assert.All(
            cases,
            spoilt => Assert.Contains(MoveInspection.Faults(spoilt.Spoilt), fault => fault.Contains(spoilt.Report))
        );
    }

    [Fact]
    public void AnAttackerWhoStandsTooCloseToAGuardIsInsideIt()
    {
        var jab = Skill("box_jab").Performance;
        var leaning = new Posture(FightStance.Boxing.Guard.Moved(new(0, 0, .5f)));
        var tooClose = jab with { Lead = jab.Lead with { Postures = [.. jab.Lead.Postures.Select(_ => leaning)] } };

        Assert.Empty(MoveInspection.Faults(jab));
        Assert.Contains(
            MoveInspection.Faults(tooClose),
            fault => fault.Contains("the chest is") && fault.Contains(" guard")
        );
    }

    [Fact]
    public void AFistThatLandsFromTooCloseIsInsideTheHead()
    {
        var counter = Skill("box_cross_counter").Performance;
        var nearer = counter with { Defenders = [counter.Defenders[0] with { Distance = 1.1f }] };

        Assert.Empty(MoveInspection.Contacts(counter));
        Assert.Contains(
            MoveInspection.Contacts(nearer),
            fault => fault.Contains("right hand is") && fault.Contains("inside the head of box_cross_counter_def")
        );
    }

    [Fact]
    public void AFootOnTheFloorDoesNotSlide()
    {
        const float onFloor = LegPose.BallHeight + .003f;
        Assert.Empty(
            from performance in MoveCatalogue.All()
            from take in performance.Takes
            from toes in new[] { Bone.Toes, Bone.RightToes }
            from frame in Enumerable.Range(1, take.Frames)
            let before = take[frame - 1].Joint(toes)
            let after = take[frame].Joint(toes)
            where before.Y < onFloor && after.Y < onFloor && Vector3.Distance(before, after) > .02f
            select $"{take.Name}, {toes}, frame {frame}"
        );
    }

    [Fact]
    public void AClipPutsTheModelsBonesWhereTheTakeHasThem()
    {
        var performance = Skill("tkd_tornado").Performance;
        var frame = performance.Landings[^1].Frame / 2 * 2;
        var (clip, model) = (performance.Lead.ToClip(), FighterModels.Whole(Cast.SparringPartner));
        foreach (var track in clip.Poses)
        {
            var node = model.Find(track.Path)!;
            node.LocalRotation = track.Rotations[Math.Min(frame / 2, track.Rotations.Length - 1)];
            if (track.Positions.Length > 0)
                node.LocalPosition = track.Positions[Math.Min(frame / 2, track.Positions.Length - 1)];
        }
        model.Position = clip.RootMotion[frame / 2];

        Assert.All(
            Skeleton.Bones,
            bone =>
                Assert.InRange(
                    Vector3.Distance(
                        model.Find(Skeleton.Standard.Path(bone))!.Position,
                        performance.Lead[frame].Joint(bone)
                    ),
                    0,
                    .002f
                )
        );
    }
}
