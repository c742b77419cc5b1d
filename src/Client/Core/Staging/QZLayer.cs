namespace Fivefold.Client.Core.Staging;

/// <summary>The render layers; each system camera draws one of them.</summary>
public enum QZLayer
{
    Default = 0,
    UI = 8,
    Character = 9,
    Effect = 10,
    BGEffect = 11,
    BGUI = 12,
    UIEffect = 13,
    FrontUI = 14,
    FrontCharacter = 15,
    FrontUIEffect = 16,
    FrontUICharacter = 17,

    /// <summary>The skill preview's fighters, which only the preview's own camera draws.</summary>
    PreviewCharacter = 19,
    FrontOverUI = 20,
    FrontOverUIEffect = 21,
    LeastFrontUI = 28,
    MostFrontUI = 30,
}
