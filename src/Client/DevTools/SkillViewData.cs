namespace Fivefold.Client.DevTools;

/// <summary>The skill that the skill test plays, and the odds that it plays it with.</summary>
public sealed class SkillViewData : Component
{
    /// <summary>The kinds that can be chosen, in the order of the list; the last slot stays empty.</summary>
    private static readonly ObjectType2nd[] Kinds =
    [
        ObjectType2nd.Standard,
        ObjectType2nd.Active,
        ObjectType2nd.Technic,
        ObjectType2nd.Finish,
        ObjectType2nd.DownCombo,
        ObjectType2nd.Counter,
        ObjectType2nd.Ultimate,
    ];

    public List<string> allSkillTypes = [];
    public int useSkillTypeIdx = -1;
    public ObjectType2nd selectSkillType;
    public List<string> allSkills = [];
    public int selectedSkillidx = -1;
    public string selectedSkill = "";
    public float evadeProb;
    public float guardProb;
    public float critProb;

    public static SkillViewData instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;

    /// <summary>Lists the kinds and the skills of the chosen kind, and takes the chosen skill; unset choices take the first.</summary>
    public void loadAllSkills()
    {
        allSkillTypes = [.. Kinds.Select(static kind => kind.ToString()), ""];
        if (useSkillTypeIdx == -1)
            useSkillTypeIdx = 0;
        if (selectedSkillidx == -1)
            selectedSkillidx = 0;
        var name = allSkillTypes.ElementAtOrDefault(useSkillTypeIdx) ?? "";
        selectSkillType = Enum.TryParse<ObjectType2nd>(name, out var kind) ? kind : ObjectType2nd.MAX;
        allSkills =
            selectSkillType == ObjectType2nd.MAX
                ? []
                : TableManager.instance.getAllSkillComponentNameString(selectSkillType);
        selectedSkill = allSkills.ElementAtOrDefault(selectedSkillidx) ?? "";
    }
}
