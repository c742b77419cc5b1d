namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>A pivot that rides on the player or on its target.</summary>
public sealed class CamPivot_ActorFollower : CamPivot
{
    public CharacterType charType;

    public Node? target { get; private set; }

    /// <summary>The head of the fighter followed, if its model has one.</summary>
    public Node? head
    {
        get
        {
            if (headOf != target || !cachedHead.Exists())
                (headOf, cachedHead) = (target, target.OrNull()?.Get<Character>()?.animModule.pivot_head);
            return cachedHead.OrNull();
        }
    }

    private Node? headOf;
    private Node? cachedHead;

    public override void changeTarget(Node target1, Node target2) =>
        target = charType == CharacterType.Player ? target1 : target2;

    public override void setTransform(Node? a)
    {
        if (a.Exists())
            Node.SetTransform(a);
    }

    protected override void OnUpdate() => setTransform(target);
}
