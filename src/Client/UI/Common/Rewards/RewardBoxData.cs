namespace Fivefold.Client.UI.Common.Rewards;

/// <summary>A reward box, with the time that it takes to open and the cash price of opening it at once.</summary>
[Baked]
public sealed class RewardBoxData
{
    public string name = "";
    public string spriteName = "";
    public int openSeconds;
    public int openCash;
}
