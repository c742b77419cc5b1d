namespace Fivefold.Authoring.Screens.Contents.Tutorial.Marks;

/// <summary>The tutorial's data on a screen: marks on its controls and the records of what its steps light up.</summary>
public static class TutorialMarks
{
    /// <summary>Above a control, the arrow points down at it.</summary>
    public const float Above = 74;

    /// <summary>Below a control, as under the top bar, the arrow points up at it.</summary>
    public const float Below = -64;

    /// <summary>Points an arrow at the control at a step of a quest; a press on it then goes on with the quest.</summary>
    /// <param name="y">Where the arrow stands from the control's middle, and so from where it points.</param>
    public static T Marked<T>(this T control, TutorialCategory quest, int step, float y = Above, float x = 0)
        where T : SceneObject =>
        control.Marked(
            new TutorialComponentData
            {
                id = (int)quest + 1,
                step = step,
                offset_x = x,
                offset_y = y,
            }
        );

    /// <summary>Lifts the control above the screen blocker at a step of a quest, so that it alone can be pressed.</summary>
    public static T Lifted<T>(this T control, TutorialCategory quest, int step)
        where T : SceneObject =>
        control.Marked(
            new TutorialComponentData
            {
                id = (int)quest + 1,
                step = step,
                templateType = TutorialTemplateType.BlockButton,
            }
        );

    /// <summary>Adds marks to the control's list, which it makes if it has none.</summary>
    public static T Marked<T>(this T control, params TutorialComponentData[] marks)
        where T : SceneObject =>
        control.Do(_ => control.AsNode().GetOrAdd<TutorialComponentList>().dataList.AddRange(marks));

    /// <summary>A record of a step that lights up widgets while the master speaks from a corner.</summary>
    public static TutorialHightlight Highlight(
        TutorialCategory quest,
        int step,
        string text,
        TutorialCharPos corner,
        params Widget?[] widgets
    )
    {
        var at = HighlightLayout.Corners.GetValueOrDefault(corner);
        return new()
        {
            tutorialId = (long)quest + 1,
            tutorialStep = step,
            text = text,
            charPosType = corner,
            descPos_x = at.X,
            descPos_y = at.Y,
            hightlightBg = [.. widgets.OfType<Widget>()],
        };
    }

    /// <summary>
    /// A room laid over the control, larger by the margins on each side, for a record to light up in the control's
    /// place: round a control as tight as its texts, the highlight's frame would touch their first and last letters.
    /// </summary>
    public static Widget Roomier(this SceneObject control, float x, float y)
    {
        var room = Ui.Layer().Named("TutorialRoom");
        control.With(Ui.Layer(room).Pad(-x, -y));
        return room.Require<Widget>();
    }

    /// <summary>Moves the speaker from its corner, to where it leaves in sight what the screen shows there.</summary>
    public static TutorialHightlight Standing(this TutorialHightlight record, Vector2 at)
    {
        (record.descPos_x, record.descPos_y) = (at.X, at.Y);
        return record;
    }

    /// <summary>Waits a little first, as for a popup that is still opening.</summary>
    public static TutorialHightlight After(this TutorialHightlight record, float seconds)
    {
        record.delay = seconds;
        return record;
    }
}
