namespace Fivefold.Client.Battle.Presentation.Props;

/// <summary>The props that a map can offer to its actors.</summary>
public enum StagePropObjectKey
{
    SandBag,
    WoodSandBag,
    StaticSandbag,
    Sign,
    Pillar,
    BrokenCar,
    WoodSandBag_Login,
    BrokenDoor,
    Mat,
}
