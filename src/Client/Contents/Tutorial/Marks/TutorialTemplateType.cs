namespace Fivefold.Client.Contents.Tutorial.Marks;

/// <summary>What a tutorial mark does to its control.</summary>
public enum TutorialTemplateType
{
    Arrow,
    None,
    ButtonEvent,
    BlockButton,
    Action,
}
