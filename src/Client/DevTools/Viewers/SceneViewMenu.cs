namespace Fivefold.Client.DevTools.Viewers;

/// <summary>
/// Gathers what a scene is made of under the scene viewer's pivots, and puts it all back where it was: the props made
/// while viewing, the tagged characters and the scene system. On the way the actors' own camera points take the place
/// of the scene's camera, so that a camera flown into place becomes theirs.
/// </summary>
public sealed class SceneViewMenu : Component
{
    private const string CloneSuffix = "(Clone)";

    public SceneViewController? sceneViewCtrl;

    /// <summary>The node that films the scene, found at the first gathering.</summary>
    public Node? sceneCamPoint;

    public List<(Node Node, Node? Parent)> actorTransForm = [];
    public List<(Node Node, Node? Parent)> propTransForm = [];
    public Node? sceneSystem;

    public static SceneViewMenu? instance { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Save()
    {
        if (!sceneViewCtrl.Exists())
            return;
        var viewer = sceneViewCtrl;
        viewer.BeforeSaveProcess();

        foreach (var prop in viewer.createObjs.Where(static prop => prop.Exists()))
        {
            propTransForm.Add((prop, prop.Parent));
            prop.SetParent(viewer.propPivot.OrNull());
        }
        foreach (var tag in viewer.charTags)
        {
            foreach (var character in Scenes.FindAllByTag(tag))
            {
                actorTransForm.Add((character, character.Parent));
                character.SetParent(viewer.objectPivot.OrNull());
            }
        }

        // A scene builds its systems under its own pivot; the first one there is the scene's system.
        var scene = UIManager.Existing.OrNull()?.currScene.OrNull();
        if (!sceneCamPoint.Exists())
            sceneCamPoint = scene.OrNull()?.CameraController.OrNull();
        var systems = scene.OrNull()?.systemPivot.OrNull();
        if (!sceneSystem.Exists() && systems.OrNull()?.Children.FirstOrDefault() is { } first)
        {
            sceneSystem = first;
            sceneSystem.Name = sceneSystem.Name.Replace(CloneSuffix, "");
        }
        foreach (var group in scene.OrNull()?.actors ?? [])
        {
            if (
                group.OrNull()?.currActor.OrNull()?.exclusiveCameraPoint.OrNull() is { } point
                && sceneCamPoint.Exists()
            )
                point.SetTransform(sceneCamPoint);
        }
        sceneSystem.OrNull()?.SetParent(viewer.systemPivot.OrNull());
        if (scene.Exists())
            scene.Node.Name = scene.Node.Name.Replace(CloneSuffix, "");

        foreach (var (prop, parent) in propTransForm.Where(static entry => entry.Node.Exists()))
            prop.SetParent(parent.OrNull());
        propTransForm.Clear();
        viewer.createObjs.Clear();
        foreach (var (character, parent) in actorTransForm.Where(static entry => entry.Node.Exists()))
            character.SetParent(parent.OrNull());
        actorTransForm.Clear();
        sceneSystem.OrNull()?.SetParent(systems);

        viewer.AfterSaveProcess();
    }
}
