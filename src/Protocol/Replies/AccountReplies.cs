/*
 * Declares the reply bodies for the version check, login, platform sign-in and character creation.
 * Each class derives from ToC_Base and is tied to its command by an Answers attribute. Strings and
 * collections start empty rather than null, while numbers, flags and enums start at their zero
 * value.
 */
namespace Fivefold.Protocol.Replies;

// The replies to the commands of the account and its character.

[Answers(Commands.VerifyVersion)]
public sealed class ToC_VerifyVersion : ToC_Base
{
    public VersionStatus versionstatus;
    public string resourceversion = "";
    public string tableversion = "";
    public string downloadurl = "";

    /// <summary>Anything but Running means maintenance.</summary>
    public string maintenancestatus = "";
    /// <summary>
    /// Stays null unless it is set, and nothing here ties it to maintenancestatus, so check for
    /// null even during maintenance.
    /// </summary>
    public MaintenanceNoticeInfo? maintenancemessage;
    public List<SystemNoticeInfo> systemnoticelist = [];
}

[Answers(Commands.GetAuthenticode)]
public sealed class ToC_GetAuthenticode : ToC_Base
{
    public string authenticode = "";
}

[Answers(Commands.LoginAccount)]
public sealed class ToC_LoginAccount : ToC_Base
{
    /// <summary>
    /// Differs in case from authenticode in ToC_GetAuthenticode, which matters wherever field names
    /// are matched exactly.
    /// </summary>
    public string AuthentiCode = "";
    public string nickname = "";
    public int gold;
    public int freecash;
    public int truecash;
    public int blackcoin;
    public int famepoint;
    public bool isgoogle;
    public bool isfacebook;
    public string nation = "";
    public string accountid = "";
    public long nicknametick;
    /// <summary>
    /// Empty by default, so check the length before taking the first character.
    /// </summary>
    public CHARACTER_SKILL_INFO[] characterinfo = [];
    public Dictionary<long, int> exchangeinventory = [];
    public Dictionary<long, int> herbsmedicineinventory = [];
    /// <summary>
    /// Starts at 0, which LoginStatus does not name, so an unset status matches no outcome, not
    /// even LoggedIn, which is 1.
    /// </summary>
    public LoginStatus status;

    /// <summary>The milliseconds of gauge kept, by content id.</summary>
    public Dictionary<int, int> focustrainingpauseinfo = [];

    /// <summary>The seconds left, by free-cool-time row.</summary>
    public Dictionary<int, int> freecooltime = [];
    public DateTime createtime;
}

[Answers(Commands.CreateAccount)]
public sealed class ToC_CreateAccount : ToC_Base
{
    public string AuthentiCode = "";
    public int gold;
    /// <summary>
    /// A single figure, where the login reply splits cash into freecash and truecash.
    /// </summary>
    public int cash;
    public int status;
}

[Answers(Commands.UpdateNickname)]
public sealed class ToC_UpdateNickname : ToC_Base
{
    public int status;

    /// <summary>The moment until which the name cannot be changed again.</summary>
    public long nicknametick;
}

[Answers(Commands.CheckAccount)]
public sealed class ToC_CheckAccount : ToC_Base
{
    public bool google;
    public string googlenickname = "";
    public int googlelevel;
    public int googlecash;
    public bool facebook;
    public string facebooknickname = "";
    public int facebooklevel;
    public int facebookcash;
    public bool diff;

    /// <summary>1 when the platform identity has an account, 2 when it has none.</summary>
    public PlatformStatus platformstatus;
}

[Answers(Commands.AttachPlatform)]
public sealed class ToC_AttachPlatform : ToC_Base
{
    public int status;
}

[Answers(Commands.DetachPlatform)]
public sealed class ToC_DetachPlatform : ToC_Base;

[Answers(Commands.GetCSUrl)]
public sealed class ToC_GetCSUrl : ToC_Base
{
    public string url = "";
}

[Answers(Commands.RegistPush)]
public sealed class ToC_RegistPush : ToC_Base
{
    public int errorcode;
}

[Answers(Commands.CreateCharacter)]
public sealed class ToC_CreateCharacter : ToC_Base
{
    /// <summary>
    /// Null until it is filled, since null! only silences the compiler; this is one record, where
    /// the login reply has an array.
    /// </summary>
    public CHARACTER_SKILL_INFO characterinfo = null!;
}
