namespace Fivefold.Client.Battle.Rules.Spawning;

/// <summary>One side of a battle map: it places models on its free spawn points.</summary>
public sealed class BattleSpawner_Single : Component
{
    public const string DefaultModel = "pcm01";

    public CharacterType characterType;

    /// <summary>The referee's model, when this is the referee's side.</summary>
    public string modelName = DefaultModel;
    public string modelTag = "Player";
    public List<SpawnPoint> points = [];

    /// <summary>This side's models are mirrored, so that facing the player they too turn their chests to the camera.</summary>
    public bool mirrored;

    /// <summary>The animator state that each new model plays, if any.</summary>
    public string animationName = "";
    public BattleTemplateContainer? container;

    public SpawnPoint? currPoint { get; private set; }

    /// <summary>The model of the avatar that the character wears, or of its default one.</summary>
    public static string getModelName(CharInstance? character)
    {
        var name = UIHelper.GetModelResourceName(character, autoCostume: true);
        return name.IsNullOrEmpty() ? DefaultModel : name;
    }

    public Node? create(Node template)
    {
        currPoint = points.Find(static point => !point.used);
        if (!currPoint.Exists())
        {
            Log.Error("스폰 포지션이 부족합니다 : " + Node.Parent.OrNull()?.Name);
            return null;
        }

        var model = template.Clone();
        model.Position = currPoint.use();
        model.Rotation = currPoint.Node.LocalRotation;
        model.Tag = modelTag;
        if (mirrored)
            model.LocalScale *= new Vector3(-1, 1, 1);

        var scene = UIManager.instance.currScene;
        if (scene.Exists())
        {
            var parent = characterType == CharacterType.NPC ? container.OrNull()?.stage : scene.objectPivot;
            if (parent.Exists())
                model.SetParent(parent);
        }

        if (animationName.Length > 0)
            model.Get<Animator>().OrNull()?.Play(animationName);
        return model;
    }

    public void reset()
    {
        foreach (var point in points)
            point.used = false;
    }
}
