/*
 * Checks the fighters' moves as data, frame by frame, without playing a fight. Some tests run the
 * inspections or their own measurements over the whole catalogue and expect an empty list of
 * faults, so that a failure names the move at fault. Others take a sound move, spoil one thing in
 * a copy and expect the inspection to report it, which shows that an empty list means something.
 * The guard tests at the end cover how a run of blows is taken on one raised guard, first by the
 * rule alone and then by the poses that it joins.
 */
namespace Fivefold.Authoring.Tests;

public sealed class MoveTests
{
    /// <summary>
    /// Single throws when no skill or more than one has the name, so a renamed move stops its tests
    /// instead of leaving them with nothing to check.
    /// </summary>
    private static SkillMove Skill(string name) => Repertoire.Skills.Single(skill => skill.Name == name);

    [Fact]
    public void EveryMoveLandsAndKeepsOutOfTheFloorAndTheOpponent()
    {
        var moves = MoveCatalogue.All().ToArray();
        // Only the first inspection is fed the moves from here; the other three are called without
        // arguments. Joined into one list, the faults of all four show in a single failure.
        Assert.Empty(
            moves
                .SelectMany(MoveInspection.Faults)
                .Concat(MoveInspection.StandOffs())
                .Concat(MoveInspection.BoutEnds())
                .Concat(MoveInspection.Filmed())
        );
    }

    [Fact]
    public void InspectionReportsEachKindOfFault()
    {
        // Each case but the sunken pose spoils one thing in a copy of this move. The shortened
        // lead keeps the postures up to index landing + 4, so it stops four frames after its last
        // blow.
        var sound = Skill("box_cross_counter").Performance;
        // The lead and its landings stay as they are and only the defender is moved: at 1.4 m the
        // blow must miss him, at .5 m the fault must name his own take.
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
        // One fault with the expected words is enough, as a spoilt move may well break other rules
        // too.
        Assert.All(
            cases,
            spoilt => Assert.Contains(MoveInspection.Faults(spoilt.Spoilt), fault => fault.Contains(spoilt.Report))
        );
    }

    [Fact]
    public void InspectionReportsAFootThatStepsMoreThanTheMoveNeeds()
    {
        var guard = FightStance.Neutral;
        var kick = Kicks.FrontKick(BodySide.Right);
        // The right leg is the one raised, so the left is the foot that the kick stands on, and
        // the one that the cases below move about.
        var chamber = guard.Lift(BodySide.Right, new(.1f, .5f, .2f), new(0, .6f, 1));
        // Steps are measured from where the guard has the left foot, so an offset of .01 must be
        // reported as 1.0 cm.
        var lead = guard.LeftLeg.At;
        // Keyed on the floor at frames 0 and 16 and in the air at 8, the hop has its feet off the
        // floor at frames 1 to 15, as its report must say.
        var hop = new KeySequence(guard).To(8, guard.Airborne(.06f)).To(8, guard).Hold(10).Finish("hop");
        // The kick lands at frame 12 in every case built with this, so the key times decide what
        // the standing foot is doing then: keys of 6 and 6 frames put the fighter at the top of
        // his hop just as it lands.
        Performance Striking(KeySequence keys) => new(keys.Finish("fidget"), [], [new Landing(kick, 12, Vector3.Zero)]);
        // Marks the whole take as one that leaps. The case that uses it must be reported all the
        // same, because its kick is not a jumped one.
        Performance Leaping(Performance move) => move with { Lead = move.Lead with { Leaps = true } };
        (Performance Spoilt, string Report)[] cases =
        [
            (
                Striking(
                    new KeySequence(guard)
                        .To(12, chamber)
                        .To(12, chamber.Plant(BodySide.Left, lead.X, lead.Z + .3f, 15))
                        .To(12, guard.Moved(new(0, 0, .3f)))
                ),
                "stands on is off the floor at frames 13"
            ),
            (
                Striking(
                    new KeySequence(guard)
                        .To(8, guard.Plant(BodySide.Left, lead.X, lead.Z + .06f, 15))
                        .To(8, guard)
                        .Hold(20)
                ),
                "the left foot comes down at frame 8 and goes again at frame 9, 0.00 m"
            ),
            // A kick that is not jumped stands on its other foot as it lands, though another blow of the move leaps.
            (
                Leaping(
                    Striking(
                        new KeySequence(guard).To(6, chamber).To(6, chamber.Airborne(.06f)).To(8, chamber).To(12, guard)
                    )
                ),
                "the foot that the kick at frame 12 stands on is off the floor at frames 7 to"
            ),
            (new(hop), "hop: both feet are off the floor at frames 1 to 15"),
            (
                new(
                    new KeySequence(guard)
                        .To(10, guard.Plant(BodySide.Left, lead.X, lead.Z + .01f, 15))
                        .Finish("squaring")
                ),
                "the left foot steps 1.0 cm"
            ),
        ];
        Assert.All(
            cases,
            spoilt => Assert.Contains(MoveInspection.Faults(spoilt.Spoilt), fault => fault.Contains(spoilt.Report))
        );
        // The same hop passes once its take says that it leaps, so the flag alone separates a jump
        // from a slip.
        Assert.Empty(MoveInspection.Faults(new(hop with { Leaps = true })));
    }

