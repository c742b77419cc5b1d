/*
 * Waits in the pending list of Scenes, whose FinishLoads polls TryFinish until the content is read
 * and activation is allowed.
 */
namespace Fivefold.Engine.Objects;

/// <summary>A scene being read in the background. It holds at <see cref="ReadyProgress"/> until allowed in.</summary>
public sealed class SceneLoad : Operation
{
    public const float ReadyProgress = 0.9f;

    private readonly string name;
    private readonly bool additive;
    private readonly Loading<Node> content;

    internal SceneLoad(string name, bool additive, Loading<Node> content) =>
        (this.name, this.additive, this.content) = (name, additive, content);

    public bool AllowActivation { get; set; } = true;

    public override float Progress =>
        IsDone ? 1
        : content.IsDone ? ReadyProgress
        : 0;

    internal bool TryFinish()
    {
        if (!content.IsDone || !AllowActivation)
            return false;
        // Enter runs first, so IsDone implies that the roots are in. Null content is only logged
        // there, and the load still ends as done.
        Scenes.Enter(name, content.Result, additive);
        IsDone = true;
        return true;
    }
}
