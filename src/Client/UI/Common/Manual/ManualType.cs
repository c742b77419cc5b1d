namespace Fivefold.Client.UI.Common.Manual;

/// <summary>The topics of the picture manual.</summary>
public enum ManualType
{
    Purpose,
    Stronger_Tip,
    HowFaster_Stronger,
    What_Is_TimeZone,
    Employ_Femail_Manager,
    Femail_Fight_Test,
    How_To_Fight,
}
