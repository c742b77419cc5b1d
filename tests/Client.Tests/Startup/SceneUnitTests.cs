/*
 * Checks the scripted scene units at three levels: the command track and mixer that issue orders,
 * the unit that carries them out, and the platoon that shares them among its members. Track tests
 * use a unit that only records its orders, while combat tests use units from MakeUnit, whose
 * animator has the states they look for. Time passes only through Host.Step, at 60 frames a
 * second, and a unit is given a few frames to start before it gets orders.
 */
using static Fivefold.Client.Startup.Prologue.Units.AICommand.CommandType;
using static Fivefold.Client.Startup.Prologue.Units.Unit.UnitState;

namespace Fivefold.Client.Tests.Startup;

public class SceneUnitTests : EngineTest
{
    [Fact]
    public void ACommandTrackOrdersItsUnitOnceForEachClipInTheOrderOfTheClips()
    {
        var unit = Node.Create("Unit").Add<RecordingUnit>();
        var foe = Node.Create("Foe").Add<ShowcaseUnit>();
        var track = new AICommandTrack
        {
            boundObject = unit,
            clips =
            [
                new()
                {
                    // The first two clips start together, so only their place in the list sets
                    // their order. The third starts while the second is still running, which must
                    // not make the second order its unit again.
                    start = 0,
                    duration = 1,
                    commandType = GoToAndGuard,
                    targetPosition = new(1, 0, 2),
                },
                new()
                {
                    start = 0,
                    duration = 2,
                    commandType = AttackTarget,
                    targetUnit = foe,
                },
                new()
                {
                    start = 1.5f,
                    duration = 1,
                    commandType = Stop,
                },
            ],
        };
        var sequence = Node.Create("Sequence").Add(new CommandSequence { tracks = [track] });

        // The last clip ends at 1.5 + 1 = 2.5 seconds, so three seconds play the whole track.
        Host.Step(60 * 3);

        Assert.Equal([GoToAndGuard, AttackTarget, Stop], unit.Received.Select(command => command.commandType));
        Assert.Equal(new Vector3(1, 0, 2), unit.Received[0].destination);
        Assert.Same(foe, unit.Received[1].target);
        // The clips were given no names; the track names them after their commands.
        Assert.Equal(["GoToAndGuard", "AttackTarget", "Stop"], track.clips.Select(clip => clip.name));
        Assert.True(sequence.time > 2.5f);
    }

    [Fact]
    public void AMixerWhoseTrackIsBoundToAnythingButAUnitDoesNothing()
    {
        var behaviour = new AICommandBehaviour { commandType = Die };
        var mixer = new AICommandMixerBehaviour(1);

        // The clip has full weight and the scene is playing, so the binding to an Animator is the
        // only thing that can hold the order back.
        mixer.ProcessFrame(Node.Create("Prop").Add<Animator>(), [new(behaviour, 1, 0, 1)], isPlaying: true);

        Assert.False(behaviour.commandExecuted);
        Assert.False(mixer.firstFrameHappened);
    }

    [Fact]
    public void APreviewWalksTheUnitAlongItsClipsAndPutsItBackAfterwards()
    {
        var unit = Node.Create("Unit").Add<ShowcaseUnit>();
        unit.position = new Vector3(0, 0, 0);
        var (walk, hold, run) = (
            new AICommandBehaviour { commandType = GoToAndIdle, targetPosition = new(4, 0, 0) },
            new AICommandBehaviour { commandType = Stop, targetPosition = new(100, 0, 0) },
            new AICommandBehaviour { commandType = GoToAndGuard, targetPosition = new(4, 0, 8) }
        );
        var mixer = new AICommandMixerBehaviour(3);

        // The walk is over, the stop is passed by, and the run is a quarter of the way from where the walk ended.
        mixer.ProcessFrame(unit, [new(walk, 0, 3, 2), new(hold, 1, 0, 1), new(run, 1, 1, 4)], isPlaying: false);
        // The run goes from z 0 to z 8 in 4 seconds and is 1 second in: 8 × 1/4 = 2. An x other
        // than 4 would mean that the stop's target had been used.
        Assert.Equal(new Vector3(4, 0, 2), unit.position);
        // A preview moves the unit without using up the order, which can still be given when the
        // scene plays.
        Assert.False(run.commandExecuted);

        // The mixer has to remember where the unit stood before its first preview frame, here the
        // origin.
        mixer.OnDestroy(isPlaying: false);
        Assert.Equal(Vector3.Zero, unit.position);
    }

