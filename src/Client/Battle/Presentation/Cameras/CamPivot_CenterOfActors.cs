namespace Fivefold.Client.Battle.Presentation.Cameras;

/// <summary>A pivot between the two followers, which faces the enemy's.</summary>
public sealed class CamPivot_CenterOfActors : CamPivot
{
    public Node targetA = null!;
    public Node targetB = null!;

    /// <summary>The pivot's shift from the midpoint towards the enemy, as a share of the distance.</summary>
    public float focusOffset;

    /// <summary>While clear, the pivot turns without travelling.</summary>
    public bool isReposition = true;

    private CamPivot_ActorFollower? playerFollower;
    private CamPivot_ActorFollower? enemyFollower;

    public override float distance => Vector3.Distance(targetA.Position, targetB.Position);

    /// <summary>The heads of the fighters followed, for framing one who lies on the floor.</summary>
    public (Node? Player, Node? Enemy) heads => (playerFollower.OrNull()?.head, enemyFollower.OrNull()?.head);

    /// <summary>The height of the ground under each fighter.</summary>
    public (float Player, float Enemy) floors => (targetA.Position.Y, targetB.Position.Y);

    protected override MessengerKeyType Table => MessengerKeyType.Dynamic;

    public override void setTransform(Node? a, Node? b)
    {
        playerFollower.OrNull()?.setTransform(a);
        enemyFollower.OrNull()?.setTransform(b);
        Reposition();
    }

    public override void reserveReposition(bool active) => isReposition = active;

    protected override void OnCreate()
    {
        playerFollower = targetA.Get<CamPivot_ActorFollower>();
        enemyFollower = targetB.Get<CamPivot_ActorFollower>();
    }

    protected override void OnUpdate() => Reposition();

    private void Reposition()
    {
        var (a, b) = (targetA.Position, targetB.Position);
        if (isReposition)
            Node.Position = (a + b) / 2 + (b - a) * focusOffset;

        var ahead = b - Node.Position;
        Node.Rotation = ahead == Vector3.Zero ? Quaternion.Identity : Rotations.LookAlong(ahead);
    }
}
