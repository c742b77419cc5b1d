/*
 * Checks that the gacha result popup closes itself when there is nothing to show, and that it
 * looks up a reward effect by kind and index.
 */
namespace Fivefold.Client.Tests.Contents;

public sealed class GachaResultTests : EngineTest
{
    readonly UI_Popup_GachaResult result = Node.Create("Result").Add<UI_Popup_GachaResult>();

    public GachaResultTests()
    {
        // The popup's grid and pivot are wired by hand, before any test calls it.
        result.itemGrid = result.Node.AddChild(new Node("Grid")).Add<Grid>();
        result.itemPivot = result.Node.AddChild(new Node("Pivot"));
    }

    [Fact]
    public void AnEmptyRewardEndsAtOnceAndRunsTheEndOnce()
    {
        var ends = 0;
        result.initialize(new REWARD_INFO(), () => ends++);
        // A null reward is handled like an empty one, so each of the two calls runs its own end
        // once.
        result.initialize(null, () => ends++);

        Assert.Equal(2, ends);
        Assert.False(result.Node.ActiveSelf);
        // Closing it once more runs no end a second time.
        result.onHiddenEvent();
        Assert.Equal(2, ends);
    }

    [Theory]
    [InlineData(ObjectType1st.Equipment, 0, true)]
    [InlineData(ObjectType1st.Equipment, 1, true)]
    [InlineData(ObjectType1st.Equipment, 2, false)]
    [InlineData(ObjectType1st.Equipment, -1, false)]
    [InlineData(ObjectType1st.Costume, 0, false)]
    public void AGradeHasAnEffectOnlyWhereItsKindHasOne(ObjectType1st kind, int effect, bool has)
    {
        // With two effects only indexes 0 and 1 are found; -1, 2 and a kind without a setting give
        // null.
        result.settingList = [new GachaRewardSetting { type = ObjectType1st.Equipment, effects = [new(), new()] }];
        Assert.Equal(has, result.GetGachaRewardSetting(kind, effect) is not null);
    }
}
