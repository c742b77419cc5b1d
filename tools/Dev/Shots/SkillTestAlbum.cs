/*
 * Photographs the skill test scene twice, once at rest and once inside a stun combo. The scene is
 * reached through the shared helper of the battle test album, and the skill is then picked by
 * clicking as a player would.
 */
namespace Fivefold.Dev.Shots;

/// <summary>The skill test: the two fighters squared up, and in the middle of a stun combo.</summary>
internal sealed class SkillTestAlbum : IAlbum
{
    public bool IsLocalised => true;

    public void Take(Studio studio)
    {
        var game = studio.Game;
        var test = TestScenesAlbum.Reach<SkillTestController>(game, StartSceneType.TestSkill);
        game.StepUntil(() => test.initialized, 120);
        game.StepSeconds(1);
        studio.Save("testskill-ready");

        var data = SkillViewData.instance;
        // The kind is settled before the skill, each by clicking its button until the shared view
        // data reports the wanted choice.
        while (data.selectSkillType != ObjectType2nd.Ultimate)
            game.Click(test.btn_kind!);
        while (data.selectedSkill != "ult_stun_combo")
            game.Click(test.btn_skill!);
        game.Click(test.startSkillBtn);
        var blow = DataBase.instance.skillComponents[data.selectedSkill].animations_atk[1];
        // Waits for the second attack animation, index 1, then goes a quarter of a second into it.
        game.StepUntil(() => test.owner!.modelAnimator.CurrentState.Is("ETC." + blow), 20);
        game.StepSeconds(0.25f);
        studio.Save("testskill-stuncombo");
    }
}
