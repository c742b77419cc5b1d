/*
 * Loads an asset on the first read of its property and keeps it, so later reads return the same
 * object until a setter replaces it.
 */
namespace Fivefold.Client.Data.Store;

/// <summary>The two tuning assets that the app carries.</summary>
public static class DataRegister
{
    public static BattleData battleData
    {
        get => field ??= Load<BattleData>("BattleData");
        set;
    }

    public static TutorialData tutorialData
    {
        get => field ??= Load<TutorialData>("TutorialData");
        set;
    }

    /// <summary>
    /// A failed load throws before anything is kept, so the next read tries again.
    /// </summary>
    private static T Load<T>(string name)
        where T : Asset =>
        ResourceManager.Load<T>(ResourceDir.Type.Data, name)
        ?? throw new InvalidOperationException($"The built-in asset {name} is missing.");
}
