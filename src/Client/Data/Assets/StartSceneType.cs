namespace Fivefold.Client.Data.Assets;

/// <summary>The developers' start scenes.</summary>
public enum StartSceneType
{
    Develope,
    TestEffect,
    TestSkill,
    TestBattle,

    // The scenes that no build starts with, which only a developer's start option opens.
    CostumeTest,
    ModelViewer,

    // The game itself, signed in, with the scene viewer over it.
    SceneViewer,
}
