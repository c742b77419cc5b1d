namespace Fivefold.Client.Core.Helpers;

/// <summary>Clip lengths, and the folders and names of battle animations.</summary>
public static class AnimatorHelper
{
    /// <summary>The length of the named clip, or 0. A prefix that ends in a dot is ignored.</summary>
    public static float getAnimtionLength(Animator animator, string name) =>
        animator.Controller?.FindClip(name.AsSpan(name.LastIndexOf('.') + 1))?.Length ?? 0;

    public static string getSkillAnimationFolder(ObjectType2nd kind) =>
        kind switch
        {
            ObjectType2nd.Stance => "anim_stance/",
            ObjectType2nd.Active => "anim_activeskill/",
            ObjectType2nd.Standard => "anim_standardattack/",
            ObjectType2nd.Technic => "anim_technic/",
            ObjectType2nd.Counter => "anim_counter/",
            ObjectType2nd.Finish => "anim_focusskill/",
            ObjectType2nd.DownCombo => "anim_downcombo/",
            ObjectType2nd.IntrusionAttack or ObjectType2nd.IntrusionCounter => "anim_intrusion/",
            _ => "",
        };

    public static string defenseAnimationName(
        GDHType result,
        IntensityType intensity,
        PositionType position,
        DirectionType direction
    ) => TableManager.instance.getGDHTable(result, intensity, position, direction)?.animationName ?? "";
}
