/*
 * Gives the whole client one shared set of game systems, reached through static shortcuts such as
 * Battle or Exp. A shortcut goes through instance, which creates the container on its own node
 * when none exists and has initialize fill it before returning it. The systems sit in a dictionary
 * keyed by their concrete type, and the shortcuts look them up there on each access rather than
 * holding them.
 */
namespace Fivefold.Client.Core.Systems;

/// <summary>Holds one instance of each game system; a return to the title starts them all over.</summary>
public class CoreSystemContainer : Component
{
    static CoreSystemContainer? _instance;

    readonly Dictionary<Type, CoreSystem> system = [];

    public static CoreSystemContainer instance
    {
        get
        {
            if (!_instance.Exists())
                Node.Create("LobbyManager").Add<CoreSystemContainer>().initialize();
            return _instance!;
        }
    }

    public static RevengeModeSystem RevengeMode => instance.getSystem<RevengeModeSystem>()!;
    public static BattleSystem Battle => instance.getSystem<BattleSystem>()!;
    public static TrainingSystem Training => instance.getSystem<TrainingSystem>()!;
    public static MasterMissionSystem MasterMission => instance.getSystem<MasterMissionSystem>()!;
    public static MasterTrainingSystem MasterTraining => instance.getSystem<MasterTrainingSystem>()!;
    public static FocusTrainingSystem FocusTraining => instance.getSystem<FocusTrainingSystem>()!;
    public static ContentSystem Contents => instance.getSystem<ContentSystem>()!;
    public static EffectPreloadSystem EffectPreload => instance.getSystem<EffectPreloadSystem>()!;
    public static FameSystem Fame => instance.getSystem<FameSystem>()!;
    public static SparringSystem Sparring => instance.getSystem<SparringSystem>()!;
    public static ExpSystem Exp => instance.getSystem<ExpSystem>()!;

    public void initialize()
    {
        // Recorded before any system is built, so a system that reads instance in its constructor
        // gets this container instead of creating a second one.
        _instance = this;
        // Emptied first because addSystem throws on a type that is already held, which would stop
        // a second call of initialize.
        system.Clear();
        addSystem<RevengeModeSystem>();
        addSystem<TrainingSystem>();
        addSystem<FocusTrainingSystem>();
        addSystem<MasterMissionSystem>();
        addSystem<BattleSystem>();
        addSystem<ContentSystem>();
        addSystem<EffectPreloadSystem>();
        addSystem<FameSystem>();
        addSystem<SparringSystem>();
        addSystem<MasterTrainingSystem>();
        addSystem<ExpSystem>();
    }

    /// <summary>
    /// Matches the exact type that was added: asking for a base class finds nothing, and a type
    /// that is absent or was removed gives null.
    /// </summary>
    public T? getSystem<T>()
        where T : CoreSystem => system.GetValueOrDefault(typeof(T)) as T;

    public T addSystem<T>()
        where T : CoreSystem, new()
    {
        var added = new T();
        system.Add(typeof(T), added);
        return added;
    }

    public void removeSystem<T>()
        where T : CoreSystem => system.Remove(typeof(T));

    protected override void OnCreate() => ResetDataManager.Keep(Node);
}
