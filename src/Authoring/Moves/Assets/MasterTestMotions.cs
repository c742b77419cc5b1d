using static Fivefold.Authoring.Fighters.Anatomy.BodySide;
using static Fivefold.Authoring.Moves.Fighting.Punches;
using static Fivefold.Protocol.Enums.PositionType;

namespace Fivefold.Authoring.Moves.Assets;

/// <summary>
/// What the fighter does in the tests: a guard that waits, and the blows at the props. Each blow lands where a standing
/// opponent's body would be, so each prop stands at its blow's landing.
/// </summary>
public static class MasterTestMotions
{
    public const string Controller = "animation_controller/animator_mastertest";
    public const string Ready = "mastertest_ready";

    public static readonly Strike Chop = new("mastertest_bamboo_chop", Punches.Chop(Right).Heavy, Lands: 1.22f);
    public static readonly Strike CandlePunch = new("mastertest_candle_punch", Straight(Right, Mid).Heavy, Lands: 1.1f);
    public static readonly Strike RockFirst = new("mastertest_rock_attack1", Straight(Right, Mid));
    public static readonly Strike RockSecond = new("mastertest_rock_attack2", Straight(Left, Mid).Heavy);
    public static readonly Strike RockFail = new("mastertest_rock_fail", Straight(Right, Mid).Light);
    public static readonly Strike RockBreak = new("mastertest_rock_success", Downward(Right).Heavy);

    static readonly Strike[] All = [Chop, CandlePunch, RockFirst, RockSecond, RockFail, RockBreak];

    public static AnimationController Build()
    {
        List<AnimationState> states =
        [
            BattleController.State((FightStance.Karate.Held() with { Name = Ready }).ToClip()),
            .. All.Select(strike => BattleController.State(strike.Take.ToClip())),
        ];
        return new AnimationController { States = states, DefaultState = Ready };
    }

    /// <summary>
    /// One blow thrown from the karate guard, which raises a prop event as it lands. With a landing time, the guard is
    /// held first so that the blow lands that many seconds after the motion starts.
    /// </summary>
    public sealed record Strike(string Name, Blow Blow, float Lands = 0)
    {
        Performance Performance =>
            field ??= new SkillMove(Name, ObjectType2nd.Standard, FightStance.Karate, Blow).Performance;

        /// <summary>The frame of the motion at which the blow lands.</summary>
        public int HitFrame => Take.Tags.Single(tag => tag.Category == TagEventCategory.propEvent).Frame;

        /// <summary>Where the blow lands, from where the fighter stood.</summary>
        public Vector3 Landing => Performance.Landings[0].Point;

        public Take Take
        {
            get
            {
                var lead = Performance.Lead;
                var hit = Performance.Landings[0].Frame;
                var wait = Math.Max(0, (int)MathF.Round(Lands * Take.FrameRate) - hit);
                return lead with
                {
                    Name = Name,
                    Postures = [.. Enumerable.Repeat(lead[0], wait), .. lead.Postures],
                    Tags =
                    [
                        .. lead
                            .Tags.Where(tag => tag.Category == TagEventCategory.playSfx)
                            .Select(tag => tag with { Frame = tag.Frame + wait }),
                        new(hit + wait, TagEventCategory.propEvent, 0),
                    ],
                };
            }
        }
    }
}
