namespace Fivefold.Client.Core.Boards;

/// <summary>Character models that one screen builds and the next one shows again.</summary>
public class CachingModelBoard : IBoard
{
    readonly Dictionary<CachingModelType, Node?> models = [];

    public Node? trainerModel { get; set; }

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
        else if (Enum.IsDefined(type))
            models[type] = model;
    }

    /// <summary>The model of that type; the trainer's is reached only through <see cref="trainerModel"/>.</summary>
    public Node? loadModel(CachingModelType type) => models.GetValueOrDefault(type).OrNull();

    public void toggleCharacter(CachingModelType type, bool show) => loadModel(type).OrNull()?.SetActive(show);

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
