/*
 * Checks two scene helpers when optional parts are missing: an effect that has no text to fill,
 * and a camera setting with a single point. Each test builds its nodes by hand, calls the helper
 * once and reads the result after stepping the host.
 */
namespace Fivefold.Client.Tests.Battle.Presentation;

public sealed class SceneEffectTests : EngineTest
{
    [Fact]
    public void APurposeEffectWithoutATextStillShowsAndHoldsTheFightBriefly()
    {
        var controller = Node.Create("IngameEffects").Add<IngameEffectController>();
        var effect = Node.Create("Ready").Add<IngameEffect>();
        effect.effects = [Node.Create("Variant")];
        effect.effects[0].SetActive(false);
        controller.effects = [effect];
        var clock = Clock.Named(TimeScaleHelper.ManagerClock);

        controller.showTextImage(IngameEffectProperty.activeSkillReady, pause: false, index: -2, "ready");
        Host.Step();

        Assert.True(effect.effects[0].ActiveSelf);
        // The manager clock all but stops even though pause is false, and it is back at 1 after a
        // second.
        Assert.True(clock.Scale < 0.001f);
        Host.StepSeconds(1);
        Assert.Equal(1, clock.Scale);
    }

    [Fact]
    public void AManagementCameraWithoutCostumePointsGoesToItsDefaultPoint()
    {
        var camera = Node.Create("Main Camera");
        camera.Tag = Camera.MainTag;
        camera.Add<Camera>();
        var home = Node.Create("Home");
        home.Position = new Vector3(1, 2, 3);
        var setting = Node.Create("CameraPos").Add<CameraPosSetting>();
        // The only point given is the default one, so a request for the costume top has to fall
        // back to it.
        setting.cameraPos = [home];
        Host.Step();

        setting.ManagementMoveCamera(ObjectType2nd.Costume_Top);
        Host.Step();

        Assert.Equal(home.Position, camera.Position);
    }
}
