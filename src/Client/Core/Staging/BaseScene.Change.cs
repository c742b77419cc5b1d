namespace Fivefold.Client.Core.Staging;

public partial class BaseScene
{
    BaseScene? prevScene;
    Node? systemRoot;

    /// <summary>Replaces the previous scene with this one. <see cref="selectMapPool"/> comes first.</summary>
    public void changeScene(BaseScene? prev, TimeZone newZone, Action? onChangedScene)
    {
        prevScene = prev;
        // Or the chain would keep every scene of the run in memory.
        prev.OrNull()?.prevScene = null;
        newTimeZone = newZone;
        BoardManager.ClearProps();
        initActorGroup();
        moveCachedObjects();
        StartRoutine(changeSceneProcess(onChangedScene));
    }

    static void Report(LoadingStepType step) => TransitionManager.instance.updateLoadingProgress(step);

    IEnumerator changeSceneProcess(Action? onFinish)
    {
        Report(LoadingStepType.ShowLoadUI);
        yield return LoadMap();
        if (additivePalette.Count > 0 && Scenes.Get(selectAdditivePool(newTimeZone).ToString()) == null)
            yield return ResourceManager.AddSceneAsync(this, additiveSceneType);

        Report(LoadingStepType.LoadScene);
        instantiateSystem(SceneSystemCaterogy.Camera, cameraAsset);
        instantiateSystem(SceneSystemCaterogy.Spawner, spawnAsset);
        systemRoot = instantiateSystem(SceneSystemCaterogy.System, systemAsset);
        prevScene.OrNull()?.Node.Destroy();
        // Or each scene would keep all those before it in memory.
        prevScene = null;
        Messenger.Broadcast(MessengerType.OnSceneStarted);
        Report(LoadingStepType.RemovePrevScene);

        CameraController =
            CameraController.OrNull()
            ?? UIManager.instance.getContainer(resourceSceneType)?.mainCamComponent.OrNull()?.Node;
        PlaceSystemCameras();
        stage.OrNull()?.SetActive(!stageOff);
        systemRoot.OrNull()?.Get<Preloader>().OrNull()?.preload();
        Report(LoadingStepType.PreloadObjects);

        App.TargetFrameRate = Math.Min((int)Defines.DEFAULT_FRAME, frameRate);
        makeActor();
        startActivatedJob();
        yield return null;

        var screens = UIManager.instance;
        foreach (var container in screens.containers.Values)
            container.OrNull()?.activeScene(false);
        screens.getContainer(resourceSceneType).OrNull()?.activeScene(true);
        yield return null;

        if (ingameSceneFlag)
            screens.loadingEnd();
        screens.currContainer.OrNull()?.adjustSceneState(sceneState);
        onFinish?.Invoke();
        if (needLoadingUI)
            TransitionManager.instance.finishLoadingUI();
    }

    IEnumerator LoadMap()
    {
        if (resourceSceneType == (prevScene.OrNull()?.resourceSceneType ?? ResourceSceneType.none))
            yield break;

        // The previous scene may have loaded this very map beside its own.
        if (
            prevScene.Exists()
            && prevScene.additivePalette.Count > 0
            && prevScene.selectAdditivePool(newTimeZone) == resourceSceneType
            && Scenes.Get(resourceSceneType.ToString()) is { } loaded
        )
        {
            Scenes.Active = loaded;
            yield break;
        }

        Report(LoadingStepType.PreProcess);
        // The prologue plays in the middle of the start-up road, whose scene has to outlive it.
        var additive = sceneState == SceneState.showcase;
        var leftFirst = !additive && TransitionManager.instance.IsCovered;
        if (leftFirst)
            LeaveMapBeforeReading();
        else
            GiveBackIdleHeap();
        yield return ResourceManager.LoadSceneAsync(this, resourceSceneType, additive);
        // The map that was left is gone now. A collection started once this frame is drawn, when the renderer has let go
        // of the old map's bodies and batches too, frees its pictures before the rest of the new scene's are uploaded,
        // which would otherwise share the loading's peak. It runs beside the loading, which it does not hold up. A map
        // that was left before the read was collected then.
        if (!additive)
            LeavePrevScene();
        if (!additive && !leftFirst)
            StartRoutine(CollectOnceDrawn());
        Report(LoadingStepType.PreLoadScene);
    }

    /// <summary>
    /// Destroys the scene that stood for the map just left, with its systems, before this frame draws the new map: they
    /// hold the old map's stage and screens, whose pictures would otherwise stand beside the new map's until the
    /// loading's closing collection.
    /// </summary>
    void LeavePrevScene()
    {
        if (prevScene.Exists() && prevScene != this)
        {
            prevScene.Node.DestroyNow();
            // The lists that keep a destroyed node until their next pass would keep the whole scene past this frame.
            Scenes.ForgetDestroyed();
        }
        prevScene = null;
    }

    /// <summary>
    /// Lets the map that is left go, with its scene, its bundles and what they hold, under the loading's cover and before
    /// the next map is read: read first, the new map's pictures stood whole beside the old map's until its first frame,
    /// and the collector's and the allocator's spare room beside both. The renderer lets go of the old map when it next
    /// draws; the collection comes in the frame after, at whose end the pictures' copies go, while the read, begun at once
    /// so as not to lengthen the loading, has only begun.
    /// </summary>
    void LeaveMapBeforeReading()
    {
        LeavePrevScene();
        ResourceManager.Unload();
        ResourceManager.UnloadSceneAsset();
        Scenes.LeaveAll();
        VFXManager.instance.ForgetDestroyed();
        StartRoutine(GiveBackOnceUndrawn());
    }

    static IEnumerator GiveBackOnceUndrawn()
    {
        yield return null;
        IdleMemory.GiveBackAll();
    }

    /// <summary>
    /// Gives back the room kept in hand, under the loading's cover, before the next map is read on top of it. The
    /// collection that ends a loading would give the collector's back only once both maps had been paid for beside it,
    /// and the allocator's goes by itself only after a frame that uploads pictures, once the map's are read.
    /// </summary>
    static void GiveBackIdleHeap()
    {
        if (TransitionManager.instance.IsCovered)
            IdleMemory.GiveBack();
    }

    static IEnumerator CollectOnceDrawn()
    {
        yield return Wait.EndOfFrame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    void PlaceSystemCameras()
    {
        var group = PersistantController.instance.OrNull()?.cameraGroup;
        if (!group.Exists())
            return;

        group.Init();
        foreach (var camera in cameras)
            group.setCameraPosAndRot(camera.type, camera.position, camera.rotation);
    }
}
