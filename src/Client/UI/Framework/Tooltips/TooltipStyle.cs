namespace Fivefold.Client.UI.Framework.Tooltips;

/// <summary>What a tooltip explains; all but <see cref="Normal"/> bring their own text.</summary>
public enum TooltipStyle
{
    Normal,
    Lv,
    Gold,
    Cash,
    TrainingPotint,
    TimeZone,
}
