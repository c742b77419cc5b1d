namespace Fivefold.Client.Core.Boards;

/// <summary>
/// Character models that one screen builds and the next one shows again. The board outlives every scene, and a model
/// goes with the scene that holds it: the board holds its models weakly, so that a destroyed one, with its meshes and
/// pictures, is not kept for a screen that would only find it gone and build another.
/// </summary>
public class CachingModelBoard : IBoard
{
    readonly Dictionary<CachingModelType, WeakReference<Node>> models = [];
    WeakReference<Node>? trainer;

    public Node? trainerModel
    {
        get => Alive(trainer);
        set => trainer = Held(value);
    }

    public Node? simulationModel
    {
        get => loadModel(CachingModelType.SimulationEnemy);
        set => saveModel(CachingModelType.SimulationEnemy, value);
    }

    public Node? underground1Model
    {
        get => loadModel(CachingModelType.Underground1);
        set => saveModel(CachingModelType.Underground1, value);
    }

    public Node? underground2Model
    {
        get => loadModel(CachingModelType.Underground2);
        set => saveModel(CachingModelType.Underground2, value);
    }

    public void saveModel(CachingModelType type, Node? model)
    {
        if (type == CachingModelType.Trainer)
        {
            trainerModel = model;
            model.OrNull()?.GetOrAdd<SceneSurvivor>();
        }
        else if (Enum.IsDefined(type) && Held(model) is { } held)
            models[type] = held;
        else
            models.Remove(type);
    }

    /// <summary>The model of that type; the trainer's is reached only through <see cref="trainerModel"/>.</summary>
    public Node? loadModel(CachingModelType type) => Alive(models.GetValueOrDefault(type));

    static WeakReference<Node>? Held(Node? model) => model.OrNull() is { } alive ? new(alive) : null;

    static Node? Alive(WeakReference<Node>? held) =>
        held is not null && held.TryGetTarget(out var model) ? model.OrNull() : null;

    public void toggleCharacter(CachingModelType type, bool show) => loadModel(type).OrNull()?.SetActive(show);

    /// <summary>
    /// Hides the model as the page goes, unless another page shows it now: a model is shared, and the page that a player
    /// went to from this one, such as the wardrobe from the face-off, may have taken it before this one has gone.
    /// </summary>
    public void putAwayCharacter(CachingModelType type, Node page)
    {
        if (loadModel(type).OrNull() is { } model && (model.IsWithin(page) || !model.IsActive))
            model.SetActive(false);
    }

    public void refresh(
        CachingModelType type,
        Node? pivotTransform,
        string? animatorName = null,
        string? animationName = null,
        QZLayer layer = QZLayer.Character
    )
    {
        var model = loadModel(type);
        if (!model.Exists())
            return;

        if (pivotTransform.Exists())
            model.SetLocalTransform(pivotTransform);
        if (animatorName == null)
            return;

        model.SetLayerRecursive(layer);
        UIHelper.ChangeAnimator(model, animatorName, animationName);
    }
}
