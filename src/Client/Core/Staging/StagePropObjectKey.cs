namespace Fivefold.Client.Core.Staging;

/// <summary>The props that a map can show.</summary>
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

    /// <summary>The chest that a draw opens.</summary>
    DrawChest,
}
