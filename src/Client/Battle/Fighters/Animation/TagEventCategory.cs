namespace Fivefold.Client.Battle.Fighters.Animation;

/// <summary>The kinds of tag that a clip raises while it plays.</summary>
public enum TagEventCategory
{
    hitEvent,
    defenseEvent,
    defMoveBack,
    playSfx,
    comboEnd,
    swift,
    zoomIn,
    Zoomout,
    OnAnimationStarted,
    propEvent,
    ShowTimingButton,
    cameraEvent,
    healStamina,
    toggleNavigator,
    MAX,
}
