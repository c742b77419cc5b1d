namespace Fivefold.Client.Contents.Tutorial;

// The marks that screens carry on their controls, and the arrow of the current one.
public partial class TutorialManager
{
    /// <summary>The current guide arrow.</summary>
    public Node? arrow { get; private set; }

    /// <summary>Every mark of the screens that are loaded, in the order they registered.</summary>
    public List<TutorialComponentData> componentList { get; } = [];

    /// <summary>Registers a screen's mark, and shows it at once when its quest step is the current one.</summary>
    public void AddTutorialComponent(TutorialComponentData mark)
    {
        // The marks of a screen that is gone would be skipped, and would keep the screen in memory.
        componentList.RemoveAll(listed => !listed.parent.Exists());
        if (status == TutorialStatus.Tutorial_End)
            return;
        componentList.Add(mark);
        ActivateComponent((int)tableID, step);
    }

    /// <summary>Drops the marks of a control that is gone, and the arrow if it stood on that control.</summary>
    public void ForgetMarks(IReadOnlyCollection<TutorialComponentData> marks)
    {
        componentList.RemoveAll(marks.Contains);
        if (marks.Any(mark => mark.arrowInstance is { } shown && ReferenceEquals(shown, arrow)))
            arrow = null;
    }

    /// <summary>Shows the marks of one quest step on the screens that are loaded.</summary>
    public void ActivateComponent(int id, int step)
    {
        if (status == TutorialStatus.Tutorial_End)
            return;
        // A mark's action may register further marks.
        foreach (var mark in componentList.ToList())
            if (mark.id == id && mark.step == step && mark.parent.Exists())
                mark.parent.Get<TutorialComponentList>()?.ShowObject(id, step);
    }

    public void RefreshStep() => ActivateComponent((int)tableID, step);

    public bool isActiveArrow() => arrow.Exists() && arrow.ActiveSelf;

    public void SetArrow(Node? value) => arrow = value;

    public void ActiveArrow(bool isActive) => arrow.OrNull()?.SetActive(isActive);

    /// <summary>Goes on after a press on a marked control.</summary>
    internal void AdvanceFromMark() => Advance();
}
