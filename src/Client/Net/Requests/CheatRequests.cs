/*
 * Describes the cheat panel's requests, each a command with its fixed set of named values for
 * ToS_BaseLoged. The classes hold no logic and check no ranges, so amounts and ids go out as
 * given.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of the cheat panel.

public sealed class ToS_CheatAddEquipment(int count) : ToS_BaseLoged(Commands.CheatAddEquipment, ("count", count));

public sealed class ToS_CheatAddPassive(int count) : ToS_BaseLoged(Commands.CheatAddPassive, ("count", count));

public sealed class ToS_CheatAddCostume(int count) : ToS_BaseLoged(Commands.CheatAddCostume, ("count", count));

/// <summary>
/// Takes no argument because initvalue is fixed at 0.
/// </summary>
public sealed class ToS_CheatInitExhausion() : ToS_BaseLoged(Commands.CheatInitExhausion, ("initvalue", 0));

public sealed class ToS_CheatExp(int exp) : ToS_BaseLoged(Commands.CheatExp, ("exp", exp));

public sealed class ToS_CheatTutorial(long tableid) : ToS_BaseLoged(Commands.CheatTutorial, ("tableid", tableid));

/// <summary>
/// The enum is sent as its number, so renumbering TutorialType would change which tutorial the
/// server is asked to reset.
/// </summary>
public sealed class ToS_ResetPlayTutorial(TutorialType tutorialtype)
    : ToS_BaseLoged(Commands.ResetPlayTutorial, ("tutorialtype", (int)tutorialtype));

public sealed class ToS_CheatAddGameTime() : ToS_BaseLoged(Commands.CheatAddGameTime);

public sealed class ToS_CheatChangeTimeZone() : ToS_BaseLoged(Commands.CheatChangeTimeZone);

public sealed class ToS_CheatCompleteMission() : ToS_BaseLoged(Commands.CheatCompleteMission);

public sealed class ToS_CheatChangeStoryModeStage(long stageid, int status)
    : ToS_BaseLoged(Commands.CheatChangeStoryModeStage, ("stageid", stageid), ("status", status));

/// <summary>
/// Here the enum is passed without a cast, which leaves its written form to the base class.
/// </summary>
public sealed class ToS_CheatWealth(WealthType type, int amount)
    : ToS_BaseLoged(Commands.CheatWealth, ("type", type), ("amount", amount));
