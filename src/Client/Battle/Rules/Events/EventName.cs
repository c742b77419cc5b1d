namespace Fivefold.Client.Battle.Rules.Events;

/// <summary>The kinds of battle event; not every one of them has an event class.</summary>
public enum EventName
{
    none = -1,
    attacked,
    playSkillAnimation,
    playBattleMotion,
    playAnimation,
    playAttackedAnimation,
    skillMove,
    move,
    moveSelf,
    checkBoundary,
    USIAction,
    SIAction,
    status_down,
    status_death,
    wait,
    slowdown,
    stop,
    resume,
    zoomIn,
    Max,
}