    [Fact]
    public void AGuardedBlowMustMeetTheGuardAndNothingBeforeIt()
    {
        var jab = Skill("box_jab").Performance;
        // Changes only where the blow is said to strike and from which side, which decides the
        // guard that answers it. The attacker's motion stays the same, so the fist goes to the
        // head while the guard covers another place.
        Performance Aimed(PositionType at, DirectionType from) =>
            jab with
            {
                Landings =
                [
                    jab.Landings[0] with
                    {
                        Blow = jab.Landings[0].Blow with { Position = at, Direction = from },
                    },
                ],
            };
        (Performance Spoilt, string Report)[] cases =
        [
            // A guard raised against low kicks leaves the jab far short of it.
            (
                Aimed(PositionType.Low, DirectionType.Front),
                "strike 0 (Low Front, the left forearm) stops 0.10 m short"
            ),
            // One that covers the body leaves the face open to it.
            (Aimed(PositionType.Mid, DirectionType.Front), "slips past the guard onto the head"),
        ];

        // The untouched jab must pass first, or the faults below could come from the jab itself.
        Assert.Empty(MoveInspection.GuardsMissed(jab));
        Assert.All(
            cases,
            spoilt =>
                Assert.Contains(MoveInspection.GuardsMissed(spoilt.Spoilt), fault => fault.Contains(spoilt.Report))
        );
    }

    [Fact]
    public void AnAttackerWhoStandsTooCloseToAGuardIsInsideIt()
    {
        var jab = Skill("box_jab").Performance;
        // The stance's guard carried half a metre forward, which brings the trunk, and not just
        // the fist, up to the opponent.
        var leaning = new Posture(FightStance.Boxing.Guard.Moved(new(0, 0, .5f)));
        // Every posture is replaced and none is dropped, so the take keeps its length and the
        // landing's frame still points into it.
        var tooClose = jab with { Lead = jab.Lead with { Postures = [.. jab.Lead.Postures.Select(_ => leaning)] } };

        Assert.Empty(MoveInspection.Faults(jab));
        // Both phrases must stand in the same fault: a chest that is inside something other than
        // the guard would not do.
        Assert.Contains(
            MoveInspection.Faults(tooClose),
            fault => fault.Contains("the chest is") && fault.Contains(" guard")
        );
    }

    [Fact]
    public void AFistThatLandsFromTooCloseIsInsideTheHead()
    {
        var counter = Skill("box_cross_counter").Performance;
        // The blow and its frame are unchanged; the defender alone is brought to 1.1 m, so the
        // fist ends deeper than it was posed to.
        var nearer = counter with { Defenders = [counter.Defenders[0] with { Distance = 1.1f }] };

        Assert.Empty(MoveInspection.Contacts(counter));
        Assert.Contains(
            MoveInspection.Contacts(nearer),
            fault => fault.Contains("right hand is") && fault.Contains("inside the head of box_cross_counter_def")
        );
    }

