namespace Fivefold.Engine.Objects;

/// <summary>The callbacks of a component, each named like its method without "On".</summary>
[Flags]
internal enum Hook
{
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    Reparented = 1 << 9,
    FocusChanged = 1 << 10,
    Quit = 1 << 11,
    TriggerEnter = 1 << 12,
    TriggerExit = 1 << 13,
}
