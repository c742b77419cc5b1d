using static Fivefold.Authoring.Modeling.Shaping;

namespace Fivefold.Authoring.Moves.Rig;

/// <summary>An arm as the chest sees it, so that it rides along when the body turns. X is outward, for either side.</summary>
/// <param name="Wrist">Where the wrist is, from the shoulder.</param>
/// <param name="Elbow">The direction that the elbow points in.</param>
/// <param name="Twist">Degrees from thumb up towards palm down.</param>
/// <param name="Open">0 for a fist, 1 for a flat hand.</param>
/// <param name="Flex">Degrees that the wrist bends back.</param>
public record struct ArmPose(Vector3 Wrist, Vector3 Elbow, float Twist = 0, float Open = 0, float Flex = 0)
{
    public static readonly ArmPose Hanging = new(V(.07f, -.54f, .04f), V(.3f, 0, -1), Open: .55f);
    public static readonly ArmPose AtChin = new(V(-.05f, -.045f, .22f), V(.15f, -1, .1f), -10);
    public static readonly ArmPose AtChest = new(V(-.12f, -.17f, .26f), V(.5f, -1, -.2f), 10);
    public static readonly ArmPose AtHip = new(V(.01f, -.34f, .02f), V(.1f, -.2f, -1), -80);
    public static readonly ArmPose Akimbo = new(V(.02f, -.37f, .03f), V(1, 0, -.3f), 60);
    public static readonly ArmPose Covering = new(V(-.1f, .12f, .21f), V(-.1f, -1, .6f), -40);
    public static readonly ArmPose Clutching = new(V(-.11f, -.33f, .19f), V(1, -.4f, 0), Open: .6f);
    public static readonly ArmPose Flung = new(V(.27f, -.25f, .28f), V(.4f, -1, -.5f), 50, .9f);
    public static readonly ArmPose SweptBack = new(V(.2f, -.44f, -.2f), V(.3f, .3f, -1), 30);
    public static readonly ArmPose Spread = new(V(.46f, -.12f, .12f), V(0, -1, -.6f), 70, .8f);
    public static readonly ArmPose Raised = new(V(.1f, .5f, .08f), V(1, 0, .2f));
    public static readonly ArmPose Sprawled = new(V(.33f, -.36f, -.07f), V(1, .6f, 0), Open: .7f);

    public readonly ArmPose Opened => this with { Open = 1 };
}