    [Fact]
    public void AUnitSentAtTheFallenGuardsAndOneWhoseTargetFallsMidSwingBreaksOffTheAttack()
    {
        var unit = MakeUnit(out var animator);
        var fallen = Node.Create("Fallen").Add<ShowcaseUnit>();
        fallen.isDead = true;
        Host.Step(2);

        // A target that is already dead is dropped at once: the unit guards where it is and keeps
        // no reference to it.
        unit.MoveToAttack(fallen);
        Assert.Equal((Guarding, null), (unit.state, unit.targetOfAttack));

        var foe = Node.Create("Foe").Add<ShowcaseUnit>();
        unit.ExecuteCommand(new AICommand(AttackTarget, foe));
        Host.Step(3);
        Assert.Equal((Attacking, foe), (unit.state, unit.targetOfAttack));
        Assert.True(animator.CurrentState.Is("DoAttack"));

        foe.isDead = true;
        // Seventy frames are little more than a second and the attack clip lasts two, so the
        // attack must be broken off before the clip runs out.
        Host.Step(70);
        Assert.Equal(Guarding, unit.state);
        Assert.True(animator.CurrentState.Is("InterruptAttack"));
    }

    [Fact]
    public void AUnitThatDiesLeavesItsPlatoonAndTakesNoMoreOrdersOrBlows()
    {
        var platoon = Node.Create("Platoon").Add<Platoon>();
        var (first, second) = (MakeUnit(out _), MakeUnit(out _));
        platoon.AddUnits([first, second]);
        // Taken before the unit starts, because the unit then works on a copy of its own. The 10
        // health expected of this one below shows that damage does not reach the shared template.
        var shared = first.template;
        Host.Step(2);

        first.SufferAttack(4);
        Assert.Equal(6, first.template.health);
        // Only 6 health is left, so the blow of 7 must stop at 0 and not go to -1.
        first.SufferAttack(7);

        Assert.Equal((Dead, 0), (first.state, first.template.health));
        Assert.Equal(10, shared.health);
        Assert.Equal([second], platoon.units);
        Assert.False(platoon.CheckIfAllDead());
        // The dead unit is ordered directly, as it is no longer in the platoon to be reached that
        // way.
        first.ExecuteCommand(new AICommand(Stop));
        Assert.Equal(Dead, first.state);

        platoon.RemoveUnit(second);
        // A platoon with no units left counts as all dead.
        Assert.True(platoon.CheckIfAllDead());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void APlatoonSpreadsItsUnitsOnARingAboutTheDestination(int count)
    {
        var platoon = Node.Create("Platoon").Add(new Platoon { formationOffset = 2 });
        platoon.AddUnits([.. Enumerable.Range(0, count).Select(_ => MakeUnit(out Animator _))]);
        var centre = new Vector3(5, 0, -1);

        var spots = platoon.GetFormationPositions(centre);

        // The first spot lies straight along x from the centre, at the offset: 5 + 2 = 7.
        Assert.Equal(new Vector3(7, 0, -1), spots[0]);
        Assert.All(spots, spot => Assert.Equal(2, Vector3.Distance(spot, centre), 3));
        Assert.Equal(count, spots.Distinct().Count());

        var order = new AICommand(GoToAndGuard, centre);
        platoon.ExecuteCommand(order);
        // The platoon writes each unit's spot into the one order it was handed, so afterwards the
        // order holds the last spot. A platoon of one goes to the centre itself and not to the
        // ring. A caller that needs the old destination must keep its own copy.
        Assert.Equal(count == 1 ? centre : spots[^1], order.destination);
    }

    /// <summary>
    /// Makes a unit with an animator whose four states carry the names that the tests look for,
    /// each with a clip of two seconds. The animator is added before the unit so that it is already
    /// on the node when the unit starts.
    /// </summary>
    static Unit MakeUnit(out Animator animator)
    {
        var node = Node.Create("Soldier");
        animator = node.Add(
            new Animator
            {
                Controller = new AnimationController
                {
                    States =
                    [
                        .. new[] { "Idle", "DoAttack", "InterruptAttack", "DoDeath" }.Select(name => new AnimationState
                        {
                            Name = name,
                            Clip = new Clip { Name = name, Length = 2 },
                        }),
                    ],
                    DefaultState = "Idle",
                },
            }
        );
        return node.Add<Unit>();
    }

    /// <summary>
    /// Takes orders without acting on them. It keeps the command objects themselves, so a command
    /// changed after it was given would show the change here too.
    /// </summary>
    sealed class RecordingUnit : ShowcaseUnit
    {
        public List<AICommand> Received { get; } = [];

        public override void executeCommand(AICommand command) => Received.Add(command);
    }
}
