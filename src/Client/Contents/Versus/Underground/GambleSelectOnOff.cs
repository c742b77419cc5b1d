namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>The marks of one side of the bet: one shown when it is chosen, the other when it is not.</summary>
[Baked]
public class GambleSelectOnOff
{
    public Node? on;
    public Node? off;

    public void SetActive(bool chosen)
    {
        on.TrySetActive(chosen);
        off.TrySetActive(!chosen);
    }

    public void reset()
    {
        on.TrySetActive(false);
        off.TrySetActive(false);
    }
}
