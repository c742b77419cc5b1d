namespace Fivefold.Client.Core.Staging;

public partial class BaseScene
{
    /// <summary>How long the player's model stays on a spot that has no animation.</summary>
    const float IdleSeconds = 3;

    int madeActorCount;
    int refreshActorCount;
    Routine? processActivatedJob;

    /// <summary>The spot at which the player's model starts.</summary>
    public int currActorIdx { get; private set; }

    public Node? player { get; set; }
    public Node? trainer { get; set; }
    public Node? sabu { get; set; }

    ActorGroup? PlayerGroup => actors.Find(group => group.charType == CharacterType.Player);

    public void refreshScene() => refreshActor();

    public void refreshActor()
    {
        refreshActorCount = 0;
        foreach (var group in actors)
            group.OrNull()?.refresh(onRefreshActor);
    }

    /// <summary>Starts the walk of the player's model through its spots anew.</summary>
    public void startActivatedJob()
    {
        StopRoutine(processActivatedJob);
        processActivatedJob = StartRoutine(duringSceneActive());
    }

    static void endLoading()
    {
        Report(LoadingStepType.Max);
        UIManager.instance.onLoadingFInish();
    }

    void initActorGroup()
    {
        var group = PlayerGroup;
        currActorIdx = group.Exists() ? MathHelper.RandomValue(0, group.actors.Count) : 0;
    }

    /// <summary>Takes over the models that the previous scene has already built.</summary>
    void moveCachedObjects()
    {
        if (!prevScene.Exists() || prevScene.needDestroyObjects || !prevScene.objectPivot.Exists())
            return;

        foreach (var group in actors)
        {
            var model = prevScene.objectPivot.FindChildRecursive(group.Node.Name);
            if (!model.Exists() || !model.IsActive)
                continue;
            model.SetParent(objectPivot);
            group.alreadyExist = true;
        }
    }

    void makeActor()
    {
        if (actors.Count == 0)
            StartRoutine(afterMakeActor());
        foreach (var group in actors)
            StartRoutine(group.createProcess(this, onMadeActor));
    }

    void onMadeActor()
    {
        if (++madeActorCount == actors.Count)
            StartRoutine(afterMakeActor());
    }

    void onRefreshActor()
    {
        if (++refreshActorCount == actors.Count)
            startActivatedJob();
    }

    IEnumerator afterMakeActor()
    {
        Report(LoadingStepType.CreateActor);
        yield return null;

        // The previous scene's assets are garbage by now, and the pause is still hidden. The loading itself made
        // hundreds of megabytes of garbage, which a plain collection frees but keeps in hand for what may come; this
        // one gives that room back, or the next scene would be loaded on top of it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        playBgm();
        yield return null;

        while (ingameSceneFlag && BattleManager_Base.Pattern != GamePattern.Ready)
            yield return null;

        Report(LoadingStepType.PostProcess);
        if (!ingameSceneFlag)
            UIManager.instance.loadingEnd();
        startActivatedJob();

        if (needLoadingUI)
            endLoading();
        else
            TransitionManager.instance.finishLoadingUI(endLoading);
    }

    IEnumerator duringSceneActive()
    {
        var group = PlayerGroup;
        if (actorSettingType == SceneActorSettingType.GroupActionRepeat || !group.Exists())
            yield break;

        group.readyStreaming();
        while (true)
        {
            var seconds = group.proceedStreaming();
            yield return TaskWaitHelper.Wait(seconds > 0 ? seconds : IdleSeconds);
            yield return null;
        }
    }
}
