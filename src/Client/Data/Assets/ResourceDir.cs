/*
 * Maps each kind of built-in resource to its folder, with a trailing slash so that a resource name
 * can follow directly.
 */
namespace Fivefold.Client.Data.Assets;

/// <summary>The folders of the app's built-in resources.</summary>
public static class ResourceDir
{
    /// <summary>A kind of built-in resource.</summary>
    public enum Type
    {
        Data,
        Movies,
        Table,
        Scene,
        VfxGenerator,
        Textures,
        System,
        Shader,
        Scriptable,
        SceneTemplate,
        SFX,
        BGM,
        Effect,
    }

    /// <summary>
    /// A kind without its own arm uses its member name as the folder: BGM gives "BGM/", so renaming
    /// such a member changes its path.
    /// </summary>
    public static string GetPath(Type type) =>
        type switch
        {
            Type.Table => "Tables/",
            Type.VfxGenerator => "VFXGenerator/",
            Type.Scriptable => "ScriptAsset/",
            Type.SceneTemplate => "ScenePrefab/",
            _ when Enum.IsDefined(type) => type + "/",
            _ => Undefined(type),
        };

    /// <summary>
    /// Reached only by a number cast to Type that matches no member.
    /// </summary>
    private static string Undefined(Type type)
    {
        Log.Warning(type + " is not Define");
        return "";
    }
}
