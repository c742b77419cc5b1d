/*
 * Loads a template scene and shows it over the usual scene flow. showTemplateScene raises
 * isLoading, which makes MainState drop scene requests, then starts the load from the transition's
 * callback. The flag falls through the callback given to the template scene, or at once if the
 * template is missing.
 */
namespace Fivefold.Client.UI.Framework.Navigation;

public partial class UIManager
{
    public TemplateScene? currTemplateScene { get; private set; }

    /// <summary>Fades to a template scene. The game counts as loading until that scene is destroyed.</summary>
    public void showTemplateScene(string name, Action? onLoaded, Action? onEnd)
    {
        isLoading = true;
        TransitionManager.instance.showTransitionUI(() => loadShowTemplateScene(name, onLoaded, onEnd));
    }

    /// <summary>
    /// Starts the load without a fade and without raising isLoading itself.
    /// </summary>
    public void loadShowTemplateScene(string name, Action? onLoaded, Action? onEnd) =>
        StartRoutine(loadTemplateSceneSystem(name, onLoaded, onEnd));

    public void destroyTemplateScene() => currTemplateScene.OrNull()?.Node.Destroy();

    IEnumerator loadTemplateSceneSystem(string name, Action? onLoaded, Action? onEnd)
    {
        var load = new TaskWithResult(
            this,
            ResourceManager.LoadAsync<Node>(this, "scene_prefab/" + name, ResourceLoadMode.Disposable)
        );
        yield return load.thread;

        var template = (load.result as Node).OrNull()?.Get<TemplateScene>();
        if (!template.Exists())
        {
            Log.Error($"The template scene {name} is missing.");
            // Without this reset, later scene requests would go on being dropped. Neither onLoaded
            // nor onEnd is called here.
            isLoading = false;
            yield break;
        }

        currTemplateScene = template.CloneNode();
        currTemplateScene.showTemplateScene(onLoaded, onEnd, () => isLoading = false);
        SoundManager.instance.fadeOutBGM();
    }
}
