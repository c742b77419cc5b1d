namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>Covers the screen, so that only the control lifted above it can be pressed.</summary>
public sealed class ScreenBlock : Component
{
    /// <summary>The lifted control.</summary>
    public Node? dummy;

    /// <summary>The lifted control's parent, whose layer it goes back to.</summary>
    public Node? originParent;

    /// <summary>The arrow made on the lifted control.</summary>
    public Node? arrow;

    /// <summary>Lifts a control above the blocker, with an arrow on it.</summary>
    public void AddButton(Node button, Node? parent, Node? arrowTemplate)
    {
        dummy = button;
        originParent = parent;
        button.SetLayerDeep((int)QZLayer.MostFrontUI);
        button.SetActive(false);
        button.SetActive(true);
        if (!arrow.Exists() && arrowTemplate.Exists())
        {
            arrow = arrowTemplate.Clone(button);
            arrow.SetActive(true);
        }
    }

    /// <summary>Puts the lifted control back on its own layer.</summary>
    public void RestoreObject()
    {
        if (!dummy.Exists() || !originParent.Exists())
        {
            // Nothing was lifted, or its screen is gone: there is nothing to put back.
            Log.Info("The screen blocker has no lifted control to put back.");
        }
        else
            dummy.SetLayerDeep(originParent.Layer);
        if (arrow.Exists())
            arrow.Destroy();
        arrow = null;
    }
}
