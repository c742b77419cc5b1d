namespace Fivefold.Client.Battle.Skills;

/// <summary>The template of a skill: its clips, strikes, camera, sound and effect generator.</summary>
public sealed class SkillComponent : Asset
{
    public long skillId;
    public ObjectType2nd skillType;
    public string animationName_atk = "";
    public string animationName_def = "";
    public string animationName_def2 = "";

    /// <summary>The template of the attack that this counter intercepts.</summary>
    public string template_intrusion_atk = "";

    public List<Strike> strikes = [];

    /// <summary>The condition that the last strike inflicts.</summary>
    public ConditionType condition;

    public bool useCam;
    public string camName = "";

    /// <summary>0 places the skill camera on the attacker, anything else on the first defender.</summary>
    public int cameraPivot;

    public int soundDelayFrame;
    public int soundResourceId;
    public bool hasVfxGenerator;
    public string vfxGenerator = "";

    // The opening, combo and finish of an ultimate.
    public string animation_start_atk = "";
    public string animation_start_atk_evade = "";
    public string animation_start_def_hit = "";
    public string animation_start_def_evade = "";
    public string camName_start_evade = "";
    public string animation_idle_atk = "";
    public string animation_idle_def = "";
    public List<string> animations_atk = [];
    public List<string> animations_def = [];
    public string animation_end_atk = "";
    public string animation_end_def = "";
    public string camName_end = "";
}
