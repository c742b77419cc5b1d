namespace Fivefold.Client.UI.Framework.Placement;

/// <summary>Raises its panel until it is in front of the panel that holds it.</summary>
public class PanelDepthAdjust : Component
{
    Panel? _panel;
    Panel? _rootPanel;

    protected override void OnCreate()
    {
        _panel = Node.Get<Panel>();
        _rootPanel = Node.Parent.OrNull()?.GetInParents<Panel>();
        if (_rootPanel.Exists())
            Log.Info(_rootPanel.Node.Name);
    }

    protected override void OnUpdate()
    {
        if (_panel.Exists() && _rootPanel.Exists() && _rootPanel.Depth >= _panel.Depth)
            _panel.Depth++;
    }
}
