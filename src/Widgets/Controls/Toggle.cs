namespace Fivefold.Widgets.Controls;

/// <summary>A check box or, with a group, one of a set of radio buttons.</summary>
public class Toggle : Component, IClickHandler
{
    [Baked]
    bool isOn;

    /// <summary>The toggle whose change is being reported.</summary>
    public static Toggle? Current { get; private set; }

    /// <summary>The toggles of one panel that share a group other than 0 are on one at a time.</summary>
    [field: Baked]
    public int Group { get; set; }

    [field: Baked]
    public Node? ShownWhenOn { get; set; }

    [field: Baked]
    public Node? ShownWhenOff { get; set; }

    [field: Baked]
    public ActionList OnChange { get; private set; } = new();

    bool HasStarted { get; set; }

    /// <summary>
    /// Setting it reports the change, unless it is the initial value (the toggle has not started yet) or is set from
    /// another toggle's report.
    /// </summary>
    public bool Value
    {
        get => isOn;
        set => Set(value, notify: HasStarted);
    }

    public void SetSilently(bool value) => Set(value, notify: false);

    public void OnClicked()
    {
        if (Node.Get<Button>().OrNull()?.Interactable != false)
            Set(Group != 0 || !isOn, notify: true);
    }

    protected override void OnEnable() => Show();

    protected override void OnStart() => HasStarted = true;

    void Set(bool value, bool notify)
    {
        var changed = isOn != value;
        if (changed && value && Group != 0)
        {
            foreach (var other in OthersInGroup())
                other.Set(false, notify);
        }

        isOn = value;
        Show();
        if (!changed || !notify || Current.Exists())
            return;
        Current = this;
        try
        {
            OnChange.Run();
        }
        finally
        {
            Current = null;
        }
    }

    // A toggle with a panel of its own, to be drawn over a list, still belongs with the panel around it.
    IEnumerable<Toggle> OthersInGroup() =>
        (Node.Parent.OrNull()?.GetInParents<Panel>()?.Node.OrNull() ?? Node.Root)
            .GetAllInChildren<Toggle>(includeInactive: true)
            .Where(other => other != this && other.Group == Group);

    void Show()
    {
        ShownWhenOn.OrNull()?.SetActive(isOn);
        ShownWhenOff.OrNull()?.SetActive(!isOn);
    }
}