    [Fact]
    public void AFootBehindTheFallenSeemsToStandInThemFromALevelCamera()
    {
        var heelDrop = Skill("tkd_heel_drop");
        // Only the camera's rise differs from the one that the move really uses, so the fault must
        // come from the flat view and not from the poses.
        var level = ActionCameras.For(heelDrop) with { Rise = .06f };

        Assert.Empty(MoveInspection.Sightlines(heelDrop.Performance, ActionCameras.For(heelDrop)));
        Assert.Contains(
            MoveInspection.Sightlines(heelDrop.Performance, level),
            fault => fault.Contains("foot of tkd_heel_drop through the") && fault.Contains("of tkd_heel_drop_def")
        );
    }

    [Fact]
    public void ABoutEndsWithFloorBetweenTheWinnerAndTheLoserWhereverItLeavesThem()
    {
        var losses = MoveInspection.Losses().ToArray();
        var distances = MoveInspection.BoutEndDistances(losses).ToArray();
        // A defender's take is named after its skill with "_def" added, so cutting four letters
        // gives the skill back. The ending is tested first because looking up a name that is no
        // skill throws.
        Assert.Contains(
            losses,
            loss => loss.Name.EndsWith("_def") && Skill(loss.Name[..^4]).Kind == ObjectType2nd.DownCombo
        );
        // This loss has no skill's name to be found by, so it is asked for by its own.
        Assert.Contains(losses, loss => loss.Name == "motion_death_normal");
        // The distances tried must begin at the nearest loss and reach at least as far as a
        // fighter who falls away from the usual range, or some endings would go unchecked.
        Assert.Equal(losses.Min(loss => loss.Distance), distances[0]);
        Assert.True(distances[^1] >= FightStance.Range + Reactions.FallLength);

        // Legs that lie further out than any fall lays them are under the winner's feet; as a fall lays them, clear.
        var lying = new Posture(Reactions.Lying);
        // Both poses are tried at the same 2 m, so the half metre by which this one is moved is
        // all that can bring the legs under the winner.
        var sprawled = new Posture(Reactions.Lying.Moved(new(0, 0, .5f)));
        Assert.Empty(MoveInspection.BoutEnds([new("lying", lying, 2)]));
        Assert.Contains(
            MoveInspection.BoutEnds([new("sprawled", sprawled, 2)]),
            fault => fault.StartsWith("result_win 2.00 m from sprawled: ") && fault.Contains("nearer than 0.30 m")
        );
    }

    [Fact]
    public void AFootOnTheFloorStaysWhereItWasPutDown()
    {
        // Measured from where the foot came down, so that a slow creep counts as much as a jump.
        const float onFloor = LegPose.BallHeight + .003f;
        static IEnumerable<string> Creeping(Take take, Bone toes)
        {
            // Where the toes first touched the floor in the present step; null while they are in
            // the air.
            Vector3? down = null;
            // The last frame is included, as a take can be read from 0 up to and including its
            // Frames.
            for (var frame = 0; frame <= take.Frames; frame++)
            {
                var at = take[frame].Joint(toes);
                // Keeps the first point of contact for as long as the toes stay down and forgets
                // it once they lift, so that the next step is measured afresh.
                down = at.Y < onFloor ? down ?? at : null;
                // A foot sliding 6 mm a frame is caught on the fourth frame, 24 mm from where it
                // landed, though no single frame moves it 2 cm.
                if (down is { } put && Vector3.Distance(put, at) > .02f)
                {
                    yield return $"{take.Name}, {toes}, frame {frame}";
                    // Measuring starts again from here, so a long slide gives one fault for each 2
                    // cm or so and not one for every frame after the first.
                    down = at;
                }
            }
        }
        Assert.Empty(
            from performance in MoveCatalogue.All()
            from take in performance.Takes
            from toes in new[] { Bone.Toes, Bone.RightToes }
            from fault in Creeping(take, toes)
            select fault
        );
    }

    [Fact]
    public void AStylesAttacksStartWithTheFeetWhereItsStanceHasThem()
    {
        // Two joints for each foot, so that a foot turned about its toes is noticed as well as one
        // set down elsewhere.
        Bone[] feet = [Bone.Foot, Bone.RightFoot, Bone.Toes, Bone.RightToes];
        // The first posture of each skill is compared with the first of its own stance's hold, and
        // a joint may be 1 cm off. A larger gap would show as the feet jumping when the attack
        // begins.
        Assert.Empty(
            from stance in FightStance.All
            let held = stance.Held()[0]
            from skill in Repertoire.Skills
            where skill.Stance == stance
            from bone in feet
            let off = Vector3.Distance(skill.Performance.Lead[0].Joint(bone), held.Joint(bone))
            where off > .01f
            select $"{skill.Name}, {bone}, {off:F2} m"
        );
    }

