namespace Fivefold.Authoring.Screens.Scaffold;

/// <summary>A book of screens and popups. What it declares is found by the persistent UI and the scene table's check.</summary>
public abstract class ScreenBook : RecipeBook
{
    internal const string CachedFolder = "cached/";
    internal const string ResidentFolder = "resident/";
    internal const string SceneFolder = "scene_prefab/";

    /// <summary>The names of what all the screen books put into a folder.</summary>
    internal static IEnumerable<string> Declared(string folder) =>
        from book in Baker.Discover<ScreenBook>()
        from recipe in book.Recipes()
        where recipe.Address.Path.StartsWith(folder, StringComparison.Ordinal)
        select recipe.Name;

    /// <summary>A popup of the shared cache. The layer of its root picks its parent: UI, FrontUI or FrontOverUI.</summary>
    protected static Recipe CachedPopup(CachingPopupType type, Func<object> make) =>
        Recipe.Bundle(CachedFolder + type, make);

    /// <summary>UI that is there from the login on, such as the top bar. The layer of its root picks its parent.</summary>
    protected static Recipe Resident(string name, Func<object> make) => Recipe.Bundle(ResidentFolder + name, make);

    /// <summary>A full-screen mode. The scene table needs a row that names the state as its template.</summary>
    /// <param name="stage">Gives the scene root its maps, actors and whatever else differs from the defaults.</param>
    /// <param name="system">Makes the system template, usually with <see cref="SystemTemplate"/>.</param>
    protected static IEnumerable<Recipe> ScreenOf(SceneState state, Action<BaseScene> stage, Func<Node>? system = null)
    {
        yield return Recipe.Bundle(
            SceneFolder + state,
            () => SceneRoot(state, system == null ? "" : state.ToString(), stage)
        );
        if (system != null)
            yield return Recipe.Bundle("system/" + state, system);
    }

    /// <summary>Wraps a screen's system, and the UI that it shows on a canvas of its own, as a system template.</summary>
    protected static Node SystemTemplate(Component system, Node? ui = null, params IEnumerable<PreloadEffect> effects)
    {
        var root = new Node();
        root.Add(new Preloader { preloadEffects = [.. effects] });
        if (ui.Exists())
        {
            var canvas = UiStack.CanvasOn(QZLayer.UI, "UI");
            canvas.SetParent(root, keepWorld: false);
            ui.SetParent(canvas, keepWorld: false);
            canvas.SetLayerRecursive(QZLayer.UI);
            (system as BaseSceneSystem).OrNull()?.objUI = canvas;
        }

        system.Node.Name = "System";
        system.Node.SetParent(root, keepWorld: false);
        return root;
    }

    static BaseScene SceneRoot(SceneState state, string systemAsset, Action<BaseScene> stage)
    {
        var root = new Node();
        var scene = root.Add(
            new BaseScene
            {
                sceneState = state,
                systemAsset = systemAsset,
                needLoadingUI = true,
                systemPivot = root.CreateChild("Systems"),
                objectPivot = root.CreateChild("Objects"),
                effectPivot = root.CreateChild("Effects"),
            }
        );
        stage(scene);
        return scene;
    }
}
