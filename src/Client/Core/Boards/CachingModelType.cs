namespace Fivefold.Client.Core.Boards;

/// <summary>The character models that are kept between screens.</summary>
public enum CachingModelType
{
    Common = 0,
    Sauna = 2,
    Sparring = 3,
    Underground1 = 4,
    Underground2 = 5,
    Trainer = 6,
    SimulationEnemy = 7,
}
