/*
 * Turns the table of five courses into playable scenes and registers the two cached popups that
 * belong with them. For each row, Recipes hands ScreenOf a stage action, which sets the map and
 * the fighter, and a factory for the system node, which holds the game logic and its screen. Both
 * get the row's motion key, so the fighter placed in the scene and the system that animates him
 * agree.
 */
using static Fivefold.Authoring.Kit.Ui;

namespace Fivefold.Authoring.Screens.Contents.Training.Master;

/// <summary>Coach training: the course list and the five scenes in which the fighter trains under the master's eye.</summary>
public sealed class CoachBook : ScreenBook
{
    /// <summary>Each course's drill, in the order of the course types.</summary>
    static readonly (SceneState Scene, string Motion)[] Courses =
    [
        (SceneState.coachtraining_type001, "focus_horse"),
        (SceneState.coachtraining_type002, "coach_leggrip"),
        (SceneState.coachtraining_type003, "coach_situp"),
        (SceneState.coachtraining_type004, "coach_bridge"),
        (SceneState.coachtraining_type005, "focus_pushup"),
    ];

    public override IEnumerable<Recipe> Recipes() =>
        [
            CachedPopup(CachingPopupType.MasterTrainingPopup, CoachScreens.CourseList),
            CachedPopup(CachingPopupType.TrainingMenuPopup, TrainingMenuPage.Build),
            .. Courses.SelectMany(course => ScreenOf(course.Scene, Stage(course.Motion), () => System(course.Motion))),
        ];

    static Action<BaseScene> Stage(string motion) =>
        scene =>
        {
            scene
                .On(ResourceSceneType.base_map_herodojo_day, "Lobby_Day", TimeZone.Day)
                .On(ResourceSceneType.base_map_herodojo_night, "Lobby_Night", TimeZone.Night);
            scene.actorSettingType = SceneActorSettingType.GroupActionRepeat;
            DojoScene.PlaceHero(scene, motion);
        };

    /// <summary>
    /// Coach and scene systems sit on one node and are wired to each other before the gauge is
    /// built, because CourseGauge writes its widgets into both.
    /// </summary>
    static Node System(string motion)
    {
        var coach = new Node().Add(new CoachTrainingSystem());
        var scene = coach.Node.Add(
            new MasterTrainingIngameSystem
            {
                animationKey = [motion],
                camAnimation = [.. TrainingCameras.CoachStates],
                coachTrainingSystem = coach,
                masterPlace = TrainingCameras.MasterPlace,
            }
        );
        // The bonus effect is not in the gauge table and is appended, which makes 15 effects to
        // preload.
        var template = SystemTemplate(
            coach,
            CoachScreens.CourseGauge(coach, scene),
            GaugeEffects
                .All.Select(effect => effect.Type)
                .Append(PreloadEffect.Type.focustraining_bonus_Up)
                .Select(UiSparks.Preloaded)
        );
        // The preloader comes with the template, so it can be looked up only once the template is
        // built.
        coach.preloader = template.Require<Preloader>();
        return template;
    }
}
