using static Fivefold.Authoring.Kit.Ui;
using static Fivefold.Authoring.Screens.Startup.SceneNodes;

namespace Fivefold.Authoring.Screens.DevTools;

/// <summary>The developers' start scenes, and the test data that they play with.</summary>
public sealed class TestScenes : RecipeBook
{
    const string PlayerStats = "devtools/battlestat_player";
    const string EnemyStats = "devtools/battlestat_enemy";

    public override IEnumerable<Recipe> Recipes() =>
        [
            Recipe.Bundle($"scene/{StartSceneType.TestBattle}", TestBattle),
            Recipe.Bundle(PlayerStats, () => new BattleStatData { strength = 120 }),
            Recipe.Bundle(EnemyStats, () => new BattleStatData()),
        ];

    /// <summary>A series of ten battles on the sparring ground, started by one button.</summary>
    static Node TestBattle()
    {
        var controller = new BattleTestController
        {
            testBattleCount = 10,
            playerdata = Link.ToBundle<BattleStatData>(PlayerStats),
            enemydata = Link.ToBundle<BattleStatData>(EnemyStats),
            selectMap = ResourceSceneType.base_map_sparring_01,
        };
        var canvas = CanvasRoot(
            QZLayer.UI,
            controller.startBtn = Button("9700023").Named("startBtn").At(Pivot.Bottom, 0, 40)
        );
        // The controller outlives the scene, and takes its button along.
        var holder = Holder(controller);
        canvas.SetParent(holder, keepWorld: false);
        return Group(holder);
    }
}
