/*
 * Keys for SystemCameraGroup's lookup, numbered from 0 after None, so that Max, kept last, equals
 * the number of real cameras, 13.
 */
namespace Fivefold.Client.Battle.Presentation.SceneCameras;

/// <summary>The cameras that outlive scene changes.</summary>
public enum SystemCameraType
{
    None = -1,
    DefaultCamera,
    UICamera,
    FrontCharacterCamera,
    UIEffectCamera,
    FrontUICamera,
    FrontUIEffectCamera,
    FrontOverUI,
    MostFrontCamera,
    BGEffectCamera,
    BGUICamera,
    FrontOverUIEffectCamera,
    FrontUICharacterCamera,
    LeastFrontCamera,
    Max,
}
