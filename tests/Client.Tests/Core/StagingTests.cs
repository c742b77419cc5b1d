/*
 * Checks how a scene picks its map and music, how SceneContainer tracks the newest map, and how a
 * screen state switches a map's props. The scene tests fill a small mapPalette by hand and call
 * selectMapPool and getBGM on it. The container tests build nodes directly and step the host after
 * a Destroy before they read the shared containerInstance.
 */
using Prop = Fivefold.Client.Core.Staging.StagePropObjectKey;

namespace Fivefold.Client.Tests.Core;

public class StagingTests : EngineTest
{
    /// <summary>
    /// An entry marked None also serves Day, so Day has two candidates. The None slot takes just
    /// the None entry, and Max finds nothing, not even that one.
    /// </summary>
    [Theory]
    [InlineData(TimeZone.Day, new[] { ResourceSceneType.base_map_lobby_day, ResourceSceneType.base_map_enemydojo })]
    [InlineData(TimeZone.None, new[] { ResourceSceneType.base_map_lobby_day })]
    [InlineData(TimeZone.Max, new ResourceSceneType[0])]
    public void AScreenDrawsItsMapOnlyFromTheEntriesOfItsSlot(TimeZone slot, ResourceSceneType[] drawn)
    {
        var scene = Node.Create("Scene").Add<BaseScene>();
        scene.mapPalette =
        [
            new() { timeZone = TimeZone.None, sceneType = ResourceSceneType.base_map_lobby_day },
            new() { timeZone = TimeZone.Day, sceneType = ResourceSceneType.base_map_enemydojo },
            new() { timeZone = TimeZone.Night, sceneType = ResourceSceneType.base_map_sparring_01 },
        ];

        var before = scene.resourceSceneType;

        // The pick is random, so forty calls are gathered into a set: it must hold each candidate
        // and nothing else.
        var maps = Enumerable.Range(0, 40).Select(_ => scene.selectMapPool(slot)).ToHashSet();

        // With no candidate the map stays as it was.
        Assert.Equal(drawn.DefaultIfEmpty(before).Order(), maps.Order());
    }

    // The scene after a lost followers' wave loads while the boss road is still chosen: it keeps its own map.
    [Theory]
    [InlineData(true, ResourceSceneType.base_map_enemydojo, "StoryStage_Battle_Night")]
    [InlineData(false, ResourceSceneType.base_map_lobby_day, "Lobby_Day")]
    public void TheBossRoadsFollowersAreFoughtInTheEnemyDojoAtNight(bool battle, ResourceSceneType map, string music)
    {
        var scene = Node.Create("Scene").Add<BaseScene>();
        scene.ingameSceneFlag = battle;
        scene.mapPalette =
        [
            new()
            {
                timeZone = TimeZone.Day,
                sceneType = ResourceSceneType.base_map_lobby_day,
                bgmData = BgmData.Always("Lobby_Day"),
            },
        ];
        // The story mode comes from the shared container, so the button chosen here outlives the
        // scene; the last line of the test sets it back to Minion.
        var story = CoreSystemContainer.RevengeMode;
        story.selectButton(StoryStageType.Boss);
        story.selectStage(StoryStageType.Minion);

        Assert.Equal(map, scene.selectMapPool(TimeZone.Day));
        Assert.Equal(music, scene.getBGM(TimeZone.Day));
        story.selectButton(StoryStageType.Minion);
    }

    [Fact]
    public void ADestroyedMapIsNoLongerTheLastContainerWhileANewerOneStays()
    {
        var (older, newer) = (
            Node.Create("Old map").Add<SceneContainer>(),
            Node.Create("New map").Add<SceneContainer>()
        );
        // The older map goes first: its teardown must leave the reference to the newer one alone.
        older.Node.Destroy();
        Host.Step();
        Assert.Same(newer, SceneContainer.containerInstance);

        newer.Node.Destroy();
        Host.Step();
        Assert.Null(SceneContainer.containerInstance);
    }

    [Fact]
    public void EachScreenSetsTheMapsPropsAndLeavesTheOthersAsTheyWere()
    {
        var container = Node.Create("Map").Add<SceneContainer>();
        // One node for each enum value, so a prop that a state forgets or switches by mistake
        // shows up in the list.
        var props = Enum.GetValues<Prop>().ToDictionary(key => key, key => Node.Create(key.ToString()));
        container.stagePropObjects =
        [
            .. props.Select(prop => new StagePropObejct { key = prop.Key, propObject = prop.Value }),
        ];
        // Names come in the enum's value order, whatever order the props were switched in; the
        // expected strings rely on that.
        string Shown() => string.Join(' ', props.Where(prop => prop.Value.ActiveSelf).Select(prop => prop.Key));

        // The states run one after another on the same container, so each result builds on the
        // last. The story battle only hides Pillar, the lobby hides both wooden bags and Mat, and
        // the scooter hides SandBag and brings Mat back.
        container.adjustSceneState(SceneState.coachtest_rocksmash);
        Assert.Equal(
            "SandBag WoodSandBag StaticSandbag Sign Pillar BrokenCar WoodSandBag_Login BrokenDoor Mat DrawChest",
            Shown()
        );

        container.adjustSceneState(SceneState.storybattle_normal);
        Assert.Equal(
            "SandBag WoodSandBag StaticSandbag Sign BrokenCar WoodSandBag_Login BrokenDoor Mat DrawChest",
            Shown()
        );

        container.adjustSceneState(SceneState.mainlobby);
        Assert.Equal("SandBag StaticSandbag Sign BrokenCar BrokenDoor DrawChest", Shown());

        container.adjustSceneState(SceneState.autotraining_scooter);
        Assert.Equal("StaticSandbag Sign BrokenCar BrokenDoor Mat DrawChest", Shown());
    }
}
