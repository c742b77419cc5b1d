namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>
/// The overlay of the tutorial's highlight and order steps: it darkens the screen with holes over the widgets that a
/// step explains, shows a speaker in a corner, and waits for the confirm button or for a press on the one target.
/// It lives for the whole run, above every screen and popup.
/// </summary>
public class UI_Tutorial_Highlight : Component
{
    /// <summary>The side of the mask sprite, in the units in which the holes are scaled.</summary>
    public const float MaskUnit = 70;

    /// <summary>How far a hole's frame stands outside the hole, in canvas units.</summary>
    public const int FrameMargin = 6;

    /// <summary>
    /// How much wider and taller a frame grows at the top of its beat, in canvas units, whatever the size of what it
    /// rings: grown by a share of its size, the frame round a wide row stood out past its ends over its neighbours.
    /// </summary>
    public const float FrameBeat = 8;

    /// <summary>How long a highlight step waits for a screen that has not yet sent its records.</summary>
    public const float RecordWaitSeconds = 3;

    /// <summary>While the overlay is up, the back key and presses outside a popup close nothing.</summary>
    public static bool isTutoiralHightlight { get; set; }

    public Button? btnConfirm;

    /// <summary>The click-through button laid over an order's target.</summary>
    public Button? btn;

    /// <summary>The darkening, with a hole over each shown mask.</summary>
    public TutorialBackdrop bg = null!;
    public Node? objBtnConfirm;
    public TutorialDescObject rightDownChar = new();
    public TutorialDescObject leftDownChar = new();
    public TutorialDescObject rightUpChar = new();
    public TutorialDescObject leftUpChar = new();

    /// <summary>
    /// The master standing up the left or the right edge, narrower than in a corner: for a step whose holes leave no
    /// corner clear, such as one that lights up a whole board.
    /// </summary>
    public TutorialDescObject leftSideChar = new();
    public TutorialDescObject rightSideChar = new();
    public Node arrow = null!;
    public Node main = null!;
    public Node highlight = null!;

    /// <summary>The holes; a fixed pool, reused by every step. Each is <see cref="MaskUnit"/> square.</summary>
    public List<Widget> mask = [];

    /// <summary>Holds the masks, scaled by <see cref="ratio"/>, so that a mask's scale of a widget's size over
    /// <see cref="MaskUnit"/> and <see cref="ratio"/> covers that widget.</summary>
    public Node holes = null!;

    /// <summary>The frame drawn round each hole, in the order of <see cref="mask"/>.</summary>
    public List<Sprite> highlightSprite = [];

    /// <summary>Every order that a quest gives, with its target kind; screens fill in the targets.</summary>
    public List<TutorialOder> tutorialOder = [];

    [Transient]
    public Action? onClick;

    /// <summary>Divides a widget's size into the masks' scale; it follows the window's shape.</summary>
    [Transient]
    public float ratio;

    /// <summary>The records that popups and the top bar have broadcast, in the order they came.</summary>
    [Transient]
    public List<TutorialHightlight> tutorialHightlight = [];

    /// <summary>The routine that waits to lay out the step's record, while it waits.</summary>
    Routine? pending;

    /// <summary>The widgets that the shown masks cover, by mask, and the order's target: followed every frame.</summary>
    readonly List<(int Mask, Widget Widget, Reach Reach)> covered = [];
    TutorialOder? shownOrder;
    Vector2 fittedScreen;
    (Node? Parent, Vector3 Position)? confirmHome;

