namespace Fivefold.Authoring.Screens.Scaffold;

/// <summary>Shorthand for dressing a scene root.</summary>
public static class SceneRoots
{
    /// <summary>Adds a map to the scene's pool, with its music by sound-table name.</summary>
    public static BaseScene On(this BaseScene scene, ResourceSceneType map, string music, TimeZone slot = TimeZone.None)
    {
        scene.mapPalette.Add(
            new()
            {
                timeZone = slot,
                sceneType = map,
                bgmData = BgmData.Always(music),
            }
        );
        return scene;
    }
}
