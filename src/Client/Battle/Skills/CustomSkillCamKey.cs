namespace Fivefold.Client.Battle.Skills;

/// <summary>A request to play a skill camera, broadcast on "showCustomCamera".</summary>
public sealed record CustomSkillCamKey(
    string camAnim,
    bool needReverse,
    Node owner,
    SkillCamera.SkillCamEndProperty skillCamEndProperty
)
{
    public static CustomSkillCamKey Create(
        string name,
        bool reverse,
        Node owner,
        SkillCamera.SkillCamEndProperty endProperty
    ) => new(name, reverse, owner, endProperty);
}
