using Prop = Fivefold.Client.Core.Staging.StagePropObjectKey;

namespace Fivefold.Client.Core.Staging;

/// <summary>A map's handle for the rest of the game: its scenery, camera, lights, weather and props.</summary>
public class SceneContainer : Component
{
    public ResourceSceneType resourceSceneType;
    public Node? stage;
    public Node? wall;
    public Camera? mainCamera;
    public Animator? camAnimator;
    public MainCamComponent? mainCamComponent;
    public List<StagePropObejct> stagePropObjects = [];
    public BattleSpawner? battleSpawner;
    public WeatherSystem? weatherSystem;
    public Light? mainLight;
    public Light? characterLight;

    CameraClear oriCameraClearFlags;

    /// <summary>The container that was created last.</summary>
    public static SceneContainer? containerInstance { get; private set; }

    public static IEnumerator hideObject(float seconds, Node target)
    {
        yield return TaskWaitHelper.Wait(seconds);
        target.OrNull()?.SetActive(false);
    }

    /// <summary>Shows the props that the screen needs.</summary>
    public void adjustSceneState(SceneState state)
    {
        turnPropObject(Prop.Pillar, state == SceneState.coachtest_rocksmash);
        switch (state)
        {
            case SceneState.coachtest_rocksmash:
                break;
            case SceneState.storybattle_normal:
                turnPropObject(Prop.BrokenDoor, true);
                break;
            case SceneState.selftraining_fightpoint:
                turnPropObject(Prop.BrokenCar, true);
                break;
            default:
                turnPropObject(Prop.SandBag, state is SceneState.mainlobby or SceneState.autotraining_sandbag);
                turnPropObject(Prop.WoodSandBag, state is SceneState.autotraining_woodman);
                turnPropObject(
                    Prop.Mat,
                    state is SceneState.focustraining_scooterjop or SceneState.autotraining_scooter
                );
                turnPropObject(Prop.WoodSandBag_Login, false);
                break;
        }
    }

    public void turnPropObject(Prop key, bool on) => getStagePropObject(key).OrNull()?.SetActive(on);

    public Node? getStagePropObject(Prop key) => stagePropObjects.Find(prop => prop.key == key)?.propObject;

    /// <summary>Switches the whole map, with its camera and lights.</summary>
    public void activeScene(bool active)
    {
        activeSceneObject(active);
        mainCamComponent.OrNull()?.Node.SetActive(active);
        mainLight.OrNull()?.Node.SetActive(active);
        characterLight.OrNull()?.Node.SetActive(active);
        if (active && mainCamera.Exists())
            Messenger.Broadcast(MessengerType.OnChangedCamera, mainCamera.Node);
    }

    /// <summary>Switches only the scenery and the weather.</summary>
    public void activeSceneObject(bool active)
    {
        stage.OrNull()?.SetActive(active);
        wall.OrNull()?.SetActive(active);
        weatherSystem.OrNull()?.SetActiveWeatherMember(active);
    }

    public void SetCameraClearFlags(CameraClear flags)
    {
        if (!mainCamera.Exists())
            return;
        oriCameraClearFlags = mainCamera.Clear;
        mainCamera.Clear = flags;
    }

    public void resetCameraClearFlags() => mainCamera.OrNull()?.Clear = oriCameraClearFlags;

    /// <summary>Breaks the prop down, and then hides it.</summary>
    public void playBasicAnimation(Prop key)
    {
        var animator = getStagePropObject(key).OrNull()?.Get<Animator>();
        if (!animator.Exists())
            return;

        animator.Enabled = true;
        animator.CrossFade("Anim_Prop_Brokendoor", 0.5f);
        StartRoutine(hideObject(2, animator.Node));
    }

    /// <summary>Takes the container off the list of maps.</summary>
    public void OnDestory() => UIManager.instance.removeContainer(resourceSceneType);

    // A destroyed container left on the list would keep its whole map, textures and meshes, in memory for good.
    protected override void OnDestroy()
    {
        // A map that is gone must not stay in memory beside the next one through this.
        if (containerInstance == this)
            containerInstance = null;
        if (UIManager.Existing is { } screens && screens.containers.GetValueOrDefault(resourceSceneType) == this)
            screens.removeContainer(resourceSceneType);
    }

    protected override void OnCreate()
    {
        containerInstance = this;
        oriCameraClearFlags = mainCamera.OrNull()?.Clear ?? default;
        UIManager.instance.addContainer(resourceSceneType, this);
        foreach (var prop in stagePropObjects.Where(prop => prop.autoDisabled))
            prop.propObject.OrNull()?.SetActive(false);
        weatherSystem.OrNull()?.changeRandomWeather();
    }
}
