namespace Fivefold.Client.Core.Sound;

/// <summary>The click sounds of buttons.</summary>
public enum BtnSoundType
{
    None,
    MainLobby,
    Enter,
    Choice,
    Cancel,
    Close,
}
