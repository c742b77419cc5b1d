namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>The template of a battle motion: the two fighters' clips and how they are staged.</summary>
public sealed class MotionComponent : Asset
{
    public BattleMotionType type;

    /// <summary>Story crowd battles neither load nor play this motion.</summary>
    public bool useOnlySingleBattle;

    public int id;

    /// <summary>The variant's number within its kind.</summary>
    public int seriesId;

    public string desc1 = "";
    public string desc2 = "";
    public float distance;
    public float adv_side;
    public float adv_dist;
    public bool hasUniqueDefenseMotion;
    public string animName_atk = "";
    public string animName_def = "";

    /// <summary>Frames by which the defender's clip starts after the attacker's.</summary>
    public int defAnimDelay;

    public bool useCam;
    public bool backToMainCam;
    public string camName = "";
    public CameraPivotType cameraPivot;
    public bool maintainLookat;
    public bool lookAt_atk;
    public bool lookat_def;
    public bool isFallingWhenStart;
    public bool needSetDistance;
    public bool needReturnStance;
    public bool returnToBattleCameraInstantly;
    public bool returnToStartPosition;
    public bool hasVfxGenerator;
    public string vfxGenerator = "";
    public bool useSound;
    public int soundDelayFrame;
    public int soundResourceId;
    public bool useSfxTag;

    /// <summary>The frames of the extra sounds, parallel to <see cref="sfxTagResourceIds"/>.</summary>
    public List<int> sfxTags = [];

    public List<int> sfxTagResourceIds = [];
    public int hitTag;
    public int moveTag;
    public int reactTag;
    public int endTag;
    public bool needReverse;

    private string? attackerNode;
    private string? defenderNode;

    /// <summary>The controller node that plays the attacker's clip.</summary>
    public string base_animName_atk => attackerNode ??= $"base_{type}_user_{seriesId:00}";

    /// <summary>The controller node that plays the defender's clip; empty when there is no such clip.</summary>
    public string base_animName_def =>
        defenderNode ??= hasUniqueDefenseMotion ? $"base_{type}_enemy_{seriesId:00}" : "";
}
