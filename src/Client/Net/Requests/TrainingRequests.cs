/*
 * Builds the training and master calls, each a command with its values behind the authentication
 * code from ToS_BaseLoged. No object remembers an earlier one, so a value needed by several steps
 * of a training, such as contentsid, has to be passed again for each step.
 */
namespace Fivefold.Client.Net.Requests;

// The requests of training and the masters.

public sealed class ToS_SingleTrainingEnter() : ToS_BaseLoged(Commands.SingleTrainingEnter);

public sealed class ToS_SingleTrainingStart(int contentsid)
    : ToS_BaseLoged(Commands.SingleTrainingStart, ("contentsid", contentsid));

/// <summary>
/// The results are sent as the caller's own text, changed only by percent-escaping.
/// </summary>
public sealed class ToS_SingleTrainingEnd(int contentsid, string results)
    : ToS_BaseLoged(Commands.SingleTrainingEnd, ("contentsid", contentsid), ("results", results));

public sealed class ToS_AutoTrainingEnter() : ToS_BaseLoged(Commands.AutoTrainingEnter);

public sealed class ToS_AutoTrainingStart() : ToS_BaseLoged(Commands.AutoTrainingStart);

/// <summary>
/// The flag is sent either way, as "iscomplete=True" or "iscomplete=False", so false is not the
/// same as leaving the pair out.
/// </summary>
public sealed class ToS_AutoTrainingCompleteReward(bool iscomplete)
    : ToS_BaseLoged(Commands.AutoTrainingCompleteReward, ("iscomplete", iscomplete));

public sealed class ToS_FocusTrainingStart(int contentsid)
    : ToS_BaseLoged(Commands.FocusTrainingStart, ("contentsid", contentsid));

public sealed class ToS_FocusTrainingUpdate(int contentsid, int count)
    : ToS_BaseLoged(Commands.FocusTrainingUpdate, ("contentsid", contentsid), ("count", count));

/// <summary>
/// Both numbers are sent as given, with no range check: contentsid 4 and pausems 1500 end the URL
/// in "&amp;contentsid=4&amp;pausems=1500".
/// </summary>
public sealed class ToS_FocusTrainingEnd(int contentsid, int pausems)
    : ToS_BaseLoged(Commands.FocusTrainingEnd, ("contentsid", contentsid), ("pausems", pausems));

public sealed class ToS_FocusTrainingResume(int contentsid)
    : ToS_BaseLoged(Commands.FocusTrainingResume, ("contentsid", contentsid));

public sealed class ToS_MasterTrainingEnter() : ToS_BaseLoged(Commands.MasterTrainingEnter);

/// <summary>
/// The training id goes out with this request only; ToS_MasterTrainingComplete sends nothing but
/// the authentication code.
/// </summary>
public sealed class ToS_MasterTrainingStart(long trainingid)
    : ToS_BaseLoged(Commands.MasterTrainingStart, ("trainingid", trainingid));

public sealed class ToS_MasterTrainingComplete() : ToS_BaseLoged(Commands.MasterTrainingComplete);

public sealed class ToS_MasterTrainingAllClearReward() : ToS_BaseLoged(Commands.MasterTrainingAllClearReward);

public sealed class ToS_MasterTestEnter(int testid) : ToS_BaseLoged(Commands.MasterTestEnter, ("testid", testid));

public sealed class ToS_MasterTestStart(int testid) : ToS_BaseLoged(Commands.MasterTestStart, ("testid", testid));

/// <summary>
/// Carries the test id again beside the grade, since nothing is kept from ToS_MasterTestStart.
/// </summary>
public sealed class ToS_MasterTestComplete(int testid, int grade)
    : ToS_BaseLoged(Commands.MasterTestComplete, ("testid", testid), ("grade", grade));
