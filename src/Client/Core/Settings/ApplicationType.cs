namespace Fivefold.Client.Core.Settings;

/// <summary>The kind of build, which decides where the bundles come from.</summary>
public enum ApplicationType
{
    Editor_Bundle,
    Editor_AssetFolder,
    Device_iOS,
    Device_Android,
}
