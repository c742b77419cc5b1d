namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>A point of reference for a camera rig, which hears when the battle's pair of fighters changes.</summary>
public class CamPivot : Component
{
    /// <summary>How far apart the fighters stand, as far as this pivot knows.</summary>
    public virtual float distance => 0;

    protected virtual MessengerKeyType Table => MessengerKeyType.DontDestroy;

    public virtual void changeTarget(Node target1, Node target2) { }

    public virtual void setTransform(Node? a, Node? b) { }

    public virtual void setTransform(Node? a) { }

    public virtual void reserveReposition(bool active) { }

    protected override void OnEnable() =>
        Messenger.AddListener<Node, Node>(BattleMessengerType.OnChangeTarget, changeTarget, Table);

    protected override void OnDisable() =>
        Messenger.RemoveListener<Node, Node>(BattleMessengerType.OnChangeTarget, changeTarget, Table);
}
