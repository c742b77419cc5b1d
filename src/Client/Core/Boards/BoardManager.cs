namespace Fivefold.Client.Core.Boards;

/// <summary>Holds the boards by type. They live as long as the process; their owners overwrite them.</summary>
public class BoardManager : Component
{
    static readonly Dictionary<Type, IBoard> boards = new IBoard[]
    {
        new CustomCostumeBoard(),
        new PropBoard(),
        new MasterTestBoard(),
        new CachingModelBoard(),
    }.ToDictionary(board => board.GetType());

    static BoardManager? _instance;

    public static BoardManager instance =>
        _instance = _instance.OrNull() ?? Node.Create(nameof(BoardManager)).Add<BoardManager>();

    /// <summary>The board of that type. The four standard boards are always there; any other is null until added.</summary>
    public static T GetBoard<T>()
        where T : class, IBoard => (T)boards.GetValueOrDefault(typeof(T))!;

    public static T AddBoard<T>()
        where T : class, IBoard, new()
    {
        var board = new T();
        boards.Add(typeof(T), board);
        return board;
    }

    public static void RemoveBoard<T>()
        where T : IBoard => boards.Remove(typeof(T));

    public static T AddComponent<T>()
        where T : Component, new() => instance.Node.Add<T>();

    public static T? GetComponent<T>()
        where T : Component => instance.Node.Get<T>();

    /// <summary>Destroys the props that the current screen has placed.</summary>
    public static void ClearProps()
    {
        var props = GetBoard<PropBoard>().currProp;
        foreach (var prop in props)
            prop.OrNull()?.Destroy();
        props.Clear();
    }

    protected override void OnCreate() => ResetDataManager.Keep(Node);
}
