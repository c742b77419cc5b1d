namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>Hands a character a prop when it enters one of its states.</summary>
public sealed class AnimationPropController : StateBehaviour
{
    public enum Bodypart
    {
        LeftHand,
        RightHand,
        BothHand,
        LeftFoot,
        RightFoot,
        Spine,
    }

    /// <summary>The template's name under "prob_object/".</summary>
    public string modelName = "";
    public Bodypart bodyPart;
    public Vector3 local_position;
    public Vector3 local_rotation;

    /// <summary>Zero keeps the template's scale.</summary>
    public Vector3 local_scale;

    /// <summary>The whole scene has only one prop of this name.</summary>
    public bool propDonDestroy;

    /// <summary>The prop stays where it was placed instead of following the body.</summary>
    public bool isWorldPosition;

    private bool propIsCreated;
    private Node? createdObject;

    private BodyPropType Holder =>
        bodyPart switch
        {
            Bodypart.RightHand => BodyPropType.RightHand,
            Bodypart.LeftFoot => BodyPropType.LeftFoot,
            Bodypart.RightFoot => BodyPropType.RightFoot,
            Bodypart.Spine => BodyPropType.Spine,
            _ => BodyPropType.LeftHand,
        };

    public override void OnEntered(Animator animator)
    {
        var pivot = animator.Node.Get<AnimationModule>()?.getPivot(Holder);
        if (!pivot.Exists() || (propDonDestroy && propIsCreated))
            return;

        propIsCreated = true;
        var props = BoardManager.GetBoard<PropBoard>().currProp;
        if (createdObject.Exists() || (propDonDestroy && props.Exists(prop => prop.Exists() && prop.Name == modelName)))
            return;

        createdObject = ResourceManager
            .Load<Node>("prob_object/" + modelName, ResourceLoadMode.Disposable)
            ?.Clone(pivot);
        if (!createdObject.Exists())
            return;

        Place(createdObject, animator.Node.Layer);
        props.Add(createdObject);
    }

    /// <summary>The controller outlives its scene, and the next character to use it needs a prop of its own.</summary>
    public override void OnAnimatorDestroyed() => (propIsCreated, createdObject) = (false, null);

    private void Place(Node prop, int layer)
    {
        prop.Name = modelName;
        prop.LocalPosition = local_position;
        prop.LocalEuler = local_rotation;
        if (local_scale != Vector3.Zero)
            prop.LocalScale = local_scale;
        prop.SetLayerDeep(layer);
        if (isWorldPosition)
            prop.SetParent(UIManager.instance.currContainer.OrNull()?.Node);
    }
}
