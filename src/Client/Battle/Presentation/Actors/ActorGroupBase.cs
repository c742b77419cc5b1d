/*
 * Loads, dresses and places one character model for a scene, and can rebuild it when its owner's
 * look changes. createProcess drives the work: Make settles the owner and the model name and
 * obtains the model, then Apply puts it on the spot whose idx equals the scene's currActorIdx and
 * ends in the subclass's OnArrived. Both steps share actorModel, owner and modelName. A new
 * request stops the load in progress, and only the latest one reaches Apply. refresh reruns the
 * process with the scene remembered from the last one.
 */
namespace Fivefold.Client.Battle.Presentation.Actors;

/// <summary>One character of a scene: it loads and dresses the model, and puts it on one of its spots.</summary>
public abstract class ActorGroupBase<TScene, TSpot> : Component
    where TScene : Component, IActorScene
    where TSpot : Actor
{
    /// <summary>The player, an opponent of the enemy slot or, for any other type, a fixed model.</summary>
    public CharacterType charType;
    public List<TSpot> actors = [];

    /// <summary>Which opponent of the enemy slot is shown.</summary>
    public int charIdx;
    public string modelName = "";
    public string modelTag = "";

    /// <summary>The model follows its owner's avatar costume.</summary>
    public bool autoCostume;
    public QZLayer qzlayer = QZLayer.Character;

    /// <summary>The controller under "animation_controller/" that replaces the model's own, if any.</summary>
    public string animatorAsset = "";

    private string prevModelName = "";
    private bool avatarExist;
    /// <summary>
    /// Also identifies the latest request: createProcess compares its own routine with this one
    /// after waiting.
    /// </summary>
    private Routine? makeActorCrt;

    public TScene? scene { get; private set; }
    public CharInstance? owner { get; private set; }

    /// <summary>A model exists: this group's own, or one that the previous scene handed over.</summary>
    public bool alreadyExist { get; set; }
    public TSpot? currActor { get; protected set; }
    public Node? actorModel { get; private set; }
    public Animator? modelAnimator { get; private set; }

    private bool HasOwner => charType is CharacterType.Player or CharacterType.Enemy;

    public IEnumerator createProcess(TScene? root, Action? callback)
    {
        // Without a scene the process ends here and the callback is not invoked.
        if (!root.Exists())
            yield break;

        scene = root;
        StopRoutine(makeActorCrt);
        var making = makeActorCrt = StartRoutine(Make(root));
        yield return making;

        // A later request has taken the model over, but whoever waits for this one must still hear of it.
        if (making == makeActorCrt)
            Apply(root);
        callback?.Invoke();
    }

    public void refresh(Action? callback = null)
    {
        // An inactive group ignores the request, and its callback does not run either.
        if (Node.IsActive)
            StartRoutine(createProcess(scene, callback));
    }

    public void refresh(CharInstance character)
    {
        if (character == owner)
            refresh();
    }

    public void removeActor(TScene? root)
    {
        // The scene has to be set and the model destroyed before the flag is cleared, because
        // HandedOverModel searches under the scene's ModelRoot and finds nothing once alreadyExist
        // is false. modelName stays, so the next Make loads the same model again.
        scene = root.OrNull() ?? scene;
        (actorModel.OrNull() ?? HandedOverModel()).OrNull()?.Destroy();
        alreadyExist = false;
        currActor = null;
        actorModel = null;
    }

    /// <summary>Runs when the model stands on its spot.</summary>
    protected abstract void OnArrived(TSpot spot);

    /// <summary>
    /// The search by this node's name works because Apply names the model after the node and
    /// parents it to ModelRoot.
    /// </summary>
    private Node? HandedOverModel() => alreadyExist ? scene.OrNull()?.ModelRoot.OrNull()?.Find(Node.Name) : null;

    private void bindOwner()
    {
        // Keeping the old name lets Make see whether the owner now needs another model. A fixed
        // model's name does not change here, so it is not removed on that account.
        prevModelName = modelName;
        avatarExist = false;
        if (!HasOwner)
            return;

        owner = charType == CharacterType.Player ? ProfileData.currPlayer : ProfileData.enemySlot.getIndexBy(charIdx);
        if (owner is null)
            return;

        modelName = UIHelper.GetModelResourceName(owner, autoCostume);
        avatarExist = modelName != BattleSpawner_Single.DefaultModel;
    }

    private IEnumerator Make(TScene root)
    {
        bindOwner();
        if (prevModelName != modelName)
            removeActor(root);

        // A model already held is reused first, then one handed over; only when neither exists is
        // one loaded.
        actorModel = actorModel.OrNull() ?? HandedOverModel();
        if (!actorModel.Exists())
        {
            var path = "Character/" + modelName;
            var load = new TaskWithResult(
                this,
                ResourceManager.LoadAsync<Node>(this, path, ResourceLoadMode.Permanent)
            );
            yield return load.thread;

            actorModel = (load.result as Node).OrNull()?.Clone();
            ResourceManager.UnloadAsset(path);
            if (!actorModel.Exists())
                Log.Error("잘못된 리소스 경로: " + modelName);
            else if (actors.Count == 0)
                Log.Info("액터 설정 안됨");
        }

        // After a failed load this is false and actorModel is null, so Apply returns at once, yet
        // createProcess still invokes its callback.
        alreadyExist = actorModel.Exists();
        actorModel.OrNull()?.SetLayerRecursive(qzlayer);
    }

    private void Apply(TScene root)
    {
        if (!actorModel.Exists())
            return;

        currActor = actors.Find(spot => spot.idx == root.currActorIdx);
        // Hidden before the spot is checked, so a model with no spot for the scene's currActorIdx
        // stays out of sight.
        actorModel.SetActive(false);
        if (!currActor.Exists())
            return;

        // Loading may have taken several frames, so the owner and avatarExist are read again
        // before Dress uses them.
        bindOwner();
        modelAnimator = actorModel.Get<Animator>();
        LoadController();
        actorModel.SetActive(true);

        actorModel.Tag = modelTag;
        actorModel.Name = Node.Name;
        actorModel.SetTransform(currActor.Node);
        if (root.ModelRoot.Exists())
            actorModel.SetParent(root.ModelRoot);

        Dress(actorModel);
        Introduce(actorModel, root);
        OnArrived(currActor);
    }

    private void LoadController()
    {
        // An empty name keeps the model's own controller, and so does a failed load below, which
        // only logs a warning.
        if (animatorAsset.Length == 0 || !modelAnimator.Exists())
            return;

        if (
            ResourceManager.Load<AnimationController>(
                "animation_controller/" + animatorAsset,
                ResourceLoadMode.Disposable
            ) is
            { } controller
        )
            modelAnimator.Controller = controller;
        else
            Log.Warning("clip is null");
    }

    private void Dress(Node model)
    {
        if (owner is null || model.Get<CostumeControl>() is not { } costume)
            return;

        // The inventory dresses the model only if it should follow the avatar costume but its name
        // came out as the default model; otherwise the owner is just bound.
        if (autoCostume && !avatarExist)
            costume.initByInventory(owner);
        else
            costume.bindOwner(owner);
    }

    private void Introduce(Node model, TScene root)
    {
        switch (modelTag)
        {
            case "Player":
                root.player = model;
                break;
            case "Trainer":
                root.trainer = model;
                break;
            case "Sabu":
                root.sabu = model;
                break;
            // The guard keeps a model that is refreshed without being replaced from being listed
            // twice.
            case var _ when !root.OtherModels.Contains(model):
                root.OtherModels.Add(model);
                break;
        }
    }
}
