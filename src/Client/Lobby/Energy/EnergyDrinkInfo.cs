namespace Fivefold.Client.Lobby.Energy;

/// <summary>How far the brewing of an energy drink has come.</summary>
public class EnergyDrinkInfo(int gauge, int status)
{
    public int PotionMakeGauge { get; private set; } = gauge;
    public int PotionMakeStatus { get; private set; } = status;

    public void SetPotionGuage(int value) => PotionMakeGauge = value;

    public void SetPotionMakeStatus(int value) => PotionMakeStatus = value;
}
