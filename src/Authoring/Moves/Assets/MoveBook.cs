/*
 * Lists the recipes that pair a bundle path with the function that builds its content: animator
 * controllers, single clips and a few props. Recipes is the entry point, and the private helpers
 * below it shape the repeated cases. Listing already walks the exercises, stances, motions and
 * skills to learn their names, but controllers and clips are built only when a recipe's function
 * is called. Most controllers made here pass through Playing, which turns takes into states and
 * starts on the first.
 */
namespace Fivefold.Authoring.Moves.Assets;

/// <summary>The clips of skills, stances and scripted motions, and the controllers that play them.</summary>
public sealed class MoveBook : RecipeBook
{
    /// <summary>The controller of every map's camera.</summary>
    public const string CameraController = "animation_controller/animator_camera";

    /// <summary>
    /// One name with three uses: the exercise that Training recognises, the bundle under
    /// prob_object/, and the model that HoldingAxe asks for. They have to stay equal, or the axe
    /// exercise loses its axe.
    /// </summary>
    private const string Axe = "axe";

    public override string[] Sources => FighterBook.Folders;

    /// <summary>
    /// The battle controller is written to two paths by the same builder. Skills of the kind
    /// MultipleAttack get no clips of their own here. Each stance gives two clips, the one taking
    /// it up and the one holding it.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.Bundle(BattleController.Path, BattleController.Build),
            Recipe.Bundle(BattleController.PreviewPath, BattleController.Build),
            Recipe.Bundle(
                CameraController,
                () =>
                    new AnimationController
                    {
                        States =
                        [
                            .. ActionCameras
                                .Clips()
                                .Concat(TrainingCameras.Clips())
                                .Concat(MasterTestCameras.Clips())
                                .Concat(GachaStaging.CameraClips())
                                .Select(clip => BattleController.State(clip)),
                        ],
                    }
            ),
            .. new[] { "lobby", "versus", "sabu" }.Select(name => Controller(name, () => Playing(Idles.All()))),
            Recipe.Bundle("animation_controller/" + UndergroundController.Name, UndergroundController.Build),
            .. Exercises.All().Select(exercise => Controller(exercise.Name, () => Training(exercise))),
            Recipe.Bundle(MasterTestMotions.Controller, MasterTestMotions.Build),
            Recipe.Bundle(MasterTestProps.BambooController, MasterTestProps.BambooReactions),
            Recipe.Bundle(GachaStaging.Controller, GachaStaging.Motions),
            Recipe.Bundle(GachaStaging.ChestController, GachaStaging.ChestMotionsController),
            Recipe.Bundle($"prob_object/{MasterTestProps.BambooModel}", MasterTestProps.Bamboo),
            Recipe.Bundle($"prob_object/{MasterTestProps.CandleModel}", MasterTestProps.Candles),
            Controller("woodcut", () => HoldingAxe(Playing([Exercises.Axe().Repetition]))),
            Controller("story_lobby", () => Playing([Idles.Breathing("stand_lobby_001", FightStance.Standing)])),
            Controller(
                "mainlobby_day",
                () => Playing([Idles.Breathing("ui_main_kun_shadow001", FightStance.Standing)])
            ),
            Recipe.Bundle($"prob_object/{Axe}", () => FighterModels.Rigid(Axe, ExerciseGear.Axe())),
            .. FightStance.All.SelectMany(stance =>
                Clips(AnimatorHelper.getSkillAnimationFolder(ObjectType2nd.Stance), [stance.Taken(), stance.Held()])
            ),
            .. ScriptedMotions.All.SelectMany(motion => Clips("anim_battlemotion/", motion.Performance.Takes)),
            .. Repertoire
                .Skills.Where(skill => skill.Kind != ObjectType2nd.MultipleAttack)
                .SelectMany(skill =>
                    Clips(AnimatorHelper.getSkillAnimationFolder(skill.Kind), skill.Performance.Takes)
                ),
        ];

    /// <summary>
    /// Folder and name are joined as they are, so the folder must end with its slash:
    /// "anim_battlemotion/" does.
    /// </summary>
    private static IEnumerable<Recipe> Clips(string folder, IEnumerable<Take> takes) =>
        takes.Select(take => Recipe.Bundle(folder + take.Name, take.ToClip));

    /// <summary>
    /// The name "woodcut" becomes animation_controller/animator_woodcut.
    /// </summary>
    private static Recipe Controller(string name, Func<AnimationController> build) =>
        Recipe.Bundle($"animation_controller/animator_{name}", build);

    /// <summary>
    /// Needs at least one take, since the first names the default state; an empty sequence throws
    /// at states[0].
    /// </summary>
    private static AnimationController Playing(IEnumerable<Take> takes)
    {
        List<AnimationState> states = [.. takes.Select(take => BattleController.State(take.ToClip()))];
        return new AnimationController { States = states, DefaultState = states[0].Name };
    }

    private static AnimationController Training(Exercise exercise)
    {
        // Ready comes first because Playing makes the first take the default state, and HoldingAxe
        // hangs the axe on that same state.
        var controller = Playing([exercise.Ready, exercise.Repetition]);
        return exercise.Name == Axe ? HoldingAxe(controller) : controller;
    }

    /// <summary>Puts the axe in the right hand as the controller's first state begins.</summary>
    private static AnimationController HoldingAxe(AnimationController controller)
    {
        // Changes the controller it is given, so pass one built for this use alone; a shared one
        // would carry the axe everywhere.
        controller
            .States[0]
            .Behaviours.Add(
                new AnimationPropController { modelName = Axe, bodyPart = AnimationPropController.Bodypart.RightHand }
            );
        return controller;
    }
}
