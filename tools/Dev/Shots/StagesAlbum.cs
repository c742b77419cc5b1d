/*
 * Photographs each baked base map from four sides, on the bare engine without the game. One camera
 * serves all the maps, while each map's stage is cloned in, shot and destroyed before the next one
 * loads.
 */
namespace Fivefold.Dev.Shots;

/// <summary>Each map's scenery from four sides.</summary>
internal sealed class StagesAlbum : IAlbum
{
    public void Take(Studio studio)
    {
        var host = studio.Host;
        var camera = Node.Create().Add(new Camera { FieldOfView = 31, Clear = CameraClear.Color });
        foreach (
            var name in Directory
                .GetFiles(Path.Combine(ContentFolder.Locate().Bundles, "scene"), "base_map_*")
                .Select(Path.GetFileName)
        )
        {
            var stage = studio.Load<Node>($"scene/{name}").GetInChildren<SceneContainer>()!.stage!.Clone();
            for (var side = 0; side < 4; side++)
            {
                // Turns the offset about the vertical axis, so the camera keeps its height of 1.2
                // and its distance of 5: side 0 stands at z = -5, side 2 at z = 5.
                camera.Node.Position = Rotations.FromEuler(0, side * 90, 0).Rotate(new Vector3(0, 1.2f, -5));
                camera.Node.LookAt(new Vector3(0, 1.05f, 0));
                host.Step();
                studio.Save($"stages/{name}_{side}");
            }
            stage.DestroyNow();
        }
    }
}
