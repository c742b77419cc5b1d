namespace Fivefold.Client.Contents.Versus.Underground;

/// <summary>Which step of a round's finishing set to play for a side, a verdict and a ready variant, and whether mirrored.</summary>
[Baked]
public class resultDirectionData
{
    /// <summary>The side bet on: 0 the first fighter, 1 the second.</summary>
    public int select;

    /// <summary>The server's verdict; 1 when the fighter bet on wins.</summary>
    public int result;
    public int underFinishReady;
    public int dojoDirectIndex;

    /// <summary>The step is played with the fighters' animations exchanged and the camera's mirrored.</summary>
    public bool reverse;
}
