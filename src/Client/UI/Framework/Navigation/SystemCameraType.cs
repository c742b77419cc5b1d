/*
 * Numbers the cameras that blur requests refer to. AutoBlurComponent.setBlur passes every member
 * to the camera group, None and Max included.
 */
namespace Fivefold.Client.UI.Framework.Navigation;

/// <summary>The cameras of the persistent camera stack.</summary>
public enum SystemCameraType
{
    None = -1,
    DefaultCamera = 0,
    UICamera = 1,
    FrontCharacterCamera = 2,
    UIEffectCamera = 3,
    FrontUICamera = 4,
    FrontUIEffectCamera = 5,
    FrontOverUI = 6,
    MostFrontCamera = 7,
    BGEffectCamera = 8,
    BGUICamera = 9,
    FrontOverUIEffectCamera = 10,
    FrontUICharacterCamera = 11,
    LeastFrontCamera = 12,
    /// <summary>
    /// One above the highest camera number, 12.
    /// </summary>
    Max = 13,
}