    protected override void OnCreate()
    {
        btn.OrNull()?.OnClick.Add(OnClickBtn);
        btnConfirm.OrNull()?.OnClick.Add(OnClickConfirm);
        HideMasks();
        isTutoiralHightlight = false;
        main.SetActive(false);
        highlight.SetActive(false);
        bg.masks = mask;
        FitScreen();
        Messenger.AddListener<List<TutorialHightlight>>(
            MessengerType.SettingTutorialHighlight,
            setTutorial,
            MessengerKeyType.DontDestroy
        );
        Messenger.AddListener<long, int>(
            MessengerType.ShowTutorialHighlight,
            ShowTutorialHightlight,
            MessengerKeyType.DontDestroy
        );
        Messenger.AddListener<TutorialOderObject, Action>(
            MessengerType.SettingTutorialOder,
            setTutorialOder,
            MessengerKeyType.DontDestroy
        );
        Messenger.AddListener<long, int>(
            MessengerType.ShowTutorialOder,
            ShowTutorialOder,
            MessengerKeyType.DontDestroy
        );
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener<List<TutorialHightlight>>(
            MessengerType.SettingTutorialHighlight,
            setTutorial,
            MessengerKeyType.DontDestroy
        );
        Messenger.RemoveListener<long, int>(
            MessengerType.ShowTutorialHighlight,
            ShowTutorialHightlight,
            MessengerKeyType.DontDestroy
        );
        Messenger.RemoveListener<TutorialOderObject, Action>(
            MessengerType.SettingTutorialOder,
            setTutorialOder,
            MessengerKeyType.DontDestroy
        );
        Messenger.RemoveListener<long, int>(
            MessengerType.ShowTutorialOder,
            ShowTutorialOder,
            MessengerKeyType.DontDestroy
        );
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(Key.Escape) && TutorialManager.instance.HighLightBackButton())
            ShowToast();
        if (!main.ActiveSelf)
            return;
        // The backdrop's scale and the masks' divisor were worked out for the old window: do both again.
        if (Screen.Size != fittedScreen)
            FitScreen();
        Follow();
    }

    /// <summary>Lays the holes, the arrow and the button again over their widgets, wherever those have gone.</summary>
    void Follow()
    {
        foreach (var (i, widget, reach) in covered)
            if (widget.Exists())
                Place(i, widget, reach);
        if (shownOrder?.oder.hightlightBg is { } target && target.Exists() && mask.Count > 0)
            PlaceOrder(shownOrder, target);
        bg.FollowMasks();
    }

    static void ShowToast() =>
        CachingPopupContainer
            .instance.OrNull()
            ?.showCachedPopup<UI_Popup_Toast>(CachingPopupType.Toast)
            ?.showToast("113012".GetRegionString());

    /// <summary>Sizes the backdrop past the screen's edges, and sets the divisor of the masks' scale.</summary>
    void FitScreen()
    {
        fittedScreen = Screen.Size;
        bg.Node.LocalScale = new Vector3((Screen.Width + 100) / (float)(Screen.Height / 2), 2, 1);
        ratio = RatioFor(Screen.Width, Screen.Height);
        holes.LocalScale = new Vector3(ratio, ratio, 1);
    }

    public static float RatioFor(int width, int height) =>
        (float)width / height > 1.6f ? 3.609748f : (float)height / width * 6.41733f;

    public void setTutorial(List<TutorialHightlight> records)
    {
        // The records of a screen that is gone light up nothing, and would keep the screen in memory.
        tutorialHightlight.RemoveAll(record =>
            record.hightlightBg.Count > 0 && record.hightlightBg.All(widget => !widget.Exists())
        );
        tutorialHightlight.AddRange(records);
    }

    /// <summary>
    /// The first record of the step, as screens broadcast them. A screen that is built again broadcasts its records
    /// again, and those of the old build light up widgets that are gone: the first whose widgets are on screen wins.
    /// </summary>
    TutorialHightlight? RecordOf(long id, int step)
    {
        var records = tutorialHightlight.Where(entry => entry.tutorialId == id && entry.tutorialStep == step).ToList();
        return records.FirstOrDefault(record =>
                record.hightlightBg.Any(widget => widget.Exists() && widget.Node.IsActive)
            )
            ?? records.FirstOrDefault(record => record.hightlightBg.Any(widget => widget.Exists()))
            ?? records.FirstOrDefault();
    }

    public void setTutorialOder(TutorialOderObject target, Action action)
    {
        foreach (var order in tutorialOder.Where(order => order.oder.type == target.type))
        {
            order.oder = target;
            order.fun = action;
            order.isDelay = false;
        }
    }

    public void ShowTutorialHightlight(long id, int step)
    {
        StopPending();
        if (RecordOf(id, step) is { } record)
            Show(record);
        else
            pending = StartRoutine(AwaitRecord(id, step));
    }

    /// <summary>
    /// Waits a moment for the screen of a step, which may still be loading when the press that opens it goes on with
    /// the quest; without its record by then, the step is skipped.
    /// </summary>
    IEnumerator AwaitRecord(long id, int step)
    {
        var until = Clock.RealTime + RecordWaitSeconds;
        while (Clock.RealTime < until && RecordOf(id, step) is null)
            yield return Wait.EndOfFrame;
        pending = null;
        if (!TutorialManager.instance.CheckStep(id, step))
            yield break;
        if (RecordOf(id, step) is { } record)
            Show(record);
        else
            hide();
    }

    void Show(TutorialHightlight record)
    {
        isTutoiralHightlight = true;
        main.SetActive(true);
        objBtnConfirm.OrNull()?.SetActive(true);
        HideSpeakers();
        btn.OrNull()?.Node.SetActive(false);
        arrow.SetActive(false);
        if (record.hightlightBg.Count > 0)
            HideMasks();
        CachingPopupContainer.instance.OrNull()?.setBackButtonCommand(main, null, isNonBack: true);
        pending = StartRoutine(LayOutAfter(record.delay, () => LayOut(record)));
    }

    public void ShowTutorialOder(long id, int step)
    {
        var order = tutorialOder.FirstOrDefault(entry => entry.tutorialId == id && entry.tutorialStep == step);
        if (order is null)
        {
            hide();
            return;
        }
        StopPending();
        // The screen stays usable until the target is laid out: its screen may open only when the player opens it,
        // and an overlay up meanwhile would shut that screen's way.
        isTutoiralHightlight = false;
        main.SetActive(false);
        objBtnConfirm.OrNull()?.SetActive(false);
        arrow.SetActive(false);
        HideSpeakers();
        btn.OrNull()?.Node.SetActive(false);
        HideMasks();
        // A target whose screen is gone counts as not yet registered: its action belongs to that screen. One whose
        // screen was closed waits for the player to open it again, rather than point at nothing.
        pending = StartRoutine(
            LayOutAfter(
                order.delay,
                () => LayOut(order),
                () => order.isDelay || IsGone(order.oder.hightlightBg) || IsHidden(order.oder.hightlightBg)
            )
        );
    }

    /// <summary>
    /// The degrees by which the arrow, which points up from below its target, turns to point from its offset at the
    /// target's middle.
    /// </summary>
    public static float TurnToward(float x, float y) =>
        x == 0 && y <= 0 ? 0 : (MathF.Atan2(-y, -x) * 180 / MathF.PI + 270) % 360;

    static bool IsGone(Widget? target) => target is { IsDestroyed: true };

    static bool IsHidden(Widget? target) => target.Exists() && !target.Node.IsActive;

    IEnumerator LayOutAfter(float delay, Action lay, Func<bool>? waitsForTarget = null)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        while (waitsForTarget?.Invoke() == true)
            yield return Wait.EndOfFrame;
        pending = null;
        lay();
        bg.FollowMasks();
    }

    void LayOut(TutorialHightlight record)
    {
        highlight.SetActive(true);
        if (record.hightlightBg.Count > 0)
        {
            HideMasks();
            for (var i = 0; i < record.hightlightBg.Count && i < mask.Count; i++)
                // A hidden widget, such as the other shape of a tooltip, has nothing to light up.
                if (record.hightlightBg[i].Exists() && record.hightlightBg[i].Node.IsActive)
                    Cut(i, record.hightlightBg[i]);
        }
        var speaker = PlaceSpeaker(record);
        PlaceConfirm(speaker?.confirmSlot);
    }

    /// <summary>Puts the confirm button in the speaker's bubble, or where it was made when nobody speaks.</summary>
    void PlaceConfirm(Node? slot)
    {
        if (!objBtnConfirm.Exists())
            return;
        confirmHome ??= (objBtnConfirm.Parent, objBtnConfirm.LocalPosition);
        if (slot.Exists())
        {
            objBtnConfirm.SetParent(slot, keepWorld: false);
            objBtnConfirm.LocalPosition = Vector3.Zero;
        }
        else if (confirmHome is ({ } parent, var position))
        {
            objBtnConfirm.SetParent(parent, keepWorld: false);
            objBtnConfirm.LocalPosition = position;
        }
    }

    void LayOut(TutorialOder order)
    {
        isTutoiralHightlight = true;
        main.SetActive(true);
        highlight.SetActive(true);
        arrow.SetActive(true);
        btn.OrNull()?.Node.SetActive(true);
        if (order.isGuide)
            TutorialManager.instance.OnGuideEnd = order.fun;
        else
            onClick = order.fun;
        if (!order.oder.hightlightBg.Exists() || mask.Count == 0)
            return;
        shownOrder = order;
        Cut(
            0,
            order.oder.hightlightBg,
            new Reach(new Vector2(order.reach_x, order.reach_y), new Vector2(order.reach_right, order.reach_down))
        );
        PlaceOrder(order, order.oder.hightlightBg);
    }

    void PlaceOrder(TutorialOder order, Widget target)
    {
        // From the target's middle, which a hole that reaches further on one side leaves.
        var middle = Middle(target);
        arrow.Position = middle;
        arrow.LocalPosition += new Vector3(order.arrowPos_x, order.arrowPos_y, order.arrowPos_z);
        arrow.LocalEuler = new Vector3(0, 0, TurnToward(order.arrowPos_x, order.arrowPos_y));
        if (btn.OrNull()?.Node.Get<Widget>() is { } face)
        {
            face.Size = target.Size;
            btn!.Node.Position = middle;
        }
    }

    /// <summary>The widget's middle in the world, whatever its pivot.</summary>
    static Vector3 Middle(Widget widget) => widget.Node.ToWorld(new Vector3(widget.Area.Center, 0));

    /// <summary>Shows mask <paramref name="i"/> and its frame over the widget.</summary>
    void Cut(int i, Widget widget, Reach reach = default)
    {
        mask[i].Node.SetActive(true);
        if (i < highlightSprite.Count)
        {
            var frame = highlightSprite[i].Node;
            frame.SetActive(true);
            // A frame hidden in the middle of its beat would go on from there: the frames of one step beat together.
            foreach (var beat in frame.GetAll<Tween>())
                beat.ResetToStart();
        }
        covered.Add((i, widget, reach));
        Place(i, widget, reach);
    }

    void Place(int i, Widget widget, Reach reach)
    {
        var hole = mask[i];
        // Round the widget itself, whatever its pivot; a hole that reaches further right and down is that much right
        // of it and below it. What would lie off the screen, past a widget at its edge, is left out.
        var reached = new Area(
            widget.Area.Min - reach.Sides - new Vector2(0, reach.RightAndDown.Y),
            widget.Area.Max + reach.Sides + new Vector2(reach.RightAndDown.X, 0)
        );
        var onScreen = reached.Intersection(ScreenIn(widget.Node));
        var shown = onScreen.Size is { X: > 0, Y: > 0 } ? onScreen : reached;
        var size = shown.Size;
        hole.Node.LocalScale = new Vector3(size.X / MaskUnit / ratio, size.Y / MaskUnit / ratio, 1);
        var middle = widget.Node.ToWorld(new Vector3(shown.Center, 0));
        hole.Node.Position = middle;
        if (i < highlightSprite.Count)
        {
            var frame = highlightSprite[i];
            // A little larger than the hole, so that it rings the widget rather than crowd what it holds; along the
            // screen's edge it runs on the edge.
            var ring = new Area(shown.Min - new Vector2(FrameMargin), shown.Max + new Vector2(FrameMargin));
            var ringShown = ring.Intersection(ScreenIn(widget.Node));
            ring = ringShown.Size is { X: > 0, Y: > 0 } ? ringShown : ring;
            frame.Size = ring.Size;
            frame.Node.Position = widget.Node.ToWorld(new Vector3(ring.Center, 0));
            foreach (var beat in frame.Node.GetAll<Tween>().OfType<ScaleTween>())
                beat.To = new Vector3(1 + FrameBeat / ring.Size.X, 1 + FrameBeat / ring.Size.Y, 1);
        }
    }

    /// <summary>The screen, in the space of a node that is neither turned nor mirrored.</summary>
    static Area ScreenIn(Node node)
    {
        var aspect = (float)Screen.Width / Screen.Height;
        var min = node.ToLocal(new Vector3(-aspect, -1, 0)).AsVector2();
        var max = node.ToLocal(new Vector3(aspect, 1, 0)).AsVector2();
        return new Area(Vector2.Min(min, max), Vector2.Max(min, max));
    }

    /// <summary>
    /// Shows the record's speaker in the corner that it names, unless the box would cover a hole of the step, which it
    /// is there to explain; then in the first other place that covers none. With no place clear it keeps its corner.
    /// </summary>
    TutorialDescObject? PlaceSpeaker(TutorialHightlight record)
    {
        if (Speaker(record.charPosType) is not { } named)
            return null;
        named.SetTutorial(record);
        var holes = HoleAreas();
        if (!named.Covers(holes))
            return named;
        foreach (var other in StandIns(record.charPosType))
        {
            other.SetTutorial(record);
            other.GoHome();
            if (!other.Covers(holes))
            {
                named.obj.OrNull()?.SetActive(false);
                return other;
            }
            other.obj.OrNull()?.SetActive(false);
        }
        return named;
    }

    /// <summary>The places to try after a corner: across, then up or down, then the far corner, then the edges.</summary>
    IEnumerable<TutorialDescObject> StandIns(TutorialCharPos corner)
    {
        var (left, down) = (
            corner is TutorialCharPos.LeftDown or TutorialCharPos.LeftUp,
            corner is TutorialCharPos.LeftDown or TutorialCharPos.RightDown
        );
        yield return Corner(!left, down);
        yield return Corner(left, !down);
        yield return Corner(!left, !down);
        yield return left ? leftSideChar : rightSideChar;
        yield return left ? rightSideChar : leftSideChar;
    }

    TutorialDescObject Corner(bool left, bool down) =>
        (left, down) switch
        {
            (true, true) => leftDownChar,
            (false, true) => rightDownChar,
            (true, false) => leftUpChar,
            _ => rightUpChar,
        };

    List<Area> HoleAreas() => [.. covered.Select(entry => entry.Widget.WorldArea)];

    TutorialDescObject? Speaker(TutorialCharPos corner) =>
        corner switch
        {
            TutorialCharPos.LeftDown => leftDownChar,
            TutorialCharPos.RightDown => rightDownChar,
            TutorialCharPos.LeftUp => leftUpChar,
            TutorialCharPos.RightUp => rightUpChar,
            _ => null,
        };

    public void OnClickBtn()
    {
        var action = onClick;
        onClick = null;
        action?.Invoke();
        hide();
    }

    public void OnClickConfirm()
    {
        hide();
        Messenger.Broadcast(MessengerType.HideToolTip);
        Messenger.Broadcast(MessengerType.HIdeExhaustionObject);
    }

    public void hide()
    {
        main.SetActive(false);
        highlight.SetActive(false);
        isTutoiralHightlight = false;
        // A layout still waiting belongs to this step: it must not cover the next one, which the update may start.
        StopPending();
        TutorialManager.instance.UpdateStep();
    }

    void StopPending()
    {
        StopRoutine(pending);
        pending = null;
    }

    void HideMasks()
    {
        covered.Clear();
        shownOrder = null;
        mask.ForEach(hole => hole.Node.SetActive(false));
        highlightSprite.ForEach(frame => frame.Node.SetActive(false));
    }

    public IEnumerable<TutorialDescObject> Speakers =>
        [rightDownChar, leftDownChar, rightUpChar, leftUpChar, leftSideChar, rightSideChar];

    void HideSpeakers()
    {
        foreach (var speaker in Speakers)
            speaker.obj.OrNull()?.SetActive(false);
    }

    /// <summary>How far a hole reaches past its widget: on each side across and up and down, and further right and down.</summary>
    readonly record struct Reach(Vector2 Sides, Vector2 RightAndDown);
}
