/*
 * Checks how ResourceManager shares, keeps and drops bundles. Small bundles are written to disk,
 * loaded in both modes, and then the folder is deleted, so that a later load can succeed only from
 * what the manager still holds.
 */
namespace Fivefold.Client.Tests.Data;

public class ResourceManagerTests : EngineTest
{
    [Fact]
    public void OverlappingLoadsShareABundleThatLastsAsLongAsItsModeSays()
    {
        var owner = Node.Create("Owner").Add<Widget>();
        Install("props/lantern");
        Install("props/gong");

        // Paths that differ only in case give the same object, and a missing bundle ends with a
        // null result.
        TaskWithResult[] loads = [Start("Props/Lantern"), Start("props/lantern"), Start("props/missing")];
        for (var frame = 0; frame < 10; frame++)
            Host.Step();
        Assert.IsType<TextAsset>(loads[0].result);
        Assert.Same(loads[0].result, loads[1].result);
        Assert.Null(loads[2].result);

        Load("props/gong", ResourceLoadMode.Disposable);
        // The second load raises gong from Disposable to Permanent, which is why it outlasts
        // Unload while lantern does not.
        Load("props/gong", ResourceLoadMode.Permanent);
        Directory.Delete(ApplicationHelper.AssetBundlePath, recursive: true);
        ResourceManager.Unload();
        Assert.Null(Load("props/lantern", ResourceLoadMode.Disposable));
        Assert.NotNull(Load("props/gong", ResourceLoadMode.Disposable));

        // Dropping an asset by name also removes a permanent one.
        ResourceManager.UnloadAsset("Props/Gong");
        Assert.Null(Load("props/gong", ResourceLoadMode.Permanent));

        TaskWithResult Start(string path) =>
            new(owner, ResourceManager.LoadAsync<TextAsset>(owner, path, ResourceLoadMode.Disposable));
    }

    static TextAsset? Load(string path, ResourceLoadMode mode) => ResourceManager.Load<TextAsset>(path, mode);

    static void Install(string path)
    {
        var file = ResourceManager.GetBundlePath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, ContentFile.Pack([new TextAsset { Name = Path.GetFileName(path) }]));
    }
}
