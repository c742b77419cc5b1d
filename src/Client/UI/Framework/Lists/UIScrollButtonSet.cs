/*
 * Keeps one pin for each banner page and turns the pages on a timer. SetPins builds the pins and,
 * if the node is active and no routine is held, starts autoScroll. OnUpdate derives curindex from
 * the panel's clip offset each frame, and TurnAfterDelay reads it to choose between moving one
 * cell on and returning to the start. OnDisable stops the timer.
 */
namespace Fivefold.Client.UI.Framework.Lists;

/// <summary>The pins under the banner strip: they show its page, and turn the pages by themselves.</summary>
public class UIScrollButtonSet : Component
{
    const float SpringStrength = 8;

    public float scrollDelay;

    /// <summary>The width of a page.</summary>
    public float textureSize;
    public Panel curPanel = null!;
    public ScrollView curScroll = null!;
    public Grid curGrid = null!;
    public Node pinObj = null!;
    public string activeSprite = "img_bannerOn";
    public string deactiveSprite = "img_bannerOff";

    readonly List<Sprite> pins = [];
    int curindex;
    Routine? isAutoScroll;

    public void SetPins(int count)
    {
        foreach (var pin in pins)
            pin.Node.Destroy();
        pins.Clear();

        for (var i = 0; i < count; i++)
        {
            var pin = Node.AddChild(pinObj);
            pin.SetActive(true);
            pins.Add(pin.Require<Sprite>());
        }
        Node.Get<Grid>()?.Reposition();

        if (Node.IsActive)
            isAutoScroll ??= StartRoutine(autoScroll());
    }

    protected override void OnUpdate()
    {
        // Adding 0.5 before the floor rounds to the nearest page: an offset of 950 with pages 600
        // wide gives 2.08, so page 2. The inner Max keeps the upper bound at 0 when there are no
        // pins, because Math.Clamp throws if its maximum lies below its minimum.
        curindex = Math.Clamp(
            Maths.FloorToInt(curPanel.ClipOffset.X / textureSize + 0.5f),
            0,
            Math.Max(pins.Count - 1, 0)
        );
        for (var i = 0; i < pins.Count; i++)
            pins[i].SetSprite(i == curindex ? activeSprite : deactiveSprite);

        if (Keyboard.Pressed(Key.A) && !TextField.AnyFocused)
            StartRoutine(TurnAfterDelay());
    }

    protected override void OnDisable()
    {
        StopRoutine(isAutoScroll);
        // SetPins starts a routine only while this is null.
        isAutoScroll = null;
    }

    IEnumerator autoScroll()
    {
        while (true)
        {
            yield return TurnAfterDelay();
            // Yields at least one frame, then holds until a drag ends, so the full delay runs
            // again before the next turn.
            do yield return null;
            while (curScroll.IsDragging);
        }
    }

    IEnumerator TurnAfterDelay()
    {
        yield return TaskWaitHelper.Wait(scrollDelay);
        if (curScroll.IsDragging)
            yield break;

        // With three pins, index 1 springs on to the last page, while index 2 jumps back to the
        // start.
        if (curindex + 1 >= pins.Count)
            curScroll.ResetPosition();
        else
            SpringMover.Begin(
                curPanel.Node,
                curPanel.Node.LocalPosition - new Vector3(curGrid.CellWidth, 0, 0),
                SpringStrength
            );
    }
}