    [Fact]
    public void AKickIsThrownOverTheFootThatItStandsOnWithoutShufflingItAcross()
    {
        // Follows the toes of the leg that does not kick, from the first frame to the landing, and
        // compares only X, so that a step towards the opponent is allowed. Grouping by skill gives
        // one line for each, with the first frame that is more than 2 cm across.
        Assert.Empty(
            from skill in Repertoire.Skills
            where skill.Kind is ObjectType2nd.Standard or ObjectType2nd.Active && skill.Blows[0].UsesLeg
            let take = skill.Performance.Lead
            let toes = skill.Blows[0].Side.Other().Of(Bone.Toes)
            from frame in Enumerable.Range(0, skill.Performance.Landings[0].Frame + 1)
            let across = MathF.Abs(take[frame].Joint(toes).X - take[0].Joint(toes).X)
            where across > .02f
            group frame by skill.Name into shuffled
            select $"{shuffled.Key} from frame {shuffled.First()}"
        );
    }

    [Fact]
    public void AFallGoesTheWayThatTheBlowDrivesAndEndsInOnePlace()
    {
        // The path of the pelvis through the whole fall, one point a frame with the last included,
        // for a blow to the middle from the given side.
        static Vector3[] Hips(DirectionType from)
        {
            var take = ReactionTakes.Hit(IntensityType.Fallen, PositionType.Mid, from);
            return [.. Enumerable.Range(0, take.Frames + 1).Select(frame => take[frame].Joint(Bone.Pelvis))];
        }
        // The measure for the others: a blow from above must send the hips at least 15 cm higher
        // than this fall does, one from below must keep their peak 5 cm lower, and the side ones
        // must pass 15 cm to their own side.
        var front = Hips(DirectionType.Front);
        (DirectionType From, Func<Vector3[], bool> Driven)[] cases =
        [
            (DirectionType.Front, hips => hips.All(at => MathF.Abs(at.X) < .05f)),
            (DirectionType.Right, hips => hips.Max(at => at.X) > .15f),
            (DirectionType.Left, hips => hips.Min(at => at.X) < -.15f),
            (DirectionType.Upper, hips => hips.Max(at => at.Y) > front.Max(at => at.Y) + .15f),
            (DirectionType.Bottom, hips => hips.Max(at => at.Y) < front.Max(at => at.Y) - .05f),
        ];
        Assert.All(
            cases,
            fall =>
            {
                var hips = Hips(fall.From);
                Assert.True(fall.Driven(hips), $"the fall from {fall.From}");
                // Whichever way they went, the hips must come to rest within 1 cm of where the
                // frontal fall leaves them, so that what follows a fall can start from one place.
                Assert.InRange(Vector3.Distance(hips[^1], front[^1]), 0, .01f);
            }
        );
    }

