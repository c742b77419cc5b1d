namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>The tutorial's marks on one control: at their quest step they point at it, lift it or act.</summary>
public class TutorialComponentList : Component, IClickHandler, IPressHandler
{
    public List<TutorialComponentData> dataList = [];

    /// <summary>Whether the arrow showed as the press began: the control's own action, which runs first, may hide it.</summary>
    bool pressedAtArrow;

    protected override void OnCreate() => dataList.ForEach(Register);

    // A mark outliving its control would keep the control, its click handlers and through them the whole screen
    // that made it, until some later screen happened to register a mark of its own.
    protected override void OnDestroy() => TutorialManager.Existing.OrNull()?.ForgetMarks(dataList);

    public void setData(int id, int step, TutorialTemplateType templateType, float x, float y)
    {
        dataList.Add(
            new()
            {
                id = id,
                step = step,
                templateType = templateType,
                offset_x = x,
                offset_y = y,
            }
        );
        Register(dataList[^1]);
    }

    public void setData(Action action) => dataList.ForEach(mark => mark.action = action);

    void Register(TutorialComponentData mark)
    {
        mark.parent = Node;
        TutorialManager.instance.AddTutorialComponent(mark);
    }

    /// <summary>Shows the marks of one quest step.</summary>
    public void ShowObject(int id, int step)
    {
        var manager = TutorialManager.instance;
        foreach (var mark in dataList.Where(mark => mark.id == id && mark.step == step).ToList())
            switch (mark.templateType)
            {
                case TutorialTemplateType.Action:
                    mark.action?.Invoke();
                    break;
                case TutorialTemplateType.BlockButton:
                    if (manager.screenBlock.OrNull()?.Get<ScreenBlock>() is { } block)
                    {
                        // The control's own arrow of the step, when it has one, is the one lifted with it: a
                        // second arrow would stand on the control itself.
                        if (!block.arrow.Exists())
                            block.arrow = dataList
                                .FirstOrDefault(other =>
                                    other.id == id && other.step == step && other.arrowInstance.Exists()
                                )
                                ?.arrowInstance;
                        block.AddButton(Node, Node.Parent, manager.popup.OrNull()?.arrowTemplate);
                    }
                    else
                        Log.Warning($"A mark of tutorial quest {id} lifts {Node.Name}, but no screen blocker is up.");
                    break;
                case TutorialTemplateType.Arrow when !mark.arrowInstance.Exists():
                    if (manager.popup.OrNull()?.arrowTemplate is not { } template)
                    {
                        Log.Warning("The tutorial has no arrow to show.");
                        break;
                    }
                    mark.arrowInstance = template.Clone(Node);
                    mark.arrowInstance.SetActive(true);
                    mark.arrowInstance.LocalPosition = new Vector3(mark.offset_x, mark.offset_y, mark.offset_z);
                    mark.arrowInstance.LocalEuler += new Vector3(0, 0, TurnToward(mark));
                    manager.SetArrow(mark.arrowInstance);
                    break;
                case TutorialTemplateType.Arrow:
                    // Still there from an earlier pass of the quest, as in a menu that was closed: the current arrow
                    // again, or a press on it would be taken for one beside the arrow.
                    mark.arrowInstance!.SetActive(true);
                    manager.SetArrow(mark.arrowInstance);
                    break;
            }
    }

    /// <summary>
    /// The degrees by which an arrow that points down turns to point from its offset at the control's middle: none from
    /// above, half a turn from below, a quarter from either side.
    /// </summary>
    public static float TurnToward(TutorialComponentData mark) =>
        mark.offset_x == 0 && mark.offset_y >= 0
            ? 0
            : (MathF.Atan2(-mark.offset_y, -mark.offset_x) * 180 / MathF.PI + 450) % 360;

    public void HideObject(TutorialComponentData mark)
    {
        if (!mark.arrowInstance.Exists())
            return;
        mark.arrowInstance.Destroy();
        mark.arrowInstance = null;
        TutorialManager.instance.SetArrow(null);
    }

    public void OnPressed(bool pressed)
    {
        if (pressed)
            pressedAtArrow = TutorialManager.instance.isActiveArrow();
    }

    public void OnClicked()
    {
        var manager = TutorialManager.instance;
        var atArrow = pressedAtArrow || manager.isActiveArrow();
        pressedAtArrow = false;
        if (!atArrow || manager.status != TutorialStatus.Quest_Ing)
            return;
        var matched = false;
        foreach (var mark in dataList.Where(mark => mark.id == manager.tableID && mark.step == manager.step))
        {
            HideObject(mark);
            matched = true;
        }
        if (matched)
            manager.AdvanceFromMark();
    }
}
