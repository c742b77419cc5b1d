namespace Fivefold.Client.Core.Boards;

/// <summary>Holds the map scrollers of the current scene, which register themselves.</summary>
public class TriggerManager : SingletonComponent<TriggerManager>
{
    public Dictionary<MapScrollType, MapScroller> mapScroller { get; set; } = [];

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