    [Fact]
    public void AClipPutsTheModelsBonesWhereTheTakeHasThem()
    {
        var performance = Skill("tkd_tornado").Performance;
        // The clip has a key for every second frame, so the landing is rounded down to an even
        // one: 37 becomes 36, which is key 18. An odd frame would compare a pose with its
        // neighbour.
        var frame = performance.Landings[^1].Frame / 2 * 2;
        var (clip, model) = (performance.Lead.ToClip(), FighterModels.Whole(Cast.SparringPartner));
        foreach (var track in clip.Poses)
        {
            var node = model.Find(track.Path)!;
            // A track may hold fewer keys than the clip has, and its last one then stands for the
            // rest; without the limit a short track would be read past its end.
            node.LocalRotation = track.Rotations[Math.Min(frame / 2, track.Rotations.Length - 1)];
            // A track without positions leaves the bone at the model's own offset from its parent,
            // and only turns it.
            if (track.Positions.Length > 0)
                node.LocalPosition = track.Positions[Math.Min(frame / 2, track.Positions.Length - 1)];
        }
        // The travel of the whole body is kept apart from the bones' tracks. Without it the pose
        // would be right but stand at the model's starting place.
        model.Position = clip.RootMotion[frame / 2];

        // Compared in the world and not bone by bone against the parent, so an error high in the
        // skeleton shows in everything that hangs from it. The limit is 2 mm.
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

/// <summary>
/// When a second blow finds the guard still raised, it is felt as Group and the guard is held
/// instead of being raised anew. One test checks when that applies, the other that the held pose
/// fits the one before it.
/// </summary>
public sealed class GuardRunTests
{
    [Fact]
    public void ABlowIsTakenAsPartOfARunOnlyWhenItFollowsOneAtThePlaceWhileTheGuardIsUp()
    {
        var jab = Repertoire.Skills.Single(skill => skill.Name == "box_one_two_hook").Performance.Landings[0];
        var body = jab with { Blow = jab.Blow with { Position = PositionType.Mid } };
        // Places a copy of a blow the given number of frames after the jab. The cases change the
        // gap, the place, the side or the strength: a gap of exactly GuardStaysUp still counts as
        // a run, one frame more does not, and a strong blow stays strong even within it.
        Landing After(Landing landing, int gap, IntensityType felt) =>
            landing with
            {
                Frame = jab.Frame + gap,
                Felt = felt,
            };
        (Landing Second, IntensityType Taken)[] cases =
        [
            (After(jab, 21, IntensityType.Middle), IntensityType.Group),
            (After(jab, ReactionTakes.GuardStaysUp, IntensityType.Weak), IntensityType.Group),
            (After(jab, ReactionTakes.GuardStaysUp + 1, IntensityType.Weak), IntensityType.Weak),
            (After(body, 21, IntensityType.Middle), IntensityType.Middle),
            (
                After(jab with { Blow = jab.Blow with { Direction = DirectionType.Left } }, 21, IntensityType.Weak),
                IntensityType.Weak
            ),
            (After(jab, 21, IntensityType.Strong), IntensityType.Strong),
        ];
        Assert.All(cases, c => Assert.Equal(c.Taken, ReactionTakes.GuardFelt([jab, c.Second], 1)));
        // The first blow has none before it, so it keeps its own strength even when the same blow
        // follows.
        Assert.Equal(jab.Felt, ReactionTakes.GuardFelt([jab, jab], 0));
    }

    /// <summary>Each reaction starts without a fade, so the guard that holds must start where the one before it is.</summary>
    [Fact]
    public void AGuardHeldThroughARunTakesOverFromTheGuardBeforeWithoutASnap()
    {
        // For each blow that the template marks as Group, takes the guard's pose at the moment the
        // blow lands and the first pose of the guard that replaces it. With blows at frames 10 and
        // 31, that is frame 21 of the earlier answer against frame 0 of the next. The jump is the
        // furthest that either end of any body part moves between the two.
        var joins = (
            from skill in Repertoire.Skills
            where !skill.IsPaired
            let landings = skill.Performance.Landings
            let strikes = MoveTemplates.Of(skill, 0).strikes
            from strike in Enumerable.Range(1, landings.Length - 1)
            where strikes[strike].gdhProperty[(int)GDHType.guard].intensity == IntensityType.Group
            let before = MoveInspection.Answer(GDHType.guard, landings, strike - 1)
            let held = MoveInspection.Answer(GDHType.guard, landings, strike)
            let leaving = Flesh.Of(before[landings[strike].Frame - landings[strike - 1].Frame], RigidMotion.None)
            let taking = Flesh.Of(held[0], RigidMotion.None)
            select (
                Strike: $"{skill.Name} {strike}",
                Jump: leaving
                    .Zip(taking)
                    .Max(pair =>
                        MathF.Max(
                            Vector3.Distance(pair.First.From, pair.Second.From),
                            Vector3.Distance(pair.First.To, pair.Second.To)
                        )
                    )
            )
        ).ToArray();
        // The check below would pass on an empty list, so one join that is known to exist must be
        // found first.
        Assert.Contains(joins, join => join.Strike == "box_one_two_hook 1");
        Assert.All(joins, join => Assert.True(join.Jump < .02f, $"{join.Strike}: the guard jumps {join.Jump:F3} m"));
    }
}
