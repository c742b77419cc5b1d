namespace Fivefold.Authoring.Screens.Contents.Training.MasterTest;

/// <summary>What the three test scenes share: the yard, the fighter in his guard, and the prop before him.</summary>
static class MasterTestScenes
{
    /// <summary>The fighter faces -Z from the middle of the yard, as in single training.</summary>
    public static readonly Quaternion Facing = BodyTurn.Heading(180);

    public static void Stage(BaseScene scene)
    {
        scene
            .On(ResourceSceneType.base_map_persontrain_day, "Training", TimeZone.Day)
            .On(ResourceSceneType.base_map_persontrain_night, "Training", TimeZone.Night);
        scene.actorSettingType = SceneActorSettingType.GroupActionRepeat;
        var hero = DojoScene.PlaceHero(scene, MasterTestMotions.Ready);
        hero.animatorAsset = "animator_mastertest";
        hero.actors[0].Node.LocalRotation = Facing;
        // The test places the camera itself.
        hero.actors[0].exclusiveCameraPoint = null;
    }

    /// <summary>A node where a prop stands that a blow is to land on, turned to face the fighter.</summary>
    public static Node PropSpot(Node parent, string name, Vector3 landing)
    {
        var spot = parent.CreateChild(name);
        spot.LocalPosition = Vector3.Transform(landing with { Y = 0 }, Facing);
        spot.LocalRotation = Facing;
        return spot;
    }

    public static T Tuned<T>(this T system, MasterTestType type, string idle, params CameraAnimationInfo[] shots)
        where T : BaseMasterTestSystem
    {
        (system.trainingType, system.camAnimationidle, system.camAnimation, system.camMovePos) = (
            type,
            idle,
            shots,
            MasterTestCameras.RigLift
        );
        return system;
    }
}
