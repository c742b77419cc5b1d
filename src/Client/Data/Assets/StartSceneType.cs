namespace Fivefold.Client.Data.Assets;

/// <summary>The developers' start scenes.</summary>
public enum StartSceneType
{
    Develope,
    TestEffect,
    TestSkill,
    TestBattle,
}
