using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Screens.Contents.Versus.Story;

/// <summary>
/// The stagings that open the boss road: the player and the first of the boss's followers, then the player and the
/// boss, posed on the ring's line with a camera of their own that moves with them and the talk in the talk bar.
/// </summary>
public sealed class StoryStaging : RecipeBook
{
    public const string CameraController = "animation_controller/animator_story_staging";

    /// <summary>The fighters' controller, whose poses and idles the steps play.</summary>
    const string FighterController = "animator_versus";

    /// <summary>Half the distance between the two at the staging, in metres.</summary>
    public const float Apart = 1.6f;

    /// <summary>Each shot swings round the pair's middle from one angle and distance to another.</summary>
    public static readonly (
        string Name,
        float Seconds,
        (float Angle, float Distance) From,
        (float Angle, float Distance) To
    )[] Shots =
    [
        ("cam_story_followers_meet", 2.5f, (-90, 6.5f), (-70, 5.2f)),
        ("cam_story_followers_call", 2f, (-40, 4.2f), (-25, 3.8f)),
        ("cam_story_boss_meet", 2.5f, (-90, 7), (-110, 5.4f)),
        ("cam_story_boss_answer", 2f, (-140, 4.2f), (-155, 3.8f)),
    ];

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.Bundle(
                CameraController,
                () =>
                    new AnimationController
                    {
                        States =
                        [
                            .. Shots.Select(shot =>
                                BattleController.State(Film(shot.Name, shot.Seconds, shot.From, shot.To))
                            ),
                        ],
                    }
            ),
        ];

    /// <summary>The staging of a battle scene, inactive until a road binds its two fighters.</summary>
    public static DojoDirectionSystem Build(Node parent)
    {
        var node = parent.CreateChild("Story Direction");
        var staging = node.Add(new DojoDirectionSystem { animatorName = FighterController });
        staging.camPivot = node.CreateChild("Direction Pivot");
        var dummy = staging.camPivot.CreateChild("Direction Dummy");
        staging.camDummy = dummy.Add(
            new Animator { Controller = Link.ToBundle<AnimationController>(CameraController) }
        );
        var lens = dummy.CreateChild("Direction Camera");
        lens.LocalEuler = V(0, 180, 0);
        staging.cam = lens.Add(
            new Camera
            {
                FieldOfView = 31,
                Near = 0.2f,
                Mask = UiStack.WorldMask,
                Clear = CameraClear.Color,
            }
        );
        staging.members =
        [
            Step(Shots[0].Name, 150, "versus_pose_1", "idle_arms_folded", "9400420", 20, 140),
            Step(Shots[1].Name, 110, "idle_ready", "versus_pose_2", "9400421", 10, 100),
            Step(Shots[2].Name, 150, "versus_pose_1", "idle_arms_folded", "9400422", 20, 140),
            Step(Shots[3].Name, 110, "versus_pose_2", "idle_ready", "9400423", 10, 100),
        ];
        node.SetActive(false);
        return staging;
    }

    /// <summary>The player at the left, facing the other at the right, the camera anchored between them.</summary>
    static DojoDirectMember Step(string shot, int frames, string player, string other, string talk, int from, int to) =>
        new()
        {
            length = frames,
            camPivotType = DojoDirectorCamPivot.Mid,
            challenger_position = V(-Apart, 0, 0),
            challenger_rotation = V(0, 90, 0),
            challenger_anim = player,
            defender_position = V(Apart, 0, 0),
            defender_rotation = V(0, -90, 0),
            defender_anim = other,
            cam_anim = shot,
            talk = talk,
            talkStartFrame = from,
            talkEndFrame = to,
        };

    /// <summary>A slow swing around the pair, looking at their chests, from one angle and distance to another.</summary>
    static Clip Film(string name, float seconds, (float Angle, float Distance) from, (float Angle, float Distance) to)
    {
        const int Samples = 30;
        return CameraMove.Path(
            name,
            seconds,
            Enumerable
                .Range(0, Samples + 1)
                .Select(i =>
                {
                    var t = Smooth(0, 1, (float)i / Samples);
                    var (angle, distance) = (
                        Mix(from.Angle, to.Angle, t) * Degrees,
                        Mix(from.Distance, to.Distance, t)
                    );
                    var target = V(0, 1.15f, 0);
                    return (target + V(MathF.Cos(angle) * distance, .25f, MathF.Sin(angle) * distance), target);
                })
        );
    }
}
