namespace Fivefold.Client.DevTools.Viewers;

/// <summary>The bare body parts that the model viewer puts back on a model.</summary>
public sealed class NudeModel : Component
{
    public Node? nHair;
    public Node? nFace;
    public Node? nUbody;
    public Node? nLbody;
    public Node? nHand;
}
