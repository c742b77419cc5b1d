namespace Fivefold.Client.UI.Framework.Popups;

/// <summary>One wait of the <see cref="Indicator"/>.</summary>
public class IndicatorMember(Callback? callback)
{
    public bool isAlive { get; set; } = true;

    public void end()
    {
        callback?.Invoke();
        isAlive = false;
    }
}
