/*
 * Records each lifecycle hook and clip event as a word in Calls, through Note, so that a test can
 * compare the whole order as one string.
 */
namespace Fivefold.Engine.Tests;

/// <summary>Notes its hooks and tags, and lets a test act inside them.</summary>
public sealed class Probe : Component, IClipEventListener
{
    public List<string> Calls { get; } = [];
    public Action<string>? During { get; set; }
    public string Story => string.Join(' ', Calls);

    public void OnClipEvent(string tag) => Note(tag);

    public void Note(string call)
    {
        // Listed before During runs, so a call still counts when the callback throws or hides the
        // node.
        Calls.Add(call);
        During?.Invoke(call);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}
