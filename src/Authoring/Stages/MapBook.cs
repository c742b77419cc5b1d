/*
 * Pairs scene names with the stages that fill them. Recipes creates the stage objects at once, but
 * MapRig.Around is called only inside a recipe's lambda. Some scenes share a stage class and
 * differ in daylight, so a change to Dojo's layout alters both of its maps, day and night.
 */
namespace Fivefold.Authoring.Stages;

/// <summary>The maps.</summary>
public sealed class MapBook : RecipeBook
{
    public override string[] Sources =>
        [
            "src/Authoring/Stages",
            "src/Authoring/Modeling",
            "src/Authoring/Kit/Painting",
            "src/Widgets/Drawing/Palette.cs",
        ];

    public override IEnumerable<Recipe> Recipes() =>
        [
            Map(ResourceSceneType.base_map_herodojo_day, new Dojo(Daylight.Sunset)),
            Map(ResourceSceneType.base_map_herodojo_night, new Dojo(Daylight.Night)),
            Map(ResourceSceneType.base_map_persontrain_day, new TrainingYard(Daylight.Morning)),
            Map(ResourceSceneType.base_map_persontrain_night, new TrainingYard(Daylight.Night)),
            Map(ResourceSceneType.base_map_enemydojo, new SparringGround(Daylight.Sunset)),
            Map(ResourceSceneType.base_map_mountain_road_day, new MountainRoad(Daylight.Morning)),
            Map(ResourceSceneType.base_map_mountain_road_night, new MountainRoad(Daylight.Night)),
            Map(ResourceSceneType.base_map_sparring_01, new SparringGround(Daylight.Night)),
            Map(ResourceSceneType.base_map_underground_night, new UndergroundPit(Daylight.Night)),
            Recipe.Bundle(RockPillar.Controller, RockPillar.Reactions),
            // The prologue's map plays before the download, so the app carries it, with its camera's clips.
            Recipe.BuiltIn(
                $"{Scenes.BuiltInFolder}/{ResourceSceneType.base_map_showcase}",
                () =>
                    MapRig.Around(
                        MasterCourtyard.AtDusk,
                        ResourceSceneType.base_map_showcase,
                        Link.ToBuiltIn<AnimationController>(MasterCourtyard.CameraClips)
                    )
            ),
        ];

    /// <summary>
    /// The enum member's name becomes part of the bundle's path, as in scene/base_map_herodojo_day,
    /// so renaming a member moves its bundle. The lambda holds on to the stage, and errors from
    /// MapRig.Around appear when the recipe runs, not when the list is made.
    /// </summary>
    private static Recipe Map(ResourceSceneType type, Stage stage) =>
        Recipe.Bundle($"scene/{type}", () => MapRig.Around(stage, type));
}
